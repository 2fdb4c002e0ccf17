/*
 * Holds the typed settings of one run, read from a parsed command line. The static options are
 * built once and serve two sides: Shared offers them for the command to accept, and the properties
 * look the same objects up in the ParseResult through Get. A scenario reads its own options
 * through Get as well, so an option object has to be the very one that was parsed.
 */
using System.CommandLine;
using Duskwend.Desktop;

namespace Duskwend.Pilot;

/// <summary>What the command line asked of one run of a scenario.</summary>
public sealed class PilotOptions(ParseResult parsed, bool needsWindow = false)
{
    private static readonly Option<bool> WindowOption = new("--window") { Description = "Play in a real window." };
    private static readonly Option<string> ShotsOption =
        new("--shots") { Description = "Write the pictures to this folder; needs --window." };
    private static readonly Option<int> SeedOption =
        new("--seed") { Description = "The start of all random numbers.", DefaultValueFactory = _ => 1 };
    private static readonly Option<string> DataOption =
        new("--data-dir") { Description = "Use and keep this data folder, not an empty one." };
    private static readonly Option<bool> VerboseOption = new("--verbose") { Description = "Print every step, and the game's log." };

    private static readonly Option<string> LanguageOption =
        new Option<string>("--language") { Description = "The game's language.", DefaultValueFactory = _ => "en" }
            .AcceptOnlyFromAmong(LaunchOptions.Languages);

    private static readonly Option<(int, int)> SizeOption = LaunchOptions.NewSizeOption();

    public static Option[] Shared => [WindowOption, ShotsOption, SeedOption, LanguageOption, DataOption, SizeOption, VerboseOption];

    /// <summary>
    /// Either is enough: a scenario that needs a window gets one without --window.
    /// </summary>
    public bool InWindow => needsWindow || Get(WindowOption);
    public string? ShotsFolder => Get(ShotsOption);
    public int Seed => Get(SeedOption);
    /// <summary>
    /// The default of "en" stands in when the option is left out, which is why null is ruled out
    /// here.
    /// </summary>
    public string Language => Get(LanguageOption)!;
    public string? DataFolder => Get(DataOption);
    public (int Width, int Height) Size => LaunchOptions.OrUsual(Get(SizeOption));
    public bool IsVerbose => Get(VerboseOption);

    public T? Get<T>(Option<T> option) => parsed.GetValue(option);
}
