namespace Duskwend.Content;

/// <summary>Soft marks for painting faces and coats by formula. Each gives a thickness from 0 to 1.</summary>
public static class Brush
{
    public static Color Under(this Color color, uint paint, float thickness) =>
        Color.Lerp(color, Color.Hex(paint).WithAlpha(color.A), Math.Clamp(thickness, 0, 1));

    /// <summary>An oval, solid out to <paramref name="solid"/> of its radius and fading from there.</summary>
    public static float Spot(Vector2 point, float x, float y, float radiusX, float radiusY, float solid = 0) =>
        Maths.SmoothStep(1, solid, new Vector2((point.X - x) / radiusX, (point.Y - y) / radiusY).Length());

    public static float Spot(Vector3 point, Vector3 centre, Vector3 radii, float solid = 0) =>
        Maths.SmoothStep(1, solid, ((point - centre) / radii).Length());

    /// <summary>A line, from how far the point is off it.</summary>
    public static float Line(float offset, float width) => Maths.SmoothStep(width, width * 0.2f, MathF.Abs(offset));
}
