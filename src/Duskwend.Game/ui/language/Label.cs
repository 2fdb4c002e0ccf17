namespace Duskwend.Game;

/// <summary>Fills the canvas text on its object from the language table.</summary>
public sealed class Label : LanguageListener
{
    public int Key;

    /// <summary>Raised after a text that the table holds has been shown.</summary>
    public event Action? OnLabelEndStart;

    public Text text => Require<Text>();

    public static string GetStringByKey(int Key) => LanguageController.Instance.GetContent(Key);

    public void RefreshLanguage() => text.Value = GetStringByKey(Key);

    public override void OnLanguageChanged(LanguageSetting lang)
    {
        var found = Find(Key, lang);
        text.Value = found ?? FixedTexts.Missing.In(lang);
        if (found != null)
            OnLabelEndStart?.Invoke();
    }
}
