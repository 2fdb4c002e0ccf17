/*
 * Builds the engine with two sets of the same wheels, one at rest and one turning, in the same
 * places. The lock indicator swaps the first set for the second when the prop is opened, so the
 * turning and its sound need no code here beyond being shown. The wheel table drives both sets and
 * the axles in the frame, but the frame's slanting beams are placed by hand to match it.
 */
namespace Duskwend.Content;

/// <summary>The fog bell's striking engine, with an empty axle where the gear was. With the gear back, it runs.</summary>
public sealed class BellWorksTemplate : PropRecipe
{
    private const float WheelPlane = 0.3f;

    private static readonly Vector3 Axle = new(0, 1.12f, WheelPlane);

    /// <summary>The wheels that mesh with the gear and with each other; a negative turn runs the other way.</summary>
    private static readonly (Vector3 At, float Radius, int Teeth, int Turn)[] Wheels =
    [
        (new(0.385f, 0.93f, WheelPlane), 0.3f, 44, -1),
        (new(-0.3f, 1.24f, WheelPlane), 0.195f, 30, -1),
        (new(-0.42f, 0.78f, WheelPlane), 0.255f, 38, 1),
    ];

    protected override IEnumerable<PropsView> Props => [Engine()];

    private static OnlyInteractionProp Engine()
    {
        // The marker floats at z = 0.46, just clear of the solid box, which ends at 0.4.
        var engine = Prop<OnlyInteractionProp>(PropsName.ChiLun, PropsView.PropType.Interactive, Axle.WithZ(0.46f)).KnownByName();
        var root = engine.Owner;
        root.Part("Frame", Frame());
        root.Solid(new(-0.78f, 0, -0.42f), new(0.78f, 1.6f, 0.4f));

        var (idle, running) = (root.AddChild("Idle"), root.AddChild("Running"));
        foreach (var (at, radius, teeth, turn) in Wheels)
        {
            var wheel = new Model().Add(Materials.Rust, Hardware.Cog(radius, teeth, 0.03f, spokes: 6));
            idle.Part("Wheel", wheel, at);
            // Eight teeth pass each second on every wheel, so that meshing teeth keep step: 44
            // teeth take 5.5 seconds a turn and 30 take 3.75. The spindle's 2 seconds suit a gear
            // of 16.
            running.Part("Wheel", wheel, at).KeepsTurning(new Vector3(0, 0, 360 * turn), teeth / 8f);
        }

        var spindle = running.AddChild("Spindle", Axle).KeepsTurning(new Vector3(0, 0, 360), 2);
        engine.putin = true;
        // The slot hangs from the spindle, so whatever is put there turns with it.
        engine.putinTrans = [spindle.AddChild("Slot", new Vector3(0, 0, -0.02f), new Vector3(90, 0, 0)).Transform];
        engine.workSound = Sounds.Screwdriver;
        engine.ChangesOnOpening(idle, running.Sounding(Sounds.GearsTurn, range: 18));
        return engine;
    }

    private static Model Frame()
    {
        // The two slanting beams pass behind the wheel centres to carry their axles: the upper one
        // is at about y = 0.92 where x = 0.385, close to the first wheel's 0.93. A wheel that
        // moves needs its beam moved too.
        var trestle = Shape.Beam(new(0.72f, 0.1f, 0), new(0.6f, 1.52f, 0), 0.07f, 0.07f, 0.008f).WithMirror()
            + Shape.Box(1.36f, 0.07f, 0.06f, 0.008f).At(0, 1.53f, 0)
            + Shape.Beam(new(0.68f, 0.785f, 0), new(-0.62f, 1.4f, 0), 0.04f, 0.08f, 0.006f)
            + Shape.Beam(new(0.68f, 0.5f, 0), new(-0.66f, 0.84f, 0), 0.04f, 0.08f, 0.006f);
        // A tenth of the wheel's radius is also the bore that Cog leaves in the hub, so each axle
        // fills its hole.
        var axles = Shape.Join(Wheels.Select(wheel => Shape.Rod(wheel.At.WithZ(-0.3f), wheel.At.WithZ(0.36f), wheel.Radius * 0.1f, 8)));
        // The rope drum sits on the axle of the first wheel in the table, so the order of the
        // table matters.
        var drum = Wheels[0].At.WithZ(-0.2f);
        return new Model()
            .Add(Materials.Driftwood, Shape.Box(0.16f, 0.12f, 0.82f, 0.012f).At(0.7f, 0.06f, 0).WithMirror(),
                Shape.Box(1.26f, 0.1f, 0.14f, 0.01f).Row(2, new(0, 0.05f, -0.3f), new(0, 0.05f, 0.26f)))
            .Add(Materials.Iron, trestle.Row(2, new(0, 0, -0.3f), new(0, 0, 0.21f)), axles,
                Shape.Box(0.06f, 0.06f, 0.56f).Row(3, new(-0.6f, 1.58f, -0.045f), new(0.6f, 1.58f, -0.045f)))
            .Add(Materials.Steel, Shape.Rod(Axle.WithZ(-0.3f), Axle.WithZ(0.38f), 0.011f, 8))
            .Add(Materials.Brass, Hardware.Disc(0.05f, 0.03f).At(Axle.WithZ(0.23f)))
            .Add(Materials.Rope, Shape.Ring(0.13f, 0.018f, 12, 5).Facing().Row(9, drum, drum.WithZ(0.1f)),
                Shape.Rod(new(drum.X - 0.13f, drum.Y, -0.1f), new(0, 1.62f, 0), 0.018f),
                Shape.Rod(new(0, 1.6f, 0), new(0, 2.9f, 0), 0.018f));
    }
}
