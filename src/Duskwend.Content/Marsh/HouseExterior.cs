/*
 * Builds the house, its quay and its fog bell as models from plain dimensions in code. Build joins
 * the fixed parts, which are laid out directly in the house's coordinates, with x along the front
 * and the ground at y = 0. The constants below tie those parts together, so a change to the eaves
 * or the depth moves walls, roof, windows and tower at once. Bell is left out of Build and hangs
 * from its own origin; it belongs at BellPivot, which is also where Tower takes its axis from.
 */
namespace Duskwend.Content;

/// <summary>Duskwend from outside, standing on its quay at y = 0 with its front towards -z.</summary>
public static class HouseExterior
{
    /// <summary>
    /// Half sizes about the origin: the front wall lies at z = -6, the back at z = 6 and the gable
    /// ends at x = -10 and 10.
    /// </summary>
    private const float HalfWidth = 10;
    private const float HalfDepth = 6;
    private const float Eaves = 6.8f;
    private const float Ridge = 11;
    private const float BelfryFloor = 13;
    private const float BelfryTop = 15.6f;

    /// <summary>
    /// Radius and height below the pivot. The outline starts on the axis inside the bell, runs down
    /// to the lip at 0.64 and returns up the outside to the axis, which gives the bell wall its
    /// thickness and closes the crown.
    /// </summary>
    private static (float Radius, float Y)[] BellProfile =>
    [
        (0, -0.4f), (0.56f, -1.15f), (0.64f, -1.17f), (0.62f, -1.08f), (0.47f, -0.88f),
        (0.37f, -0.55f), (0.33f, -0.28f), (0.24f, -0.15f), (0, -0.12f),
    ];

    /// <summary>What the bell swings about.</summary>
    public static Vector3 BellPivot => new(0, BelfryTop - 0.55f, -HalfDepth + 1.2f);

    /// <summary>
    /// Cage and flame in Entrance are both placed here. The point is 0.4 in front of the tower face
    /// at z = -6.55, and the cage's arm reaches back 0.45, so its end is buried in the stone by
    /// 0.05.
    /// </summary>
    public static Vector3 Lantern => new(1.35f, 2.5f, -HalfDepth - 0.95f);

    /// <summary>Where the causeway meets the quay.</summary>
    public static Vector3 Gate => new(0, 0, -13);

    /// <summary>
    /// The bell is missing from this list on purpose of movement: it has to be placed at BellPivot
    /// as a model of its own.
    /// </summary>
    public static Model Build() => new Model().Add(Quay(), Walls(), Roof(), Tower(), Windows(), Entrance());

    /// <summary>The fog bell with its headstock, hanging from the origin.</summary>
    public static Model Bell() => new Model()
        .Add(Materials.Brass, Shape.Turned(20, BellProfile).Remapped(uv => uv * 0.12f))
        .Add(Materials.Driftwood, Shape.Box(0.26f, 0.28f, 2.6f, 0.02f))
        .Add(Materials.Iron, Shape.Rod(new(0, -0.4f, 0), new(0, -1.2f, 0), 0.03f), Shape.Sphere(0.1f, 8).At(0, -1.2f, 0));

    /// <summary>
    /// The stone stops at y = -0.02 so that the flagstones, whose top is y = 0, cover it without
    /// two surfaces sharing a plane. The low walls start 2.1 from the middle and the gateposts
    /// reach in to 1.6, which leaves an opening 3.2 wide at the gate.
    /// </summary>
    private static Model Quay() => new Model()
        .Add(
            Materials.Stone,
            Shape.Block(new(-14, -1, Gate.Z), new(14, -0.02f, 9), 0.1f),
            Shape.Block(new(2.1f, 0, Gate.Z), new(14, 0.65f, Gate.Z + 0.5f), 0.08f).WithMirror())
        .Add(
            Materials.Stone,
            (Shape.Box(0.7f, 1.3f, 0.7f, 0.05f).At(0, 0.65f, 0) + Shape.Turned(4, (0.6f, 1.3f), (0.6f, 1.4f), (0, 1.65f)).Turn(0, 45, 0))
                .At(1.95f, 0, Gate.Z + 0.25f).WithMirror())
        .Add(Materials.Flagstones, Shape.Block(new(-13.8f, -0.1f, Gate.Z), new(13.8f, 0, -HalfDepth), 0));

