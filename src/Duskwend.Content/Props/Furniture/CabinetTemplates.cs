/*
 * Builds the cabinets and the locker as hiding places. Cabinet assembles the carcass, two doors,
 * solids and sound for any CabinetProp type, with Leaf and Cornice supplying parts, and isJoinery
 * switches between a wooden piece and a plain metal one. Teaching takes such a cabinet and makes
 * it glow. AddPoints also serves the beds, so a change to its distances moves the points of both
 * kinds of furniture.
 */
namespace Duskwend.Content;

/// <summary>Cabinets to hide in. The player stands behind the left door and watches the room through its slats.</summary>
public sealed class CabinetTemplates : PropRecipe
{
    private const float HalfWidth = 0.58f;
    private const float HalfDepth = 0.35f;
    private const float Plinth = 0.1f;
    private const float Top = 2.04f;

    protected override IEnumerable<PropsView> Props =>
    [
        Cabinet<CabinetProp>(PropsName.Cabinet, Materials.DarkWood, 0xFFFFFF),
        Cabinet<CabinetProp>(PropsName.CabinetPainted, Materials.PaintedWood, 0x8C9CA6),
        Cabinet<CabinetProp>(PropsName.Locker, Materials.Rust, 0xA6BCAE, isJoinery: false),
        Teaching(),
    ];

    /// <summary>The points of a hiding place whose front edge is <paramref name="front"/> from its origin.</summary>
    internal static void AddPoints(HideProp place, Vector3 inside, float front)
    {
        // Inside and Outside mark the middle of a standing role, so they are raised by half its
        // height, while Attack and Guard lie on the floor. Distances count from the front edge:
        // for a cabinet with its front at 0.375, Outside is at z = 0.795 and Attack at 1.175,
        // turned by 180 degrees to face the furniture.
        var standing = Vector3.Up * (Role.Height / 2);
        place.hideTrans = place.Owner.AddChild("Inside", inside + standing).Transform;
        place.outTrans = place.Owner.AddChild("Outside", new Vector3(0, 0.01f, front + 0.42f) + standing).Transform;
        place.attackTrans = place.Owner.AddChild("Attack", new Vector3(0, 0, front + 0.8f), new Vector3(0, 180, 0)).Transform;
        place.dogGuardPoint = place.Owner.AddChild("Guard", new Vector3(-0.45f, 0, front + 0.75f)).Transform;
    }

    private static CabinetPropTeach Teaching()
    {
        // The cabinet must be complete before its renderers are gathered below, since parts added
        // later would not glow.
        var cabinet = Cabinet<CabinetPropTeach>(PropsName.CabinetTeach, Materials.Oak, 0xFFFFFF);
        // The whole piece glows, not its doors alone, so that its shape stands out of the dark.
        cabinet.glow.render = [.. cabinet.Owner.GetAllInChildren<MeshRenderer>(includeHidden: true)];
        // Bright enough to stand out in a room lit by one lamp, and by the flashlight from across it.
        cabinet.glow.openColor = Color.Hex(0xFFB44C);
        return cabinet;
    }

    private static T Cabinet<T>(PropsName name, Material material, uint tint, bool isJoinery = true) where T : CabinetProp, new()
    {
        var cabinet = Prop<T>(name, PropsView.PropType.HidePoint, new Vector3(0, 1.25f, HalfDepth + 0.08f));
        // The carcass reaches from z = -0.35 to 0.33, which leaves room for the doors in front of
        // it. Plinth and top project a little further, to about 0.37.
        var body = Hardware.Carcass(HalfWidth * 2, Top - Plinth, HalfDepth * 2 - 0.02f, 0.025f).At(0, Plinth, -HalfDepth)
            + Shape.Block(new(-0.6f, 0, -HalfDepth), new(0.6f, Plinth, 0.375f), 0.012f)
            + (isJoinery ? Cornice() : Shape.Block(new(-0.59f, Top, -HalfDepth), new(0.59f, Top + 0.05f, 0.365f), 0.01f));
        var coats = Shape.Drape(0.34f, 1.15f, 3, 0.05f).Row(2, new(-0.36f, 1.82f, -0.22f), new(-0.1f, 1.82f, -0.27f)).Tinted(0x3A3C44);
        cabinet.Owner.Part("Body", new Model().Add(material, body.Tinted(tint)).Add(Materials.Cloth, coats));

        // One leaf is modelled, hanging from its hinge towards -x. It is used as it is at +x and
        // mirrored at -x.
        var leaf = Leaf(material, tint, isJoinery);
        foreach (var side in (int[])[1, -1])
        {
            var hinge = cabinet.Owner.Part("Hinge", side > 0 ? leaf : leaf.Mirrored(),
                new Vector3(side * HalfWidth, 0, HalfDepth - 0.005f));
            // The sign of the angle follows the side, so both doors swing outwards, towards +z.
            cabinet.m_anim.Add(hinge.Swings(new Vector3(0, side * 105, 0), 0.5f));
        }

        // The doors are a solid of their own, so that a line of sight is broken from within as well.
        cabinet.Owner.Solid(new(-0.6f, 0, -HalfDepth), new(0.6f, 2.15f, HalfDepth - 0.02f));
        // Both solids reach 2.15, the top of the cornice at Top + 0.11, and they meet at z = 0.33
        // without a gap.
        cabinet.Owner.Solid(new(-0.6f, 0, HalfDepth - 0.02f), new(0.6f, 2.15f, 0.375f));
        cabinet.workSound = Sounds.CabinetClose;
        // Half the half width puts the hidden player at x = 0.28, behind the middle of the left
        // door, where the slats are.
        AddPoints(cabinet, new Vector3(HalfWidth / 2 - 0.01f, 0, 0.04f), front: 0.375f);
        return cabinet;
    }

