using static Duskwend.Content.Timing;

namespace Duskwend.Content;

/// <summary>Where a person's joints are; those that come in pairs are given for the right side.</summary>
public sealed record Physique(
    float Hips, float Chest, float Neck, Vector3 Skull, Vector3 Shoulder, Vector3 Elbow, Vector3 Wrist, Vector3 Hip, Vector3 Knee,
    Vector3 Ankle)
{
    public required (float Size, float FingerLength, float Plumpness) Hands { get; init; }
}

/// <summary>The skeleton of a woman or girl with long hair, and the ways of standing that all her motions share.</summary>
public class Person : Skeleton
{
    public Person(Physique physique)
    {
        Skull = physique.Skull;
        Hips = Add("Hips", null, new Vector3(0, physique.Hips, 0));
        Waist = Add("Waist", Hips, new Vector3(0, float.Lerp(physique.Hips, physique.Chest, 0.4f), 0));
        Chest = Add("Chest", Waist, new Vector3(0, physique.Chest, 0));
        Neck = Add("Neck", Chest, new Vector3(0, physique.Neck, -0.015f));
        Head = Add("Head", Neck, Skull + new Vector3(0, -0.06f, -0.015f));
        Jaw = Add("Jaw", Head, Skull + new Vector3(0, -0.035f, -0.01f));
        Locks = AddPair("Lock", Head, Skull + new Vector3(0.07f, -0.05f, 0.02f));
        Mane = Add("Mane", Head, Skull + new Vector3(0, -0.05f, -0.08f));
        Arms = AddPair("Arm", Chest, physique.Shoulder);
        Forearms = AddPair("Forearm", Arms, physique.Elbow);
        Wrists = AddPair("Hand", Forearms, physique.Wrist);
        Hands = Pair.Of(
            side => new Hand(this, Wrists[side], side, physique.Hands.Size, physique.Hands.FingerLength, physique.Hands.Plumpness));
        Thighs = AddPair("Thigh", Hips, physique.Hip);
        Shins = AddPair("Shin", Thighs, physique.Knee);
        Feet = AddPair("Foot", Shins, physique.Ankle);
    }

    /// <summary>The middle of the head, level with the eyes.</summary>
    public Vector3 Skull { get; }

    public Bone Hips { get; }

    public Bone Waist { get; }

    public Bone Chest { get; }

    public Bone Neck { get; }

    public Bone Head { get; }

    public Bone Jaw { get; }

    /// <summary>The hair that falls in front of the shoulders.</summary>
    public Pair<Bone> Locks { get; }

    /// <summary>The hair that lies down the back.</summary>
    public Bone Mane { get; }

    public Pair<Bone> Arms { get; }

    public Pair<Bone> Forearms { get; }

    public Pair<Bone> Wrists { get; }

    public Pair<Hand> Hands { get; }

    public Pair<Bone> Thighs { get; }

    public Pair<Bone> Shins { get; }

    public Pair<Bone> Feet { get; }

    private float FootLength => Hips.Rest.Y * 0.14f;

    public Figure AttachTo(SceneObject view, string name, Mesh mesh, Material material, AnimatorGraph graph)
    {
        var body = view.AddChild(name);
        body.Layer = view.Layer;
        var renderer = AttachTo(body, mesh, material);
        return new Figure(
            body.Add<Animator>(animator => animator.Graph = graph), renderer, Head, Chest, Wrists, Skull + Vector3.Forward * 0.08f);
    }

    /// <summary>Bends the back, sharing the angles between waist and chest.</summary>
    public void Bend(Posture posture, float pitch, float yaw = 0, float roll = 0)
    {
        posture.Turn(Waist, pitch / 2, yaw / 2, roll / 2);
        posture.Turn(Chest, pitch / 2, yaw / 2, roll / 2);
    }

    /// <summary>Faces the head a way of the figure's space, whatever the back is doing; the neck takes its share.</summary>
    public void Gaze(Posture posture, float pitch, float yaw = 0, float roll = 0, float crane = 0)
    {
        var rotation = Quaternion.Euler(pitch, yaw, roll);
        posture.Orient(Neck, rotation, 0.4f);
        posture.Turn(Neck, crane);
        posture.Orient(Head, rotation);
    }

    public void Plant(Posture posture, int side, Vector3 offset = default, float tiptoe = 0)
    {
        var tilt = Quaternion.Euler(tiptoe * 50, side * 6, 0);
        var fromToe = new Vector3(0, Feet[side].Rest.Y, -FootLength);
        posture.Reach(Feet[side], Feet[side].Rest - fromToe + offset + tilt * fromToe, new Vector3(side * 0.1f, 0.2f, 1));
        posture.Orient(Feet[side], tilt);
    }

    public void Stand(Posture posture)
    {
        Plant(posture, Pair.Left, new Vector3(0, 0, 0.03f));
        Plant(posture, Pair.Right, new Vector3(0, 0, -0.03f));
    }

    /// <summary>Carries hips and legs through one cycle of a walk.</summary>
    public void Stride(Posture posture, float phase, float stride, float planted, float lift)
    {
        posture.Shift(Hips, -Wave(phase, 1, 0.05f) * stride * 0.016f, stride * (Wave(phase, 0.5f, 0.3f) * 0.012f - 0.04f), 0);
        posture.Turn(Hips, 0, Wave(phase, 1, -0.25f) * 7, -Wave(phase) * 2);
        foreach (var side in Pair.Sides)
        {
            var (offset, tiptoe) = Step(phase + (side < 0 ? 0 : 0.5f), stride, planted, lift);
            Plant(posture, side, offset, tiptoe);
        }
    }

