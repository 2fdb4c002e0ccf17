namespace Duskwend.Game;

// The prop's name and descriptions, kept in the current language.
public partial class PropsView
{
    /// <summary>Text id of the name. Items stack by it.</summary>
    public int m_name;

    /// <summary>Text id of the description.</summary>
    public int describe;

    /// <summary>Text id of the line shown on a lock that needs this item.</summary>
    public int unlockDescribe;

    /// <summary>Text id of the line shown instead while the player carries this item: how to use it. {0} is the backpack's key.</summary>
    public int useDescribe;

    public string propName { get; set; } = FixedTexts.PropName.chinese;

    public string propDescirbe { get; set; } = FixedTexts.PropDescription.chinese;

    public string propUnlockDescirbe { get; private set; } = FixedTexts.UnlockDescription.chinese;

    public string PropName
    {
        get => propName;
        set => propName = value;
    }

    public string PropDescirbe
    {
        get => propDescirbe;
        set => propDescirbe = value;
    }

    public string PropUnlockDescirbe => propUnlockDescirbe;

    protected virtual void OnLanguageChanged(LanguageSetting language)
    {
        propName = TextOr(m_name, FixedTexts.PropName);
        propDescirbe = TextOr(describe, FixedTexts.PropDescription);
        propUnlockDescirbe = TextOr(unlockDescribe, FixedTexts.UnlockDescription);
    }

    internal static string TextOr(int id, LangData fallback) =>
        LanguageController.Instance.GetContent(id) is { Length: > 0 } text ? text : fallback.Current;
}
