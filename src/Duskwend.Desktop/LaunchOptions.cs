/*
 * Reads the command line into a LaunchOptions and hands it to the caller's play function. Read
 * builds the options, whose validators and ParseSize record errors while parsing; any error is
 * reported through Failure before play can run. Values left out are filled in just before play is
 * called, except the language, which stays null.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Duskwend.Desktop;

/// <summary>What the command line asked for.</summary>
/// <param name="Language">None to keep the stored choice.</param>
public sealed record LaunchOptions(string? Language, string DataFolder, (int Width, int Height) Size)
{
    /// <summary>
    /// The value stored under this key is an index into Languages, so "ru" is stored as 2;
    /// reordering that list would change what saved settings mean.
    /// </summary>
    internal const string LanguageKey = "CurrentLanguage";
    private const int LargestSide = 16384;

    /// <summary>The language codes, in the order of the game's own numbers for them.</summary>
    public static string[] Languages => ["zh", "en", "ru", "es", "pt"];

    /// <summary>
    /// DoNotVerify gives the path even when the folder does not exist yet.
    /// </summary>
    private static string UsualDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Duskwend");

    public static Option<(int Width, int Height)> NewSizeOption() => new("--size")
    {
        Description = "The window's size (1280x720).",
        HelpName = "WxH",
        CustomParser = ParseSize,
        Arity = ArgumentArity.ExactlyOne,
    };

    /// <summary>
    /// A size left out parses to (0, 0), which stands here for not given.
    /// </summary>
    public static (int Width, int Height) OrUsual((int Width, int Height) size) => size == default ? (1280, 720) : size;

    /// <summary>Stores a language as the settings page does.</summary>
    public static void StoreLanguage(string code) => Preferences.Set(LanguageKey, Array.IndexOf(Languages, code));

    /// <summary>Answers the exit code: that of <paramref name="play"/>, unless the command line is wrong or asks only for help.</summary>
    internal static int Read(string[] arguments, Func<LaunchOptions, int> play)
    {
        var language = new Option<string>("--language")
        {
            Description = "The game's language; the choice is kept.",
            HelpName = string.Join('|', Languages)
        };
        language.Validators.Add(result =>
        {
            // The comparison is exact, so "EN" is refused.
            if (result.Tokens is [var given] && !Languages.Contains(given.Value))
                result.AddError($"The language must be one of {string.Join(", ", Languages)}.");
        });
        var folder = new Option<string>("--data-dir")
        {
            Description = $"Where saves, settings and the log are kept ({UsualDataFolder}).",
            HelpName = "folder"
        };
        folder.Validators.Add(result =>
        {
            if (result.Tokens is [{ Value: "" }])
                result.AddError("The data folder must have a name.");
        });
        var size = NewSizeOption();
        var command = new RootCommand("Duskwend, a first-person horror game.") { language, folder, size };
        // A relative data folder is resolved against the current directory.
        command.SetAction(parsed => play(new LaunchOptions(
            parsed.GetValue(language), Path.GetFullPath(parsed.GetValue(folder) ?? UsualDataFolder), OrUsual(parsed.GetValue(size)))));

        var line = command.Parse(arguments);
        // Only the first error is shown. With the library's handler off, an exception that play
        // lets through reaches the caller of Read.
        return line.Errors is [var error, ..]
            ? Failure.Report($"{error.Message.TrimEnd('.')}; --help lists the options.")
            : line.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    private static (int, int) ParseSize(ArgumentResult result)
    {
        // ExactlyOne arity lets Single be used. "1280x720" splits into two numbers; "1280X720"
        // stays in one piece and is refused.
        if (result.Tokens.Single().Value.Split('x') is [var first, var second]
            && int.TryParse(first, out var width) && width is >= GameWindow.SmallestWidth and <= LargestSide
            && int.TryParse(second, out var height) && height is >= GameWindow.SmallestHeight and <= LargestSide)
        {
            return (width, height);
        }
        result.AddError($"The size must be given as WxH, from {GameWindow.SmallestWidth}x{GameWindow.SmallestHeight} up.");
        // This value never reaches play, since the error just added stops Read first.
        return default;
    }
}
