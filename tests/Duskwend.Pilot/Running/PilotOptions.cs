using System.CommandLine;

namespace Duskwend.Pilot;

/// <summary>What the command line asked of one run of a scenario.</summary>
public sealed class PilotOptions(ParseResult parsed, bool needsWindow = false)
{
    private static readonly Option<bool> WindowOption = new("--window") { Description = "Play in a real window." };
    private static readonly Option<string> ShotsOption = new("--shots") { Description = "Write the pictures to this folder; needs --window." };
    private static readonly Option<int> SeedOption = new("--seed") { Description = "The start of all random numbers.", DefaultValueFactory = _ => 1 };
    private static readonly Option<string> DataOption = new("--data-dir") { Description = "Use and keep this data folder, not an empty one." };
    private static readonly Option<bool> VerboseOption = new("--verbose") { Description = "Print every step, and the game's log." };

    private static readonly Option<string> LanguageOption =
        new Option<string>("--language") { Description = "The game's language.", DefaultValueFactory = _ => "en" }.AcceptOnlyFromAmong(Languages);

    private static readonly Option<(int, int)> SizeOption = new("--size")
    {
        Description = "The picture's size, as WxH.",
        DefaultValueFactory = _ => (1280, 720),
        CustomParser = result =>
        {
            if (result.Tokens.Single().Value.Split('x') is [var w, var h] && int.TryParse(w, out var width) && int.TryParse(h, out var height))
                return (width, height);
            result.AddError("The size must be given as WxH.");
            return default;
        },
        Arity = ArgumentArity.ExactlyOne,
    };

    /// <summary>The language codes, in the order of the game's own numbers for them.</summary>
    public static string[] Languages => ["zh", "en", "ru", "es", "pt"];

    public static Option[] Shared => [WindowOption, ShotsOption, SeedOption, LanguageOption, DataOption, SizeOption, VerboseOption];

    public bool InWindow => needsWindow || Get(WindowOption);
    public string? ShotsFolder => Get(ShotsOption);
    public int Seed => Get(SeedOption);
    public string Language => Get(LanguageOption)!;
    public string? DataFolder => Get(DataOption);
    public (int Width, int Height) Size => Get(SizeOption);
    public bool IsVerbose => Get(VerboseOption);

    public T? Get<T>(Option<T> option) => parsed.GetValue(option);
}
