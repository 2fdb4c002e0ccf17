namespace Duskwend.Tests;

/// <summary>Something for clip events, signals and tween components to call.</summary>
public sealed class CallCounter : Component
{
    public int Count { get; private set; }

    [Callable]
    public void Ring() => Count++;
}
