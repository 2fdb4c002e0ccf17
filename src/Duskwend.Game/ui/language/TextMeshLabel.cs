namespace Duskwend.Game;

/// <summary>Fills the text that its object shows in the world from the language table.</summary>
public sealed class TextMeshLabel : LanguageListener
{
    public int Key;

    public WorldText text => Require<WorldText>();

    public override void OnLanguageChanged(LanguageSetting lang) => text.Value = Find(Key, lang) ?? FixedTexts.Missing.In(lang);
}
