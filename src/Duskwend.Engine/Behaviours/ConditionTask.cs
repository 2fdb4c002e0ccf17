namespace Duskwend.Engine;

/// <summary>A task that only answers a question. A branch that watches one starts it once and then asks it on every update.</summary>
public abstract class ConditionTask : BehaviourTask
{
    protected static TaskResult Answer(bool holds) => holds ? TaskResult.Success : TaskResult.Failure;
}
