namespace Duskwend.Content;

/// <summary>Pictures that an area wants the common pop-up to find by name.</summary>
public abstract class PopupPictures
{
    public abstract IEnumerable<Sprite> Sprites { get; }
}
