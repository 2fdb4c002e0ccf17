/*
 * Builds the closing scene of 40 seconds: the bell and the reunion by night, then the walk with
 * the dog at dawn. Bake lays out the land, and three stage methods add their actors, lights,
 * sounds and shots to the same Cutscene. They must run in the order of their times, because the
 * camera takes the last added shot that has begun. The fades, captions and music follow, and Pack
 * makes a template of the whole.
 */
using static Duskwend.Content.Pair;
using static Duskwend.Content.Timing;

namespace Duskwend.Content;

/// <summary>The bell rings, the girl comes home to her mother, and in the morning the player leaves with the dog.</summary>
public sealed class Ending : Recipe
{
    /// <summary>
    /// Names the scene's root, and so decides the path under which Pack stores the template.
    /// </summary>
    public const string AnimatorKey = "EndAnimation";
    private const float Heard = 7;
    private const float Home = 13.5f;
    /// <summary>
    /// The moment the girl reaches her mother, 18.1 s. It moves with Home, the cut to the doorstep,
    /// but Morning does not, so a later Home shortens the embrace.
    /// </summary>
    private const float Meet = Home + 4.6f;
    private const float Morning = 28;
    private const float Length = 40;
    private const float BellPeriod = 5;

    private static readonly Vector3 Doorstep = new(0, 0, -8.8f);

    public override void Bake(PackageWriter package)
    {
        var scene = new Cutscene(SceneObject.Draft(AnimatorKey), Length);
        scene.Root.Transform.Position = MarshSet.Origin;
        MarshSet.AddLand(scene.Root);
        MarshSet.AddLantern(scene.Root);
        MarshSet.AddHour(scene.Root, Hour.Night);
        MarshSet.AddHour(scene.Root, Hour.Dawn);
        // The hours change places at 28 s, in the middle of the dip to black around that cut,
        // which is full from 27.94 to 28.06 s.
        scene.Clip.Show("Night", until: Morning).Show("Dawn", Morning);

        StageBell(scene);
        StageHomecoming(scene);
        StageLeaving(scene);

        scene.Fades(opening: 1.2f, closing: 1.5f);
        scene.Letterbox();
        // Captions share one strip at the foot of the picture, so their times must not overlap.
        // The third ends at 21.3 s and the fourth begins at 21.5.
        scene.Caption(1.5f, Heard - 0.2f, CutsceneTexts.TheBell);
        scene.Caption(Heard + 0.6f, Home - 0.3f, CutsceneTexts.SomeoneHeard);
        scene.Caption(Meet - 1, Meet + 3.2f, CutsceneTexts.CameHome);
        scene.Caption(Meet + 3.4f, Morning - 0.6f, CutsceneTexts.StoppedListening);
        scene.Caption(Morning + 0.8f, Length - 4.6f, CutsceneTexts.TheRoad);
        scene.TitleCard(Length - 4.2f, CutsceneTexts.TheEnd);
        scene.Bed(Sounds.MarshWind, isMusic: false, (0, 1), (Meet, 0.4f), (Length - 2, 0.6f), (Length, 0));
        scene.Bed(Sounds.EndingMusic, isMusic: true, (Heard, 0), (Home, 1), (Length - 2, 1), (Length, 0));
        scene.Pack(package);
    }

    private static void StageBell(Cutscene scene)
    {
        var pivot = HouseExterior.BellPivot;
        HouseExterior.Bell().AttachTo(scene.Root.AddChild("Bell", pivot));
        scene.Clip.Turn("Bell", time => Quaternion.Euler(0, 0, Wave(time, BellPeriod) * 34 * (1 - Rise(time, Home, Meet))));
        // Two strokes fall in each period of 5 s: at 1.25, 3.75 and 6.25 s in full, then at 8.75,
        // 11.25 and 13.75 s more softly, when the picture has left the bell for the girl.
        for (var stroke = 0; stroke < 6; stroke++)
            scene.Sound(BellPeriod * (0.25f + stroke / 2f), Sounds.FogBell, stroke < 3 ? 1 : 0.45f);

        scene.Root.AddChild("Moonlight", pivot + new Vector3(-1, -0.6f, -2))
            .Add<Light>(light => (light.Color, light.Intensity, light.Range) = (Color.Hex(0xB4CCE4), 2, 7));
        scene.Shot(
            0,
            Heard,
            new View(pivot + new Vector3(-0.9f, -1.2f, -5.2f), pivot + Vector3.Down * 0.5f, 40),
            new View(pivot + new Vector3(-3.4f, -3.2f, -13), pivot + new Vector3(1.6f, 0.2f, 0), 42));
    }

