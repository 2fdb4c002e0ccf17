/*
 * Builds two flights of stairs and a ladder as Pieces, each climbing one storey. Both flights
 * start from Ramp, whose hidden slope is what blocks and carries the walker, and lay their visible
 * steps over it with EachStep, so the steps add no solids. The flights share the constants below,
 * so a change to Run or Steps moves treads, slope, rope and banisters together, but not the fixed
 * measures written into Grand. The ladder is only a shape and blocks nothing.
 */
using static Duskwend.Content.Shape;

namespace Duskwend.Content;

/// <summary>The ways between storeys. A flight starts at the origin and climbs towards +z.</summary>
internal static class Stairs
{
    private const int Steps = 16;
    private const float Width = 1.8f;
    private const float Run = 4.4f;
    private const float Rise = Storey.Height / Steps;
    private const float Going = Run / Steps;
    private const float Slope = Storey.Height / Run;

    /// <summary>The carpeted stair that stands free in the hall, panelled in below and under its landing.</summary>
    public static Piece Grand()
    {
        // The landing reaches 1.3 beyond the last step, and its solid fills the space below it up
        // to the headroom.
        const float end = Run + 1.3f;
        const float side = Width / 2;
        var wood = Materials.DarkWood;
        // The tread's top lies exactly at Rise and its nose 0.03 ahead of the riser. The velvet is
        // 0.006 higher and 0.005 further forward, so that the two surfaces don't flicker through
        // each other.
        var piece = Ramp()
            .Add(wood, EachStep(Box(Width - 0.02f, 0.035f, Going + 0.03f, 0).At(0, Rise - 0.0175f, Going / 2 - 0.015f)))
            .Add(Stuff.Paint(0x9A968A), EachStep(Panel(Width - 0.02f, Rise).Turn(0, 180, 0).At(0, Rise / 2, 0)))
            .Add(Materials.Velvet, 0x74302C, EachStep(Box(1.05f, Rise, Going + 0.035f, 0).At(0, Rise / 2 + 0.006f, Going / 2 - 0.0175f)))
            .Add(Materials.Brass, EachStep(Rod(new(-0.58f, 0.018f, -0.045f), new(0.58f, 0.018f, -0.045f), 0.008f, 4)))
            .Solid(new Bounds(new Vector3(-side, 0, Run), new Vector3(side, Storey.Headroom, end)));

        // The side follows the slope until it meets the headroom, at z = Headroom / Slope, and
        // runs level from there to the end of the landing.
        var spandrel = Polygon(
            new(side, 0, 0), new(side, Storey.Headroom, Storey.Headroom / Slope), new(side, Storey.Headroom, end), new(side, 0, end));
        var panels = Many(8, i =>
        {
            var z = 1 + i * 0.615f;
            // Measured just outside the panel's lower edge, half its 0.5 width plus 0.01 towards
            // the foot, where the slope leaves least room. The cap of 2.7 takes over under the
            // landing.
            var top = MathF.Min((z - 0.26f) * Slope - 0.12f, 2.7f);
            var lower = RaisedPanel(0.5f, MathF.Min(top, 0.8f) - 0.24f).At(0, (MathF.Min(top, 0.8f) + 0.24f) / 2, 0);
            // The upper panel starts at 0.92, so the test for 1.1 keeps it from being less than
            // 0.18 high.
            return (top > 1.1f ? lower + RaisedPanel(0.5f, top - 0.92f).At(0, (top + 0.92f) / 2, 0) : lower).Turn(0, 90, 0).At(side, 0, z);
        });
        var oak = new Stuff(Materials.Oak, 0xD8C8B8);
        var back = Panel(Width, Storey.Headroom).At(0, Storey.Headroom / 2, end);
        // Height becomes u, which turns the grain upright. X + Z serves both faces, since x is
        // constant on the sides and z on the back.
        piece.Add(oak, (spandrel.WithMirror() + back).Mapped(p => new Vector2(p.Y, p.X + p.Z)))
            .Emboss(oak, panels.WithMirror(), (Mouldings.Panels(1.7f, 0.24f, 0.8f) + Mouldings.Panels(1.7f, 0.92f, 2.7f)).At(0, 0, end))
            .Add(wood, Moulding(Mouldings.Skirting, [new(side, 0, 0), new(side, 0, end), new(-side, 0, end), new(-side, 0, 0)]));

        const float rail = side - 0.06f;
        var baluster = Turned(5, (0.02f, 0), (0.02f, 0.14f), (0.033f, 0.26f), (0.014f, 0.5f), (0.02f, 0.86f));
        var newel = Box(0.14f, 1.05f, 0.14f, 0.01f).At(0, 0.525f, 0)
            + Turned(8, (0.1f, 1.05f), (0.1f, 1.08f), (0.035f, 1.12f), (0.075f, 1.17f), (0.075f, 1.22f), (0, 1.28f));
        piece.Add(
            Stuff.Paint(0xB0AA98),
            baluster.Row(22, new Vector3(rail, 0.3f, 0.2f), new Vector3(rail, Storey.Height + 0.04f, Run - 0.16f)).WithMirror())
            .Add(wood, Join(
                Beam(new(rail + 0.025f, 0.1f, 0), new(rail + 0.025f, Storey.Height + 0.1f, Run), 0.1f, 0.26f, 0.008f),
                Beam(new(rail, 1.02f, 0), new(rail, Storey.Height + 1.02f, Run), 0.075f, 0.06f, 0.015f),
                newel.At(rail, 0.1f, 0),
                Box(0.19f, 0.3f, 0.22f, 0.01f).At(rail, 0.15f, 0),
                newel.At(rail, Storey.Height, Run)).WithMirror());

        // Each banister blocks in steps, so that it hides no more of the hall than it seems to.
        for (var i = 0; i < 4; i++)
        {
            foreach (var x in new[] { -rail, rail })
            {
                // The last quarter would reach 0.6 above the upper floor, so it is held to the
                // storey's height.
                var top = MathF.Min((i + 1) * Storey.Height / 4 + 0.6f, Storey.Height);
                piece.Solid(new Bounds(new Vector3(x - 0.06f, 0, i * Run / 4 - 0.08f), new Vector3(x + 0.06f, top, (i + 1) * Run / 4)));
            }
        }

        return piece;
    }

