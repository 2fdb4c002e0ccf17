/*
 * Tests screens that need the whole level running: the health lesson with its video, the hint and
 * weapon buttons, and the console. Each test enters the level itself, acts through clicks, keys or
 * buffs, and compares the screen with the state of the player's role.
 */
namespace Duskwend.Tests;

public sealed class LevelScreenTests
{
    private static UICommpont Root => UIController.Instance.commpont;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheHealthLessonStopsTimeAndItsVideoBuysFiveMinutesAsAGhost(bool watchesToTheEnd)
    {
        using var run = new TestRun();
        var role = run.InTheLevel();
        Root.teachPoupu.Open(TeachType.hp);
        run.Frames(2);
        // The open lesson holds game time at zero and frees the mouse; both must be restored
        // however the video ends.
        Assert.Equal((0, false), (Time.Scale, Input.IsCaptured));

        run.Click(Root.teachPoupu.sureBtn);
        run.Seconds(0.2f);
        run.Click(Root.commonPoupu.btn1);
        // Escape breaks the video off, which must earn no ghost time.
        if (!watchesToTheEnd)
            run.Press(Key.Escape);
        run.Seconds(4);
        Assert.Equal((1, true), (Time.Scale, Input.IsCaptured));
        Assert.Equal(watchesToTheEnd, GameModelHelper.CurrentModle == GameModelHelper.Ghost && role.Owner.Layer == Layers.Ghost);

        // 3000 frames of 0.1 seconds make 300 seconds, the five minutes after which the ghost is
        // an ordinary player again.
        run.Frames(3000, seconds: 0.1f);
        Assert.Equal((GameModelHelper.Normal, Layers.Player), (GameModelHelper.CurrentModle, role.Owner.Layer));
    }

    [Theory]
    [InlineData(BuffID.ShotWeapon)]
    [InlineData(BuffID.ThrowWeapon)]
    public void ComingOutOfHidingBringsBackTheHintAndTheButtonOfWhatIsHeld(BuffID held)
    {
        using var run = new TestRun();
        var role = run.InTheLevel();
        var hud = GameUI.View!;
        role.AddBuff(held, 0);
        // Hiding comes second, so it has to put away the hint and button of a weapon already held,
        // and leaving must bring back only the matching button.
        role.AddBuff(BuffID.Hide, 0);
        run.Frames();
        Assert.False(hud.propTipRoot.IsShown || hud.fireBtn.Owner.IsShown || hud.throwBtn.Owner.IsShown);

        role.RemoveBuff(BuffID.Hide);
        run.Frames();
        Assert.Equal((true, held == BuffID.ShotWeapon, held == BuffID.ThrowWeapon),
            (hud.propTipRoot.IsShown, hud.fireBtn.Owner.IsShown, hud.throwBtn.Owner.IsShown));
    }

    [Fact]
    public void TheConsoleRunsOnlyWholeCommandsAndKeepsTwentyLines()
    {
        using var run = new TestRun();
        var role = run.InTheLevel();
        var window = UIController.Instance.Get(WinName.GameConsole);
        window.Popup();
        var console = window.GetEntityBase<GameConsole>()!;
        var props = BattlePropsCtrl.Current!.propsList.Count;
        // Twenty-three lines are entered, three more than the list keeps. The last, a lone Close,
        // is not a whole command: the window stays open and the word stays in the field.
        foreach (var line in Enumerable.Repeat("speed 9", 20).Concat(["Speed 4", "Drop Cup", "Close"]))
        {
            console.inputField.Value = line;
            console.Command();
        }

        run.Seconds(1);
        Assert.Equal((4, props + 1), (role.speed, BattlePropsCtrl.Current.propsList.Count));
        Assert.Equal((true, "Close", 20), (window.isVisiable, console.inputField.Value, console.parent.ChildCount));
    }
}
