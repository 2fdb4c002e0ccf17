/*
 * Answers text lookups from one dictionary, filled either from a scanned file in the data folder
 * or from a packaged one. The shared instance is built on first use: it scans the folder, settles
 * curLanguage, then loads the texts. SwitchLanguage later moves to another scanned language and
 * stores the choice, while ChangeLanguage loads a packaged file by name and raises the event.
 */
using System.Text;

namespace Duskwend.Game;

/// <summary>
/// Texts by key, from files of "key=value" lines in the data folder or the package. The game's own screens use ids instead.
/// </summary>
public sealed partial class Localization
{
    public const string FontPath = "Fonts/Oswald-Regular";

    private const string DefaultKey = "default";
    private const string PlayerChoiceKey = "localization.lang.player";
    private const string AutomaticChoiceKey = "localization.lang.auto";
    private const string FilePrefix = "content_";

    private readonly Dictionary<string, string> wordDict = [];
    private readonly Dictionary<string, string> supportedLanguages = [];

    private Localization()
    {
        GameDebug.Log("------dangqianyuyan" + GetDefaultLanguage());
        // The scan must precede the load, which looks curLanguage up among the files found.
        ScanLocalLanguageFiles();
        LoadLanguageFromFile();
    }

    public event Action? ChangeLanguageCallBack;

    public static Localization Instance
    {
        get
        {
            var kept = Shared;
            // The lock keeps two threads from each building an instance here.
            lock (kept)
                return kept.instance ??= new Localization();
        }
    }

    public string curLanguage { get; private set; } = "";

    /// <summary>The file of each language code found in the data folder.</summary>
    public IReadOnlyDictionary<string, string> SupportedLanguages => supportedLanguages;

    private static Kept Shared => Runtime.Current.Get<Kept>();

    /// <summary>
    /// Reads the stored choices and files afresh; handlers on the old instance's event are not
    /// carried over.
    /// </summary>
    public static void RefreshLanguageDic() => Shared.instance = new Localization();

    public static Font? GetFont() => Shared.curFont;

    /// <summary>
    /// Lookup ignores case, and a missing key "Shop" shows as Not_Config!!(Shop).
    /// </summary>
    public string GetText(string? key) => key == null ? ""
        : wordDict.GetValueOrDefault(key.ToLowerInvariant()) ?? (key == DefaultKey ? "" : $"Not_Config!!({key})");

    public void ChangeLanguage(string fileName)
    {
        ParseLanguageFileTemp(fileName);
        ChangeLanguageCallBack?.Invoke();
    }

    public void SwitchLanguage(string lang)
    {
        if (!supportedLanguages.ContainsKey(lang))
        {
            GameDebug.Log("Specified language is not supported yet:" + lang);
            return;
        }

        Preferences.Set(PlayerChoiceKey, lang);
        // Set before the next two calls, since both the font choice and the loader read
        // curLanguage.
        curLanguage = lang;
        Shared.curFont = GetFontByLanguage(lang);
        LoadLanguageFromFile();
    }

    public Font? GetFontByLanguage(string lan) =>
        curLanguage == nameof(CurlanguageS.ch_s) ? Font.BuiltIn("Arial.ttf") : ResMgr.LoadPackaged<Font>(FontPath);

    public bool ShouldPromptSwithLanguage()
    {
        // With "en" stored as the automatic choice, a French device and a file for "fr", the
        // answer is true until the player chooses.
        var device = SystemLanguage2Simple(DeviceLanguage);
        return !Preferences.Has(PlayerChoiceKey) && device != Preferences.GetString(AutomaticChoiceKey)
            && supportedLanguages.ContainsKey(device);
    }

    /// <summary>Replaces the texts with those of a packaged file; a file that is missing leaves none.</summary>
    public void ParseLanguageFileTemp(string fileName)
    {
        // A raw file in the package wins over a text asset of the same name.
        var text = Assets.Package.ReadFile($"Localization/{fileName}.txt") is { } bytes
            ? Encoding.UTF8.GetString(bytes)
            : ResMgr.LoadPackaged<TextAsset>($"Localization/{fileName}")?.Text ?? "";
        wordDict.Clear();
        // Called for its effect on _curl and Language_int; the code is not used.
        GetDefaultLanguage();
        foreach (var line in Entries(text.Split('\n')))
        {
            // Later equals signs stay in the value: "a=b=c" gives the key "a" and the value "b=c".
            if (line.Split('=', StringSplitOptions.RemoveEmptyEntries) is [var key, .. var value]
                && !Add(key.Trim(), string.Join('=', value).Trim()))
                Log.Warning($"The language file {fileName} gives the key {key.Trim().ToLowerInvariant()} twice; the first stands.");
        }
    }

    /// <summary>
    /// Trimming first removes the carriage return of Windows line ends and lets indented comments
    /// be recognised.
    /// </summary>
    private static IEnumerable<string> Entries(IEnumerable<string> lines) =>
        lines.Select(line => line.Trim()).Where(line => line.Contains('=') && !line.StartsWith("//", StringComparison.Ordinal));

    /// <summary>
    /// Keys are lowered to match GetText, and a written \n becomes a line break. The result is
    /// false for a key already present.
    /// </summary>
    private bool Add(string key, string value) => wordDict.TryAdd(key.ToLowerInvariant(), value.Replace("\\n", "\n"));

    private void ScanLocalLanguageFiles()
    {
        supportedLanguages.Clear();
        var folder = Path.Combine(Runtime.Current.Host.DataFolder, "lang");
        if (!Directory.Exists(folder))
            return;

        // Sorting settles which file wins a shared code: content_en.dat comes before en.dat, and
        // both give "en".
        foreach (var file in Directory.GetFiles(folder, "*.dat").Order(StringComparer.Ordinal))
        {
            var code = Path.GetFileNameWithoutExtension(file).Replace(FilePrefix, "");
            supportedLanguages.TryAdd(code, file);
            GameDebug.Log($"Language:{code}   file:{file}");
        }

        // The array's order puts the player's choice ahead of the automatic one.
        if (Array.Find([PlayerChoiceKey, AutomaticChoiceKey], Preferences.Has) is { } key)
        {
            curLanguage = Preferences.GetString(key);
            return;
        }

        var device = SystemLanguage2Simple(DeviceLanguage);
        curLanguage = supportedLanguages.ContainsKey(device) ? device : FallbackCode;
        if (supportedLanguages.Count > 0)
            Preferences.Set(AutomaticChoiceKey, curLanguage);
    }

    private void LoadLanguageFromFile()
    {
        // Without a scanned file for curLanguage, the packaged one is used, such as content_fr.
        if (!supportedLanguages.TryGetValue(curLanguage, out var file))
        {
            GameDebug.Log("*************** No supported language, use en instead!");
            ParseLanguageFileTemp(FilePrefix + GetDefaultLanguage());
            return;
        }

        wordDict.Clear();
        // Entries lets no empty line through, so line[0] exists. Only the first equals sign
        // splits, and the first of two equal keys stands.
        foreach (var parts in Entries(File.ReadLines(file)).Where(line => line[0] != '#').Select(line => line.Split('=', 2)))
            Add(parts[0], parts[1]);
        GameDebug.Log("*************** Load language:" + curLanguage);
    }

    private sealed class Kept
    {
        public Localization? instance;
        /// <summary>
        /// Null until SwitchLanguage sets it; it outlives a rebuilt instance.
        /// </summary>
        public Font? curFont;
    }
}
