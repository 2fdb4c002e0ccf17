/*
 * Assembles the ghost from the face, the gown, hair, hands and feet into one skin with one
 * material and attaches it to a scene object. Paint fills a single texture divided into patches,
 * and Model maps each shape onto the same patches, so the two must use them alike. Shapes are
 * built in the rest pose of GhostRig and joined to its bones by weights. Mesh, texture, material
 * and the usual graph are kept under names, to be made once and shared.
 */
namespace Duskwend.Content;

/// <summary>The ghost, put together.</summary>
public static class GhostFigure
{
    /// <summary>
    /// The five patches fill the unit square without overlapping: face and bodice share the upper
    /// half, skirt, hair and flesh the lower. Widening one means narrowing its neighbour.
    /// </summary>
    private static readonly Patch FacePatch = new(0, 0.5f, 0.44f, 0.5f);
    private static readonly Patch BodicePatch = new(0.44f, 0.5f, 0.56f, 0.5f);
    private static readonly Patch SkirtPatch = new(0, 0, 0.72f, 0.5f);
    private static readonly Patch HairPatch = new(0.72f, 0, 0.16f, 0.5f);
    private static readonly Patch FleshPatch = new(0.88f, 0, 0.12f, 0.5f);

    private static GhostRig Body => GhostRig.Body;

    /// <summary>
    /// The cutout blending is what turns the alpha of PaintSkirt into real holes and rags. Skirt
    /// and hair are single sheets, so they need both sides drawn.
    /// </summary>
    private static Material Material => Shelf.Once("Figures/Ghost/Material", () => new Material
    {
        Texture = Shelf.Once("Figures/Ghost/Texture", Paint),
        Blending = Blending.Cutout,
        IsTwoSided = true,
        Gloss = 0.12f,

        // Just enough light of her own to be made out at the far end of an unlit corridor.
        Emits = true,
        Emission = Color.Hex(0x2C363C),
    });

    /// <param name="graph">A cut-scene's own motions, in place of those she haunts the house with.</param>
    public static Figure AttachTo(SceneObject view, AnimatorGraph? graph = null) =>
        Body.AttachTo(
            view, "Ghost", Skin.Once("Figures/Ghost/Mesh", Model), Material,
            graph ?? Shelf.Once("Figures/Ghost/Graph", GhostMotions.Graph));

    private static Texture Paint()
    {
        // Sculpted once out here, since the painter below consults it for each point of the face.
        var face = GhostFace.Sculpt();
        return Patch.Paint(
            1024,
            (FacePatch, (u, v) => GhostFace.Paint(face, u, v)),
            (BodicePatch, GhostDress.PaintBodice),
            (SkirtPatch, GhostDress.PaintSkirt),
            (HairPatch, (u, v) => Hair.Strands(u, v, 0x0C0D10, 0x394048)),
            (FleshPatch, PaintFlesh));
    }

    private static Color PaintFlesh(float u, float v) => Color.Hex(0xBCC3BC)
        .Under(0x7F918E, Maths.SmoothStep(0.4f, 0.8f, Noise.Clouds(u, v, 4, 12, 2)) * 0.6f)
        .Under(0x4A5A6C, Brush.Line(Noise.Cells(u + Noise.Smooth(u, v, 6, 30) * 0.06f, v, 7, 7, 3).Edge, 0.07f) * 0.4f);

    private static Skin Model()
    {
        // The front of the face, beyond z = 0.035, gets a weight of 30 against 1, to keep the
        // detail where the features are. The tint blackens the back of the head, so that gaps
        // between the locks show no pale skin, and fades out below y = -0.06 to leave the neck
        // alone.
        var head = GhostFace.Sculpt().ToShape(0.0022f, 2200, point => point.Z > 0.035f ? 30 : 1)
            .Shaded(point => Color.White.Under(0x101114, Maths.SmoothStep(0.02f, 0, point.Z) * Maths.SmoothStep(-0.09f, -0.06f, point.Y)));
        var bodice = GhostDress.Bodice();
        var skin = new Skin()
            .Add(FacePatch.Project(head, GhostFace.Area).At(Body.Skull), Body.HeadPulls(GhostFace.Mouth))
            .Add(HairPatch.Cover(Tresses()).At(Body.Skull), Body.HairPulls)
            .Add(
                BodicePatch.Project(bodice.ToShape(0.007f, 1300), GhostDress.BodiceArea)
                    .Shaded(point => Color.White * (0.45f + 0.55f * bodice.Openness(point, 0.06f))),
                bodice.Pulls(0.04f))
            .Add(SkirtPatch.Cover(GhostDress.Skirt(0) + GhostDress.Skirt(1)).Shaded(GhostDress.Soaked), GhostDress.SkirtPulls);
        foreach (var side in Pair.Sides)
        {
            var wrist = Body.Wrists[side].Rest;
            // The hands darken from 0.12 m below the wrist and are darkest from 0.25 m, towards
            // the fingertips.
            Body.Hands[side].AddTo(
                skin,
                950,
                hand => Flesh(hand, wrist).Shaded(point => Color.White.Under(0x30343C, Maths.SmoothStep(0.12f, 0.25f, wrist.Y - point.Y))));
            skin.Add(SkirtPatch.Cover(GhostDress.Frill(side)), Body.Forearms[side]);

            var foot = Foot(side);
            skin.Add(Flesh(foot.ToShape(0.007f, 160), Body.Feet[side].Rest).Tinted(0x8A948E), foot.Pulls(0.03f));
        }

        return skin;
    }

