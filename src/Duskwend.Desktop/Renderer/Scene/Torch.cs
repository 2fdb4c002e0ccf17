/*
 * Turns a light, or a bare position and rotation, into the beam matrix that shadow casters are
 * culled and drawn with.
 */
namespace Duskwend.Desktop;

/// <summary>The one spot light that a picture is lit by.</summary>
internal readonly record struct Torch(Vector3 Position, Matrix4x4 WorldToBeam, Vector3 Radiance, float Range, bool CastsShadows)
{
    private const float Near = 0.15f;

    public static Torch From(Light light) =>
        Aimed(light.Transform.Position, light.Transform.Rotation, light.SpotAngle, light.Radiance, light.Range, light.CastsShadows);

    /// <summary>
    /// The far plane is never nearer than 0.3, so a range of zero still gives a usable projection,
    /// while Range keeps the value passed in.
    /// </summary>
    public static Torch Aimed(Vector3 position, Quaternion rotation, float angle, Vector3 radiance, float range, bool castsShadows) =>
        new(position, Projection.WorldToClip(position, rotation, angle, 1, Near, Math.Max(range, Near * 2)), radiance, range, castsShadows);
}
