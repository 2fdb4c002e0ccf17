namespace Duskwend.Engine;

/// <summary>A capsule along its object's y axis.</summary>
public class CapsuleCollider : Collider
{
    [Saved]
    public float Radius { get; set => Reshape(ref field, value); } = 0.3f;

    /// <summary>From tip to tip.</summary>
    [Saved]
    public float Height { get; set => Reshape(ref field, value); } = 1.6f;

    protected override Solid MakeSolid(Vector3 center, Quaternion rotation, Vector3 scale) =>
        Solid.Capsule(center, rotation, Radius * MathF.Max(scale.X, scale.Z), Height * scale.Y);
}
