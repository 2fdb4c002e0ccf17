/*
 * Builds the beds as hiding places, each from a frame, its bedding and the solids and points the
 * game needs. Wooden and Railed make the frames round the same Base, Bedding is added on top, and
 * Bed wraps the finished model in a BedProp. The four constants tie these together: frames, base
 * and bedding are modelled separately and meet only because they share them. The hiding points
 * come from CabinetTemplates.AddPoints, so both kinds of hiding place keep the same layout.
 */
namespace Duskwend.Content;

/// <summary>Beds to hide under, their heads towards -z. The player lies looking out from under the foot.</summary>
public sealed class BedTemplates : PropRecipe
{
    private const float HalfWidth = 0.62f;
    private const float HalfLength = 1.02f;
    private const float Underside = 0.37f;
    private const float MattressTop = 0.6f;

    /// <summary>
    /// Tinted on the cot's bedding colours all of it, mattress and pillow included, on top of the
    /// blanket's own tint.
    /// </summary>
    protected override IEnumerable<PropsView> Props =>
    [
        Bed(PropsName.Bed, Wooden().Add(Bedding(Materials.Quilt, 0xB8A090))),
        Bed(PropsName.BedChild, Railed(Materials.PaintedWood, 0xD8D2C0).Add(Bedding(Materials.Quilt, 0xC8B4C0))),
        Bed(PropsName.Cot, Railed(Materials.Rust, 0xFFFFFF).Add(Bedding(Materials.Sacking, 0xD0D8D0).Tinted(Color.Hex(0x9C9078)))),
    ];

    private static BedProp Bed(PropsName name, Model model)
    {
        var bed = Prop<BedProp>(name, PropsView.PropType.HidePoint, new Vector3(0, MattressTop + 0.14f, 0.4f));
        // The solid is a box slightly larger than the frame, 0.65 against a half width of 0.62,
        // and filled down to the floor, so the space underneath is open to the eye only.
        var (min, max) = (new Vector3(-0.65f, 0, -1.05f), new Vector3(0.65f, MattressTop, 1.05f));
        bed.Owner.Part("Body", model);
        bed.Owner.Solid(min, max);
        // A second solid on the same footprint, but taller than a standing role. It starts
        // disabled, so until it is enabled only the low box blocks anything.
        bed.cover = bed.Owner.Solid(min, max.WithY(Role.Height + 0.1f));
        bed.cover.IsEnabled = false;
        bed.workSound = Sounds.ClothRustle;
        CabinetTemplates.AddPoints(bed, new Vector3(0, 0, 0.55f), front: 1.05f);
        return bed;
    }

    private static Model Wooden()
    {
        // Points are (radius, height). The upper ones are measured down from the top, so the
        // height must stay above 0.48 or the profile would fold back at the 0.32 point.
        static Shape Post(float height) => Shape.Turned(8,
            (0.02f, 0), (0.035f, 0.08f), (0.024f, 0.14f), (0.04f, 0.32f), (0.04f, height - 0.16f), (0.022f, height - 0.12f),
                (0.042f, height - 0.06f), (0.03f, height - 0.015f), (0, height));
        // The board starts at the underside of the bed, leaving the view below it free. The panels
        // take what remains after a margin of 0.26: a height of 1.2 gives panels of 0.57, and 0.84
        // gives 0.21.
        static Shape Board(float height) =>
            Shape.Extruded(0.03f,
                Outline.Symmetric((0.6f, Underside), (0.6f, height - 0.14f), (0.4f, height - 0.11f), (0.2f, height - 0.02f),
                (0.05f, height)))
            + Shape.RaisedPanel(0.46f, height - Underside - 0.26f).At(0.27f, (height + Underside) / 2 - 0.06f, 0.015f).WithMirror();

        return new Model().Add(
            Materials.DarkWood,
            (Post(1.25f).At(HalfWidth, 0, 0).WithMirror() + Board(1.2f)).At(0, 0, -HalfLength),
            (Post(0.9f).At(HalfWidth, 0, 0).WithMirror() + Board(0.84f)).At(0, 0, HalfLength),
            Base());
    }