    private static Model Walls()
    {
        // The outline is the gable end, given as depth and height. Extruding it by the house's
        // length and turning it a quarter lays that length along x.
        var body = Shape.Extruded(HalfWidth * 2, (-HalfDepth, 0), (HalfDepth, 0), (HalfDepth, Eaves), (0, Ridge), (-HalfDepth, Eaves))
            .Turn(0, 90, 0).Projected();
        // The bands are 0.24 larger than the walls in both directions, so they stand out by 0.12
        // on each side.
        var courses = Shape.Box(HalfWidth * 2 + 0.24f, 0.24f, HalfDepth * 2 + 0.24f, 0.04f)
            .Row(3, new(0, 0.3f, 0), new(0, Eaves - 0.1f, 0));
        // The stack is 4 high and centred on the ridge, so its lower 2 are sunk into the roof and
        // no gap shows where the slope falls away.
        var chimney = Shape.Box(1, 4, 2, 0.04f).At(0, Ridge, 0) + Shape.Box(1.25f, 0.25f, 2.25f, 0.04f).At(0, Ridge + 1.8f, 0)
            + Shape.Cylinder(0.18f, 0.7f, 8).Row(3, new(0, Ridge + 2, -0.6f), new(0, Ridge + 2, 0.6f));
        return new Model().Add(Materials.Stone, body).Add(Materials.Plaster, courses.Tinted(0x9A9A94))
            .Add(Materials.Brick, chimney.At(HalfWidth - 0.6f, 0, 0).WithMirror());
    }

    private static Model Roof()
    {
        // One slope: u runs along the house and v from the eaves to the ridge. At v = 0 the edge
        // lies at z = -6.55, past the wall; at v = 1 it reaches z = 0, where the second slope
        // meets it. The sine lets the ridge sag by 0.22 at mid-length, from 11.3 to 11.08, which
        // still clears the wall's peak at 11.
        var slope = Shape.Surface(8, 2, (u, v) =>
            new Vector3(
                (u - 0.5f) * (HalfWidth * 2 + 0.9f),
                float.Lerp(Eaves - 0.1f, Ridge + 0.3f, v) - MathF.Sin(u * MathF.PI) * 0.22f * v,
                (v - 1) * (HalfDepth + 0.55f)));
        // The half turn makes the back slope from the front one. Both sides are drawn because the
        // overhang can be seen from below.
        return new Model().Add(Materials.Slates, slope.TwoSided().Around(2));
    }

    /// <summary>The tower stands out from the middle of the front and carries the open belfry.</summary>
    private static Model Tower()
    {
        // The parts below are built about the tower's own axis and moved here last. Taking the
        // spot from BellPivot keeps the bell in the middle of the belfry.
        var foot = BellPivot.WithY(0);
        var pier = Shape.Box(0.42f, BelfryTop - BelfryFloor, 0.42f, 0.04f).At(0, (BelfryFloor + BelfryTop) / 2, 0).AtCorners(1.4f, 1.4f);
        var braces = Shape.Beam(new(1.35f, BelfryTop - 0.8f, 1.4f), new(0.6f, BelfryTop, 1.4f), 0.16f, 0.16f).WithMirror().Around(4);
        var cornices = Shape.Box(3.9f, 0.28f, 3.9f, 0.06f).Row(2, new(0, BelfryFloor, 0), new(0, BelfryTop, 0));
        // A shape turned in four steps is a pyramid, and the 45 degrees bring its flat sides in
        // line with the tower's walls.
        var spire = Shape.Turned(4, (3.1f, 0), (1.6f, 0.9f), (0.7f, 2.3f), (0, 4.2f)).Turn(0, 45, 0).At(0, BelfryTop + 0.1f, 0);
        // The rod's foot is placed at 19.6 and the spire's tip is at 19.9, so the vane is rooted
        // 0.3 inside the slates.
        var vane = Shape.Rod(new(0, 0, 0), new(0, 1.6f, 0), 0.035f)
            + Shape.Extruded(0.03f, (-0.7f, 1), (0.3f, 1.08f), (0.7f, 0.85f), (0.7f, 1.35f), (0.3f, 1.16f));
        return new Model()
            .Add(Materials.Stone, Shape.Box(3.5f, BelfryFloor, 3.5f, 0.06f).At(0, BelfryFloor / 2, 0).Projected())
            .Add(Materials.Plaster, cornices.Tinted(0x9A9A94))
            .Add(Materials.Driftwood, pier, braces)
            .Add(Materials.Slates, spire)
            .Add(Materials.Iron, vane.At(0, BelfryTop + 4, 0))
            .At(foot);
    }

