namespace Duskwend.Game;

/// <summary>One text in every language.</summary>
public readonly record struct LangData(string chinese, string english, string russian, string spanish, string portuguese)
{
    public string Current => In(LanguageController.Instance.currentLanguage);

    /// <summary>The text in a language; a value that names none reads as Chinese.</summary>
    public string In(LanguageSetting language) => language switch
    {
        LanguageSetting.English => english,
        LanguageSetting.Russian => russian,
        LanguageSetting.Spanish => spanish,
        LanguageSetting.Portuguese => portuguese,
        _ => chinese,
    };
}
