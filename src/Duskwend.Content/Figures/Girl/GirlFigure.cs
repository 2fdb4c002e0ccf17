/*
 * Builds the girl's body, mesh and materials, and attaches her to a scene awake, asleep or
 * drawing. The attaching methods share one mesh and differ in material and motions; meshes,
 * materials and her usual graph are made through keyed stores, so that they need not be built for
 * each figure. Model joins the face, hair, coat, skirts, hands and legs into a single skin, giving
 * each part the bones that pull it. One texture serves the whole skin: each part's coordinates are
 * moved into a patch, and Material paints the same patches.
 */
using static Duskwend.Content.Brush;

namespace Duskwend.Content;

/// <summary>The warden's daughter, in plaits and the yellow oilskin that she went out in.</summary>
public static class GirlFigure
{
    internal const uint HairColor = 0x38241A;
    private const uint Oilskin = 0xC99A32;

    /// <summary>
    /// The four patches tile the texture without overlapping: face over hair in the left half, coat
    /// over plain in the right. Resizing one means resizing its neighbour, or paint bleeds from
    /// part to part.
    /// </summary>
    private static readonly Patch FacePatch = new(0, 0.5f, 0.5f, 0.5f);
    private static readonly Patch CoatPatch = new(0.5f, 0.3f, 0.5f, 0.7f);
    private static readonly Patch HairPatch = new(0, 0, 0.5f, 0.5f);
    private static readonly Patch PlainPatch = new(0.5f, 0, 0.5f, 0.3f);
    /// <summary>
    /// The part of the body, in metres, that the coat's patch covers: y from 0.22 to 1. The skirt's
    /// hem at 0.235 only just fits, so a longer coat needs a larger area.
    /// </summary>
    private static readonly Rect CoatArea = new(-0.27f, 0.22f, 0.54f, 0.78f);

    public static Person Body { get; } = new(new Physique(
        Hips: 0.62f, Chest: 0.8f, Neck: 0.945f, Skull: new(0, 1.07f, 0.005f),
        Shoulder: new(0.105f, 0.905f, -0.005f), Elbow: new(0.175f, 0.74f, -0.025f), Wrist: new(0.235f, 0.585f, 0.005f),
        Hip: new(0.058f, 0.59f, 0), Knee: new(0.058f, 0.325f, 0.018f), Ankle: new(0.055f, 0.055f, -0.005f))
    {
        Hands = (0.62f, 0.92f, 1.12f),
    });

    private static Mesh Mesh => Skin.Once("Figures/Girl/Mesh", Model);

    /// <param name="graph">A cut-scene's own motions, in place of her usual ones.</param>
    public static Figure AttachTo(SceneObject view, AnimatorGraph? graph = null) =>
        Body.AttachTo(view, "Girl", Mesh, Material("Awake", false), graph ?? Shelf.Once("Figures/Girl/Graph", GirlMotions.Graph));

    /// <summary>Curled on her side on y = 0, her head towards +z and her face towards +x.</summary>
    public static Figure AttachAsleep(SceneObject parent) =>
        Body.AttachTo(parent, "Girl", Mesh, Material("Asleep", true), new Repertoire(Body, 0).Add(GirlMotions.Sleeping(), "Asleep").Graph);

    /// <summary>On the floor at her crayons, and never looking up.</summary>
    public static Figure AttachDrawing(SceneObject parent) =>
        AttachTo(parent, new Repertoire(Body, 0).Add(GirlMotions.Drawing(), "Drawing").Graph);

    /// <summary>
    /// The name is the key and the flag is not, so a name must keep to one flag: with "Awake"
    /// passed both ways, whichever came first would decide the eyes.
    /// </summary>
    private static Material Material(string name, bool isAsleep) => Shelf.Once($"Figures/Girl/{name}", () => new Material
    {
        Texture = Shelf.Once($"Figures/Girl/{name}Texture", () => Patch.Paint(
            512,
            (FacePatch, (u, v) => GirlFace.Paint(u, v, isAsleep)),
            (CoatPatch, PaintCoat),
            (HairPatch, (u, v) => Hair.Strands(u, v, HairColor, 0x74502F)),
            (PlainPatch, (_, _) => Color.White))),
        Blending = Blending.Cutout,
        IsTwoSided = true,
        Gloss = 0.1f,

        // She is only ever glimpsed, and mostly in the dark.
        Emits = true,
        Emission = Color.Hex(0x1C2226),
    });

