namespace Duskwend.Game;

/// <summary>A prop that is only a line of text, read on its marker.</summary>
public class MessageProp : PropsView
{

    public int messageID;

    private bool hasStarted;

    public string m_message { get; private set; } = "信息提示-----";

    public string PropMessage => m_message;

    protected override void Started()
    {
        base.Started();

        // The marker answers a tap on a lock that no item opens by showing its line.
        isLock = true;
        hasStarted = true;
        OnLanguageChanged(LanguageController.Instance.currentLanguage);
    }

    protected override void OnLanguageChanged(LanguageSetting language)
    {
        base.OnLanguageChanged(language);
        if (hasStarted)
            m_message = TextOr(messageID, FixedTexts.Message);
    }
}
