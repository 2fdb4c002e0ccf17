namespace Duskwend.Game;

public static partial class Tools
{
    /// <summary>The corners of the camera's view at that distance: upper left, upper right, lower left, lower right.</summary>
    public static Vector3[] GetCorners(Camera uiCamera, float distance)
    {
        var eye = uiCamera.Transform;
        var halfHeight = MathF.Tan(float.DegreesToRadians(uiCamera.FieldOfView / 2)) * distance;
        var middle = eye.Position + eye.Forward * distance;
        var (right, up) = (eye.Right * halfHeight * uiCamera.Aspect, eye.Up * halfHeight);
        return [middle - right + up, middle + right + up, middle - right - up, middle + right - up];
    }

    public static Material? GenerateMaterial(Shader? shader) => shader is { IsSupported: true } ? new Material(shader) : null;
}
