namespace Duskwend.Content;

/// <summary>Evenly spread points, laid out as the seeds of a sunflower are.</summary>
internal static class Spiral
{
    public const float GoldenAngle = 2.399963f;

    public static Vector2 InDisc(int index, int count, float turn = 0)
    {
        var (sine, cosine) = MathF.SinCos(index * GoldenAngle + turn);
        return new Vector2(cosine, sine) * MathF.Sqrt((index + 0.5f) / count);
    }

    /// <summary>Two directions at right angles to a third and to each other.</summary>
    public static (Vector3 Right, Vector3 Up) Across(Vector3 direction)
    {
        var right = Vector3.Cross(MathF.Abs(direction.Y) < 0.95f ? Vector3.UnitY : Vector3.UnitX, direction).Normalized;
        return (right, Vector3.Cross(direction, right));
    }
}
