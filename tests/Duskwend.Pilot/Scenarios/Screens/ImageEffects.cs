/*
 * Puts image effects on the player's camera one at a time and compares a photograph of each with a
 * plain one taken beforehand. ExpectChange takes the picture, counts the values that differ and
 * undoes the effect, so that the next one starts from the plain view. Afterwards the scenario
 * captures the camera into a small picture, shoots each quality level and searches the log for
 * complaints about shaders.
 */
using Duskwend.Game.CameraEffect;

namespace Duskwend.Pilot;

/// <summary>Most image effects wait for a caller, so this scenario starts each itself to see that its shader works.</summary>
public sealed class ImageEffects : Scenario
{
    public override string Name => "effects";

    public override string Description => "Pictures every image effect and quality level; each effect must change the picture.";

    public override TestMode TestMode => TestMode.InWindow;

    public override bool NeedsWindow => true;

    public override void Run(Pilot pilot)
    {
        pilot.LaunchAgain().EnterLevel().Wait(4).LookAt(Spots.GuestBedroom.Middle.Position + Vector3.Up);
        var camera = pilot.Role.roleCamera;
        var eyes = camera.Owner;
        var effects = CameraController.Instance;
        var ripple = new WaterWave(PostProcessID.WaterWave) { waveDistance = 0.3f };
        pilot.Wait(0.2f);
        // The comparisons all use this picture, so it must be taken before the first effect and
        // from the same spot.
        var plain = pilot.Photograph("plain")!;

        effects.Play(eyes.Name, PostProcessID.RadiaBlur, 1.5f);
        ExpectChange("radial blur", effects.Stop);
        effects.GetPostProcessing<GoisBulr>(PostProcessID.GoisBulr)!.value = 1;
        effects.Play(eyes.Name, PostProcessID.GoisBulr, 1, 5);
        ExpectChange("blur", effects.Stop);
        effects.Play(eyes.Name, PostProcessID.Bloom, 5, 3, Color.Grey(0.2f), Color.White, 2, 2);
        ExpectChange("bloom", effects.Stop);
        // Add runs at once, while the arguments are worked out; DestroyNow is only handed over,
        // and runs as the undo after the photograph.
        ExpectChange("ripple", eyes.Add<Relay>(relay => relay.Effect = ripple).DestroyNow);
        ExpectChange("black mask", eyes.Add<BlackMaskPost>().DestroyNow);
        ExpectChange("colour", eyes.Add<ColorAdjustPost>(grade => (grade.Saturation, grade.Brightness) = (0, 1.6f)).DestroyNow);
        // The fish eye is fetched and not added, so its undo sets both figures to zero and leaves
        // the component in place.
        var fishEye = eyes.Require<SingleFishEyePost>();
        (fishEye.Factor, fishEye.Strength) = (1, 1);
        ExpectChange("fish eye", () => (fishEye.Factor, fishEye.Strength) = (0, 0));
        // Both figures are shares of the far distance: with a Far of 100 they come to 0.98 and
        // 0.004.
        ExpectChange("depth scan",
            eyes.Add<ScreenDepthScan>(scan => (scan.scanValue, scan.scanLineWidth) = (1 - 2 / camera.Far, 0.4f / camera.Far)).DestroyNow);

        var photograph = ScreenShotUtil.CaptureCamera(camera, new Rect(0, 0, 320, 180));
        pilot.Expect("a camera takes a photograph", () => photograph.Width == 320 && photograph.Pixels.Distinct().Count() > 32);
        foreach (var quality in Enum.GetValues<QualityLevel>())
        {
            Graphics.Quality = quality;
            pilot.Shot($"quality {quality}");
        }
        pilot.Expect("no shader was refused", () => !pilot.Logged.Any(line => line.Contains("shader")));

        void ExpectChange(string name, Action undo)
        {
            // Differences of up to 8 are ignored. More than one value in 500 must differ by more,
            // so a picture of 1,000,000 values needs over 2,000.
            var changed = pilot.Photograph(name)!.Pixels.Zip(plain.Pixels).Count(pair => Math.Abs(pair.First - pair.Second) > 8);
            pilot.Expect($"{name} changes the picture", () => changed > plain.Pixels.Length / 500);
            undo();
        }
    }

    /// <summary>The camera controller never makes the ripple, so it needs another way to a camera.</summary>
    private sealed class Relay : ImageEffect
    {
        public PostProcessingBase? Effect { get; set; }

        public override void Apply(RenderTexture source, RenderTexture destination) => Effect!.OnRenderImage(source, destination);
    }
}
