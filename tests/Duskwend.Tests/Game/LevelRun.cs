namespace Duskwend.Tests;

/// <summary>Brings a test run to the menu or into the real level.</summary>
public static class LevelRun
{
    public static TestRun AtTheMenu(this TestRun run)
    {
        Preferences.Set("HasLookPromptAnimation", 1);
        foreach (var tutorial in (string[])["Prologue", "1", "HideTeach", "ThrowPropTeach", "HpTeach"])
            NewHandController.Instance.Play(tutorial);

        run.Launch().Until(() => UIController.Instance.Get(WinName.MainUI).isVisiable);
        return run;
    }

    /// <summary>
    /// Enters the level, sits through the wake-up, and opens the bedroom's door, which lets the ghost into the night. It is shut
    /// again, so that every test begins with the player in a closed room.
    /// </summary>
    public static Role InTheLevel(this TestRun run)
    {
        run.AtTheMenu();
        BattleController.Instance.EnterBattle(Mission.LevelId, false);
        run.Until(() => Player.player.role is { HasControl: true } && Input.IsCaptured, 30);
        var door = SceneObject.FindComponent<DoorJiaoXue>()!;
        door.AIOpenDoor(null);
        run.Until(() => BattleController.Instance.GetCtrl<BattleAICtrl>()?.FindAI(ai => ai is LadyGhost) is not null, 10);
        run.Seconds(1);
        door.AIOpenDoor(null);
        run.Seconds(1);
        return Player.player.role!;
    }
}
