/*
 * Builds the props of cellars and tunnels, from barrels and crates to a rowing boat, each as a new
 * Piece. Cask lays down the Piece from Barrel, shifted by half its 0.92 length to centre it on z,
 * and CoalHeap takes its loose pieces from Lumps; the other methods stand alone. Where a method
 * takes a seed, Noise.Hash turns it into tilts, leans and sizes, so copies placed from one Piece
 * look the same and a different look needs another seed.
 */
using static Duskwend.Content.Shape;

namespace Duskwend.Content;

/// <summary>Seized cargo and the gear of the cellars.</summary>
internal static class Stores
{
    public static Piece Barrel()
    {
        // The last two points turn in and down, which makes a lip 0.02 above the upper head.
        var staves = Turned(
            12, (0.27f, 0), (0.325f, 0.22f), (0.345f, 0.45f), (0.325f, 0.68f), (0.27f, 0.92f), (0.25f, 0.92f), (0.25f, 0.9f));
        var heads = (Turned(12, (0, 0.01f), (0.27f, 0)) + Turned(12, (0.25f, 0.9f), (0, 0.9f))).Projected();
        // The hoops sit about 0.006 outside the staves: at y = 0.05 the stave's radius is 0.27 +
        // 0.055 * 0.05 / 0.22 = 0.2825 and the hoop's 0.289. A new stave profile therefore needs
        // new hoops. The upper pair is this one flipped, y becoming 0.905 - y.
        var hoops = Turned(12, (0.289f, 0.05f), (0.301f, 0.1f)) + Turned(12, (0.334f, 0.25f), (0.339f, 0.3f));
        return new Piece().Solid(0.6f, 0.9f, 0.6f)
            .Add(Materials.Planks, 0xE0C8A8, (staves + heads).Remapped(uv => uv * 1.6f))
            .Add(Materials.Rust, hoops, hoops.Scaled(1, -1, 1).At(0, 0.905f, 0));
    }

    /// <summary>A cask on its side in a cradle, its head towards +z.</summary>
    public static Piece Cask() => new Piece().Solid(0.7f, 0.85f, 0.92f)
        .Put(Barrel().Tipped(90), 0, 0.48f, -0.46f)
        .Add(Materials.Driftwood, Box(0.7f, 0.2f, 0.1f, 0.01f).Row(2, new(0, 0.1f, -0.26f), new(0, 0.1f, 0.26f)))
        .Add(Materials.Brass, Tube(0.014f, [new(0, 0.32f, 0.43f), new(0, 0.32f, 0.53f), new(0, 0.27f, 0.55f)], 4));

    public static Piece Crate(int seed)
    {
        // The frame of the +z face, which Around(4) repeats. The 0.56 rails fit exactly between
        // the posts, whose inner edges are at 0.315 - 0.035 = 0.28.
        var side = Box(0.07f, 0.7f, 0.02f, 0).At(0.315f, 0.35f, 0.34f).WithMirror()
            + Box(0.56f, 0.07f, 0.02f, 0).Row(2, new(0, 0.035f, 0.34f), new(0, 0.665f, 0.34f));
        // The seed's parity picks the slant. The brace's face, at 0.338 + 0.008 = 0.346, stays
        // just behind the frame's at 0.35. Braces go on the two x faces, which leaves the z faces
        // to the stencils.
        var brace = Box(0.8f, 0.07f, 0.016f, 0).Turn(0, 0, seed % 2 == 0 ? 45 : -45).At(0, 0.35f, 0.338f);
        return new Piece().Solid(0.7f, 0.7f, 0.7f)
            .Add(Materials.Planks, Box(0.66f, 0.695f, 0.66f, 0).At(0, 0.3475f, 0).Remapped(uv => uv * 1.4f + new Vector2(Noise.Hash(seed))))
            .Emboss(new Stuff(Materials.PaleWood, 0xB8B0A0), side.Around(4), brace.Turn(0, 90, 0).WithMirror())
            .Add(Stains.Stencil, Panel(0.46f, 0.46f).Turn(0, 0, Noise.Hash(seed) * 16 - 8).At(0, 0.35f, 0.334f).Around(2));
    }

