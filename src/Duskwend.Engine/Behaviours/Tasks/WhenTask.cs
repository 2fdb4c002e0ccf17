namespace Duskwend.Engine;

/// <summary>Runs its second child once its first, the condition, holds; fails if it does not.</summary>
public sealed class WhenTask : BranchTask
{
    private bool isTriggered;

    public override TaskResult OnUpdate() => isTriggered || TryTrigger() ? Children[1].Run() : TaskResult.Failure;

    public override void OnEnd() => isTriggered = false;

    internal bool TryTrigger() => isTriggered = Watch(Children[0]) == TaskResult.Success;
}
