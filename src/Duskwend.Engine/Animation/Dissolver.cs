namespace Duskwend.Engine;

/// <summary>Lets a clip turn its object's renderer to light and dissolve it, since tracks reach components and not materials.</summary>
public sealed class Dissolver : Component
{
    /// <summary>From 0, whole, to 1, gone.</summary>
    [Saved] public float Amount { get; set; }

    [Saved] public float Glow { get; set; }

    [Saved] public Color GlowColor { get; set; } = Color.White;

    protected override void LateTick()
    {
        var material = Owner.Require<MeshRenderer>().Material;
        (material.Dissolve, material.Emits, material.Emission) = (Amount, Glow > 0, GlowColor * Glow);
    }
}
