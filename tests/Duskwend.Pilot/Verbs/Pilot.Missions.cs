namespace Duskwend.Pilot;

public sealed partial class Pilot
{
    public bool IsInLevel => BattleController.Instance.mission?.missionID == Mission.LevelId;

    /// <summary>The ghost of the current node, while she is in play.</summary>
    public AIBase? Ghost =>
        BattleController.Instance.GetCtrl<BattleAICtrl>()?.GetAI(ai => ai is LadyGhost { isDead: false, aiView.IsRunning: true })
            .FirstOrDefault();

    /// <summary>
    /// Starts the game on the save of someone who has seen the prologue and the tutorial, and has chosen this difficulty.
    /// </summary>
    public Pilot LaunchAgain(GameModel difficulty = GameModel.Easy)
    {
        Launch();
        Preferences.Set("HasLookPromptAnimation", 1);
        NewHandController.Instance.Play(MenuLevel.PrologueId);
        NewHandController.Instance.Play("1");
        DiffUnlockMgr.Instance.SetDiff((int)difficulty);
        BattleController.Instance.gameModel = difficulty;
        return this;
    }

    /// <summary>From the start of the game, or the menu, to the moment the player can walk in the level.</summary>
    public Pilot EnterLevel(bool skip = true)
    {
        WaitUntil("the game has started", () => GamePlay.Instance.IsStartedUp).Step("enter the level");
        for (var deadline = PlayedSeconds + 180; !(IsInLevel && HasControl); Wait(0.25f))
        {
            if (PlayedSeconds > deadline)
                Fail("the level did not begin");

            _ = TryClick(SceneObject.FindComponent<PromptAnimation>()?.btn) || TryCloseMenuNotice()
                || TryClick(UIController.Instance.Get(WinName.MainUI).GetEntityBase<MainUI>()?.btnStart)
                || (skip && TryClick(Overlays.SkipAnimUI.skipBtn));
        }

        return this;
    }

    /// <summary>Waits for the main menu, and closes the calendar and the notices that open over it.</summary>
    public Pilot WaitForMenu(float seconds = 30)
    {
        WaitUntil("the menu", () => GamePlay.Instance.IsStartedUp && UIController.Instance.Get(WinName.MainUI).isVisiable, seconds).Wait(3);
        while (TryCloseMenuNotice())
            Wait(1);

        return this;
    }

    /// <summary>Gives the level up by way of the backpack and its settings.</summary>
    public Pilot GiveUp()
    {
        WaitForControl().WaitUntil("no fade covers the HUD", () => CanvasSystem.Current.ReachableControls.Contains(GameUI.View!.bagBtn));
        Press(Key.Tab).WaitForWindow(WinName.KnapsackUI).Click(SceneObject.FindComponent<KnapsackUI>()!.settingBtn);
        return WaitForWindow(WinName.BattleSetUI).Wait(1.2f).Click(SceneObject.FindComponent<SetUI>()!.backMenu!);
    }

    public Pilot LeaveToMenu() => GiveUp().WaitForMenu();

    /// <summary>Watches the video for a fresh period of ghost mode, in which she is harmless. Easy offers no play modes.</summary>
    public Pilot TakeGhostMode()
    {
        WaitForControl().Step("take ghost mode").Press(Key.M);
        var page = GameUI.View!.modlesPanel.Require<ModelSelectPage>();

        // Only practice offers a video while a period is still running, and any period serves ghost mode as well.
        Click(page.trainBtn).Click(page.saveBtn)
            .WaitUntil("the video has ended", () => Time.Scale == 1 && page.saveBtn.IsRunning).Wait(0.2f);
        return Click(page.ghostBtn).Click(page.confirm).WaitForControl()
            .Expect("ghost mode", () => GameModelHelper.CurrentModle == GameModelHelper.Ghost);
    }

    /// <summary>Walks up to the ghost until she has the player.</summary>
    public Pilot GetCaught()
    {
        Step("walk into the ghost");
        for (var deadline = PlayedSeconds + 180; !IsCaught && PlayedSeconds < deadline; Wait(0.2f))
        {
            var replanAt = PlayedSeconds + 2;
            TryWalkTo(Ghost?.aiView!.Transform.Position ?? Feet, until: () => PlayedSeconds > replanAt);
        }

        return Expect("the player is caught", () => IsCaught);
    }

    /// <summary>Walks to within a few metres of the ghost, outside her reach, and waits there until she gives chase.</summary>
    public Pilot LetHerSee()
    {
        Step("walk into her sight");
        for (var deadline = PlayedSeconds + 180; !Role.aiChase && PlayedSeconds < deadline; Wait(0.2f))
        {
            var replanAt = PlayedSeconds + 1;
            if (Ghost is { } ghost && ghost.DistanceToPlayer() > 4.5f)
                TryWalkTo(ghost.aiView!.Transform.Position, until: () => Role.aiChase || ghost.DistanceToPlayer() < 4.5f || PlayedSeconds > replanAt);
        }

        return Expect("she gives chase", () => Role.aiChase);
    }

    /// <summary>Sits through the attack and dismisses the text after it, which begins the revival.</summary>
    public Pilot DismissDeath()
    {
        WaitUntil("the death text", () => Overlays.SkipAnimUI is { IsRunning: true, canPress: true }, 30);
        return Press(Key.Space).WaitUntil("the revival", () => !Role.isDead);
    }

    /// <summary>After a death that leaves a hit point or medicine: on until the player can walk again.</summary>
    public Pilot Revive() => DismissDeath().WaitForControl();

    /// <summary>Clicks a control if the pointer can reach it now.</summary>
    public bool TryClick(Control? control)
    {
        if (!control.Exists() || !control.Interactable || !CanvasSystem.Current.ReachableControls.Contains(control))
            return false;

        Step($"click {control.Owner.Path}").ClickAt(control.Rect.ScreenRect.Center);
        return true;
    }

    private bool TryCloseMenuNotice() =>
        TryClick(SceneObject.FindComponent<SignInPopUI>()?.cancelBtn) || TryClick(SceneObject.FindComponent<UnlockDiff>()?.okBtn);
}
