namespace Duskwend.Engine;

/// <summary>Makes a canvas as wide (or as high) as a reference size, whatever the screen's resolution.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceSize = new(1920, 1080);

    /// <summary>0 keeps the reference width, 1 the reference height.</summary>
    [Saved]
    public float MatchHeight { get; set => CanvasSystem.Change(this, ref field, value); }

    internal float ScaleFor(Vector2 screen) =>
        MathF.Pow(screen.X / ReferenceSize.X, 1 - MatchHeight) * MathF.Pow(screen.Y / ReferenceSize.Y, MatchHeight);
}
