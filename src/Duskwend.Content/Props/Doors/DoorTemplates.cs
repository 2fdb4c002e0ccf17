/*
 * Puts together the house's doors as props. Door builds what the opening ones share: a hinge that
 * carries the leaf, colliders, obstacles, sounds and the opening movement. Knocking, Chained and
 * Bolted start from it and add their own parts and animations, while Front is built separately
 * because it only shows a message. Opening turns the hinge, and the shaking clips turn the leaf
 * beneath it, so the two movements do not overwrite each other.
 */
namespace Duskwend.Content;

/// <summary>The doors. Each stands in the middle of its opening and swings away from its front, into the room it shuts off.</summary>
public sealed class DoorTemplates : PropRecipe
{
    private const uint OldWhite = 0xCFC8B2;
    /// <summary>
    /// Path from the door's owner to the part that the clips turn. It has to match the names given
    /// to the hinge and the leaf in Door; a renamed part would no longer shake.
    /// </summary>
    private const string Shaken = "Hinge/Leaf";

    /// <summary>
    /// From the middle of the doorway to the hinge's edge.
    /// </summary>
    private static readonly Vector3 HalfLeaf = new(DoorLeaves.Width / 2, 0, 0);

    protected override IEnumerable<PropsView> Props =>
    [
        Door<DoorProp>(PropsName.DoorPainted, DoorLeaves.Panelled(Materials.PaintedWood, OldWhite)),
        Door<DoorProp>(PropsName.DoorOak, DoorLeaves.Panelled(Materials.Oak, 0xFFFFFF)),
        Door<DoorProp>(PropsName.DoorPlank, DoorLeaves.Planked()),
        Door<DoorProp>(PropsName.DoorIron, DoorLeaves.Iron()),
        Door<DoorProp>(PropsName.Gate, DoorLeaves.Barred(), isSolid: false),
        Knocking(),
        Chained(),
        Bolted(),
        Front(),
    ];

    private static T Door<T>(PropsName name, Model leaf, bool isSolid = true) where T : DoorProp, new()
    {
        // The look point lies inside the leaf, so that it can be seen from either side.
        var door = Prop<T>(name, PropsView.PropType.Interactive, new Vector3(-0.25f, 1.25f, 0));
        // The hinge goes to the +x edge and the leaf is moved back by as much, so the closed door
        // stands in the middle but turns about its edge.
        var hinge = door.Owner.AddChild("Hinge", HalfLeaf);
        // Hanging the look point on the hinge makes it swing with the leaf; its place in the
        // closed door is kept.
        door.lookPoint!.SetParent(hinge.Transform, keepWorldPose: true);
        hinge.Part("Leaf", leaf.At(-HalfLeaf));

        var size = new Vector3(DoorLeaves.Width, DoorLeaves.Height, DoorLeaves.Thickness);
        // Middle of the leaf as seen from the hinge: (-0.545, 1.095, 0).
        var middle = new Vector3(-size.X / 2, size.Y / 2, 0);
        var solid = hinge.Solid(middle - size / 2, middle + size / 2);
        // This obstacle swings with the leaf and is marked passable, unlike the fixed one made for
        // the barrier below.
        hinge.Add<NavigationObstacle>(obstacle => (obstacle.Center, obstacle.Size, obstacle.IsPassable) = (middle, size, true));
        // The barred gate skips this, as one can see and hear through its bars.
        if (isSolid)
        {
            hinge.Add<ViewBlocker>();
            solid.Owner.Layer = Layers.Soundproof;
        }

        // On the owner and not on the hinge, so the trigger stays in the doorway while the door
        // swings. It is 2 high around y = 1 and so starts at the floor.
        var doorway = door.Owner.AddChild("Doorway", new Vector3(0, 1, 0));
        (doorway.Tag, doorway.Layer) = (OpenDoorTrigger.Tag, Layers.TriggerLayer);
        doorway.Add<BoxCollider>(box => (box.IsTrigger, box.Size) = (true, new Vector3(0.9f, 2, 0.5f)));
        doorway.Add<OpenDoorTrigger>(trigger => trigger.doorProp = door);

        // Fills the opening itself. The owner's origin is the middle of the doorway, hence x = 0
        // where the hinge's obstacle has -0.545.
        var barrier = door.Owner.Add<NavigationObstacle>(obstacle => (obstacle.Center, obstacle.Size) = (middle.WithX(0), size));
        door.Owner.Add<DoorBarrier>(shut => (shut.door, shut.obstacle) = (door, barrier));

        door.Owner.Speaker();
        door.interactionType = DoorProp.InteractionType.Rotation;
        door.m_transform = hinge.Transform;
        door.openValue = new Vector3(0, -88, 0);
        door.duration = 0.65f;
        // Pairs of time and progress. The door starts heavily: after 0.15 of the time, about 0.1
        // seconds, it has turned 0.1 of the way, or 8.8 degrees.
        door.curve = new Curve((0, 0), (0.15f, 0.1f), (0.5f, 0.68f), (0.8f, 0.95f), (1, 1));
        door.workSound = Sounds.DoorUnlock;
        door.lockAudio = Sound(AudioName.Doorlock);
        door.openAuido = Sound(AudioName.OpenDoor);
        door.closeAudio = Sound(AudioName.CloseDoor);
        door.autoOpenAudio = Sound(AudioName.AutodoorOpen);
        return door;
    }

