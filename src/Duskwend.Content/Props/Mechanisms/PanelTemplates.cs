/*
 * Builds each panel as a prop of its own, with the fuse box and the wire box sharing one open
 * steel case from OpenBox. The three wires are separate props but are drawn in the coordinates of
 * the wire box, so they fit only when all four are placed at the same origin. WireBox draws the
 * ends that stay and Wire the piece between them, and both take their positions from the same
 * constants and table. Parts that change state are children that are shown, hidden or turned
 * later.
 */
namespace Duskwend.Content;

/// <summary>
/// What is screwed to the walls: the badge's frame, the fuse box and the alarm's wiring. Each has its origin on the wall.
/// </summary>
public sealed class PanelTemplates : PropRecipe
{
    private const float WirePitch = 0.26f;
    private const float WireRadius = 0.015f;
    /// <summary>
    /// Where a wire meets its insulator, above and below the middle. The loose piece stops 0.05
    /// short of it, at y = 0.12 and -0.12.
    /// </summary>
    private const float WireEnd = 0.17f;

    /// <summary>Turns an item that rests on its back so that it faces out from the wall.</summary>
    private static readonly Vector3 FacingOut = new(90, 0, 0);

    /// <summary>
    /// The index sets the place: x = (1 - index) * 0.26 gives 0.26, 0 and -0.26. Since x runs to
    /// the left for someone facing the wall, the table reads from left to right.
    /// </summary>
    private static readonly (PropsName Name, WireProp.WireColor Color, uint Tint)[] Wires =
    [
        (PropsName.WireRed, WireProp.WireColor.Red, 0xD02018),
        (PropsName.WireGreen, WireProp.WireColor.Green, 0x149838),
        (PropsName.WireYellow, WireProp.WireColor.Yellow, 0xF0B808),
    ];

    protected override IEnumerable<PropsView> Props =>
        [BadgeFrame(), FuseBox(), WireBox(), .. Enumerable.Range(0, Wires.Length).Select(Wire), PowerLamp(), Plaque()];

    private static BadgePhoto BadgeFrame()
    {
        var frame = Prop<BadgePhoto>(PropsName.BadgeFrame, PropsView.PropType.Interactive, new Vector3(0, -0.1f, 0.08f));
        var root = frame.Owner;
        root.Part("Body", new Model()
            .Add(Materials.DarkWood, Shape.Frame(0.34f, 0.56f, 0.05f, 0.04f))
            .Add(Materials.Velvet, Shape.Box(0.34f, 0.56f, 0.012f, 0).At(0, 0, 0.006f).Tinted(0x4A1C22))
            .Add(Portraits.Warden, Shape.Panel(0.24f, 0.3f).At(0, 0.1f, 0.014f))
            .Add(Materials.Brass, Shape.Frame(0.24f, 0.3f, 0.008f, 0.006f).At(0, 0.1f, 0.012f)));

        // Around works about the y axis, so the studs, which already face +z, are tipped back, set
        // in a circle and then tipped up again with it.
        var seat = Shape.Ring(0.075f, 0.007f, 20).Facing() + Hardware.Stud(0.008f).At(0, 0.09f, 0).Turn(-90, 0, 0).Around(8).Facing();
        var socket = root.Part("Socket", new Model().Add(Materials.Brass, seat), new Vector3(0, -0.165f, 0.016f));
        socket.Part("Hollow", new Model().Add(Materials.Rubber, Hardware.Disc(0.07f, 0.001f, 20)));
        // A child of the socket, so that the item in it goes round with the full turn below.
        frame.putinTrans = [socket.AddChild("Slot", Vector3.Zero, FacingOut).Transform];
        frame.m_anim = [socket.Swings(new Vector3(0, 0, 360), 1.6f)];
        // Picked by index, so the dark hollow has to stay the socket's first child; the slot is
        // added after it.
        frame.glow.render = [socket.Children[0].Require<MeshRenderer>()];
        frame.glow.openColor = Color.Hex(0xC08830);
        frame.workSound = Sounds.Screwdriver;
        return frame;
    }

