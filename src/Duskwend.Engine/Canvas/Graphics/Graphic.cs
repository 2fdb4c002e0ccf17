namespace Duskwend.Engine;

/// <summary>Something drawn in a canvas rectangle. An object carries at most one.</summary>
public abstract class Graphic : Component, ITinted
{
    [Saved]
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>
    /// Whether the pointer stops here, seen or not. One that fills the screen also shuts out the keys of whatever is below.
    /// </summary>
    [Saved]
    public bool CatchesPointer { get; set => CanvasSystem.Change(this, ref field, value); }

    /// <summary>A control's hover and pressed shading, kept apart from the colour that the game sets.</summary>
    internal Color Tint { get; set; } = Color.White;

    internal abstract void Paint(CanvasPainter painter, Color color);

    protected override void Enabled() => CanvasSystem.Current.Invalidate();

    protected override void Disabled() => CanvasSystem.Current.Invalidate();
}
