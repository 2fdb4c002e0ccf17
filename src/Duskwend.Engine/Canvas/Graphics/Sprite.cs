namespace Duskwend.Engine;

/// <summary>A named picture for the canvas.</summary>
public sealed class Sprite : Asset
{
    public string Name = "";
    public Texture Texture = null!;

    /// <summary>Texels along each edge that keep their size when the sprite is stretched; 0 stretches it whole.</summary>
    public float Border;

    public float TexelsPerUnit = 1;
}
