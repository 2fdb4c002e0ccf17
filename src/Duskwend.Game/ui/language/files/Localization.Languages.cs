/*
 * Translates between the system's language names, the short codes and the CurlanguageS values.
 * GetDefaultLanguage turns the stored number or the device's language into an enum value,
 * remembers it in _curl and Language_int, and returns its name as the code that completes a
 * packaged file name. The mapping table serves the other lookups, by system name or by code.
 */
namespace Duskwend.Game;

/// <summary>
/// Both number and name matter: the number is what the stored choice holds, so 3 means fr and
/// reordering would change saved choices, and the name is returned as the code.
/// </summary>
public enum CurlanguageS
{
    en,
    ch_s,
    ch_t,
    fr,
    de,
    jp,
    es,
    pt,
    be,
}

/// <summary>A language as a list shows it: the system's name for it, its code, its own name, and its place.</summary>
public sealed record LanguageEntry(string language, string name, string content, int sort)
{
    public string icon => name;
}

public sealed partial class Localization
{
    private const string FallbackCode = "en";

    /// <summary>
    /// System names must be unique, or building the dictionary throws; codes may repeat, as ch_s
    /// does.
    /// </summary>
    public static IReadOnlyDictionary<string, LanguageEntry> languageMapping { get; } = new LanguageEntry[]
    {
        new("Chinese", "ch_s", "简体中文", 119),
        new("English", "en", "English", 101),
        new("French", "fr", "Français", 102),
        new("Italian", "it", "Italiano", 103),
        new("German", "de", "Deutsch", 104),
        new("Spanish", "sp", "Español", 105),
        new("Russian", "ru", "Русский", 106),
        new("Korean", "kr", "한국어", 107),
        new("Japanese", "jp", "日本語", 108),
        new("Arabic", "ar", "العربية", 110),
        new("Norwegian", "nor", "Norsk", 111),
        new("Dutch", "du", "Nederlands", 112),
        new("Thai", "dai", "ไทย", 113),
        new("Turkish", "tur", "Türkçe", 114),
        new("Vietnamese", "vi", "Tiếng Việt", 115),
        new("Indonesian", "indo", "Indonesia", 116),
        new("ChineseSimplified", "ch_s", "简体中文", 118),
        new("ChineseTraditional", "ch_t", "繁體中文", 117),
        new("Hebrew", "hebrew", "עברית", 120),
        new("Portuguese", "por", "Português", 109),
    }.ToDictionary(entry => entry.language);

    public int Language_int { get; private set; }

    public CurlanguageS _curl { get; private set; } = CurlanguageS.ch_s;

    private static string DeviceLanguage => Runtime.Current.Get<Machine>().SystemLanguage;

    public static LanguageEntry? GetLanguagesInfo(string key) => languageMapping.Values.FirstOrDefault(entry => entry.name == key);

    /// <summary>
    /// A name that the table lacks gives "en".
    /// </summary>
    public static string SystemLanguage2Simple(string name) => languageMapping.GetValueOrDefault(name)?.name ?? FallbackCode;

    /// <summary>The code of the stored choice or, without one, of the device's language.</summary>
    public string GetDefaultLanguage()
    {
        // -1 marks that no choice is stored.
        var stored = Preferences.GetInt("ChangeLanguage", -1);
        var chosen = stored != -1 ? (CurlanguageS)stored : DeviceLanguage switch
        {
            "Chinese" or "ChineseSimplified" => CurlanguageS.ch_s,
            "ChineseTraditional" => CurlanguageS.ch_t,
            "French" => CurlanguageS.fr,
            "German" => CurlanguageS.de,
            "Japanese" => CurlanguageS.jp,
            "Portuguese" => CurlanguageS.pt,
            "Russian" => CurlanguageS.be,
            "Spanish" => CurlanguageS.es,
            _ => CurlanguageS.en,
        };

        var code = FallbackCode;
        // A stored number outside the enum, such as 42, leaves _curl and Language_int as they were
        // and returns "en".
        if (Enum.IsDefined(chosen))
            (_curl, Language_int, code) = (chosen, (int)chosen, chosen.ToString());
        GameDebug.Log("-----------------------------------------lankey    " + code);
        return code;
    }
}
