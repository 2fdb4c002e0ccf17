namespace Duskwend.Content;

/// <summary>The goods' icons, for the pop-ups that announce them and the windows that ask the pop-up for them.</summary>
public sealed class GoodsPopupPictures : PopupPictures
{
    public override IEnumerable<Sprite> Sprites => GoodsPictures.All;
}
