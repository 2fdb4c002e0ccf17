namespace Duskwend.Engine;

/// <summary>Turns its child's success into failure and its failure into success.</summary>
public sealed class InvertTask : BranchTask
{
    public override TaskResult OnUpdate() => Children[0].Run() switch
    {
        TaskResult.Success => TaskResult.Failure,
        TaskResult.Failure => TaskResult.Success,
        var other => other,
    };
}
