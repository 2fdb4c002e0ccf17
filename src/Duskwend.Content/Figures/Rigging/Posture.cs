namespace Duskwend.Content;

/// <summary>
/// How a skeleton stands at one moment. Pose it from the hips outwards. Pitch tips what points up forwards and what hangs down
/// backwards; roll tips what points up to the left.
/// </summary>
public sealed class Posture(Skeleton skeleton)
{
    private readonly Vector3[] positions = [.. skeleton.Bones.Select(bone => bone.LocalRest)];
    private readonly Quaternion[] rotations = [.. skeleton.Bones.Select(_ => Quaternion.Identity)];

    public Vector3 LocalPosition(Bone bone) => positions[bone.Index];

    public Quaternion LocalRotation(Bone bone) => rotations[bone.Index];

    public Quaternion RotationOf(Bone? bone) => bone == null ? Quaternion.Identity : RotationOf(bone.Parent) * rotations[bone.Index];

    public Vector3 PositionOf(Bone? bone) => bone == null ? Vector3.Zero : PointOn(bone.Parent, positions[bone.Index]);

    /// <summary>A point that the bone carries, in the figure's space.</summary>
    public Vector3 PointOn(Bone? bone, Vector3 offset) => PositionOf(bone) + RotationOf(bone) * offset;

    public void Turn(Bone bone, float pitch, float yaw = 0, float roll = 0) => rotations[bone.Index] *= Quaternion.Euler(pitch, yaw, roll);

    public void Shift(Bone bone, float x, float y, float z) => positions[bone.Index] += new Vector3(x, y, z);

    /// <summary>Puts the joint at a point of the figure's space, wherever its parent is.</summary>
    public void Place(Bone bone, Vector3 point) =>
        positions[bone.Index] = Quaternion.Inverse(RotationOf(bone.Parent)) * (point - PositionOf(bone.Parent));

    /// <summary>Gives the bone a rotation in the figure's space, however its parent is turned.</summary>
    public void Orient(Bone bone, Quaternion rotation, float amount = 1) =>
        rotations[bone.Index] = Quaternion.Slerp(rotations[bone.Index], Quaternion.Inverse(RotationOf(bone.Parent)) * rotation, amount);

    /// <summary>Bends the two bones above <paramref name="end"/> to bring it to a point. They must be a little bent at rest.</summary>
    /// <param name="bend">The way that the elbow or knee points.</param>
    public void Reach(Bone end, Vector3 target, Vector3 bend, float amount = 1)
    {
        var (lower, upper) = (end.Parent!, end.Parent!.Parent!);
        var (upperLength, lowerLength) = (lower.LocalRest.Length(), end.LocalRest.Length());
        var line = target - PositionOf(upper);
        var along = line.Normalized;
        var distance = Math.Clamp(line.Length(), MathF.Abs(upperLength - lowerLength) + 0.01f, (upperLength + lowerLength) * 0.998f);
        var toJoint = (upperLength * upperLength - lowerLength * lowerLength + distance * distance) / (2 * distance);
        var outwards = (bend - along * Vector3.Dot(bend, along)).Normalized;
        var joint = along * toJoint + outwards * MathF.Sqrt(MathF.Max(upperLength * upperLength - toJoint * toJoint, 0));

        var (hinge, restHinge) = (Vector3.Cross(outwards, along), Vector3.Cross(lower.LocalRest, end.LocalRest).Normalized);
        var upperRotation = Between(lower.LocalRest, restHinge, joint, hinge);
        var lowerRotation = Between(end.LocalRest, restHinge, along * distance - joint, hinge);
        Orient(upper, upperRotation, amount);
        rotations[lower.Index] = Quaternion.Slerp(rotations[lower.Index], Quaternion.Inverse(upperRotation) * lowerRotation, amount);
    }

    /// <summary>The rotation that takes one direction to another, and a second one as near as it can.</summary>
    public static Quaternion Between(Vector3 from, Vector3 fromSide, Vector3 to, Vector3 toSide) =>
        Quaternion.Look(to.Normalized, toSide) * Quaternion.Inverse(Quaternion.Look(from.Normalized, fromSide));
}
