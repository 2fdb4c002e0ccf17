namespace Duskwend.Game;

public static partial class Util
{
    /// <summary>Clamps between two bounds given in either order.</summary>
    public static int Clamp(int value, int from, int to) => Math.Clamp(value, Math.Min(from, to), Math.Max(from, to));

    /// <inheritdoc cref="Clamp(int, int, int)"/>
    public static float Clamp(float value, float from, float to) => Math.Clamp(value, Math.Min(from, to), Math.Max(from, to));

    /// <summary>Clamps angles given as offsets from <paramref name="from"/>, and turns results above 180 into negative angles.</summary>
    public static Vector3 Clamp(Vector3 v, Vector3 from, Vector3 to) =>
        new(ClampAngle(v.X, from.X, to.X), ClampAngle(v.Y, from.Y, to.Y), ClampAngle(v.Z, from.Z, to.Z));

    /// <summary>The nearer of two bounds; a tie goes to <paramref name="to"/>.</summary>
    public static float Spite(float value, float from, float to) => to - value > value - from ? from : to;

    public static string SpiteDot(long value) => value.ToString("N0", Invariant);

    private static float ClampAngle(float offset, float from, float to)
    {
        var angle = offset < 0 ? from : Math.Min(from + offset, to);
        return angle > 180 ? angle - 360 : angle;
    }
}
