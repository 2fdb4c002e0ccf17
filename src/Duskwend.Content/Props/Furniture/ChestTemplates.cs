/*
 * Builds the chests of drawers, the wall cupboard and the trunk, each as a fixed body with one
 * moving part that closes it. The body's solids leave the searchable space open, and the drawer,
 * door or lid carries its own solid, so the space is uncovered when that part moves. Chest and
 * Trunk start from Searched, which sets up a DoorProp, and then choose how it opens; Cupboard sets
 * up a different prop type itself. Wall makes the hollow solids for Chest and Cupboard.
 */
namespace Duskwend.Content;

/// <summary>Furniture to search. Each is walled with separate solids, so that what lies inside is seen only once it is open.</summary>
public sealed class ChestTemplates : PropRecipe
{
    /// <summary>
    /// These heights are measured from each piece's own origin, which is why the shelf is negative:
    /// the cupboard's origin is in the middle of its back. The visible surfaces follow the
    /// constants, but the drawer's tray volume and most solids are plain numbers and must be
    /// changed with them.
    /// </summary>
    public const float ChestHeight = 0.9f;
    public const float DrawerFloor = 0.69f;
    public const float TrunkFilling = 0.33f;
    public const float CupboardShelf = -0.1f;

    protected override IEnumerable<PropsView> Props =>
    [
        Chest(PropsName.Drawer, Materials.DarkWood, 0xFFFFFF, Hardware.Bail(0.085f)),
        Chest(PropsName.DrawerPainted, Materials.PaintedWood, 0x8FA39A, Hardware.Knob(0.017f)),
        Cupboard(),
        Trunk(),
    ];

    private static DoorProp Chest(PropsName name, Material wood, uint tint, Shape handle)
    {
        var chest = Searched(name, new Vector3(0, 0.78f, 0.29f));
        // Makes a drawer front centred on the given height. The two lower ones are fixed to the
        // body as dummies; the third, at 0.765, belongs to the drawer that opens.
        Model Front(float y, float height) => new Model()
            .Add(wood, (Shape.Box(0.78f, height, 0.02f) + Shape.RaisedPanel(0.74f, height - 0.04f, 0.007f).At(0, 0, 0.01f)).At(0, y, 0.225f)
                .Tinted(tint))
            .Add(Materials.Brass, handle.At(0.22f, y + 0.01f, 0.242f).WithMirror(),
                Hardware.Disc(0.016f, 0.002f, 8).At(0, y + 0.02f, 0.242f))
            .Add(Materials.Brass, Hardware.Keyhole(0.02f).At(0, y + 0.02f, 0.244f));

        // Below 0.665 the body is filled. Above that it has only sides, a back and the top, which
        // leaves the compartment the drawer runs in.
        var body = Shape.Block(new(0.395f, 0.09f, -0.24f), new(0.43f, 0.87f, 0.23f)).WithMirror()
            + Shape.Block(new(-0.395f, 0.09f, -0.24f), new(0.395f, 0.665f, 0.218f), 0).Tinted(0x909090)
            + Shape.Block(new(-0.395f, 0.665f, -0.24f), new(0.395f, 0.87f, -0.225f), 0).Tinted(0x404040)
            + Shape.Block(new(-0.45f, 0.865f, -0.25f), new(0.45f, ChestHeight, 0.25f), 0.012f)
            + Shape.Block(new(-0.445f, 0.08f, -0.245f), new(0.445f, 0.135f, 0.245f), 0.012f)
            + Shape.Turned(8, (0.025f, 0), (0.045f, 0.035f), (0.03f, 0.08f)).AtCorners(0.39f, 0.19f);
        chest.Owner.Part("Body", new Model().Add(wood, body.Tinted(tint)).Add(Front(0.275f, 0.25f), Front(0.535f, 0.24f)));
        // The solids repeat that division: a full block up to 0.66, then walls round the
        // compartment with the front left open for the drawer to close.
        chest.Owner.Solid(new(-0.45f, 0, -0.25f), new(0.45f, 0.66f, 0.25f));
        Wall(chest.Owner, new(-0.45f, 0.66f, -0.25f), new(0.45f, ChestHeight, 0.25f));

        var tray = Shape.Block(new(0.37f, 0.675f, -0.2f), new(0.385f, 0.83f, 0.215f), 0).WithMirror()
            + Shape.Block(new(-0.37f, 0.675f, -0.2f), new(0.37f, 0.83f, -0.19f), 0);
        var lining = Shape.Block(new(-0.37f, 0.675f, -0.19f), new(0.37f, DrawerFloor, 0.215f), 0);
        var handkerchiefs = Shape.Cushion(0.16f, 0.04f, 0.2f, 0.8f, 8).Turn(0, 8, 0).At(0.26f, DrawerFloor + 0.018f, 0.06f);
        var drawer = chest.Owner.Part("Drawer", Front(0.765f, 0.19f)
            .Add(Materials.PaleWood, tray).Add(Materials.Velvet, lining.Tinted(0x3C4A40), handkerchiefs.Tinted(0x8A8474))).Loose();
        // This solid exactly spans the 0.84 between the side walls, which are 0.03 thick, and
        // stays just under the top wall at 0.87, so the drawer can slide without touching them.
        drawer.Solid(new(-0.42f, 0.66f, 0.225f), new(0.42f, 0.865f, 0.25f));
        // The tray is a child of the drawer and moves with it. Its width of 0.74 is the distance
        // between the drawer's sides at 0.37.
        drawer.AddChild("Tray", new Vector3(0, 0.76f, 0.03f)).Add<PropTray>(inside => inside.size = new Vector3(0.74f, 0.18f, 0.38f));

        // Movement goes with the three values below: the transform to shift, how far, and for how
        // long. The drawer is 0.415 deep and comes out 0.31, so its back stays within the chest.
        chest.interactionType = DoorProp.InteractionType.Movement;
        chest.m_transform = drawer.Transform;
        chest.openValue = new Vector3(0, 0, 0.31f);
        chest.duration = 0.45f;
        return chest;
    }

