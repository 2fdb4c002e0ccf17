namespace Duskwend.Content;

/// <summary>One part of a figure's texture. A figure has one texture, so that it is drawn, and dissolves, as one.</summary>
public sealed record Patch(float Left, float Bottom, float Width, float Height)
{
    /// <summary>Kept clear round the edge, so that a distant figure's parts do not bleed into each other.</summary>
    private const float Border = 0.006f;

    /// <summary>Paints every patch by its own formula of u and v from 0 to 1.</summary>
    public static Texture Paint(int size, params (Patch Patch, Func<float, float, Color> ColorAt)[] patches) =>
        new Painting(size, size, (u, v) =>
        {
            var (patch, colorAt) = patches.First(entry => entry.Patch.Holds(u, v));
            return colorAt(Inside(u - patch.Left, patch.Width), Inside(v - patch.Bottom, patch.Height));
        }).ToTexture();

    /// <summary>Moves a shape's own coordinates, from 0 to 1, into the patch.</summary>
    public Shape Cover(Shape shape) => shape.Remapped(uv =>
        new Vector2(Left + Border, Bottom + Border)
            + Vector2.Clamp(uv, Vector2.Zero, Vector2.One) * new Vector2(Width - 2 * Border, Height - 2 * Border));

    /// <summary>Throws the patch on the shape from ahead, over a rectangle of the figure's x and y.</summary>
    public Shape Project(Shape shape, Rect area) =>
        Cover(shape.Mapped(point => new Vector2((point.X - area.X) / area.Width, (point.Y - area.Y) / area.Height)));

    private static float Inside(float offset, float size) => Math.Clamp((offset - Border) / (size - 2 * Border), 0, 1);

    private bool Holds(float u, float v) => u >= Left && u <= Left + Width && v >= Bottom && v <= Bottom + Height;
}
