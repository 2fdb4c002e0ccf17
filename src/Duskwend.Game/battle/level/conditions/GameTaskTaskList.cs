namespace Duskwend.Game;

/// <summary>The conditions of a node: index 0 for success, index 1 for failure.</summary>
public sealed class GameTaskTaskList(GameTaskData_1 success, GameTaskData_1 fail)
{
    public GameTaskTaskPredicate[] taskList = [new(success.item), new(fail.item)];
}

/// <summary>A group of conditions, in stored order.</summary>
public sealed class GameTaskTaskPredicate(GameTaskData_2[]? item)
{
    public List<GameTaskInfo> cells = [.. (item ?? []).Select(GameTaskInfo.Create)];
}
