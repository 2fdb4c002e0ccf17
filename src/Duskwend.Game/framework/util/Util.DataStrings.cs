namespace Duskwend.Game;

// The text forms of the level data: the numbers of a vector joined by one separator, the rows of a pose by another.
public static partial class Util
{
    public static string ToDataString(Vector2 v, char spite) => Join(spite, v.X, v.Y);

    public static string ToDataString(Vector3 v, char spite) => Join(spite, v.X, v.Y, v.Z);

    public static string ToDataString(Vector4 v, char spite) => Join(spite, v.X, v.Y, v.Z, v.W);

    public static string ToDataString(Color v, char spite) => Join(spite, v.R, v.G, v.B, v.A);

    public static string ToDatestring(Quaternion q, char spite) => Join(spite, q.X, q.Y, q.Z, q.W);

    /// <summary>The first three rows, joined by <paramref name="spite0"/>, each of numbers joined by <paramref name="spite1"/>.</summary>
    public static string ToDataString(Matrix4x4 v, char spite0, char spite1) =>
        string.Join(spite0, Enumerable.Range(0, 3).Select(row => ToDataString(v.GetRow(row), spite1)));

    /// <summary>Up to four numbers; the missing ones are zero.</summary>
    public static Vector4 ToVector(string? str, char spite)
    {
        var parts = str?.Split(spite) ?? [];
        return new Vector4(Part(0), Part(1), Part(2), Part(3));

        float Part(int index) => ToFloat(parts.ElementAtOrDefault(index));
    }

    public static Color ToColor(string? str, char spite)
    {
        var v = string.IsNullOrEmpty(str) ? Vector4.One : ToVector(str, spite);
        return new Color(v.X, v.Y, v.Z, v.W);
    }

    public static Quaternion ToQuaternion(string? str, char spite) =>
        string.IsNullOrEmpty(str) ? Quaternion.Identity : ToVector(str, spite).AsQuaternion();

    public static Matrix4x4 ToMatrix4x4(string? str, char spite0, char spite1)
    {
        var rows = str?.Split(spite0) ?? [];
        return Matrix4x4.Create(Row(0), Row(1), Row(2), Row(3));

        Vector4 Row(int index) => ToVector(rows.ElementAtOrDefault(index), spite1);
    }

    /// <summary>A pose, not a transformation: its rows are the world position, the Euler angles and the world scale.</summary>
    public static Matrix4x4 ToMatrix4x4(Transform tr) =>
        Matrix4x4.Create(new Vector4(tr.Position, 0), new Vector4(tr.EulerAngles, 0), new Vector4(tr.WorldScale, 0), Vector4.Zero);

    public static Vector3 ToPostion(Matrix4x4 v) => v.GetRow(0).AsVector3();

    public static Vector3 ToRotation(Matrix4x4 v) => v.GetRow(1).AsVector3();

    public static Vector3 ToLocalscale(Matrix4x4 v) => v.GetRow(2).AsVector3();

    private static string Join(char spite, params float[] numbers) => string.Join(spite, numbers.Select(number => TextOf(number)));
}
