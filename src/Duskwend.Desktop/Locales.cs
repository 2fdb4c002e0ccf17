using static SDL.SDL3;

namespace Duskwend.Desktop;

/// <summary>The languages that the user has told the system they prefer.</summary>
internal static class Locales
{
    /// <summary>The code of the first that the game speaks, or else of English.</summary>
    public static string FirstSpoken() =>
        Preferred().Select(locale => locale.Language).FirstOrDefault(LaunchOptions.Languages.Contains) ?? "en";

    /// <summary>The first of all, as <see cref="Machine.SystemLanguage"/> names it.</summary>
    public static string NameOfFirst() => Preferred().FirstOrDefault() switch
    {
        ("zh", "TW" or "HK" or "MO") => "ChineseTraditional",
        ("zh", _) => "ChineseSimplified",
        ("ar", _) => "Arabic",
        ("de", _) => "German",
        ("es", _) => "Spanish",
        ("fr", _) => "French",
        ("he", _) => "Hebrew",
        ("id", _) => "Indonesian",
        ("it", _) => "Italian",
        ("ja", _) => "Japanese",
        ("ko", _) => "Korean",
        ("nb" or "nn" or "no", _) => "Norwegian",
        ("nl", _) => "Dutch",
        ("pt", _) => "Portuguese",
        ("ru", _) => "Russian",
        ("th", _) => "Thai",
        ("tr", _) => "Turkish",
        ("vi", _) => "Vietnamese",
        _ => "English",
    };

    private static unsafe List<(string Language, string? Country)> Preferred()
    {
        using var locales = SDL_GetPreferredLocales();
        List<(string, string?)> preferred = [];
        for (var i = 0; i < (locales?.Count ?? 0); i++)
            preferred.Add((PtrToStringUTF8(locales![i].language) ?? "", PtrToStringUTF8(locales[i].country)));
        return preferred;
    }
}
