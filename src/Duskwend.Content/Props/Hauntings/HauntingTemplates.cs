/*
 * Builds the apparitions, clues and moving scares of the house, along with its invisible triggers
 * and look-at point. Each method creates a prop of the type that will drive it, then adds models,
 * sounds or colliders and hands the prop the references it works on, such as renderers, a rigid
 * body or the swimming fish. These references are gathered from objects just built, so the parts
 * must be added before they are assigned. Apparition and Trigger serve several props through their
 * parameters; the others make one each.
 */
namespace Duskwend.Content;

/// <summary>What the house shows the player, and the unseen points and volumes by which it watches them.</summary>
public sealed class HauntingTemplates : PropRecipe
{
    protected override IEnumerable<PropsView> Props =>
    [
        Apparition(PropsName.GrilSleep, GirlFigure.AttachAsleep, Sounds.GirlSleeping, yaw: 180).KnownByName(),
        Apparition(PropsName.GirlDrawing, GirlFigure.AttachDrawing, Sounds.CrayonScratching, yaw: 0),
        Footprints(),
        FallingPortrait(),
        FishTank(),
        Trigger(PropsName.Trigger, new Vector3(2, 2, 2)),
        Trigger(PropsName.TriggerDoorway, new Vector3(2.4f, 2, 0.5f)),
        Prop<LookAtProp>(PropsName.LookAt, PropsView.PropType.Trigger, new Vector3(0, 0.3f, 0)),
    ];

    private static DisplayDissolveProp Apparition(PropsName name, Func<SceneObject, Figure> attach, AudioClip sound, float yaw)
    {
        var apparition = Prop<DisplayDissolveProp>(name, PropsView.PropType.Trigger, Vector3.Zero);
        // The figure has to be attached first, since the next statement collects the objects of
        // whatever renderers exist by then, hidden ones included.
        attach(apparition.Owner.AddChild("Figure", Vector3.Zero, new Vector3(0, yaw, 0)).Sounding(sound, range: 6));
        apparition.render = [.. apparition.Owner.GetAllInChildren<MeshRenderer>(includeHidden: true).Select(renderer => renderer.Owner)];
        return apparition;
    }

    /// <summary>A child's wet footprints, leading three metres along +z.</summary>
    private static DisplaySwitchProp Footprints()
    {
        var trail = Prop<DisplaySwitchProp>(PropsName.Footprints, PropsView.PropType.Trigger, Vector3.Zero);
        // The print is laid flat and set 0.07 to one side of the trail. Mirroring it gives the
        // other foot, on the other side.
        var print = Shape.Panel(0.1f, 0.2f).Turn(-90, 186, 0).At(0.07f, 0, 0);
        // Nine prints 0.36 apart end at 8 * 0.36 = 2.88, and the sine lets the trail wander by up
        // to 6 cm. They float 1.6 cm up so that the floor does not swallow them.
        var prints = Shape.Many(9, i => (i % 2 == 0 ? print : print.Mirrored()).At(MathF.Sin(i * 0.6f) * 0.06f, 0.016f, i * 0.36f));
        new Model().Add(Labels.Footprint, prints).AttachTo(trail.Owner.AddChild("Prints"))[0].CastsShadows = false;
        return trail;
    }

    private static CameraProp FallingPortrait()
    {
        var portrait = Prop<CameraProp>(PropsName.FallingPortrait, PropsView.PropType.Trigger, Vector3.Zero);
        portrait.Owner.Part("Nail", new Model().Add(Materials.Iron, Shape.Rod(new(0, 0.27f, 0), new(0, 0.28f, 0.03f), 0.004f)));
        // The picture is a part of its own, apart from the nail, because it alone falls. Its
        // origin is its middle, so the ball at -0.32 lies near its lower edge.
        var picture = portrait.Owner.Part("Picture", new Model()
            .Add(Materials.Brass, Shape.Frame(0.42f, 0.54f, 0.06f, 0.035f).Tinted(0xA09070))
            .Add(Portraits.Mother, Shape.Panel(0.42f, 0.54f).At(0, 0, 0.008f))
            .Turn(4, 0, 3), new Vector3(0, 0, 0.035f)).Loose();

        // Its only solid is at its foot, so it drops straight down and stands against the skirting.
        picture.Add<SphereCollider>(ball => (ball.Center, ball.Radius) = (new Vector3(0, -0.32f, 0.03f), 0.02f));
        // The prop is given the picture's own body, so only the picture drops, while nail and prop
        // stay on the wall.
        portrait.camerRigidbody = picture.Require<RigidBody>();
        // The sound source is on the prop and not on the picture, so it stays where the portrait
        // hung.
        portrait.Owner.Add<SoundSource>(source => (source.Spatial, source.Clip) = (true, Sounds.Thud));
        return portrait;
    }

