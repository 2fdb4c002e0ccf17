namespace Duskwend.Game;

/// <summary>Changes a prop's look when its lock opens: a chain falls away, a lamp turns green, wheels begin to turn.</summary>
public sealed class LockIndicator : Component
{
    public PropsView prop = null!;
    public SceneObject? before;
    public SceneObject? after;

    private bool wasLocked;

    protected override void Tick()
    {
        var isLocked = prop.isLock || prop.locking;
        if (isLocked == wasLocked)
            return;

        wasLocked = isLocked;
        before?.SetActive(isLocked);
        after?.SetActive(!isLocked);
    }
}
