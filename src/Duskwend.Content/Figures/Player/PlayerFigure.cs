/*
 * Builds the rig seen through the player's eyes: a skeleton driven by an animator, one skin of
 * bottle, sleeves, cuffs and hands, and two black sheets for eyelids. AttachTo puts them together
 * and hands back the joints for the camera and for what is carried. The skin is modelled round the
 * rest places of the one shared skeleton, whose bones PlayerMotions then moves. Holding makes a
 * separate, unjointed hand round a thing, in the same material and tints.
 */
namespace Duskwend.Content;

/// <param name="CameraRoot">The node that the game pitches; the camera goes in it.</param>
/// <param name="Hold">A child of that which sways and recoils; what the player carries goes in it.</param>
/// <param name="Body">What is shown only while the player wakes.</param>
public sealed record PlayerRig(Transform CameraRoot, Transform Hold, List<SceneObject> Body);

/// <summary>The player's animated head, with the hands and eyelids that are seen on waking.</summary>
public static class PlayerFigure
{
    internal const uint Flesh = 0xB8947C;
    internal const uint Shirt = 0xA8A498;
    internal const uint Coat = 0x46443E;

    private static PlayerSkeleton Body => PlayerSkeleton.Body;

    public static AnimatorGraph Graph => Shelf.Once("Figures/Player/Graph", PlayerMotions.Graph);

    /// <summary>The flashlight is off on waking, so the hands have a little light of their own.</summary>
    private static Material Material =>
        new() { Texture = Shelf.Once("Figures/Player/Texture", Paint), Gloss = 0.08f, Emits = true, Emission = Color.Hex(0x0E0E0E) };

    private static Mesh Mesh => Skin.Once("Figures/Player/Mesh", Sculpt);

    /// <summary>
    /// The returned joints are found by bone index, so the renderer's bones must keep the order of
    /// the skeleton. Arms and lids start switched off, and the caller turns on the list in the rig
    /// when a waking begins.
    /// </summary>
    public static PlayerRig AttachTo(SceneObject role)
    {
        var rig = role.AddChild("Rig");
        rig.Add<Animator>(animator => animator.Graph = Graph);
        var arms = Body.AttachTo(rig, Mesh, Material);
        arms.DrawsInFront = true;
        List<SceneObject> body = [arms.Owner, .. Pair.Sides.Select(half => AddLid(arms.Bones[Body.Lids[half].Index].Owner, half))];
        body.ForEach(part => part.SetActive(false));
        return new PlayerRig(arms.Bones[Body.CameraRoot.Index], arms.Bones[Body.Hold.Index], body);
    }

    internal static Model Holding(Grasp grasp) => new Model().Add(Material, grasp.ToShape());

    private static SceneObject AddLid(SceneObject joint, int half)
    {
        var lid = Shape.Sheet(10, 2, (u, v) =>
        {
            var x = (u - 0.5f) * 0.32f;
            // Multiplying by half mirrors the upper lid into the lower one. The bow bends the free
            // edge: at the corners x is 0.16, so it lies 0.16 * 0.16 * 1.6 = 0.041 further over
            // the eye than in the middle. The far edge, at v = 1, stays straight.
            return new Vector3(x, half * (Keyframes.At(v, (0, -0.03f), (0.5f, -0.003f), (1, 0.14f)) - (v < 1 ? x * x * 1.6f : 0)), 0);
        });
        // Only the row at the free edge is clear, so the lid fades in from there to solid black.
        var faded = new Shape(
            [.. lid.Vertices.Select(vertex => vertex with { Tint = Color.Black.WithAlpha(vertex.Uv.Y > 0 ? 1 : 0) })], [.. lid.Triangles]);
        return joint.AddChild("Lid").Add<MeshRenderer>(renderer =>
        {
            renderer.Mesh = faded.ToMesh();
            renderer.SharedMaterial =
                new Material { Blending = Blending.Transparent, IsUnlit = true, IsTwoSided = true, IgnoresFog = true };
            (renderer.DrawsInFront, renderer.CastsShadows) = (true, false);
        }).Owner;
    }

    private static Texture Paint() =>
        new Painting(256, 256, (u, v) => Color.White * (0.84f + 0.2f * Noise.Clouds(u, v, 12, 12, 5))).Grain(0.03f).ToTexture();

    private static Skin Sculpt()
    {
        var bottle = Shape.Turned(12, (0, -0.045f), (0.022f, -0.045f), (0.024f, 0.02f), (0.011f, 0.038f), (0.011f, 0.058f), (0, 0.058f))
            .Tinted(0x6A3A14)
            + Shape.Cylinder(0.0255f, 0.04f).At(0, -0.028f, 0).Tinted(0xD8CCA8);
        var skin = new Skin().Add(bottle.At(Body.Bottle.Rest), Body.Bottle);
        foreach (var side in Pair.Sides)
        {
            var (elbow, wrist, hand) = (Body.Forearms[side].Rest, Body.Wrists[side].Rest, Body.Hands[side]);
            // Each limb names the bone that pulls it, which lets the sleeve bend at the elbow. The
            // carved egg hollows the lower end to make room for the cuff and wrist.
            var sleeve = new Sculpture()
                .Add(Form.Limb(Body.Arms[side].Rest, 0.05f, elbow, 0.05f), 0.01f, Body.Arms[side])
                .Add(
                    Form.Limb(elbow, 0.05f, wrist + Vector3.Up * 0.03f, 0.039f)
                        .Embossed(point => Noise.Drift(point * new Vector3(16, 36, 30)).X * 0.005f),
                    0.01f,
                    Body.Forearms[side])
                .Carve(Form.Egg(wrist + Vector3.Down * 0.012f, new(0.1f, 0.05f, 0.1f)), 0.004f);
            // The profile starts at radius 0, which closes the cuff inside. It follows the
            // forearm, so a bent wrist leaves it straight.
            var cuff = Shape.Turned(12, (0, 0.026f), (0.031f, 0.016f), (0.032f, 0.05f)).At(wrist).Tinted(Shirt);
            skin.Add(sleeve.ToShape(0.007f, 420).Wrapped(14).Tinted(Coat), sleeve.Pulls(0.05f)).Add(cuff, Body.Forearms[side]);
            hand.AddTo(skin, 1500, shape => shape.Wrapped(5).Shaded(point => Complexion(hand, point, side)));
        }

        return skin;
    }

    /// <summary>
    /// Measured on the hand at rest, so the colours stay put when the fingers curl. Red fades out
    /// 0.04 from the nearest tip: at 0.0225, half way down the ramp, it covers 0.5 * 0.6 = 0.3. The
    /// pale nail is laid on last, on the side away from the palm.
    /// </summary>
    private static Color Complexion(Hand hand, Vector3 point, int side)
    {
        var tip = hand.Fingertips.MinBy(fingertip => Vector3.Distance(fingertip, point));
        return Color.Hex(Flesh)
            .Under(0xAC7C6E, Maths.SmoothStep(0.04f, 0.005f, Vector3.Distance(tip, point)) * 0.6f)
            .Under(0xCCB4A6, Brush.Spot(point, tip + new Vector3(side * 0.007f, 0, 0), new Vector3(0.007f, 0.011f, 0.007f), 0.6f));
    }
}