    private static ElectricProp FuseBox()
    {
        const float pitch = 0.085f;
        var box = Prop<ElectricProp>(PropsName.ElectricBox, PropsView.PropType.Interactive, new Vector3(0, 0, 0.17f));
        // A pair of clips for one fuse, then that pair repeated over the three bays.
        var clips = Shape.Box(0.03f, 0.018f, 0.034f, 0.003f).Row(2, new(0, -0.062f, 0.05f), new(0, 0.062f, 0.05f))
            .Row(3, new(-pitch, 0, 0), new(pitch, 0, 0));
        box.Owner.Part("Body", OpenBox(0.44f, 0.5f, 0x8A9A90)
            .Add(Materials.Rubber, Shape.Box(0.062f, 0.19f, 0.025f, 0.006f).Row(3, new(-pitch, 0, 0.025f), new(pitch, 0, 0.025f)))
            .Add(Materials.Copper, clips)
            .Add(Materials.Rubber, Shape.Rod(new(0, -0.24f, 0.025f), new(0, 0.15f, 0.018f), 0.006f)
                .Row(3, new(-pitch, 0, 0), new(pitch, 0, 0)))
            .Add(Labels.Danger, Shape.Panel(0.1f, 0.1f).At(0.13f, 0.17f, 0.014f))
            .Add(ItemModels.Fuse().At(0, 0, 0.055f)));
        // Only the outer bays get a slot, as the middle one is drawn with a fuse already in it.
        // The order is left, then right, as seen from the front.
        box.trans = Array.ConvertAll([pitch, -pitch], x => box.Owner.AddChild("Slot", new Vector3(x, 0, 0.037f), FacingOut).Transform);
        box.workSound = Sounds.FuseClick;

        SceneObject Pilot(string name, uint color) =>
            box.Owner.Part(name, new Model().Add(Materials.Glow(Color.Hex(color)), Shape.Sphere(0.018f, 10)),
                new Vector3(-0.13f, 0.17f, 0.025f));
        // Both lamps sit at the same spot, so the swap looks like one lamp changing colour. The
        // live one has two sound sources, a single power-up heard from afar and a steady hum for
        // those close by, and both wait until it is shown.
        box.ChangesOnOpening(Pilot("Dead", 0x701410),
            Pilot("Live", 0x70F090).Sounding(Sounds.PowerUp, range: 20, loops: false).Sounding(Sounds.MainsHum, range: 4));
        return box;
    }

    /// <summary>The box that the three wires run through, with the ends that stay when they are cut.</summary>
    private static DisplaySwitchProp WireBox()
    {
        var box = Prop<DisplaySwitchProp>(PropsName.WireBox, PropsView.PropType.Trigger, Vector3.Zero);
        var model = OpenBox(0.8f, 0.52f, 0x6A6460)
            .Add(Materials.China, Shape.Turned(14, (0.1f, 0), (0.095f, 0.03f), (0.06f, 0.06f), (0.012f, 0.068f), (0, 0.08f)).Facing()
                .At(0.18f, 0.4f, 0.01f).Tinted(0x9A2A20));
        for (var i = 0; i < Wires.Length; i++)
        {
            var x = (1 - i) * WirePitch;
            // Runs from the insulator at y = 0.17 to 0.12, which is where the loose wire starts.
            // Scaling y by -1 gives the lower end.
            var stub = Shape.Tube(WireRadius, [new(x, WireEnd, 0.045f), new(x, WireEnd - 0.05f, 0.06f)], 8);
            // The bare copper goes on 0.018 past the stub, inside the thicker loose wire, and so
            // comes into view only once that wire is gone.
            var core = Shape.Rod(new(x, WireEnd - 0.05f, 0.06f), new(x, WireEnd - 0.068f, 0.066f), WireRadius * 0.45f);
            // The result is dropped, so this relies on Add changing the model itself.
            model.Add(Materials.China,
                Hardware.Knob(0.032f).Scaled(1, 1, 0.7f).Row(2, new(x, -WireEnd - 0.01f, 0.012f), new(x, WireEnd + 0.01f, 0.012f)))
                .Add(Materials.Copper, core, core.Scaled(1, -1, 1))
                .Add(Materials.Plain, (stub + stub.Scaled(1, -1, 1)).Tinted(Wires[i].Tint));
        }

        box.Owner.Part("Body", model);
        return box;
    }

    private static WireProp Wire(int index)
    {
        var (name, color, tint) = Wires[index];
        var x = (1 - index) * WirePitch;
        var wire = Prop<WireProp>(name, PropsView.PropType.Interactive, new Vector3(x, 0, 0.09f));
        // Gives each wire a bend of its own: -0.0176, 0.0044 and 0.0264. Taking off 0.8 and not 1
        // keeps the middle wire from hanging dead straight.
        var sway = 0.022f * (index - 0.8f);
        var run = Spline.Through(4, new(x, WireEnd - 0.05f, 0.06f), new(x + sway, 0.04f, 0.085f), new(x - sway, -0.05f, 0.085f),
            new(x, 0.05f - WireEnd, 0.06f));
        wire.Owner.Part("Wire", new Model().Add(Materials.Plain, Shape.Tube(WireRadius, run, 8).Tinted(tint)));
        wire.wireColor = color;
        wire.alarmAudio = Sound(AudioName.AlarmRings);
        // Set at the bell that WireBox draws at x = 0.18, y = 0.4, so the alarm seems to come from
        // there.
        wire.au = wire.Owner.AddChild("Alarm", new Vector3(0.18f, 0.4f, 0.1f)).Speaker(range: 35);
        wire.workSound = Sounds.WireSnip;
        return wire;
    }