    private static Model Railed(Material material, uint tint)
    {
        // The negative sag bows the top rail upwards by 0.1, so its middle reaches the full
        // height. The seven bars end on the same curve: a bar is 0.155 / 0.62 = a quarter of the
        // way out per step, and 0.1 / 16 = 0.00625 is the drop per step squared.
        static Shape End(float height) =>
            Shape.Rod(new(HalfWidth, 0, 0), new(HalfWidth, height, 0), 0.018f, 8).WithMirror()
            + Shape.Tube(0.012f, Spline.Sag(new(-HalfWidth, height - 0.1f, 0), new(HalfWidth, height - 0.1f, 0), -0.1f, 8))
            + Shape.Rod(new(-HalfWidth, Underside + 0.04f, 0), new(HalfWidth, Underside + 0.04f, 0), 0.014f)
            + Shape.Many(7, i => Shape.Rod(new((i - 3) * 0.155f, Underside + 0.04f, 0),
                new((i - 3) * 0.155f, height - (i - 3) * (i - 3) * 0.00625f, 0), 0.007f, 5));
        static Shape Finials(float height) => Shape.Sphere(0.032f, 8).At(HalfWidth, height + 0.02f, 0).WithMirror();

        return new Model()
            .Add(material, (End(1.15f).At(0, 0, -HalfLength) + End(0.88f).At(0, 0, HalfLength) + Base()).Tinted(tint))
            .Add(Materials.Brass, Finials(1.15f).At(0, 0, -HalfLength), Finials(0.88f).At(0, 0, HalfLength));
    }

    /// <summary>
    /// The slats are 1.19 long, which just fills the gap between the inner faces of the side rails
    /// at 0.595. Only the slats get the dark tint.
    /// </summary>
    private static Shape Base() =>
        Shape.Block(new(HalfWidth - 0.025f, Underside, -HalfLength), new(HalfWidth + 0.005f, Underside + 0.08f, HalfLength)).WithMirror()
        + Shape.Box(HalfWidth * 2 - 0.05f, 0.018f, 0.07f, 0).Row(10, new(0, Underside + 0.02f, -0.92f), new(0, Underside + 0.02f, 0.92f))
            .Tinted(0x505050);

    private static Model Bedding(Material blanket, uint tint)
    {
        // The blanket lies over the mattress and falls down both sides.
        var cover = Shape.Surface(24, 10, (u, v) =>
        {
            // The blanket is 1.75 wide. What lies beyond 0.58 from the middle hangs down: at the
            // edge, 0.875 gives a fall of 0.295, which puts the hem near 0.618 - 0.28 = 0.34, just
            // below the frame's underside. The ripple grows with the fall, so the folds deepen
            // towards the hem.
            var across = (u - 0.5f) * 1.75f;
            var fall = Math.Max(0, Math.Abs(across) - 0.58f);
            var ripple = MathF.Sin(v * 21 + u * 5) * (0.006f + fall * 0.05f);
            var x = Math.Sign(across) * (Math.Min(Math.Abs(across), 0.58f) + Math.Min(fall, 0.06f) + (fall > 0 ? ripple : 0));
            return new Vector3(-x, MattressTop + 0.018f - fall * 0.95f + ripple * 0.7f, 0.99f - v * 1.45f);
        });
        return new Model()
            .Add(Materials.Linen, Shape.Cushion(1.14f, 0.2f, 1.98f, 0.9f).At(0, MattressTop - 0.1f, 0)
                .Shaded(point => Color.Grey(point.Y < 0.46f ? 0.25f : 0.9f)))
            .Add(Materials.Linen, Shape.Cushion(0.68f, 0.14f, 0.4f).Turn(14, 5, 0).At(0.03f, MattressTop + 0.07f, -0.76f))
            .Add(Materials.Linen, Shape.Cushion(1.2f, 0.05f, 0.24f, 0.85f).At(0, MattressTop + 0.018f, -0.42f))
            .Add(blanket, cover.TwoSided().Tinted(tint));
    }
}
