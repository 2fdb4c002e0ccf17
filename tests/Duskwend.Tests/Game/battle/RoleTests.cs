/*
 * Drives the player inside a loaded level by pushed input, script events and direct calls, then
 * reads back movement, buffs, windows and time scale. Each test opens its own TestRun and takes
 * the role from InTheLevel. Pushed input takes effect in the frames run after it, so the order is
 * push, run, assert.
 */
namespace Duskwend.Tests;

public class RoleTests
{
    [Fact]
    public void MouseAndStickTurnTheViewAlikeAtAnyFrameRate()
    {
        using var run = new TestRun();
        var role = run.InTheLevel();
        // Both rates cover half a second and 300 units of mouse travel: 10 frames of 30, or 120
        // frames of 2.5. Equal turns therefore show that neither device depends on the frame rate.
        foreach (var rate in (int[])[20, 240])
        {
            var yaw = role.Transform.EulerAngles.Y;
            Input.Push(InputEvent.RightStick(Vector2.UnitX));
            for (var frame = 0; frame < rate / 2; frame++)
            {
                // The large vertical movement drives the pitch into its limit of -70 degrees.
                Input.Push(InputEvent.Look(new Vector2(600f / rate, 4000)));
                run.Frames(1, 1f / rate);
            }

            // DeltaAngle takes the shortest signed difference, so a yaw that passes 360 degrees
            // still compares correctly.
            Assert.Equal(30 + 60, Maths.DeltaAngle(yaw, role.Transform.EulerAngles.Y), 0.5f);
            Assert.Equal(-70, Maths.DeltaAngle(0, role.cameraRoot.LocalEulerAngles.X), 0.1f);
        }
    }

    [Fact]
    public void ASlightTiltWalksSlowlyAndTheStickWinsOverTheKeys()
    {
        using var run = new TestRun();
        var role = run.InTheLevel();

        role.Movement(new Vector3(0, 0.1f, 0));
        // The dot product is the speed along the view: 1 for this slight tilt, against 2 for the
        // full stick below.
        Assert.Equal(1, Vector3.Dot(role.moveDirection, role.Transform.Forward), 0.01f);

        Input.Push(InputEvent.Down(Key.S));
        Input.Push(InputEvent.LeftStick(Vector2.UnitY));
        run.Frames(2);
        Assert.Equal(2, Vector3.Dot(role.moveDirection, role.Transform.Forward), 0.01f);
    }

    [Fact]
    public void TheStickOnTheScreenWalksWhileThePointerIsFree()
    {
        using var run = new TestRun();
        var role = run.InTheLevel();
        var (start, centre) = (role.Transform.Position, GameUI.View!.viewPivot.ScreenRect.Center);

        // Alt frees the pointer first, so that the press lands on the on-screen stick.
        Input.Push(InputEvent.Down(Key.Alt));
        Input.Push(InputEvent.PointerAt(centre));
        Input.Push(InputEvent.Down(Key.MouseLeft));
        Input.Push(InputEvent.PointerAt(centre + Vector2.UnitY * 300));
        run.Seconds(0.8f);
        Assert.True(Vector3.Dot(role.Transform.Position - start, role.Transform.Forward) > 1);
        // The bag canvas stays hidden while the stick is dragged and returns on release, when the
        // stick also springs back to its centre.
        Assert.Equal(0, GameUI.View.bagCanvas.Alpha);

        Input.Push(InputEvent.Up(Key.MouseLeft));
        run.Frames(2);
        Assert.Equal((1, Vector2.Zero), (GameUI.View.bagCanvas.Alpha, GameUI.View.pot.AnchoredPosition));

        Input.Push(InputEvent.PointerAt(centre));
        Input.Push(InputEvent.Down(Key.MouseLeft));
        // A press held equally long without any drag must leave the canvas visible after the
        // release too.
        run.Seconds(0.8f);
        Input.Push(InputEvent.Up(Key.MouseLeft));
        run.Frames(4);
        Assert.Equal(1, GameUI.View.bagCanvas.Alpha);
    }

    [Fact]
    public void TheScriptCanSlowRestoreAndMoveThePlayer()
    {
        using var run = new TestRun();
        var role = run.InTheLevel();

        // The last two arguments act as value and delay. The slowdown to 0.5 comes after 1 second
        // and the restoring event after 2, so the speed reads 2 at once, 0.5 at 1.5 seconds and 2
        // again at 2.5.
        role.OnEventGet("17", null, "0.5", "1");
        role.OnEventGet("26", null, "2", "");
        // The text before the # is the position that the role must have reached by the next check.
        role.OnEventGet("21", null, "6_4_10#0_45_0", "");
        Assert.Equal(2, role.speed);
        run.Seconds(1.5f);
        Assert.Equal((0.5f, new Vector3(6, 4, 10)), (role.speed, role.Transform.Position));
        run.Seconds(1);
        Assert.Equal(2, role.speed);
    }