    private static Color PaintCoat(float u, float v)
    {
        var (x, y) = (MathF.Abs(CoatArea.X + u * CoatArea.Width), CoatArea.Y + v * CoatArea.Height);
        var stains = Noise.Clouds(u, v, 7, 5, 3);
        // The darker line at 0.25 is a seam 1.5 cm above the hem. Dirt climbs from below, and the
        // noise moves its edge by up to 12.5 cm either way, so that it is ragged.
        return Color.Hex(Oilskin)
            .Under(0x8C6A26, Maths.SmoothStep(0.45f, 0.8f, stains) * 0.6f + Line(y - 0.25f, 0.004f) * 0.7f)
            .Under(0x45402E, Maths.SmoothStep(0.42f, 0.2f, y + (stains - 0.5f) * 0.25f) * 0.85f);
    }

    private static Skin Model()
    {
        // Points ahead of z = 0.035 weigh 12 against 1, to favour the face in the detail. The back
        // of the skull is shaded in the hair's colour, so that gaps between the ribbons do not
        // show skin.
        var head = GirlFace.Sculpt().ToShape(0.003f, 1000, point => point.Z > 0.035f ? 12 : 1)
            .Shaded(point =>
                Color.White.Under(HairColor, Maths.SmoothStep(0.012f, -0.005f, point.Z) * Maths.SmoothStep(-0.07f, -0.05f, point.Y)));
        // Kept as a sculpture, because it is asked again below for its shading, its pulls and the
        // places of the buttons.
        var coat = Coat();
        var skin = new Skin()
            .Add(FacePatch.Project(head, GirlFace.Area).At(Body.Skull), Body.HeadPulls(GirlFace.Mouth))
            .Add(HairPatch.Cover(Hairdo()).At(Body.Skull), Body.Head)
            .Add(Plait().WithMirror().At(Body.Skull), Body.HairPulls)
            .Add(
                CoatPatch.Project(coat.ToShape(0.006f, 1000), CoatArea)
                    .Shaded(point => Color.White * (0.4f + 0.6f * coat.Openness(point, 0.035f))),
                coat.Pulls(0.03f))
            .Add(CoatPatch.Project(Flare(0.7f, 0.235f, 0.088f, 0.16f, 7), CoatArea), Body.SkirtPulls)
            .Add(Plain(Flare(0.26f, 0.195f, 0.14f, 0.155f, 12) + Flare(0.25f, 0.24f, 0, 0.14f, 4), 0xA8A89C), Body.SkirtPulls);
        foreach (var y in new[] { 0.875f, 0.8f, 0.725f })
        {
            // The point is looked for on the front of the coat and must be found, as an empty
            // result throws here. Keep the heights within the coat's body.
            skin.Add(Plain(Shape.Ellipsoid(0.011f, 0.011f, 0.005f, 6).At(coat.FromAhead(0, y, 0.2f, 0)!.Value), 0x2E241C),
                coat.Pulls(0.03f));
        }

        foreach (var side in Pair.Sides)
        {
            var leg = Leg(side);
            Body.Hands[side].AddTo(skin, 320, hand => Plain(hand, 0xD2C6BA));
            skin.Add(
                Plain(leg.ToShape(0.006f, 200), 0xFFFFFF)
                    .Shaded(point => Color.Hex(0x565A62).Under(0x261C16, Maths.SmoothStep(0.17f, 0.15f, point.Y))),
                leg.Pulls(0.03f));
        }

        return skin;
    }

    /// <summary>
    /// Every vertex is sent to the middle of the plain patch, which is painted white, so the tint
    /// alone gives the colour and no neighbouring patch can bleed in.
    /// </summary>
    private static Shape Plain(Shape shape, uint color) => PlainPatch.Cover(shape.Mapped(_ => new Vector2(0.5f))).Tinted(color);

    private static Sculpture Coat() => new Sculpture()
        .Add(Form.Limb(new(0, 0.68f, 0), 0.08f, new(0, 0.75f, 0), 0.076f, 1.2f), 0.01f, Body.Waist)
        .Add(Form.Egg(new(0, 0.83f, 0), new(0.098f, 0.115f, 0.076f)), 0.03f, Body.Chest)
        .Add(Form.Egg(new(0, 0.915f, -0.06f), new(0.075f, 0.045f, 0.04f), -25), 0.006f, Body.Chest)
        .Both((clay, side) => clay
            .Add(Form.Limb(new(side * 0.02f, 0.92f, -0.01f), 0.03f, Body.Arms[side].Rest, 0.03f), 0.02f, Body.Chest)
            .Add(Form.Egg(new(side * 0.036f, 0.932f, 0.026f), new(0.036f, 0.009f, 0.045f), 38, 0, -side * 22), 0.003f, Body.Chest)
            .Add(Form.Limb(Body.Arms[side].Rest, 0.036f, Body.Forearms[side].Rest, 0.031f), 0.008f, Body.Arms[side])
            .Add(
                Form.Limb(Body.Forearms[side].Rest, 0.031f, Vector3.Lerp(Body.Forearms[side].Rest, Body.Wrists[side].Rest, 0.86f), 0.029f),
                0.006f,
                Body.Forearms[side]));

