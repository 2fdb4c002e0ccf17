namespace Duskwend.Game;

/// <summary>The stored conditions of a node: first the group for success, then the one for failure.</summary>
public sealed class GameTaskData
{
    public GameTaskData_1[] predicate = [new(), new()];
}

/// <summary>A stored group of conditions.</summary>
public sealed class GameTaskData_1
{
    public GameTaskData_2[]? item;
}

/// <summary>One stored condition; <see cref="taskID"/> names its class.</summary>
public sealed class GameTaskData_2
{
    public int ID;
    public string taskID = "";
    public string arg1 = "";
    public string arg2 = "";
    public string descritpion = "";
    public string tips = "";
}