    /// <summary>
    /// Lays the skin on from the side, measured from the joint: the patch spans 0.25 m along z and
    /// 0.4 m along y. As x is left out, the inner and outer faces of a limb show the same marks.
    /// </summary>
    private static Shape Flesh(Shape shape, Vector3 joint) =>
        FleshPatch.Cover(shape.Mapped(point => new Vector2(0.4f + (point.Z - joint.Z) * 4, 0.7f + (point.Y - joint.Y) * 2.5f)));

    /// <summary>
    /// The foot hangs with its toes down, 0.06 m below the ankle. The stump of shin above it
    /// belongs to the shin's bone, so that the ankle bends smoothly.
    /// </summary>
    private static Sculpture Foot(int side)
    {
        var ankle = Body.Feet[side].Rest;
        return new Sculpture()
            .Add(Form.Limb(ankle, 0.026f, ankle + new Vector3(0, 0.1f, 0.008f), 0.026f), 0.01f, Body.Shins[side])
            .Add(Form.Limb(ankle + new Vector3(0, -0.045f, -0.025f), 0.028f, ankle, 0.026f), 0.02f, Body.Feet[side])
            .Add(Form.Limb(ankle, 0.022f, ankle + new Vector3(0, -0.06f, 0.12f), 0.016f, 1.5f), 0.03f, Body.Feet[side])
            .Add(Form.Egg(ankle + new Vector3(0, -0.062f, 0.14f), new(0.038f, 0.012f, 0.05f)), 0.02f, Body.Feet[side]);
    }

    /// <summary>
    /// Wet hair to the waist, in three layers. It hangs like curtains either side of the face, and a few strands across it.
    /// </summary>
    private static Shape Tresses()
    {
        const int LocksInLayer = 9;
        var hair = new Hair(new Vector3(0, 0.03f, -0.008f), new Vector3(0.07f, 0.087f, 0.093f));
        var tresses = Shape.Many(LocksInLayer * 4, i =>
        {
            // Even and odd locks go to opposite sides, nine a side in each of two layers; the
            // strays are added to these. Lock 21 has side 1, layer 1 and place 1, which gives a
            // bearing of about 80 degrees.
            var (side, layer) = (i % 2 * 2 - 1, i / 2 / LocksInLayer);
            // No lock comes nearer than 60 degrees to straight ahead, which leaves the face clear
            // for the strays. The half step of the second layer puts its locks over the gaps of
            // the first.
            var bearing = side * float.Lerp(60, 176, (i / 2 % LocksInLayer + layer * 0.5f) / (LocksInLayer - 0.5f));
            return hair.Ribbon(Fall(hair, bearing, 0.005f + layer * 0.007f, 0.55f + Noise.Hash(i) * 0.28f, i),
                0.062f, 13, i % 3 == 0, taper: 0.7f);
        });
        var strays = Shape.Many(
            4, i => hair.Ribbon(Fall(hair, new[] { -44f, -30, 47, 40 }[i], 0.012f, 0.42f + i * 0.06f, i),
                i % 2 == 0 ? 0.026f : 0.009f, 13));
        return tresses + strays;
    }

    /// <summary>A lock's whole way: over the skull, past the neck, and down the breast or the back.</summary>
    private static Vector3[] Fall(Hair hair, float bearing, float lift, float length, int seed)
    {
        var top = hair.OverSkull(bearing, lift);
        var ear = top[^1];
        // Where the lock comes to rest against the body: on the breast for bearings under 100
        // degrees, else on the back. The lift keeps the layers apart here too. Its y is unused,
        // since WithY replaces it below.
        var lying = MathF.Abs(bearing) < 100
            ? new Vector3(ear.X * 1.25f, 0, 0.105f + lift)
            : new Vector3(ear.X * 1.6f, 0, -0.095f - lift + (ear.Z + 0.02f) * 0.3f);
        return
        [
            .. top,
            .. Enumerable.Range(1, 6).Select(i =>
            {
                // The power crowds the points near the ear, where the lock bends: for a length of
                // 0.6 the first is 0.058 m down and the third 0.244.
                var drop = length * MathF.Pow(i / 6f, 1.3f);
                // Scaled by the drop, so a lock leaves the skull without a break and strays most
                // at its tip; the seed makes each go its own way.
                var stray = Noise.Drift(new Vector3(seed * 3.1f, drop * 5, 0), 4) * new Vector3(0.04f, 0, 0.015f) * drop;
                // The lock hangs straight for the first 0.08 m below the ear and has moved over to
                // the body by 0.36 m.
                return Vector3.Lerp(ear, lying, Maths.SmoothStep(0.08f, 0.36f, drop)).WithY(ear.Y - drop) + stray;
            }),
        ];
    }
}
