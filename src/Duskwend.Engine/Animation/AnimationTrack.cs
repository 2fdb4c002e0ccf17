namespace Duskwend.Engine;

public enum AnimationChannel
{
    Position,
    Rotation,
    Scale,

    /// <summary>The object is shown while the value is above one half.</summary>
    Shown,

    /// <summary>A saved float property of one of the object's components.</summary>
    Number,
}

/// <summary>
/// What a track moves: a channel of the object at <paramref name="Path"/> below the animated one ("" is that one itself).
/// </summary>
/// <param name="Property">For a number, the component and its property, such as "Camera.FieldOfView".</param>
public readonly record struct AnimationTarget(string Path, AnimationChannel Channel, string Property = "");

/// <summary>One channel of a clip, sampled evenly from the clip's start to its end so that reading it needs no search.</summary>
public sealed record AnimationTrack(AnimationTarget Target, Vector4[] Samples)
{
    public Vector4 At(float progress)
    {
        var place = progress * (Samples.Length - 1);
        var index = (int)place;
        return index >= Samples.Length - 1 ? Samples[^1] : Vector4.Lerp(Samples[index], Samples[index + 1], place - index);
    }
}