    private static void StageHomecoming(Cutscene scene)
    {
        var walker = scene.Root.AddChild("Linnet");
        var girl = GirlFigure.AttachTo(walker, new Repertoire(GirlFigure.Body, 0)
            .Add(new Motion(4, (posture, time) => GirlMotions.Idle(posture, time, 38 - 50 * Rise(time, 1.9f, 2.8f))), "Lost")
            .Add(GirlMotions.Running(), "Run").Add(Clinging(), "Cling").Graph);
        var (flats, arms) = (MarshSet.Flats, Doorstep + new Vector3(0.12f, 0, -0.52f));
        // She waits until 10.9 s and runs 5 m over the flats. Between 13.45 and 13.5 s she is
        // moved to 8.4 m short of the doorstep, which the black at the cut hides. Both runs
        // average nearly 2 m/s, so her pace seems unbroken.
        scene.Lead(
            walker,
            [(Heard + 3.9f, flats), (Home - 0.05f, flats + Vector3.Forward * 5), (Home, arms + Vector3.Back * 8.4f), (Meet, arms)],
            (0, 0));
        scene.Clip.Show(walker.Name, Heard - 0.1f, Morning);
        // The blend into a state takes 0.45 s, so starting half a second early has her clinging
        // just as she arrives.
        scene.Play(girl, (Heard + 3.9f, "Run"), (Meet - 0.5f, "Cling"));
        scene.Shot(
            Heard,
            Home,
            new View(flats + new Vector3(0.9f, 0.85f, 3.3f), flats + Vector3.Up * 0.8f, 30),
            new View(flats + new Vector3(0.7f, 0.85f, 2.3f), flats + Vector3.Up * 0.85f, 32));
        scene.Root.AddChild("Glimmer", flats + new Vector3(0.8f, 1.6f, 1.2f))
            .Add<Light>(light => (light.Color, light.Range) = (Color.Hex(0xB4CCE4), 5));

        var stand = scene.Root.AddChild("Maren", Doorstep, new Vector3(0, 180, 0));
        var mother = GhostFigure.AttachTo(
            stand, new Repertoire(GhostRig.Body, 0).Add(GhostMotions.Listening(), "Listen").Add(Embracing(), "Embrace").Graph);
        scene.Clip.Show(stand.Name, Home - 1, Morning);
        // Embracing starts at 15.5 s, and its arms begin to close 2.5 s in, at 18 s, just before
        // the girl arrives at 18.1. Move this cue and the times in Embracing together.
        scene.Play(mother, (Meet - 2.6f, "Embrace"));
        scene.Shot(Home, time =>
        {
            // The camera circles the pair and draws in from 4.2 to 2.6 m. It stays at a height of
            // 1.1, so the changing height of the middle only tilts the view.
            var round = Quaternion.Euler(0, Keyframes.At(time, (Home, 152), (Meet, 118), (Morning, 66)), 0) * Vector3.Forward;
            var middle = Doorstep
                + new Vector3(0, Keyframes.At(time, (Home + 1, 1.2f), (Meet, 0.85f), (Morning - 3, 0.85f), (Morning, 1.5f)), -0.35f);
            return new View(middle.WithY(1.1f) + round * Keyframes.At(time, (Home, 4.2f), (Meet, 3.3f), (Morning, 2.6f)), middle, 42);
        });
        FadeAway(scene, girl, mother);
    }

    private static void FadeAway(Cutscene scene, params Figure[] figures)
    {
        // The fading starts at 22.8 s with the motes. The glow leads, from 22 to 25 s, and the
        // bodies dissolve from 24.8 to 26.8 s, so they are gone before the cut to morning.
        const float From = Morning - 5.2f;
        foreach (var skin in figures.Select(figure => figure.Renderer.Owner))
        {
            skin.Add<Dissolver>().GlowColor = Color.Hex(0xB4E4FF);
            scene.Clip.Number<Dissolver>(scene.PathOf(skin), nameof(Dissolver.Amount), (From + 2, 0), (Morning - 1.2f, 1))
                .Number<Dissolver>(scene.PathOf(skin), nameof(Dissolver.Glow), (From - 0.8f, 0), (From + 2.2f, 1.1f));
        }

        scene.Root.AddChild("Motes", Doorstep + new Vector3(0, 0.6f, -0.3f), new Vector3(-90, 0, 0)).Add<ParticleEmitter>(motes =>
        {
            (motes.Count, motes.Duration, motes.Lifetime, motes.Speed, motes.Spread) = (160, 4, 4, 0.45f, 35);
            (motes.Box, motes.Glows) = (new Vector3(0.6f, 0.9f, 1.1f), true);
            (motes.StartSize, motes.EndSize, motes.FadeIn) = (0.035f, 0.012f, 0.2f);
            (motes.StartColor, motes.EndColor) = (Color.Hex(0xA8DCFF), Color.Hex(0xFFD898).WithAlpha(0));
        });
        scene.Clip.Show("Motes", From, Morning);
        scene.Sound(From + 0.4f, Sounds.Dissolve, 0.6f);
    }

