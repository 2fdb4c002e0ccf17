/*
 * Builds wall and floor dressings as Piece values, each made from a few shapes tied to materials.
 * Wall pieces lie in the x-y plane with the wall at z = 0, and small z offsets decide which layer
 * shows in front; floor pieces are the same upright panels laid flat. Picture is the shared part:
 * Keepsakes and Stacked only place several of them. No method keeps state, so pieces can be built
 * in whatever order suits the caller.
 */
using static Duskwend.Content.Joinery;
using static Duskwend.Content.Shape;

namespace Duskwend.Content;

/// <summary>What hangs on walls, centred on the origin, and what lies on floors.</summary>
internal static class Hangings
{
    /// <summary>
    /// The frame's bar is 12% of the width but stops growing at 0.08: a 0.24 picture gets 0.029, a
    /// 0.9 one 0.08. Frame and canvas must turn by the same tilt or the canvas shows past its
    /// frame.
    /// </summary>
    public static Piece Picture(Material canvas, float width, float height, float tilt = 0, bool isGilt = true) => new Piece()
        .Add(isGilt ? Materials.Brass : Materials.DarkWood, Frame(width, height, MathF.Min(0.08f, width * 0.12f), 0.04f).Turn(0, 0, tilt))
        .Add(canvas, Panel(width, height).Turn(0, 0, tilt).At(0, 0, 0.014f));

    /// <summary>A huddle of small frames, none of them straight.</summary>
    public static Piece Keepsakes() => new Piece()
        .Put(Picture(Canvases.Silhouette, 0.18f, 0.24f, 3, isGilt: false), -0.3f, 0.1f)
        .Put(Picture(Canvases.Specimen, 0.24f, 0.32f, -2, isGilt: false), 0.02f, -0.06f)
        .Put(Picture(Canvases.Silhouette, 0.14f, 0.19f, -7), 0.31f, 0.14f);

    /// <summary>Pictures taken down for the sale and leant against a wall.</summary>
    public static Piece Stacked() => new Piece()
        .Put(Picture(Canvases.Flats, 0.9f, 0.62f).Tipped(-11), 0, 0.385f, 0.1f)
        .Put(Picture(Canvases.Specimen, 0.42f, 0.56f, isGilt: false).Tipped(-15), 0.18f, 0.325f, 0.2f);

    /// <summary>A sheet pinned up without a frame.</summary>
    public static Piece Pinned(Material sheet, float width, float height, float tilt = 0) => new Piece()
        .Add(
            sheet,
            Sheet(1, 3, (u, v) => new Vector3((0.5f - u) * width, (v - 0.5f) * height, 0.008f + MathF.Pow(1 - v, 3) * 0.03f * u))
                .Turn(0, 0, tilt));

    /// <summary>
    /// Ring and glass are made as circles of radius 0.5 and then scaled, which gives the oval. The
    /// glass is mapped before scaling, while x and y still run from -0.5 to 0.5, so its texture
    /// coordinates fill 0 to 1 at whatever size is asked for.
    /// </summary>
    public static Piece Mirror(float width, float height) => new Piece()
        .Add(Materials.DarkWood, Ring(0.5f, 0.04f, 18, 4).Turn(90, 0, 0).Scaled(width, height, 0.6f).At(0, 0, 0.015f))
        .Add(
            Views.TarnishedMirror,
            Turned(18, (0.5f, 0), (0, 0)).Turn(90, 0, 0).Mapped(p => new Vector2(p.X + 0.5f, p.Y + 0.5f)).Scaled(width, height, 1)
                .At(0, 0, 0.015f));

    public static Piece Rug(Material pattern, float width, float length) =>
        new Piece().Add(pattern, Panel(width, length).Turn(-90, 0, 0).At(0, 0.008f, 0));

    /// <summary>A strip of carpet along z.</summary>
    public static Piece Runner(float length, float lift = 0.008f) =>
        new Piece()
            .Add(Rugs.Runner, Panel(1, length).Remapped(uv => uv with { Y = uv.Y * MathF.Round(length) }).Turn(-90, 0, 0).At(0, lift, 0));

