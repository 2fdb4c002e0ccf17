namespace Duskwend.Engine;

/// <summary>Makes a clip from keys of (seconds, value) or from functions of time. All values are local to the object's parent.</summary>
public sealed class ClipBuilder(string name, float length, bool loops = false)
{
    private const float SamplesPerSecond = 30;

    private readonly List<AnimationTrack> tracks = [];
    private readonly List<ClipEvent> events = [];

    /// <summary>The moments at which every track is sampled.</summary>
    public IReadOnlyList<float> Times { get; } = SampleTimes(length);

    public ClipBuilder Move(string path, params (float Time, Vector3 Position)[] keys) => Move(path, time => Keyframes.At(time, keys));

    public ClipBuilder Move(string path, Func<float, Vector3> position) =>
        Track(new AnimationTarget(path, AnimationChannel.Position), time => new Vector4(position(time), 0));

    public ClipBuilder Turn(string path, Func<float, Quaternion> rotation) =>
        Track(new AnimationTarget(path, AnimationChannel.Rotation), time => rotation(time).AsVector4());

    /// <summary>Shows the object between two moments and hides it otherwise.</summary>
    public ClipBuilder Show(string path, float from = 0, float until = float.MaxValue) => Show(path, time => time >= from && time < until);

    public ClipBuilder Show(string path, Func<float, bool> isShown) =>
        Track(new AnimationTarget(path, AnimationChannel.Shown), time => new Vector4(isShown(time) ? 1 : 0));

    /// <summary>Animates a saved float property of a component of type <typeparamref name="T"/>.</summary>
    public ClipBuilder Number<T>(string path, string property, params (float Time, float Value)[] keys) where T : Component =>
        Number<T>(path, property, time => Keyframes.At(time, keys));

    public ClipBuilder Number<T>(string path, string property, Func<float, float> value) where T : Component =>
        Track(new AnimationTarget(path, AnimationChannel.Number, $"{typeof(T).Name}.{property}"), time => new Vector4(value(time)));

    public ClipBuilder Event(float time, string method)
    {
        events.Add(new ClipEvent(time, method));
        return this;
    }

    public AnimationClip Build() => new(name, length, loops, [.. tracks], [.. events.OrderBy(clipEvent => clipEvent.Time)]);

    private ClipBuilder Track(AnimationTarget target, Func<float, Vector4> value)
    {
        var samples = Times.Select(value).ToArray();
        for (var i = 1; i < samples.Length && target.Channel == AnimationChannel.Rotation; i++)
        {
            // A rotation has two signs; neighbours must agree, or the blend between them goes the long way round.
            samples[i] *= Vector4.Dot(samples[i - 1], samples[i]) < 0 ? -1 : 1;
        }

        var isStill = samples.All(sample => Vector4.DistanceSquared(sample, samples[0]) < 1e-10f);
        tracks.Add(new AnimationTrack(target, isStill ? [samples[0]] : samples));
        return this;
    }

    private static float[] SampleTimes(float length)
    {
        var steps = Math.Max((int)MathF.Ceiling(length * SamplesPerSecond), 1);
        return [.. Enumerable.Range(0, steps + 1).Select(step => length * step / steps)];
    }
}
