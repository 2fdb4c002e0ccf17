namespace Duskwend.Engine;

/// <summary>Keeps running until its child succeeds.</summary>
public sealed class UntilTask : BranchTask
{
    public override TaskResult OnUpdate() => Watch(Children[0]) == TaskResult.Success ? TaskResult.Success : TaskResult.Running;
}
