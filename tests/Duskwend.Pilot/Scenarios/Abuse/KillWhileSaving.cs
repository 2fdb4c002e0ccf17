using System.CommandLine;
using System.Diagnostics;

namespace Duskwend.Pilot;

/// <summary>Starts a game that does nothing but save, kills it at a random moment, and looks at what the next start finds.</summary>
public sealed class KillWhileSaving : Scenario
{
    private const string Ready = "ready";
    private const string CountKey = "SavedCount";

    private static readonly Option<int> Kills = new("--kills") { Description = "How many times to kill it.", DefaultValueFactory = _ => 4 };
    private static readonly Option<bool> IsVictim = new("--victim") { Hidden = true };

    public override string Name => "kill-save";

    public override string Description => "Kills the game while it saves; the next start must hold the old value or the new.";

    public override IEnumerable<Option> Options => [Kills, IsVictim];

    private static PropBase Biscuits => PropMgr.Instance.GetProp(PropType.DogFood)!;

    public override void Run(Pilot pilot)
    {
        if (pilot.Options.Get(IsVictim))
        {
            SaveUntilKilled(pilot);
            return;
        }

        var chance = new Random(pilot.Options.Seed);
        var count = 0;
        for (var kill = 0; kill < pilot.Options.Get(Kills); kill++)
        {
            // Every fourth dies on an empty folder, somewhere round the copying of the databases.
            var isFirstStart = kill % 4 == 0;
            if (isFirstStart)
            {
                Array.ForEach(Directory.GetFiles(pilot.DataFolder), File.Delete);
                count = 0;
            }

            var reported = RunAndKill(pilot, afterFirstSave: !isFirstStart, chance.Next(isFirstStart ? 400 : 40)) ?? count;
            pilot.Launch();
            count = Biscuits.Count;
            pilot.Expect($"{reported} biscuits or one more, not {count}", () => count - reported is 0 or 1);
            pilot.Expect("the same in the preferences", () => Preferences.GetInt(CountKey) - reported is 0 or 1);
            pilot.Expect("no file found damaged", () => Directory.GetFiles(pilot.DataFolder, "*.damaged*") is []);
            Preferences.Set(CountKey, count);
            pilot.Quit();
        }
    }

    private static void SaveUntilKilled(Pilot pilot)
    {
        pilot.StartRuntime();
        GameLauncher.Start();
        Console.WriteLine(Ready);
        pilot.WaitUntil("the start-up has run", () => GamePlay.Instance.IsStartedUp);

        // Bounded, so that a victim whose killer has died does not go on for ever.
        for (var i = 0; i < 100_000; i++)
        {
            Biscuits.OnGet(1);
            Preferences.Set(CountKey, Biscuits.Count);
            Preferences.Save();
            Console.WriteLine(Biscuits.Count);
        }
    }

    /// <summary>The last count that the victim reported as saved.</summary>
    private int? RunAndKill(Pilot pilot, bool afterFirstSave, int milliseconds)
    {
        string[] arguments = [typeof(Pilot).Assembly.Location, Name, IsVictim.Name, "--data-dir", pilot.DataFolder];
        using var victim = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var heard = victim.StandardOutput.ReadLine() + "\n" + (afterFirstSave ? victim.StandardOutput.ReadLine() + "\n" : "");
        var hadEnded = victim.WaitForExit(milliseconds);
        victim.Kill();
        heard += victim.StandardOutput.ReadToEnd();
        victim.WaitForExit();
        pilot.Expect("the game ran until it was killed", () => heard.StartsWith(Ready) && !hadEnded);

        // The kill may have cut the last line short.
        return int.TryParse(heard.Split('\n')[^2], out var count) ? count : null;
    }
}
