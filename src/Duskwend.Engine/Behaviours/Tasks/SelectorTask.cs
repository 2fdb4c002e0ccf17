namespace Duskwend.Engine;

/// <summary>
/// Tries its children in order and succeeds with the first that succeeds. While a child runs, every earlier
/// <see cref="WhenTask"/> is still watched, and interrupts it as soon as its condition holds.
/// </summary>
public sealed class SelectorTask : BranchTask
{
    private int current;

    public override void OnStart() => current = 0;

    public override TaskResult OnUpdate()
    {
        for (var earlier = 0; earlier < current; earlier++)
        {
            if (Children[earlier] is WhenTask watcher && watcher.TryTrigger())
            {
                Children[current].End();
                current = earlier;
            }
        }

        for (; current < Children.Length; current++)
        {
            var result = Children[current].Run();
            if (result != TaskResult.Failure)
                return result;
        }

        return TaskResult.Failure;
    }
}
