namespace Duskwend.Engine;

/// <summary>A task that decides which of the tasks below it run.</summary>
public abstract class BranchTask : BehaviourTask
{
    public BehaviourTask[] Children = [];

    public override ReadOnlySpan<BehaviourTask> Branches => Children;

    /// <summary>
    /// Asks a child that is being watched: a condition keeps its start, anything else is run afresh once it has answered.
    /// </summary>
    private protected static TaskResult Watch(BehaviourTask child) => child is ConditionTask ? child.Poll() : child.Run();

    internal override BehaviourTask CopyFor(BehaviourTree runner)
    {
        var copy = (BranchTask)base.CopyFor(runner);
        copy.Children = Array.ConvertAll(Children, child => child.CopyFor(runner));
        return copy;
    }
}