    /// <summary>It hangs on a wall, with its origin in the middle of its back.</summary>
    private static DoAnimaitonProp Cupboard()
    {
        const uint enamel = 0xD8D4C4;
        var cupboard = Prop<DoAnimaitonProp>(PropsName.Cupboard, PropsView.PropType.Interactive, new Vector3(-0.15f, 0.1f, 0.18f));
        var body = Hardware.Carcass(0.46f, 0.56f, 0.17f, 0.02f).At(0, -0.28f, 0)
            + Shape.Block(new(-0.21f, CupboardShelf - 0.012f, 0.01f), new(0.21f, CupboardShelf, 0.16f))
            + Shape.Block(new(-0.255f, 0.28f, 0), new(0.255f, 0.31f, 0.205f), 0.01f);
        var jars = Shape.Turned(8, (0.025f, 0), (0.025f, 0.06f), (0.014f, 0.07f), (0.016f, 0.085f), (0, 0.085f))
            .Row(3, new(-0.15f, -0.26f, 0.07f), new(0.02f, -0.26f, 0.09f));
        cupboard.Owner.Part("Body",
            new Model().Add(Materials.PaintedWood, body.Tinted(enamel)).Add(Materials.China, jars.Tinted(0x7C8C94)));
        Wall(cupboard.Owner, new(-0.23f, -0.28f, 0), new(0.23f, 0.28f, 0.17f));

        // The two bars differ in thickness by 1 mm, so their faces do not coincide and flicker
        // where they cross.
        var cross = Shape.Box(0.16f, 0.05f, 0.002f, 0) + Shape.Box(0.05f, 0.16f, 0.003f, 0);
        var leaf = new Model()
            .Add(Materials.PaintedWood,
                (Shape.Box(0.46f, 0.56f, 0.014f) + Shape.Frame(0.36f, 0.46f, 0.045f, 0.012f).At(0, 0, 0.007f)).Tinted(enamel))
            .Add(Materials.PaintedWood, cross.At(0, 0.02f, 0.008f).Tinted(0x3E7A58))
            .Add(Materials.Brass, Hardware.Knob(0.012f).At(-0.205f, -0.03f, 0.016f));
        // The leaf is modelled round its middle, then shifted by half its width so that its edge
        // lies on the hinge. The part turns about its origin, so without the shift the door would
        // spin about its centre.
        var hinge = cupboard.Owner.Part("Hinge", leaf.At(-0.23f, 0, 0), new Vector3(0.23f, 0, 0.178f)).Loose();
        hinge.Solid(new(-0.46f, -0.28f, -0.01f), new(0, 0.28f, 0.01f));
        // The look point moves to the door once the hinge exists. Keeping its world pose leaves it
        // in place while the door is shut and lets it swing along afterwards.
        cupboard.lookPoint!.SetParent(hinge.Transform, keepWorldPose: true);
        cupboard.workSound = Sounds.CabinetOpen;
        cupboard.m_anim = [hinge.Swings(new Vector3(0, 125, 0), 0.6f)];
        return cupboard;
    }

