namespace Duskwend.Content;

/// <summary>A right hand modelled round the thing that it holds, by where each of its joints lies.</summary>
/// <param name="Forearm">The way from the wrist to the elbow.</param>
/// <param name="Fingers">From the forefinger to the little one: the knuckle, two joints and the tip of each.</param>
/// <param name="Thumb">Its root in the palm, two joints and the tip.</param>
/// <param name="Core">Roughly what is held: the nails face away from it, and it shades the skin.</param>
internal sealed record Grasp(Vector3 Wrist, Vector3 Forearm, Vector3[][] Fingers, Vector3[] Thumb, Form Core)
{
    private static readonly float[] Girths = [0.0096f, 0.0098f, 0.0093f, 0.0083f];

    /// <summary>Under a barrel that runs along z, with the thumb on the switch.</summary>
    public static Grasp OfBarrel(float radius)
    {
        Vector3 At(float degrees, float clear, float z) => Quaternion.Euler(0, 0, degrees) * new Vector3(0, radius + clear, z);
        Vector3[] Finger(float z, float wrap) =>
        [
            At(190, 0.019f, z), At(190 - 72 * wrap, 0.017f, z + 0.003f), At(190 - 122 * wrap, 0.012f, z - 0.002f),
            At(190 - 162 * wrap, 0.007f, z - 0.008f),
        ];

        return new Grasp(
            new Vector3(0.038f, -0.036f, -0.082f), new Vector3(0.42f, -0.42f, -0.8f),
            [Finger(0.028f, 0.9f), Finger(0.007f, 1.02f), Finger(-0.0135f, 1.02f), Finger(-0.032f, 0.92f)],
            [new(0.036f, -0.016f, -0.05f), new(0.029f, 0.011f, -0.012f), new(0.012f, 0.026f, 0.016f), new(-0.002f, 0.025f, 0.038f)],
            Form.Limb(new(0, 0, -0.07f), radius, new(0, 0, 0.07f), radius));
    }

    /// <summary>Round a pistol's raked butt, with the forefinger on the trigger.</summary>
    public static Grasp OfButt()
    {
        static Vector3[] Finger(float y, float reach)
        {
            var z = y * 0.24f - 0.003f;
            return
            [
                new(0.029f, y + 0.003f, z), new(0.015f, y, z + 0.037f), new(-0.014f, y - 0.002f, z + 0.033f),
                new(-0.024f, y - 0.003f, z + 0.033f - reach),
            ];
        }

        return new Grasp(
            new Vector3(0.015f, -0.03f, -0.092f), new Vector3(0.2f, -0.36f, -0.9f),
            [
                [new(0.029f, 0.008f, 0), new(0.025f, 0.012f, 0.038f), new(0.008f, 0.011f, 0.049f), new(-0.01f, 0.01f, 0.046f)],
                Finger(-0.016f, 0.021f), Finger(-0.035f, 0.02f), Finger(-0.053f, 0.014f),
            ],
            [new(0, -0.016f, -0.062f), new(-0.018f, 0.003f, -0.04f), new(-0.026f, 0.009f, -0.009f), new(-0.024f, 0.005f, 0.017f)],
            Form.Limb(new(0, -0.055f, -0.016f), 0.02f, new(0, 0.02f, 0.002f), 0.02f, 0.75f));
    }

    /// <summary>Round the right side of an upright vessel, with the thumb on the near side.</summary>
    public static Grasp OfVessel(float radius)
    {
        // Places are given by how far round the vessel they lie, so the hand keeps its size whatever it holds.
        Vector3 At(float round, float clear, float y) =>
            Quaternion.Euler(0, 100 - float.RadiansToDegrees(round / (radius + 0.014f)), 0) * new Vector3(0, y, radius + clear);
        Vector3[] Finger(float y, float length) =>
            [At(0, 0.018f, y), At(0.04f * length, 0.016f, y), At(0.066f * length, 0.012f, y), At(0.086f * length, 0.008f, y)];

        return new Grasp(
            new Vector3(radius + 0.012f, -0.016f, -0.094f), new Vector3(0.25f, -0.4f, -0.88f),
            [Finger(0.03f, 0.95f), Finger(0.01f, 1.03f), Finger(-0.01f, 0.97f), Finger(-0.028f, 0.8f)],
            [new(radius, 0, -0.07f), At(-0.062f, 0.024f, 0.014f), At(-0.086f, 0.016f, 0.026f), At(-0.108f, 0.009f, 0.025f)],
            Form.Limb(new(0, -0.02f, 0), radius, new(0, 0.03f, 0), radius));
    }

