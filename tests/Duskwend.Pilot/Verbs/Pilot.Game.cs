/*
 * Starts the game and waits out its start-up, and sums up the state of play as one line of text,
 * which RecoverIfCaught puts in its step.
 */
namespace Duskwend.Pilot;

public sealed partial class Pilot
{
    /// <summary>Starts the game as the program does, after ending any run before it.</summary>
    public Pilot Launch()
    {
        Step("start the game");
        StartRuntime();
        if (runs == 1)
            Desktop.LaunchOptions.StoreLanguage(options.Language);
        GameLauncher.Start();
        // LaunchAgain uses the game's singletons as soon as this returns, so the wait must come
        // first.
        return WaitUntil("the start-up has run", () => GamePlay.Instance.IsStartedUp);
    }

    private string Whereabouts()
    {
        var runner = BattleController.Instance;
        // A missing role gives "no player"; a position outside the known rooms gives "no room" but
        // keeps its coordinates.
        var place = Player.player.role?.Transform.Position is { } at ? $"in {Rooms.At(at)?.Name ?? "no room"} at {at:F2}" : "no player";
        return $"frame {Time.Frame}; mission {runner.mission?.missionID}, node {runner.CurrentNode?.ID} ({runner.CurrentNode?.title}); "
            + $"{place}; window {UIController.Instance.currentUI?.winName}; time scale {Time.Scale}"
            + (Ghost is { } ghost ? $"; the ghost runs {ghost.AiCtrl?.BehavCtrl.BtInfo?.BtName} at {ghost.GetPosition():F2}" : "");
    }
}