    /// <summary>
    /// Bent shifts points sideways in proportion to y squared, so the foot stays put while the neck
    /// leans: a Hash of 1 moves a point at y = 0.67 by 0.45 * 0.5 * 0.6, about 0.13.
    /// </summary>
    public static Piece Sack(int seed) => new Piece().Solid(0.45f, 0.55f, 0.4f)
        .Add(
            Materials.Sacking,
            Turned(9, (0.16f, 0), (0.26f, 0.08f), (0.26f, 0.28f), (0.19f, 0.48f), (0.05f, 0.58f), (0.1f, 0.67f), (0, 0.62f))
            .Scaled(1, 1, 0.8f).Roughened(0.035f, 0.18f, seed)
                .Bent(p => p with { X = p.X + p.Y * p.Y * (Noise.Hash(seed) - 0.5f) * 0.6f }));

    /// <summary>Cargo roped under a tarpaulin.</summary>
    public static Piece Tarpaulin(float width, float height, float depth) => new Piece().Solid(width, height, depth)
        .Add(Materials.Cloth, 0x68705C, Cover(width, depth, height * 0.97f).Roughened(0.025f, 0.3f).At(0, height, 0))
        .Add(
            Materials.Rope,
            Tube(
                0.012f,
                [
                    new(0, 0, -depth / 2 - 0.09f), new(0, height + 0.01f, -depth / 2 - 0.03f), new(0, height + 0.035f, 0),
                    new(0, height + 0.01f, depth / 2 + 0.03f), new(0, 0, depth / 2 + 0.09f)],
                4)
            .At(width / 4, 0, 0).WithMirror());

    /// <summary>
    /// The row is centred on x = 0, so three tins stand at -0.15, 0 and 0.15. Count is hashed along
    /// with the index, so the heights depend on the length of the row too.
    /// </summary>
    public static Piece Tins(int count) => new Piece().Add(Materials.Rust, Many(count, i =>
        Cylinder(0.05f + i % 2 * 0.02f, 0.1f + Noise.Hash(i, count) * 0.1f, 8).At((i - (count - 1) / 2f) * 0.15f, 0, i % 2 * 0.04f)));

    /// <summary>
    /// Ten steps make a turn, so 41 points make four turns. Each climbs 0.03, less than the rope's
    /// thickness of 0.036, so the turns press into each other. The integer division i / 7 holds the
    /// radius for seven points at a time, which lays the rope unevenly.
    /// </summary>
    public static Piece RopeCoil() => new Piece().Add(Materials.Rope, Tube(
        0.018f,
        [.. Enumerable.Range(0, 41)
            .Select(i =>
                new Vector3(
                    float.CosPi(i / 5f), 0,
                    float.SinPi(i / 5f)) * (0.2f + Noise.Hash(i / 7) * 0.04f) + Vector3.Up * (0.018f + i * 0.003f))],
        4));

    /// <summary>An oar leaning against a wall.</summary>
    public static Piece Oar() => new Piece().Add(Materials.PaleWood, 0xB8B0A0,
        (Cylinder(0.022f, 1.7f, 5) + Extruded(0.018f, Outline.Symmetric((0.02f, 1.6f), (0.07f, 1.85f), (0.075f, 2.3f), (0, 2.34f))))
            .Turn(-8, 0, 0).At(0, 0, 0.36f));

    /// <summary>A net with cork floats, hung on a wall from y = 0.</summary>
    public static Piece Net(float width, float height) => new Piece()
        .Add(Stains.Netting, Surface(10, 4, (u, v) =>
            new Vector3(
                (0.5f - u) * width * (0.7f + 0.3f * v),
                (v - 1) * height * (0.7f + 0.3f * float.SinPi(u)) - MathF.Abs(float.SinPi(u * 2)) * 0.2f,
                0.07f + 0.04f * float.SinPi(u * 7))).Remapped(uv => uv * 3))
        .Add(
            Materials.PaleWood,
            Many(7, i => Ellipsoid(0.06f, 0.04f, 0.04f, 6).At((0.5f - i / 6f) * width, -MathF.Abs(float.SinPi(i / 3f)) * 0.2f, 0.07f)));