    /// <summary>The hand, its shirt cuff and enough of the coat's sleeve to run out of view.</summary>
    public Shape ToShape()
    {
        var clay = Sculpt();
        var hand = clay.ToShape(0.0024f, 1500).Wrapped(9).Shaded(point => Complexion(point, clay));
        var cuff = Shape.Turned(12, (0.02f, 0.024f), (0.029f, 0.02f), (0.031f, 0.05f)).Tinted(PlayerFigure.Shirt);
        var sleeve = Shape.Turned(
                12, (0.028f, 0.042f), (0.037f, 0.034f), (0.039f, 0.06f), (0.037f, 0.075f), (0.044f, 0.1f), (0.041f, 0.125f),
                (0.047f, 0.16f), (0.05f, 0.3f))
            .Roughened(0.004f, 0.035f).Tinted(PlayerFigure.Coat);
        return hand + Shape.Join(Fingers.Append(Thumb).Select(Nail))
            + (cuff + sleeve).Wrapped(14).Facing().Turn(Quaternion.Look(Forearm.Normalized)).At(Wrist);
    }

    private Sculpture Sculpt()
    {
        var clay = new Sculpture().Add(Form.Limb(Wrist + Forearm.Normalized * 0.03f, 0.024f, Wrist, 0.0225f), 0.01f);
        foreach (var finger in Fingers)
            clay.Add(Form.Limb(Vector3.Lerp(Wrist, finger[0], 0.2f), 0.016f, finger[0], 0.0108f), 0.008f);
        clay.Add(Form.Limb(Thumb[0], 0.02f, Thumb[1], 0.014f), 0.012f)
            .Add(Form.Limb(Thumb[1], 0.008f, Vector3.Lerp(Wrist, Fingers[0][0], 0.65f), 0.011f), 0.01f);
        foreach (var (joints, girth) in Fingers.Zip(Girths))
        {
            clay.Add(Form.Limb(joints[0], girth * 1.05f, joints[1], girth * 0.95f), 0.002f);
            AddEnd(joints, girth);
        }

        AddEnd(Thumb, 0.012f);
        return clay;

        void AddEnd(Vector3[] joints, float girth) => clay
            .Add(Form.Limb(joints[1], girth, joints[2], girth * 0.88f), 0.001f)
            .Add(Form.Limb(joints[2], girth * 0.9f, joints[3], girth * 0.8f), 0.001f);
    }

    private Shape Nail(Vector3[] joints)
    {
        var along = (joints[3] - joints[2]).Normalized;
        var look = Quaternion.Look(along, new Sculpture().Add(Core, 0.001f).Normal(joints[3], 0.001f));
        var size = joints == Thumb ? 1.28f : 1;
        return Shape.Ellipsoid(0.0052f, 0.0022f, 0.0066f, 8).At(0, 0.0058f, -0.001f).Scaled(size).Turn(look).At(joints[3]).Tinted(0xC0A090);
    }

    /// <summary>Ruddy over the joints, and dark between the fingers and against what they hold.</summary>
    private Color Complexion(Vector3 point, Sculpture clay)
    {
        var toJoint = Fingers.Append(Thumb[1..]).SelectMany(joints => joints).Min(joint => Vector3.Distance(joint, point));
        var light = (0.25f + 0.75f * clay.Openness(point, 0.012f)) * (0.55f + 0.45f * Maths.SmoothStep(0, 0.012f, Core.Distance(point)));
        return (Color.Hex(PlayerFigure.Flesh).Under(0xAC7866, Maths.SmoothStep(0.016f, 0.008f, toJoint) * 0.6f) * light).WithAlpha(1);
    }
}
