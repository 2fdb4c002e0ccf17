namespace Duskwend.Engine;

/// <summary>Lets a clip dissolve its object's renderer, since tracks reach components and not materials.</summary>
public sealed class Dissolver : Component
{
    /// <summary>From 0, whole, to 1, gone.</summary>
    [Saved] public float Amount { get; set; }

    protected override void LateTick() => Owner.Require<MeshRenderer>().Material.Dissolve = Amount;
}
