namespace Duskwend.Content;

/// <summary>Something that happens in a level. Props send it; props, the player and the AIs react to it.</summary>
public readonly record struct LevelEvent(int Id)
{
    public override string ToString() => Id.ToString();
}
