namespace Duskwend.Game;

/// <summary>The condition classes.</summary>
public enum TaskID
{
    PlayerDead,
    TriggerProps,
    AnimatorFinish,
    GameModelTask,
}

/// <summary>The working copy of a node's two groups of conditions: success, then failure.</summary>
public sealed class MapEditorTask_0
{
    public MapEditorTask_1[] predicate = [];

    public static MapEditorTask_0 GetDefault() => new() { predicate = [MapEditorTask_1.GetDefault(), MapEditorTask_1.GetDefault()] };

    public GameTaskData Convert() =>
        new() { predicate = [new() { item = predicate[0].Convert() }, new() { item = predicate[1].Convert() }] };
}

/// <summary>The working copy of a group of conditions.</summary>
public sealed class MapEditorTask_1
{
    public MapEditorTask_2[] item = [];

    public static MapEditorTask_1 GetDefault() => new();

    public GameTaskData_2[] Convert() => [.. item.Where(condition => condition.isActive).Select(condition => condition.Convert())];
}

/// <summary>The working copy of one condition.</summary>
public sealed class MapEditorTask_2
{
    public int ID;
    public bool isActive;
    public string taskID = "";
    public string arg1 = "";
    public string arg2 = "";
    public string description = "";
    public string tips = "";

    public static MapEditorTask_2 GetDefault() => new() { isActive = true, taskID = default(TaskID).ToString() };

    public GameTaskData_2 Convert() => new() { ID = ID, taskID = taskID, arg1 = arg1, arg2 = arg2, descritpion = description, tips = tips };
}
