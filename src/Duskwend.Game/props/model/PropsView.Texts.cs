namespace Duskwend.Game;

// The prop's name and descriptions, kept in the current language.
public partial class PropsView
{
    private const string UnknownName = "道具名称";
    private const string UnknownDescription = "道具描述";
    private const string UnknownUnlockDescription = "解锁描述";

    /// <summary>Text id of the name. Items stack by it.</summary>
    public int m_name;

    /// <summary>Text id of the description.</summary>
    public int describe;

    /// <summary>Text id of the line shown on a lock that needs this item.</summary>
    public int unlockDescribe;

    public string propName { get; set; } = UnknownName;

    public string propDescirbe { get; set; } = UnknownDescription;

    public string propUnlockDescirbe { get; private set; } = UnknownUnlockDescription;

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
        propName = TextOr(m_name, UnknownName);
        propDescirbe = TextOr(describe, UnknownDescription);
        propUnlockDescirbe = TextOr(unlockDescribe, UnknownUnlockDescription);
    }

    internal static string TextOr(int id, string fallback) =>
        LanguageController.Instance.GetContent(id) is { Length: > 0 } text ? text : fallback;
}