    /// <summary>Pegs with oilskins and a hat on them.</summary>
    public static Piece Coats(params uint[] colors)
    {
        // Each coat takes 0.42, and the extra 0.3 leaves room for the hat at the +x end. Three
        // colours give 1.56, with coats at -0.56, -0.14 and 0.28 and the hat at 0.66. With no
        // colours, a short board and the hat remain.
        var width = colors.Length * 0.42f + 0.3f;
        var piece = new Piece().Add(Materials.Oak, Slab(width, 0.1f, 0.025f, -0.05f))
            .Add(
                Materials.Iron, 0xA0A0A0,
                Turned(10, (0.17f, 0), (0.09f, 0.025f), (0.08f, 0.11f), (0, 0.12f)).Turn(78, 0, 0).At(width / 2 - 0.12f, -0.06f, 0.04f));
        foreach (var (i, color) in colors.Index())
        {
            // Lengths cycle through 1.15, 0.91 and 0.67, so neighbouring hems don't line up.
            var length = 1.15f - i % 3 * 0.24f;
            (float Down, float Across)[] cut = [(0, 0.025f), (0.06f, 0.07f), (0.16f, 0.17f), (0.5f, 0.19f), (1, 0.22f)];
            // Down is a fraction of the coat's length, so the ring at 0.5 on a 1.15 coat sits
            // 0.575 below the collar. Every second point is shifted by 0.035 times Down, which
            // makes folds that start at nothing and deepen towards the hem.
            var rings = cut.Select(c => Oval(new Vector3(0, -c.Down * length, 0.085f), c.Across, 0.03f + c.Across * 0.22f, 14)
                .Select((p, k) => p + Vector3.Forward * (k % 2 * 0.035f * c.Down)).ToArray());
            var sleeve = Tube(
                0.045f, [new(0.13f, -0.16f * length, 0.1f), new(0.18f, -0.35f * length, 0.13f), new(0.15f, -0.66f * length, 0.16f)], 5);
            // The sleeve is mirrored while the coat still stands at x = 0; moved first, its twin
            // would land on the other side of the board.
            piece.Add(
                Materials.Cloth, color, (Loft([.. rings], crease: 180) + sleeve.WithMirror()).At(i * 0.42f - width / 2 + 0.22f, 0.02f, 0));
        }

        return piece;
    }

    public static Piece Barometer() => new Piece()
        .Add(
            Materials.DarkWood,
            Extruded(0.03f, Outline.Symmetric([.. Outline.Arc(0, -0.15f, 0.15f, -90, 60), (0.045f, 0.08f), (0.05f, 0.4f), (0, 0.46f)]))
                .At(0, 0, 0.015f))
        .Add(
            Materials.Brass, Ring(0.11f, 0.01f, 12, 4).Turn(90, 0, 0).At(0, -0.15f, 0.035f),
            Rod(new(0.03f, -0.19f, 0.042f), new(-0.06f, -0.08f, 0.042f), 0.004f, 3))
        .Add(Materials.China, Cylinder(0.11f, 0.036f, 12).Turn(90, 0, 0).At(0, -0.15f, 0), Slab(0.03f, 0.26f, 0.035f, 0.1f, bevel: 0));

    /// <summary>
    /// The red bands are picked while the ring still lies flat, because the test reads x and z. It
    /// holds only near the two axes: (0.27, 0.04) gives 0.011 and is red, (0.19, 0.19) gives 0.036
    /// and is white. The turns come afterwards, standing the ring up and swinging the bands 40
    /// degrees round.
    /// </summary>
    public static Piece Lifebelt() => new Piece()
        .Add(
            Materials.PaintedWood,
            Ring(0.27f, 0.065f, 24, 6).Shaded(p => MathF.Abs(p.X * p.Z) < 0.012f ? Color.Hex(0xA04434) : Color.White).Turn(90, 0, 0)
                .Turn(0, 0, 40).At(0, 0, 0.065f))
        .Add(Materials.Rope, Ring(0.37f, 0.008f, 8, 3).Turn(90, 0, 0).At(0, -0.02f, 0.05f));

    /// <summary>Bunches of dried herbs along x, hanging from y = 0.</summary>
    public static Piece Herbs(int count) => new Piece().Add(Materials.Sacking, Many(count, i =>
        Turned(6, (0, -0.5f), (0.07f, -0.44f), (0.05f, -0.3f), (0.01f, -0.18f), (0.003f, 0)).Roughened(0.02f, 0.04f, i)
            .Scaled(1, 0.8f + Noise.Hash(i) * 0.4f, 1).Tinted(i % 2 == 0 ? 0x98B080 : 0xB098A8u).At((i - (count - 1) / 2f) * 0.24f, 0, 0)));

    /// <summary>
    /// Every second link is turned a quarter so that the chain interlocks. The ninth hangs at
    /// -0.36, and the ring at -0.43 is placed by hand to meet it, so a change in the number or
    /// spacing of links must move the ring too.
    /// </summary>
    public static Piece Shackles() => new Piece()
        .Add(
            Materials.Rust, Slab(0.1f, 0.1f, 0.015f, -0.05f),
            Many(9, i => Ring(0.022f, 0.005f, 6, 3).Scaled(0.7f, 1, 1.3f).Turn(90, i % 2 * 90, 0).At(0, -i * 0.045f, 0.035f)))
        .Add(Materials.Rust, Ring(0.05f, 0.011f, 8, 4).Turn(90, 0, 0).At(0, -0.43f, 0.035f));
}
