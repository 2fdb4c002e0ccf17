/*
 * Attaches single components to fresh objects, or copies a packaged template, and steps time to
 * see their effect on vibration, visibility, rotation and the screen flash. The tests reach them
 * through shared services such as the event centre, preferences and UI controller, which the
 * launched run provides. Each case gets its own run.
 */
namespace Duskwend.Tests;

/// <summary>The small components that a scene or a cut-scene may carry.</summary>
public sealed class SceneBindingTests : IDisposable
{
    private readonly TestRun run = new TestRun().Launch();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// A shake of 1.6 seconds holds three whole half-seconds and gives 3 vibrations; 0.1 holds none
    /// but still gives 1.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 1, 1)]
    [InlineData(1.6f, 1, 3)]
    [InlineData(1.6f, 0, 0)]
    public void AShakeVibratesTwiceASecondUnlessSwitchedOff(float seconds, int setting, int expected)
    {
        var vibrations = 0;
        Runtime.Current.Get<Machine>().Rumble = () => vibrations++;
        Preferences.Set(HConstant.IsShock, setting);

        new SceneObject("Scare").Add<DeviceShake>().Shake(seconds);
        // The wait is longer than the longest shake, so surplus vibrations would be counted.
        run.Seconds(3);

        Assert.Equal(expected, vibrations);
    }

    [Theory]
    [InlineData(GameModel.Normal, true)]
    [InlineData(GameModel.Hard, false)]
    public void TheClocksMarkAtTwelveComesUpAsItsHandsStopButNotOnHard(GameModel difficulty, bool isShown)
    {
        BattleController.Instance.gameModel = difficulty;
        var clock = Assets.Require<Template>("PropsItem/Clock").Root.Copy().Require<DoAnimationPutin>();
        var zero = clock.Owner.Require<ClockProp>().zeroObj;
        run.Frames(2);
        Assert.False(zero.IsShown);

        // The hands are completed directly instead of waiting for them to turn.
        clock.m_anim.ForEach(hand => hand.Complete());
        run.Frames(2);
        Assert.Equal(isShown, zero.IsShown);
    }

    [Fact]
    public void SceneryMakesWayForANodeAnimationAndADoorSwingsForEver()
    {
        var scenery = new SceneObject("Scenery").Add<NodeEvent>().Owner;
        var door = new SceneObject("Door").Add<DoorAnimation>(swing =>
            (swing.delayOpen, swing.openTime, swing.delayClose, swing.closeTime, swing.rotateEngur) = (1, 1, 1, 1, new Vector3(0, 80, 0)));
        // The door's cycle takes 4 seconds. Starting half a second in puts the samples at 2.5,
        // 4.5, 6.5 and 8.5, each in the middle of a rest and not during a swing.
        run.Seconds(0.5f);

        EventCenter.Dispatch(ConstKey.Event_NodeAnimator, "Any");
        Assert.False(scenery.IsShown);
        // The scenery has to hear this event while hidden, so hiding must not end its
        // subscription.
        EventCenter.Dispatch(ConstKey.Event_NodeAnimatorFinish, "Any");
        Assert.True(scenery.IsShown);

        foreach (var yaw in (float[])[80, 0, 80, 0])
        {
            run.Seconds(2);
            Assert.Equal(yaw, Maths.DeltaAngle(0, door.Transform.LocalEulerAngles.Y), 0.5f);
        }
    }

    [Fact]
    public void ASignalsWhiteFlashClearsByItself()
    {
        var flash = UIController.Instance.commpont.WhiteMaskChange;

        new SceneObject("Signals").Add<TimeLinePlayAudio>().WhitMaskClose();
        Assert.True(flash.IsRunning);
        run.Seconds(0.4f);

        Assert.False(flash.IsRunning);
    }
}
