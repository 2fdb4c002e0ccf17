/*
 * Builds two attack scenes with one method, which is given the ghost's motion, the moment of her
 * blow, where she stands and where the victim's eyes are. The motion's length is also the scene's,
 * and camera, fog, lamp, sounds and daze are timed from the strike, so they move with it. Pack
 * comes last, because it builds the clip from the tracks laid before.
 */
using static Duskwend.Content.Timing;

namespace Duskwend.Content;

/// <summary>Being caught, seen through the player's eyes. The game puts each scene where the ghost stands, facing her victim.</summary>
public sealed class AttackScenes : Recipe
{
    public override void Bake(PackageWriter package)
    {
        const float Strike = GhostMotions.Strike;
        Attack("MWifeAttack", GhostMotions.Seizing(), Strike, standsAt: -0.4f, eyes: new(0, 1.52f, 0.72f)).Pack(package);
        Attack("MWifeAttackDown", GhostMotions.Stooping(), Strike + 0.35f, standsAt: -0.22f, eyes: new(0, 0.19f, 1.4f)).Pack(package);
    }

    private static Cutscene Attack(string name, Motion motion, float strike, float standsAt, Vector3 eyes)
    {
        var body = GhostRig.Body;
        var scene = new Cutscene(SceneObject.Draft(name), motion.Length);
        var place = Vector3.Forward * standsAt;
        GhostFigure.AttachTo(scene.Root.AddChild("Maren", place), new Repertoire(body, 0).Add(motion, "Attack").Graph);
        scene.Shot(0, time =>
        {
            // The eyes follow her face a moment late, but from under a bed they cannot look up.
            var face = place + motion.At(MathF.Max(time - 0.08f, 0), body).PointOn(body.Head, new Vector3(0, 0.02f, 0.08f));
            var struck = Rise(time, strike, strike + 0.2f);
            var shake = new Vector3(Tremor(time * 0.9f, 1), Tremor(time * 0.8f, 2), 0) * (0.002f + 0.007f * struck);
            // The gaze may rise 0.06 above eyes lower than 1, and 0.22 above higher ones: from
            // 0.19 it stops at 0.25, from 1.52 at 1.74.
            var seen = face with { Y = MathF.Min(face.Y, eyes.Y + (eyes.Y < 1 ? 0.06f : 0.22f)) };
            var dragged = 0.08f * struck + 0.06f * Rise(time, strike + 0.3f, motion.Length);
            return new View(
                eyes + Vector3.Back * dragged,
                seen + shake,
                float.Lerp(46 - 5 * time, 50, struck),
                9 * struck + 6 * Rise(time, strike, motion.Length));
        });

        // The room falls away, until there is only her.
        scene.Root.Add<Atmosphere>(air => (air.FogColor, air.Vignette, air.Grain) = (Color.Hex(0x030507), 0.9f, 0.05f));
        scene.Clip.Number<Atmosphere>("", nameof(Atmosphere.FogDensity), (0, 0.25f), (strike, 0.55f), (strike + 0.3f, 1.1f));

        var lamp = scene.Lamp(new Vector3(0.12f, -0.16f, 0), 0xC4D8E4, 1, 4);
        // The lamp fails just before the blow: it sinks to a tenth between 0.3 and 0.22 s ahead of
        // the strike, and is back 0.05 s after it.
        scene.Clip.Number<Light>(scene.PathOf(lamp.Owner), nameof(Light.Intensity), time =>
            (1.7f + 0.4f * Tremor(time * 0.6f)) * (1 - 0.9f * Swell(time, strike - 0.3f, strike - 0.22f, strike - 0.05f, strike + 0.05f)));
        scene.Sound(0, Sounds.GhostBreath);
        scene.Sound(strike - 0.05f, Sounds.GhostScream);
        scene.Sound(strike - 0.05f, Sounds.Stinger, 0.8f);
        scene.Dazes(time => 0.8f * Rise(time, strike, motion.Length));
        scene.Fades(opening: 0.01f, closing: 0.25f);
        return scene;
    }
}
