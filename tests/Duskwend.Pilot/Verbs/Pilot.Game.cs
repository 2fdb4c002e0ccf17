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
        return WaitUntil("the start-up has run", () => GamePlay.Instance.IsStartedUp);
    }

    private static string Whereabouts() => $"frame {Time.Frame}";
}
