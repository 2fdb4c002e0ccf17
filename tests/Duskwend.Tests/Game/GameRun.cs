namespace Duskwend.Tests;

/// <summary>Starts the real game, or just its hub, on a <see cref="TestRun"/>.</summary>
public static class GameRun
{
    /// <summary>Starts the game as the program does, and runs it until its start-up has ended.</summary>
    public static TestRun Launch(this TestRun run)
    {
        GameLauncher.Start();
        run.Until(() => GamePlay.Instance.IsStartedUp);
        return run;
    }

    /// <summary>A hub that raises its frame events and lends its runners but starts no manager, with the stand-in phone.</summary>
    public static TestRun WithBareHub(this TestRun run)
    {
        StandInPhone.PlugIn();
        var hub = new SceneObject("GamePlay");
        hub.Add<BareHub>().coroutineInstances = [hub.Add<CoroutineInstance>()];
        return run;
    }

    /// <summary>A bare hub with the tables, the phone's bridges and the timers.</summary>
    public static TestRun WithServices(this TestRun run)
    {
        run.WithBareHub();
        var process = new AsyncLoadProcess();
        TimeUtil.Instance.Init(process);
        DataMgr.Instance.Init(process);
        SDKMessage.GetInstance().InitALLSDK();
        TimerMgr.Instance.Init(process);
        return run;
    }

    private sealed class BareHub : GamePlay
    {
        protected override void Started()
        {
        }
    }
}