    /// <summary>Worn stone steps between walls, with a rope to hold.</summary>
    public static Piece Cellar() => Ramp()
        .Add(Materials.Flagstones, EachStep(Box(Width, Rise, Going + 0.02f, 0.015f).At(0, Rise / 2, Going / 2 - 0.01f)).Projected())
        .Add(Materials.Rope, Many(4, i => Tube(0.016f, Spline.Sag(RopeEye(i), RopeEye(i + 1), 0.09f, 4), 4)))
        .Add(Materials.Iron, Many(5, i => Ring(0.035f, 0.008f, 6, 3).Turn(90, 0, 0).At(RopeEye(i))));

    /// <summary>Iron rungs against a wall at z = 0, with handholds that curl over the floor above.</summary>
    public static Piece Ladder()
    {
        const float top = Storey.Height;
        // The stile rises straight from the floor, then bends through the wall's plane and comes
        // down to the upper floor at z = -0.4.
        Vector3[] stile =
        [
            new(0.3f, 0, 0.09f), .. Spline.Through(3, new(0.3f, top + 0.6f, 0.09f), new(0.42f, top + 0.85f, -0.1f), new(0.5f, top, -0.4f)),
        ];
        var rung = Rod(new(-0.3f, 0, 0.09f), new(0.3f, 0, 0.09f), 0.016f);
        return new Piece()
            .Add(Materials.Rust, Tube(0.024f, stile).WithMirror(), rung.Row(11, Vector3.Up * 0.28f, Vector3.Up * (top - 0.05f)));
    }

    /// <summary>
    /// Eyes 0 to 4 run parallel to the flight, 1.05 above its slope, so the four lengths of rope
    /// need five eyes.
    /// </summary>
    private static Vector3 RopeEye(int i) => new(Width / 2 - 0.04f, 1.05f + i * Storey.Height / 4, i * Run / 4);

    /// <summary>
    /// Takes the lowest step, with its foot at y = 0 and its riser at z = 0. Copy 15 is raised by
    /// 15 rises, so its tread is level with the floor above.
    /// </summary>
    private static Shape EachStep(Shape step) => Many(Steps, i => step.At(0, i * Rise, i * Going));

    /// <summary>Feet walk on a slope through the middles of the treads.</summary>
    private static Piece Ramp()
    {
        const float thickness = 0.3f;
        // Starting one going before the first riser lets feet leave the floor without a jolt. The
        // line climbs 16 rises over 17 goings, so it meets the eighth tread exactly at its middle
        // and strays from the others there by less than half a rise.
        var (foot, head) = (new Vector3(0, 0, -Going), new Vector3(0, Storey.Height, Run));
        var rotation = Quaternion.Look(head - foot);
        // Sunk by half the thickness along the slope's own down, so that the top face of the box,
        // and not its middle, lies on the line from foot to head.
        var middle = (foot + head) / 2 + rotation * Vector3.Down * thickness / 2;
        return new Piece().Solid(new Pose(middle, rotation), new Vector3(Width, thickness, Vector3.Distance(foot, head)));
    }
}
