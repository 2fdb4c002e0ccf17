namespace Duskwend.Engine;

/// <summary>Runs its child again and again, at most once a frame, whatever it answers.</summary>
public sealed class RepeatTask : BranchTask
{
    /// <summary>How many runs make it succeed; 0 repeats for ever.</summary>
    public int Count;

    private int runs;

    public override void OnStart() => runs = 0;

    public override TaskResult OnUpdate() =>
        Children[0].Run() != TaskResult.Running && ++runs == Count ? TaskResult.Success : TaskResult.Running;
}