    /// <summary>Sinks from standing (0) to sitting on the heels (1). Call it in place of <see cref="Stand"/>.</summary>
    public void Kneel(Posture posture, float amount)
    {
        posture.Shift(Hips, 0, -Hips.Rest.Y * 0.69f * amount, -Hips.Rest.Y * 0.1f * amount);
        foreach (var side in Pair.Sides)
            Plant(posture, side, new Vector3(0, 0, -Hips.Rest.Y * 0.26f * Rise(amount, 0.2f, 1)), Rise(amount, 0.2f, 1) * 2.6f);
    }

    /// <summary>Lets an arm hang by its weight, swung ahead by so many degrees.</summary>
    public void Dangle(Posture posture, int side, float swing = 0, float elbow = 8)
    {
        var facing = posture.RotationOf(Chest) * Vector3.Right;
        var yaw = float.RadiansToDegrees(MathF.Atan2(-facing.Z, facing.X));
        posture.Orient(Arms[side], Quaternion.Euler(-swing, yaw, -side * 7));
        posture.Turn(Forearms[side], -elbow);
        posture.Turn(Wrists[side], 0, -side * 25, 0);
    }

    /// <summary>Brings a hand to a point, with its fingers and palm facing the ways given.</summary>
    public void Hold(Posture posture, int side, Vector3 wrist, Vector3 fingers, Vector3 palm, float amount = 1)
    {
        posture.Reach(Wrists[side], wrist, posture.RotationOf(Chest) * new Vector3(side * 0.7f, -0.8f, -0.35f), amount);
        Hands[side].Aim(posture, fingers, palm, amount);
    }

    public override void Settle(Posture posture)
    {
        // Hair in front hangs free of a chest that leans forward; hair behind lies on the back. Any turn given to it is a sway on top.
        var chest = posture.RotationOf(Chest);
        var ahead = Vector3.Cross(chest * Vector3.Right, Vector3.Up);
        var hanging = Quaternion.Slerp(
            chest, Quaternion.Look(ahead), Rise(Vector3.Dot(chest * Vector3.Up, ahead), -0.1f, 0.3f) * ahead.Length());
        posture.Orient(Locks.Left, hanging * posture.LocalRotation(Locks.Left));
        posture.Orient(Locks.Right, hanging * posture.LocalRotation(Locks.Right));
        posture.Orient(Mane, chest * posture.LocalRotation(Mane));
    }

    /// <summary>A direction that starts behind and passes round by the figure's right as <paramref name="u"/> goes from 0 to 1.</summary>
    public static Vector3 Round(float u) => new(MathF.Sin(u * MathF.Tau), 0, -MathF.Cos(u * MathF.Tau));

    /// <summary>A skirt follows the hips at the waist, and more and more the leg on its own side towards the hem.</summary>
    public IEnumerable<(Bone Bone, float Pull)> SkirtPulls(Vector3 point)
    {
        var legs = Maths.SmoothStep(Hips.Rest.Y * 1.02f, Hips.Rest.Y * 0.72f, point.Y);
        var belowKnee = Maths.SmoothStep(Shins.Right.Rest.Y * 1.15f, Shins.Right.Rest.Y * 0.75f, point.Y);
        yield return (Hips, 1 - legs);
        foreach (var side in Pair.Sides)
        {
            var share = legs * Maths.SmoothStep(-2.2f, 2.2f, point.X * side / Thighs.Right.Rest.X);
            yield return (Thighs[side], share * (1 - belowKnee));
            yield return (Shins[side], share * belowKnee);
        }
    }

    /// <summary>Hair is fixed to the head down to the ears and hangs from there.</summary>
    public IEnumerable<(Bone Bone, float Pull)> HairPulls(Vector3 point)
    {
        var free = Maths.SmoothStep(Skull.Y, Skull.Y - 0.15f, point.Y);
        var behind = Maths.SmoothStep(0.02f, -0.05f, point.Z - Skull.Z);
        return [(Head, 1 - free), (Mane, free * behind), (Locks[point.X < 0 ? Pair.Left : Pair.Right], free * (1 - behind))];
    }

    /// <summary>
    /// A head and neck. The jaw parts sharply at the lips, which lie <paramref name="mouth"/> above the eyes, and softly in the cheeks.
    /// </summary>
    public Pulls HeadPulls(float mouth) => point =>
    {
        var local = point - Skull;
        var width = 0.006f + Maths.SmoothStep(0.012f, 0.05f, MathF.Abs(local.X)) * 0.035f;
        var neck = Maths.SmoothStep(0.055f, 0.085f, -local.Y - local.Z * 1.1f) * Maths.SmoothStep(-0.03f, -0.07f, local.Y);
        var jaw = Maths.SmoothStep(mouth + width, mouth - width, local.Y) * Maths.SmoothStep(-0.02f, 0.03f, local.Z);
        return [(Neck, neck), (Jaw, (1 - neck) * jaw), (Head, (1 - neck) * (1 - jaw))];
    };
}