    /// <summary>
    /// A skirt as a sheet, with u running round the body and v from the hem at 0 to the top at 1.
    /// Four columns to a fold are enough to catch its crest and its trough; a drop of 0.1 m or less
    /// gets a single row.
    /// </summary>
    private static Shape Flare(float top, float hem, float topRadius, float hemRadius, int folds) =>
        Shape.Sheet(folds * 4, top - hem > 0.1f ? 10 : 1, (u, v) =>
    {
        // The folds fade towards the top and get shallower as their number grows: 7 folds are 1 cm
        // deep at the hem.
        var radius = float.Lerp(hemRadius, topRadius, MathF.Pow(v, 1.3f)) + MathF.Sin(u * folds * MathF.Tau) * 0.07f / folds * (1 - v);
        // The front is flattened towards the hem, from a depth of 0.92 to 0.67, while the back
        // keeps 0.92.
        return Person.Round(u) * radius * new Vector3(1.1f, 0, 0.92f - 0.25f * (1 - v * v) * Maths.SmoothStep(0, 1, Person.Round(u).Z))
            + Vector3.Up * float.Lerp(hem, top, v);
    });

    private static Sculpture Leg(int side)
    {
        var (knee, ankle) = (Body.Shins[side].Rest, Body.Feet[side].Rest);
        // The shin starts 0.4 of the way down from the knee, at a height of about 0.217. That is
        // under the coat's hem at 0.235, and the lining, which reaches down to 0.195, hides the
        // cut end.
        return new Sculpture()
            .Add(Form.Limb(Vector3.Lerp(knee, ankle, 0.4f), 0.03f, ankle, 0.022f), 0.01f, Body.Shins[side])
            .Add(Form.Limb(ankle.WithY(0.14f), 0.033f, ankle, 0.028f), 0.002f, Body.Shins[side])
            .Add(
                Form.Limb(ankle + new Vector3(0, -0.026f, -0.012f), 0.029f, ankle + new Vector3(0, -0.031f, 0.08f), 0.025f, 1.15f),
                0.025f,
                Body.Feet[side]);
    }

    private static Shape Hairdo()
    {
        var hair = new Hair(new Vector3(0, 0.028f, -0.008f), new Vector3(0.072f, 0.081f, 0.086f));
        return Shape.Many(26, i =>
        {
            // Even and odd ribbons go to opposite sides. Halving i in whole numbers gives 13 steps
            // a side, from 52 to 176 degrees, and neighbours lie 4 mm or 8 mm off the skull so
            // that they overlap without flickering.
            var side = i % 2 * 2 - 1;
            var top = hair.OverSkull(side * float.Lerp(52, 176, i / 2 / 12f), 0.004f + i / 2 % 2 * 0.004f);
            var gathered = new Vector3(side * 0.062f, -0.065f, -0.012f);
            // The ribbon runs over the skull and then on to the point behind the ear where the
            // plait begins.
            return hair.Ribbon([.. top, Vector3.Lerp(top[^1].WithY(-0.03f), gathered, 0.25f), gathered], 0.05f, 8)
                .Remapped(uv => uv with { Y = 0.3f + uv.Y * 0.7f });
        });
    }

    private static Shape Plait()
    {
        Vector3[] line =
            [new(0.064f, -0.05f, -0.01f), new(0.072f, -0.11f, 0.035f), new(0.07f, -0.18f, 0.075f), new(0.066f, -0.27f, 0.088f)];
        // Two tubes wind about the same line half a turn apart. Over 19 points, at 0.22 of a turn
        // each, they make nearly four turns, and they thin from 11.5 mm to 7.5 mm.
        var strands = Shape.Many(2, strand => Shape.Tube(
            t => 0.0115f - t * 0.004f,
            [.. Enumerable.Range(0, 19).Select(i => Spline.At(i / 18f, line) + Person.Round(i * 0.22f + strand * 0.5f) * 0.007f)],
            sides: 5));
        // Placed at 0.86 along the same line, so the bow follows if the plait is reshaped.
        var bow = Shape.Ellipsoid(0.016f, 0.009f, 0.005f, 6).At(0.015f, 0, 0).Turn(0, 0, 20).WithMirror()
            .At(Spline.At(0.86f, line) + Vector3.Forward * 0.012f);
        return Plain(strands, 0x452D1E) + Plain(bow, 0x8E2A26);
    }
}
