namespace Duskwend.Engine;

/// <summary>Where the game's left-handed space becomes clip space, whose depth runs from -1 to 1.</summary>
public static class Projection
{
    public static Matrix4x4 WorldToClip(Vector3 position, Quaternion rotation, float fieldOfView, float aspect, float near, float far)
    {
        var zoom = 1 / MathF.Tan(float.DegreesToRadians(fieldOfView) / 2);
        var lens = new Matrix4x4(
            zoom / aspect, 0, 0, 0,
            0, zoom, 0, 0,
            0, 0, (far + near) / (far - near), 1,
            0, 0, -2 * far * near / (far - near), 0);
        return Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(rotation)) * lens;
    }
}