    /// <summary>A caged lamp that stays dark until it is shown.</summary>
    private static DisplaySwitchProp PowerLamp()
    {
        var lamp = Prop<DisplaySwitchProp>(PropsName.PowerLamp, PropsView.PropType.Trigger, Vector3.Zero);
        // Half a circle stretched away from the wall, reaching z = 0.075 * 1.25 + 0.02, about
        // 0.114. Three of them, 60 degrees apart, make a cage of six ribs.
        var hoop = Shape.Tube(0.004f,
            [.. Outline.Arc(0, 0, 0.075f, 0, 180).Select(point => new Vector3(point.X, 0, point.Y * 1.25f + 0.02f))], 4);
        var globe = Shape.Ellipsoid(0.062f, 0.062f, 0.08f).At(0, 0, 0.02f);
        lamp.Owner.Part("Body", new Model()
            .Add(Materials.Iron, Hardware.Disc(0.09f, 0.025f), Shape.Many(3, i => hoop.Turn(0, 0, i * 60)))
            .Add(Materials.China, globe.Tinted(0x6A6450)));
        // Three percent larger than the dull globe, so that it covers it without flickering, yet
        // at z = 0.103 it still fits inside the cage.
        lamp.dispalyObj = lamp.Owner.Part("Lit", new Model().Add(Materials.Glow(Color.Hex(0xFFD898)), globe.Scaled(1.03f))).Hidden();
        // The light is a child of the lit globe, so one switch shows both.
        lamp.dispalyObj.Lamp(new Vector3(0, -0.1f, 0.35f), Color.Hex(0xFFC880), intensity: 1.5f, range: 6);
        lamp.isActive = false;
        return lamp;
    }

    private static MessageProp Plaque()
    {
        var plaque = Prop<MessageProp>(PropsName.Plaque, PropsView.PropType.Message, new Vector3(0, 0, 0.06f));
        plaque.messageID = PropTexts.Description(PropsName.Plaque);
        // The layers step outwards, wood to z = 0.024, the lettering at 0.026 and the anchor from
        // 0.027, so that none of them share a plane.
        plaque.Owner.Part("Body", new Model()
            .Add(Materials.DarkWood, Shape.Box(0.5f, 0.34f, 0.024f, 0.01f).At(0, 0, 0.012f))
            .Add(Labels.Plaque, Shape.Panel(0.44f, 0.28f).At(0, 0, 0.026f))
            .Add(Materials.Brass, Hardware.Anchor(0.08f).At(0, 0.075f, 0.027f),
                Hardware.Stud(0.008f).Row(2, new(0.2f, -0.12f, 0.026f), new(0.2f, 0.12f, 0.026f)).WithMirror()));
        return plaque;
    }

    /// <summary>A steel box with its lid hanging open, and conduit running up the wall.</summary>
    private static Model OpenBox(float width, float height, uint tint)
    {
        // The lid is first moved so that one edge lies on the x axis, then turned about that edge
        // and set on the lower front lip. At 82 degrees it hangs 8 short of straight down: for a
        // height of 0.5 it drops about 0.25 and stands out 0.035.
        var lid = Shape.Box(width, 0.01f, height * 0.5f).At(0, 0, height * 0.25f).Turn(82, 0, 0).At(0, -height / 2, 0.11f);
        var conduit = Shape.Rod(new(-0.1f, height / 2, 0.03f), new(-0.1f, 1.45f, 0.03f), 0.014f, 8)
            + Shape.Box(0.06f, 0.02f, 0.05f).Row(3, new(-0.1f, height / 2 + 0.1f, 0.025f), new(-0.1f, 1.3f, 0.025f));
        // Carcass stands on y = 0, so it is lowered by half its height to put the origin at the
        // middle of the box's back.
        return new Model()
            .Add(Materials.PaintedWood, (Hardware.Carcass(width, height, 0.11f, 0.014f).At(0, -height / 2, 0) + lid).Tinted(tint))
            .Add(Materials.Iron, conduit);
    }
}
