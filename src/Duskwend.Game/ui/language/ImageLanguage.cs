namespace Duskwend.Game;

/// <summary>An image with one picture for Chinese and another for every other language.</summary>
public sealed class ImageLanguage : LanguageListener
{
    public Sprite[] sprites = [];

    /// <summary>The image to set; left empty, the one on this object.</summary>
    public Image? text;

    public override void OnLanguageChanged(LanguageSetting lang)
    {
        if (sprites.Length > 0)
            (text ??= Require<Image>()).Sprite = sprites[lang == LanguageSetting.Chinese ? 0 : Math.Min(1, sprites.Length - 1)];
    }
}
