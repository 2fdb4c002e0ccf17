/*
 * Builds the clock as a fixed case with a hinged door, two hands and a pendulum. Opening the prop
 * plays the door and the hands together, while the lock indicator brings out the ticking pendulum.
 * When the minute hand stops, it calls ClockHideNum on the root, which also carries the ClockProp
 * that holds the red mark. The height constants tie the case, the colliders and the moving parts
 * together.
 */
namespace Duskwend.Content;

/// <summary>The long-case clock, stopped at the hour the bell failed. Winding it sets it going and opens its case.</summary>
public sealed class ClockTemplate : PropRecipe
{
    /// <summary>
    /// The top of the compartment's floor, for anything that is to stand inside.
    /// </summary>
    public const float Shelf = 0.82f;

    private const float Front = 0.14f;
    private const float DialHeight = 1.76f;
    private const float TrunkTop = 1.5f;

    protected override IEnumerable<PropsView> Props => [Clock()];

    private static DoAnimationPutin Clock()
    {
        var clock = Prop<DoAnimationPutin>(PropsName.Clock, PropsView.PropType.Interactive, new Vector3(0, 1.4f, 0.24f));
        var root = clock.Owner;
        root.Part("Case", Case());
        // One box below the shelf and one above the trunk leave the compartment between them free;
        // a single box over the whole case would block it.
        root.Solid(new(-0.26f, 0, -0.19f), new(0.26f, Shelf - 0.01f, 0.19f));
        root.Solid(new(-0.26f, TrunkTop, -0.19f), new(0.26f, 2.1f, 0.19f));
        ChestTemplates.Wall(root, new(-0.19f, Shelf, -0.17f), new(0.19f, TrunkTop, Front));

        var leaf = new Model()
            .Add(Materials.DarkWood, Shape.Box(0.36f, 0.69f, 0.018f), Shape.Frame(0.24f, 0.55f, 0.025f, 0.012f).At(0, 0, 0.009f))
            .Add(Materials.Oak, Shape.RaisedPanel(0.24f, 0.55f, 0.006f).At(0, 0, 0.009f))
            .Add(Materials.Brass, Hardware.Anchor(0.14f).Scaled(1, 1, 0.4f).At(0, 0.06f, 0.016f));
        // The leaf is shifted by half its width so that its edge, not its middle, lies on the
        // hinge. It then covers x from -0.18 to 0.18 when shut, and a turn of 115 degrees about y
        // brings it out towards +z.
        var hinge = root.Part("Hinge", leaf.At(-0.18f, 0, 0), new Vector3(0.18f, 1.155f, Front + 0.01f)).Loose();
        hinge.Solid(new(-0.37f, -0.35f, -0.012f), new(0.01f, 0.35f, 0.012f));

        // Start and turn have to add up to whole turns for the hands to stop at twelve: 240 + 840
        // = 1080 and 200 + 160 = 360. The start reads twenty to seven, as 200 / 30 is 6 2/3 hours
        // and 240 / 6 is 40 minutes.
        var minuteHand = Hand(root, 0.13f, at: 240, turn: 840);
        clock.m_anim = [hinge.Swings(new Vector3(0, 115, 0), 1.4f), Hand(root, 0.085f, at: 200, turn: 160), minuteHand];
        // Has the same x and y as the small dark disc that Case draws for the winding hole, so the
        // two must move together.
        clock.putinTrans = [root.AddChild("Arbor", new Vector3(0.055f, DialHeight - 0.05f, 0.205f), new Vector3(0, 180, 0)).Transform];
        clock.workSound = Sounds.ClockChime;
        clock.SendEvent_Refresh = true;

        var bob = new Model().Add(Materials.Brass, Shape.Rod(Vector3.Zero, new(0, -0.4f, 0), 0.004f),
            Shape.Ellipsoid(0.06f, 0.06f, 0.012f).At(0, -0.42f, 0));
        var pendulum = root.Part("Pendulum", bob, new Vector3(0, TrunkTop, -0.1f));
        // The turn that follows is relative, so starting at -7 and adding 14 swings the bob evenly
        // from -7 to 7, a second each way.
        pendulum.Transform.LocalEulerAngles = new Vector3(0, 0, -7);
        clock.ChangesOnOpening(before: null,
            pendulum.KeepsTurning(new Vector3(0, 0, 14), 1, toAndFro: true).Sounding(Sounds.ClockTicking, range: 8));

        var mark = new Model().Add(Materials.Plain, Shape.Extruded(0.002f, (-0.012f, 0.02f), (0.012f, 0.02f), (0, 0)).Tinted(0xA02020));
        // The red mark at twelve comes up as the hands come to rest, and tells the player the hour, except on Hard.
        var zero = root.Part("Zero", mark, new Vector3(0, DialHeight + 0.135f, 0.176f));
        zero.SetActive(false);
        root.Add<ClockProp>(face => face.zeroObj = zero);
        // Both hands take 2.2 seconds and the door only 1.4, so the end of the minute hand stands
        // for the end of the whole movement.
        minuteHand.Completed = new MethodCall(root.Add<ClockHideNum>(), nameof(ClockHideNum.SendEvent));
        return clock;
    }

