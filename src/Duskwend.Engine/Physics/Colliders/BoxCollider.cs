namespace Duskwend.Engine;

/// <summary>A box that turns and scales with its object.</summary>
public sealed class BoxCollider : Collider
{
    [Saved]
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    protected override Solid MakeSolid(Vector3 center, Quaternion rotation, Vector3 scale) =>
        Solid.Box(center, rotation, Vector3.Abs(Size) * scale);
}
