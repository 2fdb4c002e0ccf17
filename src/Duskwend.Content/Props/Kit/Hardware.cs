namespace Duskwend.Content;

/// <summary>Ironmongery that several props share. Unless it says otherwise, a piece lies on z = 0 and stands out towards +z.</summary>
internal static class Hardware
{
    /// <summary>Tips a shape made about the y axis so that its top faces +z.</summary>
    public static Shape Facing(this Shape shape) => shape.Turn(90, 0, 0);

    /// <summary>The shape and its reflection in the plane z = 0, for the two faces of a door or a coin.</summary>
    public static Shape OnBothFaces(this Shape shape) => shape + shape.Scaled(1, 1, -1);

    public static Shape Disc(float radius, float depth, int sides = 16) => Shape.Cylinder(radius, depth, sides).Facing();

    public static Shape Stud(float radius) => Shape.Turned(6, (radius, 0), (radius * 0.7f, radius * 0.5f), (0, radius * 0.7f)).Facing();

    public static Shape Knob(float radius) => Shape
        .Turned(10, (1, 0), (0.9f, 0.15f), (0.35f, 0.3f), (0.35f, 1), (0.9f, 1.3f), (1, 1.7f), (0.65f, 2.1f), (0, 2.2f))
        .Scaled(radius).Facing();

    public static Shape Keyhole(float height) =>
        (Disc(0.28f, 0.05f, 8).At(0, 0.22f, 0) + Shape.Extruded(0.1f, (-0.1f, 0.1f), (0.1f, 0.1f), (0.22f, -0.5f), (-0.22f, -0.5f)))
        .Scaled(height).Tinted(0x050505);

    /// <summary>A drop handle on two rosettes.</summary>
    public static Shape Bail(float width) =>
        Stud(width * 0.17f).At(width / 2, 0, 0).WithMirror()
        + Shape.Tube(width * 0.05f, Spline.Sag(new(-width / 2, 0, width * 0.14f), new(width / 2, 0, width * 0.14f), width * 0.38f), 5);

    /// <summary>Links along a path, each at right angles to the last.</summary>
    public static Shape Chain(Vector3[] path, float link)
    {
        var points = Spline.Divided(path, link * 0.8f);
        var oval = Shape.Ring(link * 0.27f, link * 0.085f, 6, 4).Scaled(1, 1, 1.8f);
        return Shape.Many(points.Length - 1, i =>
            oval.Turn(0, 0, i % 2 * 90 + 25).Turn(Quaternion.Look(points[i + 1] - points[i])).At((points[i] + points[i + 1]) / 2));
    }

    /// <summary>A spoked cog wheel about the z axis, centred on the origin.</summary>
    public static Shape Cog(float radius, int teeth, float thickness, int spokes = 5)
    {
        var (half, tooth) = (thickness / 2, MathF.PI * radius / teeth);
        var inner = radius - Math.Max(tooth * 0.9f, radius * 0.16f);
        var rim = Shape.Turned(Math.Min(teeth, 24), (inner, -half), (radius, -half), (radius, half), (inner, half), (inner, -half));
        var bore = radius * 0.1f;
        var hub = Shape.Turned(10, (bore, -thickness), (bore * 2.3f, -thickness), (bore * 2.3f, thickness), (bore, thickness),
            (bore, -thickness));
        var point = Shape.Extruded(thickness, (-tooth * 0.55f, -tooth * 0.2f), (tooth * 0.55f, -tooth * 0.2f), (tooth * 0.25f, tooth),
            (-tooth * 0.25f, tooth));
        var spoke = Shape.Block(new(-radius * 0.07f, -half * 0.6f, bore * 2), new(radius * 0.07f, half * 0.6f, inner * 1.03f), 0);
        return (rim + hub + point.Facing().At(0, 0, radius).Around(teeth) + spoke.Around(spokes)).Facing();
    }

    /// <summary>The customs service's foul anchor, as tall as given and centred on the origin.</summary>
    public static Shape Anchor(float height)
    {
        var arms = Shape.Tube(0.045f,
            Spline.Through(3, new(-0.36f, -0.16f, 0), new(-0.24f, -0.38f, 0), new(0, -0.47f, 0), new(0.24f, -0.38f, 0),
            new(0.36f, -0.16f, 0)));
        var flukes = Shape.Extruded(0.07f, (0.26f, -0.2f), (0.45f, -0.25f), (0.4f, -0.03f)).WithMirror();
        var stock = Shape.Rod(new(-0.24f, 0.22f, 0), new(0.24f, 0.22f, 0), 0.04f);
        var ring = Shape.Ring(0.08f, 0.03f, 10, 5).Facing().At(0, 0.41f, 0);
        return (arms + flukes + stock + ring + Shape.Rod(new(0, -0.47f, 0), new(0, 0.34f, 0), 0.05f)).Scaled(height);
    }

    /// <summary>The five walls of a box that is open towards +z, standing on y = 0 with its back on z = 0.</summary>
    public static Shape Carcass(float width, float height, float depth, float wall)
    {
        var x = width / 2;
        return Shape.Block(new(x - wall, 0, 0), new(x, height, depth)).WithMirror()
            + Shape.Block(new(wall - x, 0, 0), new(x - wall, wall, depth))
            + Shape.Block(new(wall - x, height - wall, 0), new(x - wall, height, depth))
            + Shape.Block(new(wall - x, wall, 0), new(x - wall, height - wall, wall / 2), 0).Tinted(0x707070);
    }
}
