/*
 * Bakes a cut-scene template whose camera hangs under a fixed view and is swayed by a looping
 * clip. The clip finds the camera by the path "View/Camera", so the child names must match it.
 * MenuLevel plays the template by its key.
 */
namespace Duskwend.Content;

/// <summary>What is seen behind the main menu: the moonlit gallery, through eyes that drift a little. It never ends.</summary>
public sealed class MenuBackdrop : Recipe
{
    public const string Key = "MenuBackdrop";
    private const float DriftSeconds = 24;

    public override void Bake(PackageWriter package)
    {
        var root = SceneObject.Draft(Key);
        var view = root.AddChild("View", Spots.MenuView.Position, Spots.MenuView.Rotation.EulerAngles);
        // The clip moves this child, so its small offsets stay relative to the pose of the view.
        var eyes = view.AddChild("Camera");
        eyes.Add<Camera>(camera => camera.FieldOfView = 52);
        eyes.Add<SoundListener>();

        var drift = new ClipBuilder(Key, DriftSeconds, loops: true)
            .Move("View/Camera", time => new Vector3(0.04f * Wave(time, 2), 0.015f * Wave(time, 5), 0.3f * Wave(time, 1)))
            .Turn("View/Camera", time => Quaternion.Euler(0.3f * Wave(time, 3), 0.9f * Wave(time, 1), 0.4f * Wave(time, 2)));
        var backdrop = root.Add<AnimatorObject>(animation => (animation.autoKill, animation.canSkip) = (false, false));
        backdrop.timeline = root.Add<Timeline>(timeline => timeline.Clip = drift.Build());
        package.Template(BattleAnimatorCtrl.PathOf(Key), root);
    }

    /// <summary>
    /// Whole cycles bring each sine back to its start when the clip loops, so nothing jumps; 5
    /// cycles take 4.8 seconds each.
    /// </summary>
    private static float Wave(float time, int cycles) => MathF.Sin(MathF.Tau * cycles * time / DriftSeconds);
}
