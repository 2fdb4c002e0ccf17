/*
 * Checks that CameraController shows one effect at a time on a GameCamera, frees itself afterwards
 * and refuses what it cannot show, and that the depth scan sends a bounded value to its shader.
 * The constructor initialises the controller before it creates the camera, on an object whose
 * name, "Eyes", is what Play looks up.
 */
using Duskwend.Game.CameraEffect;

namespace Duskwend.Tests;

public sealed class CameraEffectTests : IDisposable
{
    private readonly TestRun run = new TestRun(new EffectShaders().Bake).WithBareHub();
    private readonly CameraController effects = CameraController.Instance;
    private readonly GameCamera camera;

    public CameraEffectTests()
    {
        effects.Init(new AsyncLoadProcess());
        camera = new SceneObject("Eyes").Add<Camera>().Owner.Add<GameCamera>();
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void OneEffectPlaysAtATimeAndATimedOneEndsByItselfOnRealTime()
    {
        // With game time stopped, only real time can end the effect.
        Time.Scale = 0;
        Assert.False(camera.IsRunning);

        effects.Play("Eyes", PostProcessID.Bloom);
        // This call is ignored because Bloom is still playing.
        effects.Play("Eyes", PostProcessID.RadiaBlur);
        run.Seconds(0.2f);
        Assert.IsType<Bloom>(effects.currentEffect);
        Assert.NotNull(effects.currentEffect.material);
        Assert.True(camera.IsRunning);

        run.Seconds(0.2f);
        Assert.False(effects.isPlaying || camera.IsRunning);
    }

    [Fact]
    public void AStoppedBlurResetsAndDoesNotEndTheNextEffect()
    {
        effects.Play(camera, PostProcessID.GoisBulr, 2, 1);
        run.Seconds(0.5f);
        effects.Stop();
        effects.Play(camera, PostProcessID.RadiaBlur);
        // A timer left over from the stopped blur would end the new effect during this wait.
        run.Seconds(1);

        Assert.Equal(0, effects.GetPostProcessing<GoisBulr>(PostProcessID.GoisBulr)!.value);
        Assert.IsType<RadiaBlur>(effects.currentEffect);
    }

    [Theory]
    [InlineData("Eyes", PostProcessID.WaterWave)]
    [InlineData("Nobody", PostProcessID.Bloom)]
    public void AnEffectThatCannotBeShownDoesNotHoldTheController(string name, PostProcessID id)
    {
        effects.Play(name, id);

        // A refused effect that still counted as playing would block later ones.
        Assert.False(effects.isPlaying);
    }

    /// <summary>
    /// The value sent is one minus the scan value: 0.75 gives 0.25. A scan value of 0 would give 1
    /// and is held at 0.95, while 1 would give 0 and is sent as 1.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(0, 0.95f)]
    [InlineData(0.75f, 0.25f)]
    public void TheScanLineKeepsClearOfTheCameraAndTheFarPlane(float scanValue, float sent)
    {
        var scan = camera.Owner.Add<ScreenDepthScan>(added => added.scanValue = scanValue);

        scan.Apply(new RenderTexture(4, 4), new RenderTexture(4, 4));

        Assert.Equal(sent, scan.postEffectMat!.GetFloat("_ScanValue"));
    }
}