    private static DoorProp Trunk()
    {
        const float rim = 0.42f;
        var trunk = Searched(PropsName.Trunk, new Vector3(0, 0.62f, 0.2f));
        // The carcass used below is built standing up and turned by -90 degrees about x, so its
        // open front faces up and its depth becomes the height of the rim. The handles are moved
        // out along z before being turned by 90 degrees, which brings them to the ends of the
        // trunk.
        var bands = Shape.Box(0.05f, rim, 0.006f, 0).At(0.27f, rim / 2, 0.242f).WithMirror().OnBothFaces();
        trunk.Owner.Part("Body", new Model()
            .Add(Materials.Oak, Hardware.Carcass(0.86f, 0.48f, rim, 0.025f).At(0, -0.24f, 0).Turn(-90, 0, 0))
            .Add(Materials.Quilt, Shape.Cushion(0.82f, 0.14f, 0.44f, 0.9f).At(0, TrunkFilling - 0.07f, 0).Tinted(0x8890A0))
            .Add(Materials.Iron, bands, Shape.Box(0.05f, 0.07f, 0.05f).AtCorners(0.41f, 0.22f).At(0, 0.035f, 0))
            .Add(Materials.Rope, Hardware.Bail(0.16f).At(0, 0.3f, 0.43f).Turn(0, 90, 0).WithMirror()));
        // The block stops 1 cm under the visible filling. The strip after it hides the contents
        // from the front up to the rim, and the lid's solid covers them from above.
        trunk.Owner.Solid(new(-0.43f, 0, -0.24f), new(0.43f, TrunkFilling - 0.01f, 0.24f));
        trunk.Owner.Solid(new(-0.43f, 0, 0.22f), new(0.43f, rim, 0.24f));
        trunk.Owner.Footprint(0.86f, 0.48f);

        // A half circle of radius 0.245 is flattened to the given rise and extruded, then turned
        // so that its length runs along x. The iron bands use 0.116 instead of 0.11 and so stand 6
        // mm proud of the wood.
        static Shape Vault(float length, float rise) => Shape
            .Extruded(length, [.. Outline.Arc(0, 0, 0.245f, 0, 180, 8).Select(point => (point.X, point.Y * rise / 0.245f))]).Turn(0, 90, 0);
        var lid = new Model()
            .Add(Materials.Oak, Vault(0.87f, 0.11f))
            .Add(Materials.Iron, Vault(0.05f, 0.116f).At(0.27f, 0, 0).WithMirror())
            .Add(Materials.Brass, Shape.Box(0.07f, 0.11f, 0.008f).At(0, -0.02f, 0.247f), Hardware.Keyhole(0.03f).At(0, -0.04f, 0.251f));
        var hinge = trunk.Owner.Part("Hinge", lid.At(0, 0, 0.24f), new Vector3(0, rim, -0.24f)).Loose();
        hinge.Solid(new(-0.45f, 0, 0), new(0.45f, 0.1f, 0.5f));
        trunk.lookPoint!.SetParent(hinge.Transform, keepWorldPose: true);
        // The hinge is at the back of the rim, so a negative angle about x lifts the front edge.
        // Animation goes with m_anim, as Movement goes with m_transform in Chest.
        trunk.m_anim = [hinge.Swings(new Vector3(-72, 0, 0), 0.7f)];
        trunk.interactionType = DoorProp.InteractionType.Animation;
        return trunk;
    }

    /// <summary>It stays open, which shows that it has been searched and leaves the marker to what is inside.</summary>
    private static DoorProp Searched(PropsName name, Vector3 lookPoint)
    {
        // This is only the common half: the caller still has to set the interaction type and the
        // part that moves.
        var prop = Prop<DoorProp>(name, PropsView.PropType.Interactive, lookPoint);
        prop.Owner.Speaker();
        prop.once = true;
        prop.lockAudio = Sound(AudioName.Doorlock);
        prop.openAuido = Sound(AudioName.OpenDrawer);
        prop.closeAudio = Sound(AudioName.OpenDrawer);
        prop.autoOpenAudio = Sound(AudioName.OpenDrawer);
        return prop;
    }

    /// <summary>Solid sides, top and back round a space that is open towards +z.</summary>
    internal static void Wall(SceneObject owner, Vector3 min, Vector3 max)
    {
        // The bottom is left open as well as the front, so the caller has to close it where that
        // matters. For the chest, the walls reach in from 0.45 to 0.42 and the top comes down from
        // 0.9 to 0.87.
        const float wall = 0.03f;
        owner.Solid(min, max.WithX(min.X + wall));
        owner.Solid(min.WithX(max.X - wall), max);
        owner.Solid(min.WithY(max.Y - wall), max);
        owner.Solid(min, max.WithZ(min.Z + wall));
    }
}