    /// <summary>
    /// Three steps, each wider than the one below, rise from 2.04 to 2.15. The 19 small blocks sit
    /// against the front of the lowest step, about 0.061 apart.
    /// </summary>
    private static Shape Cornice() =>
        Shape.Block(new(-HalfWidth, Top, -HalfDepth), new(HalfWidth, Top + 0.05f, HalfDepth + 0.012f))
        + Shape.Block(new(-0.595f, Top + 0.05f, -HalfDepth), new(0.595f, Top + 0.08f, 0.375f), 0.012f)
        + Shape.Block(new(-0.615f, Top + 0.08f, -HalfDepth), new(0.615f, Top + 0.11f, 0.395f), 0.01f)
        + Shape.Box(0.025f, 0.025f, 0.014f, 0)
            .Row(19, new(-0.55f, Top + 0.036f, HalfDepth + 0.017f), new(0.55f, Top + 0.036f, HalfDepth + 0.017f));

    /// <summary>The left door, from its hinge at x = 0.</summary>
    private static Model Leaf(Material material, uint tint, bool isJoinery)
    {
        // Each leaf is 2 mm short of the middle, which leaves a gap of 4 mm between the closed
        // doors.
        const float width = HalfWidth - 0.002f;
        const float stile = 0.055f;
        const float middle = -width / 2;
        const float opening = width - 2 * stile;
        var frame = Shape.Box(stile, Top - Plinth, 0.028f)
            .Row(2, new(-stile / 2, (Top + Plinth) / 2, 0), new(stile / 2 - width, (Top + Plinth) / 2, 0))
            + Shape.Block(new(stile - width, 1.94f, -0.014f), new(-stile, Top, 0.014f))
            + Shape.Block(new(stile - width, Plinth, -0.012f), new(-stile, 1.12f, 0.01f));
        // Eighteen slats over 0.78 stand about 0.046 apart and are only 5 mm thick, so one can see
        // between them. The frame's lower board ends at 1.12 and its top rail starts at 1.94,
        // which leaves this stretch open.
        var slats = Shape.Box(opening, 0.005f, 0.03f, 0).Turn(9, 0, 0).Row(18, new(middle, 1.14f, 0), new(middle, 1.92f, 0));
        // Panel and louvres are only laid on the front of the closed lower board, so nothing can
        // be seen through them.
        var below = isJoinery
            ? Shape.RaisedPanel(opening - 0.07f, 0.8f).At(middle, 0.62f, 0.01f)
            : Shape.Box(0.3f, 0.012f, 0.016f, 0).Turn(30, 0, 0).Row(5, new(middle, 0.25f, 0.012f), new(middle, 0.43f, 0.012f));
        // The handle goes on the stile furthest from the hinge; Mirrored carries it along to the
        // other door.
        var handle = isJoinery ? Hardware.Knob(0.017f) : Shape.Box(0.018f, 0.14f, 0.03f).At(0, 0, 0.015f);
        return new Model()
            .Add(material, (frame + slats + below).Tinted(tint))
            .Add(isJoinery ? Materials.Brass : Materials.Steel, handle.At(stile / 2 - width, 1.05f, 0.014f));
    }
}
