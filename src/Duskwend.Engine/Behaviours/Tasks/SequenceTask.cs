namespace Duskwend.Engine;

/// <summary>Runs its children in order and fails with the first that fails.</summary>
public sealed class SequenceTask : BranchTask
{
    private int current;

    public override void OnStart() => current = 0;

    public override TaskResult OnUpdate()
    {
        for (; current < Children.Length; current++)
        {
            var result = Children[current].Run();
            if (result != TaskResult.Success)
                return result;
        }

        return TaskResult.Success;
    }
}