    /// <summary>
    /// Bent lifts the lumps onto the cone beneath: by 0.62 in the middle, 0.22 at a radius of 0.5
    /// and nothing beyond 0.775, where they lie on the floor. If the cone's profile changes, this
    /// slope has to follow.
    /// </summary>
    public static Piece CoalHeap() => new Piece().Solid(1.1f, 0.5f, 1.1f)
        .Add(Materials.Iron, 0x909090, Turned(10, (0.75f, 0), (0.45f, 0.3f), (0.2f, 0.52f), (0, 0.58f)).Roughened(0.06f, 0.15f))
        .Add(
            Materials.Iron, 0xD0D0D8,
            Lumps(60, 0.85f, 0.85f, 0.07f, 4).Bent(p => p with { Y = p.Y + MathF.Max(0, 0.62f - p.Flat.Length() * 0.8f) }))
        .Add(Materials.PaleWood, Rod(new(0.3f, 0.3f, -0.3f), new(0.1f, 1.35f, 0.1f), 0.018f, 5));

    /// <summary>The fog bell's forerunner, cracked and set down on blocks.</summary>
    public static Piece OldBell() => new Piece().Solid(0.8f, 0.9f, 0.8f)
        .Add(Materials.Driftwood, Box(0.9f, 0.1f, 0.14f, 0.01f).Row(2, new(0, 0.05f, -0.24f), new(0, 0.05f, 0.24f)))
        .Add(
            Materials.Copper,
            0x98A890,
            Turned(14, (0.42f, 0.1f), (0.41f, 0.16f), (0.31f, 0.3f), (0.24f, 0.52f), (0.22f, 0.72f), (0.15f, 0.81f), (0, 0.83f)),
            Ring(0.07f, 0.022f, 8, 4).Turn(90, 0, 0).At(0, 0.87f, 0))
        .Add(
            Materials.Iron,
            0x404040,
            Tube(
                t => 0.016f * (1.1f - t), [new(0, 0.1f, 0.415f), new(0.03f, 0.2f, 0.372f), new(-0.02f, 0.3f, 0.305f), new(0, 0.5f, 0.24f)],
                3));

    /// <summary>A barred light at the top of a cellar wall, centred on the origin, through which the moon slants down.</summary>
    public static Piece Grating() => new Piece()
        .Add(Materials.Glow(Color.White), 0x54709C, Panel(0.8f, 0.36f).At(0, 0, 0.006f))
        .Add(Materials.Marble, 0x88847C, Frame(0.8f, 0.36f, 0.08f, 0.06f))
        .Add(Materials.Iron, Box(0.025f, 0.36f, 0.025f, 0).Row(6, new(-0.3f, 0, 0.025f), new(0.3f, 0, 0.025f)))
        .Shine(new Pose(Vector3.Forward * 0.15f, Quaternion.Euler(55, 0, 0)), light =>
        {
            (light.Kind, light.Color) = (LightKind.Spot, Color.Hex(Lamps.Moonlight));
            (light.Intensity, light.Range, light.SpotAngle) = (7, 7, 70);
        });

    /// <summary>Iron bars along x, from floor to ceiling.</summary>
    public static Piece Bars(float width) => new Piece().Solid(width, Storey.Headroom, 0.06f)
        .Add(
            Materials.Rust,
            Tube(0.014f, Spline.Divided([Vector3.Zero, Vector3.Up * Storey.Headroom], 1), 5)
                .Row((int)(width / 0.14f), Vector3.Left * width / 2, Vector3.Right * width / 2))
        .Add(Materials.Iron, Box(width + 0.04f, 0.06f, 0.04f, 0).Row(3, Vector3.Up * 0.15f, Vector3.Up * 2.2f));

    /// <summary>
    /// The footing and the cap stand out from the shaft by 0.05 and 0.08 on each side, but Solid
    /// keeps to the shaft's width.
    /// </summary>
    public static Piece Pier(Material masonry, float width) => new Piece().Solid(width, Storey.Headroom, width)
        .Add(masonry, Join(
            Box(width, Storey.Headroom, width, 0).At(0, Storey.Headroom / 2, 0),
            Box(width + 0.1f, 0.25f, width + 0.1f, 0.02f).At(0, 0.125f, 0),
            Box(width + 0.16f, 0.3f, width + 0.16f, 0.02f).At(0, Storey.Headroom - 0.3f, 0)).Projected());

