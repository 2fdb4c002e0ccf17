namespace Duskwend.Content;

/// <summary>A movement, written as the posture at each moment of it.</summary>
public sealed record Motion(float Length, Action<Posture, float> Pose)
{
    public bool Loops { get; init; }

    /// <summary>The metres a second that a gait covers.</summary>
    public float GroundSpeed { get; init; }

    /// <summary>Adds the tracks that move no bone.</summary>
    public Action<ClipBuilder>? Extras { get; init; }

    public static Motion Loop(float length, Action<Posture, float> pose) => new(length, pose) { Loops = true };

    /// <summary>One cycle of a gait, posed by its phase from 0 to 1.</summary>
    public static Motion Gait(float length, float stride, Action<Posture, float> pose) =>
        Loop(length, (posture, time) => pose(posture, time / length)) with { GroundSpeed = stride / length };

    public AnimationClip ToClip(string name, Skeleton skeleton)
    {
        var clip = new ClipBuilder(name, Length, Loops);
        var postures = clip.Times.ToDictionary(time => time, time => At(time, skeleton));
        foreach (var bone in skeleton.Bones)
        {
            if (postures.Values.Any(posture => !posture.LocalRotation(bone).IsIdentity))
                clip.Turn(bone.Path, time => postures[time].LocalRotation(bone));

            if (postures.Values.Any(posture => posture.LocalPosition(bone) != bone.LocalRest))
                clip.Move(bone.Path, time => postures[time].LocalPosition(bone));
        }

        Extras?.Invoke(clip);
        return clip.Build();
    }

    public Posture At(float time, Skeleton skeleton)
    {
        var posture = new Posture(skeleton);
        Pose(posture, time);
        skeleton.Settle(posture);
        return posture;
    }
}
