namespace Duskwend.Game;

/// <summary>A condition of a node.</summary>
public abstract class GameTaskInfo(GameTaskData_2 data)
{
    public int ID = data.ID;
    public string arg1 = data.arg1;
    public string arg2 = data.arg2;
    public string description = data.descritpion;
    public string tips = data.tips;

    /// <summary>Makes the condition of the class that the record names, in any letter case.</summary>
    public static GameTaskInfo Create(GameTaskData_2 data)
    {
        var className = Array.Find(Enum.GetNames<TaskID>(), known => known.Equals(data.taskID, StringComparison.OrdinalIgnoreCase));
        return ClassByName.Create<GameTaskInfo>($"{nameof(GameTask)}.{className}", data) ?? new UnknownTask(data);
    }

    /// <summary>Whether the condition holds now.</summary>
    public abstract bool IsReachPredicate();

    /// <summary>Whether the condition is close to holding.</summary>
    public abstract bool isPreReach();
}

/// <summary>Stands for a condition whose class does not exist. It never holds, so that a misspelling cannot skip a step.</summary>
public sealed class UnknownTask(GameTaskData_2 data) : GameTaskInfo(data)
{
    public override bool IsReachPredicate() => false;

    public override bool isPreReach() => false;
}
