namespace Duskwend.Engine;

/// <summary>
/// Asks for the mouse while its object is shown and nothing on the canvas waits to be chosen. The buttons that belong to
/// play itself are tied to keys and are not navigable, so any window or pop-up lets the mouse go.
/// </summary>
public sealed class MouseCapture : Component
{
    protected override void LateTick()
    {
        var reachable = CanvasSystem.Current.ReachableControls;
        var hasChoice = false;
        for (var i = 0; i < reachable.Count; i++)
            hasChoice |= reachable[i].IsNavigable;
        Input.WantsCapture = !hasChoice;
    }

    protected override void Disabled() => Input.WantsCapture = false;
}
