namespace Duskwend.Engine;

/// <summary>
/// The root of a tree of rectangles laid over the screen. It scales itself so that a world position below it is a
/// position in screen pixels.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>The sliced frame drawn round whichever control the gamepad or the arrow keys have reached.</summary>
    public Sprite? FocusFrame;

    /// <summary>A canvas lies over those of a lower order, and over those of its own that were shown before it.</summary>
    public int Order;

    public float PixelsPerUnit { get; private set; } = 1;

    internal void FitScreen()
    {
        var screen = Screen.Size;
        PixelsPerUnit = Get<CanvasScaler>()?.ScaleFor(screen) ?? 1;
        this.Rect.SizeDelta = screen / PixelsPerUnit;
        Transform.LocalScale = new Vector3(PixelsPerUnit);
        Transform.Position = new Vector3(screen / 2, 0);
    }

    protected override void Enabled()
    {
        FitScreen();
        CanvasSystem.Current.Add(this);
    }

    protected override void Disabled() => CanvasSystem.Current.Remove(this);
}
