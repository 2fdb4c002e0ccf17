using System.Runtime.InteropServices;

namespace Duskwend.Engine;

/// <summary>Calls the callable method of this name on a component of the animator's object.</summary>
public readonly record struct ClipEvent(float Time, string Method);

/// <summary>A recorded motion of an object and its descendants. <see cref="ClipBuilder"/> makes one from keys.</summary>
public sealed class AnimationClip(string name, float length, bool loops, AnimationTrack[] tracks, ClipEvent[] events)
    : Asset, IBinaryAsset<AnimationClip>
{
    public static string Extension => ".clip";

    public string Name { get; } = name;

    /// <summary>In seconds.</summary>
    public float Length { get; } = length;

    public bool Loops { get; } = loops;

    public IReadOnlyList<AnimationTrack> Tracks { get; } = tracks;

    public IReadOnlyList<ClipEvent> Events { get; } = events;

    /// <summary>Where in the clip, from 0 to 1, a playback stands after so many seconds.</summary>
    public float ProgressAt(float seconds) => Length <= 0 ? 0 : Loops ? Maths.Repeat(seconds / Length, 1) : Maths.Clamp01(seconds / Length);

    /// <summary>What the clip moves that <paramref name="root"/> lacks. Playing passes over such tracks.</summary>
    public IEnumerable<AnimationTarget> TargetsMissingFrom(SceneObject root) =>
        Tracks.Select(track => track.Target).Where(target => !PoseMixer.CanBind(root, target));

    public static AnimationClip Read(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        var (name, length, loops) = (reader.ReadString(), reader.ReadSingle(), reader.ReadBoolean());
        var tracks = new AnimationTrack[reader.ReadInt32()];
        for (var i = 0; i < tracks.Length; i++)
        {
            var target = new AnimationTarget(reader.ReadString(), (AnimationChannel)reader.ReadByte(), reader.ReadString());
            tracks[i] = new AnimationTrack(target, MemoryMarshal.Cast<byte, Vector4>(reader.ReadBytes(reader.ReadInt32())).ToArray());
        }

        var events = new ClipEvent[reader.ReadInt32()];
        for (var i = 0; i < events.Length; i++)
            events[i] = new ClipEvent(reader.ReadSingle(), reader.ReadString());

        return new AnimationClip(name, length, loops, tracks, events);
    }

    public byte[] Write()
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(Name);
        writer.Write(Length);
        writer.Write(Loops);
        writer.Write(Tracks.Count);
        foreach (var track in Tracks)
        {
            var samples = MemoryMarshal.AsBytes(track.Samples.AsSpan());
            writer.Write(track.Target.Path);
            writer.Write((byte)track.Target.Channel);
            writer.Write(track.Target.Property);
            writer.Write(samples.Length);
            writer.Write(samples);
        }

        writer.Write(Events.Count);
        foreach (var (time, method) in Events)
        {
            writer.Write(time);
            writer.Write(method);
        }

        return stream.ToArray();
    }
}
