namespace Duskwend.Content;

/// <summary>What the haunted television can show.</summary>
public enum TvPicture
{
    Snow,
    GirlOnTheFlats,
    Face,
}
