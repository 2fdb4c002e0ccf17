using static Duskwend.Content.Shape;

namespace Duskwend.Content;

/// <summary>A sash window with the marsh outside and moonlight falling through it.</summary>
/// <param name="Wall">The foot of the wall below its middle.</param>
/// <param name="Curtains">Their colour, if it has any.</param>
internal sealed record Window(Pose Wall, uint? Curtains = null, float Width = 1.1f, float Sill = 0.92f, float Height = 1.5f)
{
    public float Brightness { get; init; } = 1;

    /// <summary>Whether the moon itself is in the view.</summary>
    public bool ShowsMoon { get; init; }

    public Piece Build(Stuff trim)
    {
        var middle = Sill + Height / 2;
        var sash = Join(
            Frame(Width - 0.1f, Height - 0.1f, 0.05f, 0.04f),
            Box(Width, 0.05f, 0.045f, 0).At(0, 0, 0.02f),
            Box(0.024f, Height, 0.025f, 0).At(Width / 6, 0, 0.012f).WithMirror(),
            Box(Width, 0.024f, 0.02f, 0).Row(2, new Vector3(0, -Height / 4, 0.012f), new Vector3(0, Height / 4, 0.012f)));
        var piece = new Piece()
            .Add(trim, (Mouldings.Architrave(Width, Height) + Mouldings.Reveal(Width, Height, Room.WallThickness)).At(0, Sill, 0))
            .Add(trim, Box(Width + 0.26f, 0.04f, 0.26f, 0.008f).At(0, Sill - 0.015f, -0.07f), sash.At(0, middle, -0.17f))
            .Put(NightView(Width, Height, ShowsMoon), 0, middle, -Room.WallThickness)
            .Put(Moonbeam(Brightness), 0, middle);
        return Curtains is { } color ? piece.Put(CurtainPair(color), 0, Sill + Height + 0.14f, 0.11f) : piece;
    }

    /// <summary>The marsh, painted inside a bowl behind an opening so that it shifts against the frame as one walks past.</summary>
    public static Piece NightView(float width, float height, bool showsMoon, float depth = 0.7f)
    {
        var reach = new Vector2(width / 2 + 0.6f, height / 2 + 0.75f);
        var bowl = Turned(12, (1.05f, 0), (0.9f, 0.55f), (0.5f, 0.9f), (0, 1)).InsideOut().Turn(-90, 0, 0).Scaled(reach.X, reach.Y, depth);
        var shift = showsMoon ? 0.27f : 0.75f;
        return new Piece().Add(Views.Marsh, bowl.Mapped(p => new Vector2(shift - p.X / reach.X * 0.25f, 0.5f + p.Y / reach.Y * 0.46f)));
    }

    /// <summary>Light slanting in through an opening at the origin, and the glow of the sky behind it.</summary>
    public static Piece Moonbeam(float brightness)
    {
        var moon = new Vector3(1.1f, 3, -4.2f);
        return new Piece()
            .Shine(new Vector3(0, 0, 0.55f), Lamps.Moonlight, 0.4f * brightness, 3.4f, size: 0.3f)
            .Shine(new Pose(moon, Quaternion.Look(-moon)), light =>
            {
                light.Kind = LightKind.Spot;
                light.Color = Color.Hex(Lamps.Moonlight);
                light.Intensity = 110 * brightness;
                light.Range = 24;
                light.SpotAngle = 30;
                light.Size = 0.04f;
            });
    }

    private Piece CurtainPair(uint color)
    {
        var drop = Sill > 1 ? Height + 0.2f : Sill + Height + 0.1f;
        var edge = Width / 2 + 0.26f;
        var tieHeight = -drop * 0.6f;

        // Gathered to the side by a cord, each curtain sweeps in from the pole and hangs straight below.
        var curtain = Drape(0.62f, drop, 4, 0.09f, rows: 8).Bent(p =>
        {
            var fullness = p.Y > tieHeight ? 0.36f + 0.64f * MathF.Sqrt(1 - p.Y / tieHeight) : 0.36f + (tieHeight - p.Y) * 0.22f;
            return p with { X = edge + (p.X - 0.31f) * fullness };
        });
        return new Piece()
            .Add(Materials.Velvet, color, curtain.WithMirror())
            .Add(Materials.Brass, Rod(new(-edge - 0.05f, 0.01f, 0), new(edge + 0.05f, 0.01f, 0), 0.016f),
                (Sphere(0.035f, 6).At(edge + 0.07f, 0.01f, 0) + Rod(new(edge, 0.01f, 0), new(edge, 0.01f, -0.11f), 0.01f, 4)).WithMirror())
            .Add(Materials.Rope, Ring(0.125f, 0.012f, 8, 3).Scaled(1, 1, 0.55f).Turn(0, 0, 18).At(edge - 0.11f, tieHeight, 0).WithMirror());
    }
}
