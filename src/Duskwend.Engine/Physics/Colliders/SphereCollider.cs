namespace Duskwend.Engine;

/// <summary>A sphere, scaled by the largest scale of its object.</summary>
public sealed class SphereCollider : Collider
{
    [Saved]
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    protected override Solid MakeSolid(Vector3 center, Quaternion rotation, Vector3 scale) =>
        Solid.Sphere(center, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