    private static FishProp FishTank()
    {
        var size = new Vector3(0.7f, 0.42f, 0.34f);
        var tank = Prop<FishProp>(PropsName.Fish, PropsView.PropType.Message, new Vector3(0, 0.26f, 0.2f)).KnownByName();
        tank.messageID = PropTexts.Description(PropsName.Fish);
        var frame = Shape.Box(0.018f, size.Y, 0.018f).AtCorners(size.X / 2, size.Z / 2).At(0, size.Y / 2, 0)
            + Shape.Box(size.X + 0.03f, 0.035f, size.Z + 0.03f).Row(2, new(0, 0.018f, 0), new(0, size.Y, 0));
        // Weed and stones vary by a hash of their index instead of by random numbers, so each bake
        // gives the same tank. The stems taper with 1.1 - share, which leaves a tenth of the base
        // radius at the tip and not a degenerate point.
        var weed = Shape.Many(9, i => Shape
            .Tube(share => 0.009f * (1.1f - share),
                Spline.Through(3, Vector3.Zero, new(0.015f, 0.08f, 0), new(-0.012f, 0.16f, 0.01f),
                new(0.01f, 0.2f + 0.1f * Noise.Hash(i), 0)), 4)
            .Turn(0, i * 70, 0).At((i - 4) * 0.07f, 0.05f, -0.12f + 0.05f * Noise.Hash(i, 2)));
        var stones = Shape.Many(12, i => Shape.Ellipsoid(0.035f, 0.02f, 0.028f, 6).Turn(0, i * 50, 0)
            .At((Noise.Hash(i, 4) - 0.5f) * 0.6f, 0.06f, (Noise.Hash(i, 5) - 0.5f) * 0.26f));
        // The water reaches from 0.035 to 0.365, starting within the gravel bed and ending below
        // the upper frame at 0.42.
        tank.Owner.Part("Body", new Model()
            .Add(Materials.Iron, frame)
            .Add(Materials.Plain, weed.Tinted(0x4A8040), stones.Tinted(0x8A8678),
                Shape.Box(size.X, 0.03f, size.Z, 0).At(0, 0.045f, 0).Tinted(0x70684C))
            .Add(Screens.Water, Shape.Box(size.X, 0.33f, size.Z, 0).At(0, 0.2f, 0)));
        // The lamp hangs in front of the glass, whose face is at z = 0.17, and so lights the tank
        // from the viewer's side. It also carries the sound of the bubbles.
        tank.Owner.Lamp(new Vector3(0, 0.3f, 0.3f), Color.Hex(0x70D8B0), intensity: 0.6f, range: 2.5f).Sounding(Sounds.Bubbles, range: 5);

        var fins = Shape.Extruded(0.003f, (-0.04f, 0), (-0.085f, 0.028f), (-0.075f, 0), (-0.085f, -0.028f))
            + Shape.Extruded(0.003f, (0.02f, 0.018f), (-0.025f, 0.042f), (-0.025f, 0.012f));
        var fish = new Model()
            .Add(Materials.China, (Shape.Ellipsoid(0.055f, 0.024f, 0.012f, 10) + fins).Tinted(0xF0E0C8))
            .Add(Materials.Rubber, Hardware.Stud(0.005f).At(0.036f, 0.005f, 0.008f).OnBothFaces());
        // The fish is modelled with its nose towards +x and set 0.11 from the pivot, so a positive
        // turn about y carries it round nose first. The tail, 0.085 behind, comes at most about
        // 0.14 from the pivot and stays clear of the glass at 0.17.
        tank.dispalyObj = tank.Owner.Part("Swimmer", fish.At(0, 0, 0.11f), new Vector3(0.08f, 0.22f, 0))
            .KeepsTurning(new Vector3(0, 360, 0), 7);
        return tank;
    }

    private static TriggerProp Trigger(PropsName name, Vector3 size)
    {
        var trigger = Prop<TriggerProp>(name, PropsView.PropType.Trigger, Vector3.Zero);
        trigger.Owner.Layer = Layers.TriggerLayer;
        // The centre is raised by half the height, so the volume stands on the prop's origin: a
        // height of 2 fills 0 to 2.
        trigger.Owner.Add<BoxCollider>(box => (box.IsTrigger, box.Center, box.Size) = (true, Vector3.Up * (size.Y / 2), size));
        return trigger;
    }
}