    private static TweenAnimation Hand(SceneObject root, float length, float at, float turn)
    {
        // The longer hand lies further out, the minute hand at z = 0.1798 and the hour hand at
        // 0.1771, so they pass without touching.
        var hand = root.Part("Hand", new Model().Add(Materials.Rubber, ApplianceModels.Hand(length).Turn(0, 0, at)),
            new Vector3(0, DialHeight, 0.172f + length * 0.06f));
        return hand.Swings(new Vector3(0, 0, turn), 2.2f);
    }

    private static Model Case()
    {
        var plinth = Shape.Block(new(-0.26f, 0, -0.19f), new(0.26f, 0.1f, 0.19f), 0.012f)
            + Shape.Block(new(-0.24f, 0.1f, -0.18f), new(0.24f, 0.56f, 0.17f))
            + Shape.RaisedPanel(0.36f, 0.34f).At(0, 0.33f, 0.17f)
            + Shape.Block(new(-0.25f, 0.56f, -0.18f), new(0.25f, 0.6f, 0.18f), 0.016f)
            + Shape.Block(new(-0.19f, 0.6f, -0.17f), new(0.19f, Shelf - 0.02f, Front));
        // Walls of 0.02 are allowed for at both ends: the carcass runs from 0.80 to 1.52, which
        // leaves exactly Shelf to TrunkTop, 0.82 to 1.5, open inside.
        var trunk = Hardware.Carcass(0.38f, TrunkTop - Shelf + 0.04f, Front + 0.17f, 0.02f).At(0, Shelf - 0.02f, -0.17f);
        var hood = Shape.Block(new(-0.26f, TrunkTop, -0.18f), new(0.26f, 1.55f, 0.2f), 0.018f)
            + Shape.Block(new(-0.22f, 1.55f, -0.17f), new(0.22f, 1.97f, 0.17f))
            + Shape.Extruded(0.38f, Outline.Symmetric((0.26f, 1.97f), (0.27f, 2.02f), (0.2f, 2.03f), (0.12f, 2.1f), (0.03f, 2.13f)))
                .At(0, 0, 0.01f)
            + Shape.Turned(8, (0.02f, 1.55f), (0.013f, 1.59f), (0.017f, 1.72f), (0.012f, 1.93f), (0.02f, 1.97f)).At(0.232f, 0, 0.175f)
                .WithMirror();
        var finial = Shape.Turned(8, (0.014f, 0), (0.006f, 0.015f), (0.022f, 0.04f), (0.005f, 0.06f), (0, 0.09f));
        return new Model()
            .Add(Materials.DarkWood, plinth, trunk, hood)
            .Add(Labels.ClockFace, ApplianceModels.Dial(0.165f).At(0, DialHeight, 0.172f))
            .Add(Materials.Brass, Shape.Ring(0.168f, 0.009f, 24).Facing().At(0, DialHeight, 0.174f), finial.At(0, 2.13f, 0.14f),
                finial.At(0.235f, 2.02f, 0.15f).WithMirror())
            .Add(Materials.Rubber, Hardware.Disc(0.009f, 0.003f, 8).At(0.055f, DialHeight - 0.05f, 0.172f));
    }
}
