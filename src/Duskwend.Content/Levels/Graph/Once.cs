namespace Duskwend.Content;

/// <summary>The conditions on which a node is entered or failed.</summary>
public static class Once
{
    /// <summary>A prop records a condition only when it sends an event for it. Nobody needs to hear this one.</summary>
    private static readonly LevelEvent Progress = new(9999);

    public static MapEditorTask_2 PlayerIsDead => Task(TaskID.PlayerDead);

    /// <summary>Holds from the first time the prop meets the condition.</summary>
    public static MapEditorTask_2 Prop(LevelProp prop, Condition condition)
    {
        prop.When(condition, Progress);
        return Task(TaskID.TriggerProps, prop.Id.ToString(), condition.Id);
    }

    public static MapEditorTask_2 Played(string animation) => Task(TaskID.AnimatorFinish, animation);

    public static MapEditorTask_2 DifficultyIs(GameModel difficulty) => Task(TaskID.GameModelTask, ((int)difficulty).ToString());

    private static MapEditorTask_2 Task(TaskID kind, string first = "", string second = "") =>
        new() { isActive = true, taskID = kind.ToString(), arg1 = first, arg2 = second };
}
