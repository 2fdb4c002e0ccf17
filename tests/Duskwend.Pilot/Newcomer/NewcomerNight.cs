/*
 * Plays one night with a Newcomer and boils it down to a single line of figures. Run launches the
 * game at the chosen difficulty, has PlayBefore bring the night up to the chosen act, then gives
 * the pilot to the Newcomer until it escapes, leaves the level or runs out of time. The result is
 * kept in a field that Summary hands back, so it stays empty until Run has reached its end.
 */
using System.CommandLine;
using System.Globalization;

namespace Duskwend.Pilot;

/// <summary>
/// A measure of the night, not a test: a newcomer plays it by eye and ear, and the last line says how it went. It holds
/// whatever the catches, so long as the game itself does not fail.
/// </summary>
public sealed class NewcomerNight : Scenario
{
    /// <summary>A night that has not ended by then is stuck, and counts as lost.</summary>
    private const double LongestNight = 90 * 60;

    private static readonly Option<string> DifficultyOption = new Option<string>("--difficulty")
    {
        Description = "The difficulty to play; easy is played as a first run, with the lesson.",
        DefaultValueFactory = _ => "easy",
    }.AcceptOnlyFromAmong("easy", "normal", "hard");

    private static readonly Option<string> FromOption = new Option<string>("--from")
    {
        Description = "A practised player plays the acts before this one, and the newcomer the rest; the figures count only the rest.",
        DefaultValueFactory = _ => "waking",
    }.AcceptOnlyFromAmong("waking", "upstairs", "ground", "below", "bell");

    private string summary = "";

    public override string Name => "newcomer";

    public override string Description => "A newcomer plays a night by eye and ear alone, and tells how often she caught it.";

    public override TestMode TestMode => TestMode.Never;

    public override IEnumerable<Option> Options => [DifficultyOption, FromOption];

    public override void Run(Pilot pilot)
    {
        var word = pilot.Options.Get(DifficultyOption)!;
        var difficulty = Enum.Parse<GameModel>(word, ignoreCase: true);
        if (difficulty == GameModel.Easy)
            pilot.Launch().EnterLevel(skip: false);
        else
            pilot.LaunchAgain(difficulty).EnterLevel();

        var from = pilot.Options.Get(FromOption)!;
        PlayBefore(pilot, from);
        // Built only after the earlier acts: its constructor caps the pilot's turning speed, sets
        // the reading time and starts sensing each frame, which would otherwise slow the
        // walkthrough and count its catches.
        var newcomer = new Newcomer(pilot);
        var began = pilot.PlayedSeconds;
        var escaped = newcomer.PlayNight(LongestNight);
        // PlayNight reports the escape as the ending begins, still in the level, so the level is
        // left before the success is looked up.
        if (escaped is not null)
            pilot.TryWaitUntil(() => !pilot.IsInLevel, 180);
        var won = escaped is not null && DiffUnlockMgr.Instance.GetSuccess((int)difficulty);
        // Counts to the moment of escape, leaving out the wait above: begun at 600 s and escaped
        // at 3000 s gives 40.0.
        var minutes = ((escaped ?? pilot.PlayedSeconds) - began) / 60;
        var catches = newcomer.Catches;
        if (escaped is null)
        {
            var ((task, room), how) = (newcomer.LastSeenAt, pilot.IsInLevel ? "ran out of time" : "was lost");
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"newcomer: the night {how} at the task {task}, in {room}, {newcomer.SecondsHidden / 60:F1} minutes of it hidden"));
        }
        // Min throws on an empty list, so a night without catches reports 999.
        var shortest = catches.Count == 0 ? 999 : catches.Min(each => each.WarningSeconds);
        summary = string.Create(CultureInfo.InvariantCulture,
            $"newcomer: difficulty={word}{(from == "waking" ? "" : $" from={from}")} seed={pilot.Options.Seed} won={(won ? 1 : 0)} catches={catches.Count} minutes={minutes:F1} ")
            + string.Create(CultureInfo.InvariantCulture, $"shortest_warning_s={shortest:F1}");
    }

    /// <summary>Plays the acts before the named one as the walkthrough tells them.</summary>
    private static void PlayBefore(Pilot pilot, string from)
    {
        // Each check stops before the named act: "ground" plays Waking and Upstairs only, while
        // "bell" matches none and plays all four.
        if (from == "waking")
            return;
        var walkthrough = new Walkthrough(pilot).Waking();
        if (from == "upstairs")
            return;
        walkthrough.Upstairs();
        if (from == "ground")
            return;
        walkthrough.GroundFloor();
        if (from == "below")
            return;
        walkthrough.Below();
    }

    public override string Summary(Pilot pilot, TimeSpan took) => summary;
}