    private static void StageLeaving(Cutscene scene)
    {
        var walker = scene.Root.AddChild("Dog");
        var dog = DogFigure.AttachTo(walker, Breed.Labrador);
        scene.Clip.Show(walker.Name, Morning - 1);
        // The dog walks ahead, stands from 31 to 34 s half turned back, and goes on. His last
        // point lies 2 s past the end, so that he is still walking when the picture closes.
        scene.Lead(
            walker,
            [(Morning - 1, new(0.3f, 0, -22)), (Morning + 3, new(0.4f, 0, -27)), (Morning + 6, new(0.4f, 0, -27)),
                (Length + 2, new(0, 0, -39))],
            (Morning + 2.7f, 180), (Morning + 3.5f, 310), (Morning + 5.8f, 310), (Morning + 6.6f, 180));
        // The bark sounds at 32.5 s, a tenth of a second after the shout begins, so the two must
        // be moved together.
        scene.Play(
            dog, (Morning - 1, "walk"), (Morning + 3.4f, "Gou_KuaiYaoWeiBa"), (Morning + 4.4f, "shout"), (Morning + 5, "Gou_KuaiYaoWeiBa"),
            (Morning + 5.8f, "walk"));
        scene.Sound(Morning + 1, Sounds.Curlew, 0.7f);
        scene.Sound(Morning + 4.5f, Sounds.DogBark, 0.7f);
        scene.Shot(Morning, time =>
        {
            // The eyes follow at 0.7 m/s with a slight bob, slower than the dog walks. From 34 s
            // they also rise, and are still rising at the end.
            var eyes = new Vector3(
                -0.2f, 1.35f + Wave(time, 0.7f) * 0.008f + 2 * Rise(time, Length - 6, Length + 2), -19.5f - (time - Morning) * 0.7f);
            return new View(eyes, eyes + new Vector3(0.3f, -1.1f + 1.3f * Rise(time, Length - 6, Length), -10), 52);
        });
    }

    /// <summary>She sinks to her knees with her arms wide, closes them round the child, and lays her head down.</summary>
    private static Motion Embracing() => new(12, (posture, time) =>
    {
        var body = GhostRig.Body;
        var (down, closed) = (Rise(time, 0.3f, 2.1f), Rise(time, 2.5f, 3.6f));
        body.Kneel(posture, 0.8f * down);
        body.Bend(posture, 8 + 20 * closed, 0, Wave(time, 4) * 2.5f * closed);
        body.Gaze(posture, 12 + 34 * closed, 22 * closed, 12 * (1 - down) + 20 * closed, crane: 10);
        foreach (var side in Sides)
        {
            body.Dangle(posture, side);
            // The arms close around a point 0.1 to one side, because the child stands 0.12 off the
            // middle and her mother is turned to face her. The wrists end at different heights,
            // 0.82 for side 1 and 0.66 for side -1.
            var wrist = Vector3.Lerp(new(side * 0.48f, 0.9f, 0.35f), new(side * 0.1f - 0.1f, 0.74f + side * 0.08f, 0.57f), closed);
            body.Hold(
                posture, side, wrist, Vector3.Lerp(new(side * 0.5f, 0, 1), new(-side, 0.1f, 0.25f), closed),
                Vector3.Lerp(new(-side, 0.6f, 0), new(-side * 0.2f, 0, -1), closed), down);
            body.Hands[side].Curl(posture, 0.12f);
        }
    });

    /// <summary>
    /// The sway has the same period as the loop, 4 s, so the end meets the beginning without a
    /// jerk.
    /// </summary>
    private static Motion Clinging() => Motion.Loop(4, (posture, time) =>
    {
        var body = GirlFigure.Body;
        posture.Shift(body.Hips, 0, -0.01f, 0.06f);
        body.Stand(posture);
        body.Bend(posture, 17, 0, Wave(time, 4) * 2);
        body.Gaze(posture, 6, 62, 14);
        foreach (var side in Sides)
            body.Hold(posture, side, new Vector3(side * 0.16f - 0.06f, 0.86f, 0.42f), new(-side * 0.6f, 0, 1), new(-side, 0, -0.5f));
    });
}
