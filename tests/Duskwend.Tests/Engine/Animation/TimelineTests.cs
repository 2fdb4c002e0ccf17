/*
 * Plays a two-second cut scene with a camera and three cues that ring a bell, and checks its pose,
 * its cues and its end when it runs through, is cut short or is skipped. The scene is packed as a
 * template and instantiated for each test.
 */
namespace Duskwend.Tests;

public sealed class TimelineTests : IDisposable
{
    private readonly TestRun run = new(package => package.Template("Scene", Scene()));
    private readonly Timeline timeline;
    private readonly Camera camera;
    private readonly CallCounter bell;

    public TimelineTests()
    {
        var scene = Assets.Load<Template>("Scene")!.Instantiate();
        (timeline, camera, bell) = (scene.Require<Timeline>(), scene.GetInChildren<Camera>()!, scene.Require<CallCounter>());
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void PosesAtOnceFiresEveryCueEvenInOneLongFrameAndHoldsItsEnd()
    {
        timeline.Play();
        // The pose is there before a frame has run; ahead of its first key at 1 second the lens
        // holds that key's 20.
        Assert.Equal((false, 20), (camera.IsRunning, camera.FieldOfView));
        // Three seconds in steps of 0.1, so the cues at 1.99 and 2 fall due in the same step and
        // neither may be lost.
        run.Frames(30, seconds: 0.1f);
        Assert.Equal((false, 3, true, 80), (timeline.IsPlaying, bell.Count, camera.IsRunning, camera.FieldOfView));
    }

    [Theory]
    [InlineData(false, 20)]
    [InlineData(true, 80)]
    public void CutShortItDropsTheCuesStillToCome(bool jumpsToEnd, float lens)
    {
        timeline.Play();
        run.Seconds(0.5f);
        (jumpsToEnd ? (Action)timeline.Finish : timeline.Stop)();
        run.Seconds(3);
        // Only the cue at 0 has rung by 0.5 seconds. Finish takes the lens to its last key, while
        // Stop leaves it where it was.
        Assert.Equal((false, 1, lens), (timeline.IsPlaying, bell.Count, camera.FieldOfView));
    }

    [Fact]
    public void ASkippedCutSceneReportsItsEndOnceOnTheNextFrame()
    {
        var ends = 0;
        var played = timeline.Owner.Add<AnimatorObject>();
        played.OnComplete(() => ends++);
        played.Play();
        run.Seconds(0.5f);
        played.Skip();
        Assert.Equal(0, ends);
        run.Frames();
        Assert.Equal(1, ends);
        // Runs past the natural end of the clip, which must not report a second time.
        run.Seconds(3);
        Assert.Equal(1, ends);
    }

    private static SceneObject Scene()
    {
        var scene = SceneObject.Draft("Scene");
        scene.AddChild("Camera").Add<Camera>();
        var ring = new MethodCall(scene.Add<CallCounter>(), nameof(CallCounter.Ring));
        scene.Add<Timeline>(timeline =>
        {
            timeline.Clip = new ClipBuilder("Scene", 2).Show("Camera", from: 1)
                .Number<Camera>("Camera", nameof(Camera.FieldOfView), (1, 20), (2, 80)).Build();
            timeline.Cues = [.. new[] { 0, 1.99f, 2 }.Select(time => new SignalCue { Time = time, Call = ring })];
        });
        return scene;
    }
}
