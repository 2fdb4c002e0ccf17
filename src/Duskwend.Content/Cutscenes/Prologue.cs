/*
 * Bakes the opening cutscene from four shots that follow one another without a gap: the house, the
 * girl, the mother and the rising tide. Bake lays out the land and both hours first, then the
 * three Stage methods add figures, movement, sound and camera to the same Cutscene, and Pack comes
 * last. They share the time constants, so moving one shifts the cuts, cues and captions hung on
 * it.
 */
namespace Duskwend.Content;

/// <summary>What the very first start shows: the house, the girl, her mother, and the tide closing the road.</summary>
public sealed class Prologue : Recipe
{
    public const string AnimatorKey = "Prompt";
    private const float GirlGoes = 6.5f;
    private const float MotherWaits = 13.5f;
    private const float TideComes = 20;
    private const float Length = 28;

    public override void Bake(PackageWriter package)
    {
        var scene = new Cutscene(SceneObject.Draft(AnimatorKey), Length);
        scene.Root.Transform.Position = MarshSet.Origin;
        MarshSet.AddLand(scene.Root);
        MarshSet.AddLantern(scene.Root);
        HouseExterior.Bell().AttachTo(scene.Root.AddChild("Bell", HouseExterior.BellPivot));
        MarshSet.AddHour(scene.Root, Hour.Dusk);
        MarshSet.AddHour(scene.Root, Hour.Night);
        // Dusk is hidden from 13.5 up to 20, just while Night is shown, so the two skies do not
        // overlap.
        scene.Clip.Show("Dusk", time => time is < MotherWaits or >= TideComes).Show("Night", MotherWaits, TideComes);

        scene.Shot(0, GirlGoes, new View(new(13, 1.3f, -62), new(0, 7, 0), 34), new View(new(10.5f, 1.5f, -57), new(0, 7, 0), 34));
        StageGirl(scene);
        StageMother(scene);
        StageArrival(scene);

        scene.Fades(opening: 1.5f, closing: 1.5f, lastly: 0.55f);
        scene.Letterbox();
        scene.Caption(0.8f, GirlGoes - 0.2f, CutsceneTexts.TheHouse);
        scene.Caption(GirlGoes + 0.3f, MotherWaits - 0.2f, CutsceneTexts.TheGirl);
        scene.Caption(MotherWaits + 0.3f, TideComes - 0.2f, CutsceneTexts.TheMother);
        scene.Caption(TideComes + 0.3f, Length - 1.4f, CutsceneTexts.TheTide);
        scene.Skippable(until: Length - 1);
        scene.Bed(Sounds.MarshWind, isMusic: false, (0, 0), (2, 1));
        scene.Sound(2.5f, Sounds.Curlew, 0.7f);

        // Skipping ends at 27 and the last caption at 26.6, so the title, at 27.2, comes in after
        // both.
        var title = scene.TitleCard(Length - 0.8f, CutsceneTexts.Title);
        var button = title.AddButton("Begin", CutsceneTexts.GoInside, isPrimary: true).At(Anchor.Middle, 0, -130)
            .TiedTo(Key.Space, Key.Enter, Key.PadA);
        title.Add<PromptAnimation>().btn = button;
        scene.Pack(package).autoKill = false;
    }

    private static void StageGirl(Cutscene scene)
    {
        var walker = scene.Root.AddChild("Linnet");
        var girl = GirlFigure.AttachTo(walker);
        var start = MarshSet.Flats + Vector3.Forward * 4;
        // She passes start exactly at the cut, 6.5, and by 13.5 has gone 0.8 * 7 = 5.6 along Back.
        // Being shown 1 earlier, she is already walking when the shot opens.
        scene.Clip.Move(walker.Name, time => start + Vector3.Back * 0.8f * (time - GirlGoes)).Show(walker.Name, GirlGoes - 1, MotherWaits);
        walker.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
        scene.Play(girl, (GirlGoes - 1, "Walk.move_01"));
        scene.Shot(
            GirlGoes,
            MotherWaits,
            new View(start + new Vector3(-0.7f, 0.7f, 2.6f), start + new Vector3(0.3f, 0.9f, -6), 40),
            new View(start + new Vector3(-0.7f, 0.9f, 1.8f), start + new Vector3(0.2f, 0.9f, -8), 40));
    }

    private static void StageMother(Cutscene scene)
    {
        var place = new Vector3(0, 0, -8.6f);
        var stand = scene.Root.AddChild("Maren", place, new Vector3(0, 180, 0));
        var ghost = GhostFigure.AttachTo(
            stand, new Repertoire(GhostRig.Body, 0).Add(GhostMotions.Swaying(), "Sway").Add(GhostMotions.Listening(), "Listen").Graph);
        scene.Clip.Show(stand.Name, MotherWaits - 0.1f, TideComes);
        scene.Play(ghost, (MotherWaits + 2.2f, "Listen"));
        scene.Sound(MotherWaits + 0.6f, Sounds.GhostHum, 0.7f);
        scene.Shot(
            MotherWaits,
            TideComes,
            new View(new(-1.1f, 0.9f, -19), place + Vector3.Up * 2.1f, 30),
            new View(new(-0.7f, 1, -15.8f), place + Vector3.Up * 1.6f, 30));
    }

    private static void StageArrival(Cutscene scene)
    {
        var walker = scene.Root.AddChild("Dog");
        var dog = DogFigure.AttachTo(walker, Breed.Labrador);
        // Dusk's water rises from Ebb to -0.1 while Night is shown, so that part of the tide is
        // unseen; the last 0.14, up to 0.04 at 24.5, happens on screen. The path must match the
        // names that AddHour gives its objects.
        scene.Clip.Show(walker.Name, TideComes - 1)
            .Move(
                "Dusk/Water",
                (MotherWaits, new(0, MarshSet.Ebb, -40)),
                (TideComes, new(0, -0.1f, -40)),
                (TideComes + 4.5f, new(0, 0.04f, -40)));
        // He covers 7.5 between 19 and 25.4. The "shout" motion starts at 25.1, just before he
        // halts, and the two barks sound at 25.2 and 25.9.
        scene.Lead(walker, [(TideComes - 1, new(0.4f, 0, -41)), (Length - 2.6f, new(0.5f, 0, -33.5f))], (0, 0));
        scene.Play(dog, (TideComes - 1, "walk"), (Length - 2.9f, "shout"), (Length - 1.6f, "idle"));
        scene.Sound(Length - 2.8f, Sounds.DogBark, 0.7f);
        scene.Sound(Length - 2.1f, Sounds.DogBark, 0.7f);
        // The camera trails him: it eases from z -45.5 to -39.5 over the shot and ends 6 behind
        // the spot where he halts.
        scene.Shot(TideComes, time =>
        {
            var eyes = new Vector3(-0.2f, 1.3f,
                float.Lerp(-45.5f, -39.5f, Ease.OutQuad.Evaluate((time - TideComes) / (Length - TideComes))));
            return new View(eyes, eyes + new Vector3(0, 0.6f, 10), 54);
        });
    }
}
