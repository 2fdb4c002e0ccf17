namespace Duskwend.Engine;

/// <summary>Cuts off whatever below its object lies outside its rectangle, for the eye and the pointer alike.</summary>
public sealed class ClipArea : Component
{
    internal static bool Hides(Transform node, Vector2 screenPoint)
    {
        for (var above = node.Parent; above is CanvasRect rect; above = above.Parent)
        {
            if (rect.Get<ClipArea>() is { IsEnabled: true } && !rect.Contains(screenPoint))
                return true;
        }

        return false;
    }
}