    private static DoorJiaoXue Knocking()
    {
        var door = Door<DoorJiaoXue>(PropsName.DoorKnocking, DoorLeaves.Panelled(Materials.PaintedWood, OldWhite));
        var graph = new AnimatorGraph();
        // States refer to each other by name, so the strings must agree. The still clip holds the
        // leaf at 0 degrees, which brings it back to rest after a knock.
        graph.Add("Still", Ajar("Still", 0)).When(DoorJiaoXue.KnockingFlag, "Knocking");
        // Three blows in the first 0.6 seconds, then a pause until the two seconds are over and
        // the clip repeats.
        graph.Add("Knocking", Jolts("Knocking", 2, loops: true, degrees: 0.7f, 0.02f, 0.3f, 0.58f))
            .When(DoorJiaoXue.KnockingFlag, "Still", value: false);
        door.animator = door.Owner.Add<Animator>(animator => animator.Graph = graph);
        // A second speaker at the height of the knocking, apart from the one that Door gives the
        // owner.
        door.au = door.Owner.AddChild("Knock", new Vector3(0, 1.4f, 0)).Speaker();
        door.knockAudio = Sound(AudioName.KnockDoor);
        return door;
    }

    private static DoorPropShackles Chained()
    {
        var door = Door<DoorPropShackles>(PropsName.DoorChained, DoorLeaves.Planked());
        // What is there while the door is shut comes first, then what takes its place. The falling
        // sound sits on the second part, so it goes with the chains on the floor.
        door.ChangesOnOpening(door.Owner.Part("Chains", DoorLeaves.Chains()),
            door.Owner.Part("FallenChains", DoorLeaves.FallenChains()).Sounding(Sounds.ChainFall, 16, loops: false));
        var graph = new AnimatorGraph();
        graph.Add("Still", Ajar("Still", 0)).When(DoorPropShackles.RattleTrigger, "Rattle")
            .When(DoorPropShackles.AjarFlag, "Ajar", blendSeconds: 0.8f);
        // Plays once and returns to Still. Each blow starts at 3 degrees and falls by exp(-16t),
        // to about 0.6 after a tenth of a second, so the leaf is almost at rest before the next.
        graph.Add("Rattle", Jolts("Rattle", 0.8f, loops: false, degrees: 3, 0.02f, 0.22f, 0.45f)).Then("Still");
        // Holds the leaf 4.5 degrees open, as far as the chains give, until the flag is cleared.
        graph.Add("Ajar", Ajar("Ajar", 4.5f)).When(DoorPropShackles.AjarFlag, "Still", value: false);
        door.m_animation = door.Owner.Add<Animator>(animator => animator.Graph = graph);
        door.au = door.Owner.AddChild("Rattle", new Vector3(0, 1.2f, 0)).Speaker();
        door.shaklesAudio = Sound(AudioName.ChainRock);
        return door;
    }

    private static DoorProp Bolted()
    {
        // The crest is added to the leaf and swings with it; the bolts hang on the owner and stay
        // behind.
        var door = Door<DoorProp>(PropsName.DoorBadge, DoorLeaves.Panelled(Materials.DarkWood, 0xFFFFFF).Add(DoorLeaves.Crest()));
        // Nothing is seen in place of the bolts: the second child carries only the sound of their
        // being drawn.
        door.ChangesOnOpening(door.Owner.Part("Bolts", DoorLeaves.Bolts()),
            door.Owner.AddChild("Drawn").Sounding(Sounds.DoorUnlock, 12, loops: false));
        return door;
    }

    /// <summary>It never opens, and says why.</summary>
    private static MessageProp Front()
    {
        // Not a DoorProp, so it has no hinge, trigger or obstacle for navigation, just a leaf, a
        // collider and a text.
        var door = Prop<MessageProp>(PropsName.DoorFront, PropsView.PropType.Message, new Vector3(0, 1.3f, 0.1f));
        door.messageID = PropTexts.Description(PropsName.DoorFront);
        var bar = Shape.Box(1.3f, 0.12f, 0.06f, 0.01f).At(0, 0.78f, 0.13f);
        var brackets = Shape.Box(0.05f, 0.18f, 0.15f).At(0.42f, 0.77f, 0.1f).WithMirror();
        door.Owner.Part("Leaf", DoorLeaves.Panelled(Materials.PaintedWood, 0x4C665E).Add(Materials.Driftwood, bar)
            .Add(Materials.Iron, brackets));
        // Slightly larger than the leaf, 1.1 by 2.2, and never moved.
        door.Owner.Solid(new Vector3(-0.55f, 0, -0.05f), new Vector3(0.55f, 2.2f, 0.05f));
        return door;
    }

    /// <summary>
    /// The pose is the same at each moment, so the length of one second has no effect on what is
    /// seen.
    /// </summary>
    private static AnimationClip Ajar(string name, float degrees) =>
        new ClipBuilder(name, 1, loops: true).Turn(Shaken, _ => Quaternion.Euler(0, degrees, 0)).Build();

    /// <summary>Blows from behind at the given moments, each dying away quickly.</summary>
    private static AnimationClip Jolts(string name, float length, bool loops, float degrees, params float[] moments) =>
        new ClipBuilder(name, length, loops)
            .Turn(Shaken, time => Quaternion.Euler(0,
                degrees * moments.Where(moment => time >= moment).Sum(moment => MathF.Exp((moment - time) * 16)), 0))
            .Build();
}