    private static Model Windows()
    {
        // The tower's axis at z = -4.8 less half its width of 3.5 gives -6.55. The width is
        // written out in Tower, so change both together.
        const float TowerFront = -HalfDepth - 0.55f;
        // The gap between -3.4 and 3.4 leaves room for the tower.
        float[] bays = [-8.4f, -5.9f, -3.4f, 3.4f, 5.9f, 8.4f];
        // The first six are the ground floor and the rest the upper one. Lit are 3, at x = 3.4
        // below, and 7, at x = -5.9 above.
        var front = Enumerable.Range(0, 12).Select(i => Window(isLit: i is 7 or 3).At(bays[i % 6], i < 6 ? 1.9f : 5, -HalfDepth));
        // The lowest bit picks the gable, the next the place along it, and i < 4 the floor. For i
        // = 5 that is a turn of 270 degrees, an offset of -3 and the upper floor.
        var gables = Enumerable.Range(0, 8)
            .Select(i => Window(isLit: false).At(i / 2 % 2 * 6 - 3, i < 4 ? 1.9f : 5, -HalfWidth).Turn(0, i % 2 * 180 + 90, 0));
        return new Model().Add(front).Add(gables)
            .Add(Window(isLit: false).At(0, 5.4f, TowerFront), Window(isLit: false).Scaled(0.7f).At(0, 9.8f, TowerFront));
    }

    /// <summary>
    /// Modelled facing +z and turned at the end to face -z like the front. The bars lie 0.02 in
    /// front of the pane so that they are not lost in it.
    /// </summary>
    private static Model Window(bool isLit) => new Model()
        .Add(Materials.Glow(Color.Hex(isLit ? 0xE8A850u : 0x10161Eu)), Shape.Panel(1, 1.7f).At(0, 0, 0.02f))
        .Add(
            Materials.PaintedWood,
            (Shape.Frame(1, 1.7f, 0.11f, 0.09f) + Shape.Box(1.4f, 0.12f, 0.3f, 0).At(0, -0.98f, 0.08f)).Tinted(0xA8A8A0))
        .Add(
            Materials.Iron,
            Shape.Box(0.05f, 1.7f, 0.04f, 0).At(0, 0, 0.04f),
            Shape.Box(1, 0.05f, 0.04f, 0).Row(3, new(0, -0.42f, 0.04f), new(0, 0.42f, 0.04f)))
        .Turn(0, 180, 0);

    /// <summary>
    /// The door's middle is at 1.45 and its half height 1.25, so its foot rests on the step's top
    /// at 0.2. It stands 0.01 in front of the tower's face.
    /// </summary>
    private static Model Entrance()
    {
        var door = Shape.Box(1.5f, 2.5f, 0.06f)
            + Shape.RaisedPanel(0.5f, 0.9f, 0.025f).Row(2, new(0.35f, -0.58f, 0.03f), new(0.35f, 0.55f, 0.03f)).WithMirror();
        var surround = Shape.Frame(1.5f, 2.5f, 0.25f, 0.16f)
            + Shape.Extruded(0.5f, (-1.25f, 1.5f), (1.25f, 1.5f), (0, 2.15f)).At(0, 0, 0.1f);
        var cage = Shape.Turned(4, (0.2f, 0.16f), (0.03f, 0.34f), (0, 0.34f)) + Shape.Cylinder(0.12f, 0.04f, 4).At(0, -0.19f, 0)
            + Shape.Rod(new(0, 0.34f, 0), new(0, 0.44f, 0.45f), 0.018f);
        return new Model()
            .Add(
                new Model().Add(Materials.DarkWood, door).Add(Materials.Plaster, surround.Tinted(0xA8A8A0)).Turn(0, 180, 0)
                    .At(0, 1.45f, -HalfDepth - 0.56f))
            .Add(Materials.Stone, Shape.Box(2.6f, 0.2f, 1.2f, 0.03f).At(0, 0.1f, -HalfDepth - 0.8f))
            .Add(Materials.Iron, cage.At(Lantern))
            .Add(Materials.Glow(Color.Hex(0xFFC878)), Shape.Turned(4, (0.1f, -0.16f), (0.15f, 0.16f)).At(Lantern));
    }
}