    /// <summary>Pit props across a tunnel that runs along z.</summary>
    public static Piece Shoring(float width, int seed)
    {
        // The post is 0.16 thick, so its foot goes 0.01 into the wall: for a width of 4.8, x is
        // 2.33 and the outer face is at 2.41.
        var x = width / 2 - 0.07f;
        var post = Beam(new(x, 0, 0), new(x - 0.03f, 2.5f, 0), 0.16f, 0.16f, 0.02f)
            + Beam(new(x - 0.03f, 1.95f, 0), new(x - 0.55f, 2.5f, 0), 0.1f, 0.1f, 0.01f);
        return new Piece()
            .Add(
                Materials.Driftwood, post.WithMirror(),
                Box(width, 0.2f, 0.2f, 0.02f).Turn(0, 0, Noise.Hash(seed) * 3 - 1.5f).At(0, 2.58f, 0))
            .Add(Materials.Driftwood, Box(0.16f, 0.24f, 0.3f, 0).Row(3, new(-0.7f, 2.79f, 0), new(0.7f, 2.79f, 0)));
    }

    /// <summary>A rowing boat along z, with its keel on y = 0.</summary>
    public static Piece Boat(float length)
    {
        // Gives a point on a hull of length 1, scaled up at the end. Along runs from the stern at
        // z = -0.5 to the bow; round runs from the -x edge at 0, through the keel at 0.5, to the
        // +x edge at 1.
        Vector3 Hull(float along, float round)
        {
            // The half width is about 0.138 at the stern, 0.19 at along = 0.375 and 0 at the bow,
            // where the sides meet. Max keeps a sine that rounding has made negative out of Pow,
            // which would return NaN for it.
            var beam = MathF.Pow(MathF.Max(0, float.SinPi(0.2f + along * 0.8f)), 0.6f) * 0.19f;
            var sheer = 0.14f + MathF.Pow(along - 0.35f, 2) * 0.14f;
            return new Vector3(
                -float.CosPi(round) * beam, sheer * (1 - MathF.Pow(MathF.Max(0, float.SinPi(round)), 0.8f)), along - 0.5f) * length;
        }

        // Eleven points match the ten divisions of the hull's surface, and the stern polygon's
        // nine match its eight, so the edges meet.
        var gunwale = Tube(length * 0.01f, [.. Enumerable.Range(0, 11).Select(i => Hull(i / 10f, 0))], 4);
        return new Piece().Solid(length * 0.36f, length * 0.16f, length * 0.9f)
            .Add(
                Materials.Planks, 0xB0C0C0, Surface(10, 8, Hull).Remapped(uv => uv * 1.5f).TwoSided(),
                Polygon([.. Enumerable.Range(0, 9).Select(i => Hull(0, i / 8f))]).TwoSided())
            .Add(
                Materials.Driftwood, gunwale.WithMirror(),
                Box(0.33f, 0.008f, 0.06f, 0).Row(2, new(0, 0.11f, -0.25f), new(0, 0.11f, 0.05f)).Scaled(length));
    }

    /// <summary>Angular lumps scattered over an oval on y = 0.</summary>
    public static Shape Lumps(int count, float radiusX, float radiusZ, float size, int seed) => Many(count, i =>
    {
        // The square root spreads the lumps evenly over the area; equal steps of reach would crowd
        // the middle. A turn of 2.4 radians, about 137.5 degrees, keeps successive lumps apart,
        // and seed rotates the whole pattern.
        var (reach, angle) = (MathF.Sqrt((i + 0.5f) / count), i * 2.4f + seed);
        var scale = size * (0.5f + Noise.Hash(i, seed));
        // Four sides keep the lump angular. Its profile goes 0.7 below its centre but it is raised
        // by only 0.3 of its scale, so it sits partly sunk.
        return Turned(4, (0, -0.7f), (1, 0), (0.6f, 0.6f), (0, 0.7f)).Scaled(scale, scale, scale * 0.8f)
            .Turn(Noise.Hash(i, seed, 1) * 70, i * 50, 0)
            .At(MathF.Cos(angle) * reach * radiusX, scale * 0.3f, MathF.Sin(angle) * reach * radiusZ);
    });
}
