namespace Duskwend.Game;

/// <summary>A prop whose tap does whatever its template binds to it.</summary>
public sealed class ViewInteractionProp : PropsView
{
    public MethodCall? action;
    public bool interactive = true;

    public override void Interactive() => action?.Invoke();

    public override void Pick()
    {
    }

    public override void Take()
    {
    }
}