    [Fact]
    public void StepsWrapForEachListOfClips()
    {
        using var run = new TestRun();
        var role = run.InTheLevel();
        (role.walkAudio, role.climbAudio) = ([.. Enumerable.Repeat(role.walkAudio[0], 5)], [role.climbAudio[0]]);

        // Two walking steps would carry a shared index past the single climbing clip, so each list
        // has to wrap by its own length.
        Assert.Null(Record.Exception(() =>
        {
            role.PlayWalkAudio();
            role.PlayWalkAudio();
            role.PlayClimbAudio();
        }));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void TheDeathAdvertsCountdownIsOverOnAnyOtherDate(int monthsAgo, bool isOver)
    {
        using var run = new TestRun();
        var role = run.InTheLevel();
        // Going back a month normally keeps the day of the month, so a comparison of day numbers
        // alone would take the old date for today.
        LocalFileMgr.SetDateTime("RoleInitTime", Time.Now.AddMonths(-monthsAgo));
        role.interstitialVideo = 1;

        role.Init(role.roleInfo!);

        Assert.Equal(isOver ? -1 : 1, role.interstitialVideo);
    }

    [Fact]
    public void TheClueButtonComesBackAfterAStepThatOpensNoWindow()
    {
        using var run = new TestRun();
        run.InTheLevel();
        var (hud, props) = (GameUI.View!, BattlePropsCtrl.Current!);
        var step = BattleController.Instance.GetCtrl<BattleProgressCtrl>()!.GetCurrentProgress();
        hud.ShowTips();
        Assert.Equal((true, false), (hud.nextKeyItemMark.KeyItemShow(), hud.getClueBtn.IsRunning));

        // The step has to become a look step before the prop is viewed, because viewing it is what
        // completes the step.
        step.type = BattleProgressCtrl.LookStep;
        props.ViewProp(props.GetProps(step.propID));

        Assert.Equal((false, true), (hud.nextKeyItemMark.KeyItemShow(), hud.getClueBtn.IsRunning));
    }

    [Fact]
    public void BuffsAreRefusedLayeredAndTimedByTheirKind()
    {
        using var run = new TestRun();
        var role = run.InTheLevel();

        Assert.NotNull(role.AddBuff(BuffID.Hiding, time: 1));
        Assert.Null(role.AddBuff(BuffID.Hiding));
        Assert.Null(role.AddBuff(BuffID.Crouch, BuffType.Restart, 1, 0));
        // Layers are added at 0, 0.7 and 1.4 seconds. At 2.1 the buff lives only because each
        // addition restarts its second, and the third layer is cut to the maximum of 2.
        for (var layer = 0; layer < 3; layer++)
        {
            role.AddBuff(BuffID.Film, BuffType.AdditionRestart, maxLayCount: 2, time: 1);
            run.Seconds(0.7f);
        }

        Assert.Equal(2, role.GetBuff(BuffID.Film)!.layCount);
        run.Seconds(0.5f);
        // At 2.6 seconds the film has run out, while Hiding remains although it was also given a
        // time of 1.
        Assert.Equal([BuffID.Hiding], role.buff.Select(buff => buff.buffID));
    }

    [Theory]
    [InlineData(Key.Tab)]
    [InlineData(Key.H)]
    [InlineData(Key.M)]
    [InlineData(Key.Escape)]
    public void ADeathClosesWhatWasOpenedJustBeforeIt(Key key)
    {
        using var run = new TestRun();
        var role = run.InTheLevel();
        Input.Push(InputEvent.Down(key));
        // A single frame lets the key act, so the death falls right after the opening.
        run.Frames(1);

        role.Die(BattleController.Instance.GetCtrl<BattleAICtrl>()!.GetAI(ai => ai is LadyGhost).First());
        run.Until(() => UIController.Instance.commpont.SkipAnimUI.IsRunning, 20);

        Assert.DoesNotContain(UIController.Instance.winList, window => window.isVisiable);
    }

    [Fact]
    public void RegainingTheFocusEndsOnlyTheFreezeThatLosingItBegan()
    {
        using var run = new TestRun();
        run.InTheLevel();

        // Array elements are evaluated left to right, so the focus is lost before it is regained.
        Assert.Equal([0, 1], [ScaleAfter(InputEvent.Focus(false)), ScaleAfter(InputEvent.Focus(true))]);
        Assert.Equal(0, ScaleAfter(InputEvent.Down(Key.H)));
        // The freeze begun by the H key is still in force, so regaining the focus must leave the
        // scale at 0.
        Assert.Equal([0, 0], [ScaleAfter(InputEvent.Focus(false)), ScaleAfter(InputEvent.Focus(true))]);

        float ScaleAfter(InputEvent input)
        {
            Input.Push(input);
            run.Frames(3);
            return Time.Scale;
        }
    }
}
