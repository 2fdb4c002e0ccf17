/*
 * Holds the scenarios that win the level by playing Walkthrough from waking to the ending. Each
 * launches the game and enters the level before it builds a Walkthrough, which expects a player
 * about to wake. Once the night is over they wait for the menu and check there what the game has
 * recorded of the win.
 */
namespace Duskwend.Pilot;

public sealed class WinEasy : Scenario
{
    public override string Name => "win-easy";

    public override string Description => "A first start, the tutorial, every act and the ending, with the ghost live.";

    public override void Run(Pilot pilot)
    {
        pilot.Launch().EnterLevel(skip: false).WaitForControl().Press(Key.M).Frames(2)
            .Expect("the mode key says why it opens nothing", () => GameUI.View!.modeNotice.IsRunning).Review("no play modes yet");
        new Walkthrough(pilot, pictures: true).WholeNight();

        pilot.WaitForWindow(WinName.MainUI, 30).Wait(2).Shot("99 the menu");
        pilot.Expect("Normal is unlocked", () => DiffUnlockMgr.Instance.GetDiff() == (int)GameModel.Normal);
        // The key starts with the name of the enum value, here EasySuccessTime_, so renaming that
        // value changes the key that is looked up.
        pilot.Expect("there is a best time", () => LocalFileMgr.GetString($"{GameModel.Easy}SuccessTime_") != "");
    }
}

public sealed class WinAll : Scenario
{
    public override string Name => "win-all";

    public override string Description => "Easy, Normal and Hard in one run of the program, then the chapter preview and back.";

    public override void Run(Pilot pilot)
    {
        pilot.Launch().EnterLevel();
        // GetValues goes by the numbers behind the names. Easy has to come first, because the
        // level has already been entered for it above.
        foreach (var difficulty in Enum.GetValues<GameModel>())
        {
            // Nothing here picks the difficulty: the game itself must move on to the next one
            // after a win, or this wait fails.
            if (difficulty != GameModel.Easy)
                pilot.WaitUntil($"{difficulty} is chosen", () => BattleController.Instance.gameModel == difficulty).EnterLevel();

            pilot.Expect("only the first run is taught",
                () => BattleController.Instance.CurrentNode!.isTeachNode == (difficulty == GameModel.Easy));
            new Walkthrough(pilot).WholeNight();
            pilot.WaitForMenu().Expect($"{difficulty} is won", () => DiffUnlockMgr.Instance.GetSuccess((int)difficulty));
        }

        pilot.Click("Lines/Preview").Click("Words/Walk");
        pilot.WaitUntil("the flats are entered", () => BattleController.Instance.mission?.missionID == Mission.PreviewId).WaitForControl();
        pilot.Hold(Key.W).Wait(8).Release(Key.W).Shot("the flats");
        pilot.WaitUntil("the preview is over", () => BattleController.Instance.CurrentNode?.animatorKey == PreviewEnding.AnimatorKey, 120);
        pilot.Wait(10).Press(Key.Enter).WaitForMenu();
    }
}

public sealed class StartAgain : Scenario
{
    public override string Name => "start-again";

    public override string Description => "Leaves for the menu in the middle of an act, and then wins in a fresh house.";

    public override void Run(Pilot pilot)
    {
        pilot.Launch().EnterLevel();
        new Walkthrough(pilot).Waking().Upstairs();
        pilot.LeaveToMenu().EnterLevel();
        pilot.Expect("the backpack is empty", () => BattleBackpackCtrl.Current!.propsViews.Count == 0);
        // A new Walkthrough seeds its random pauses afresh, so this night repeats the pauses of
        // the abandoned one before drawing any further ones.
        new Walkthrough(pilot).WholeNight();
        pilot.WaitForMenu().Expect("Easy is won", () => DiffUnlockMgr.Instance.GetSuccess((int)GameModel.Easy));
    }
}
