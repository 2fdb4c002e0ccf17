namespace Duskwend.Engine;

/// <summary>Plays clips from its object's place. Sounds run on real time and stop when the source does.</summary>
public sealed class SoundSource : Component
{
    private Voice? voice;

    [Saved] public AudioClip? Clip { get; set; }
    [Saved] public float Volume { get; set; } = 1;
    [Saved] public float Pitch { get; set; } = 1;
    [Saved] public bool Loop { get; set; }
    [Saved] public bool Mute { get; set; }

    /// <summary>Whether the clip begins by itself each time the source is enabled.</summary>
    [Saved] public bool PlayOnStart { get; set; }

    /// <summary>Whether distance and direction shape the sound.</summary>
    [Saved] public bool Spatial { get; set; }

    /// <summary>Within this distance a spatial sound is at full volume.</summary>
    [Saved] public float MinDistance { get; set; } = 1.5f;

    /// <summary>Beyond this distance a spatial sound is not heard.</summary>
    [Saved] public float MaxDistance { get; set; } = 20;

    /// <summary>Whether the clip follows the music volume. One-shots always follow the effect volume.</summary>
    [Saved] public bool IsMusic { get; set; }

    /// <summary>Whether <see cref="Clip"/> is sounding; one-shots do not count.</summary>
    public bool IsPlaying => voice is { IsOver: false } && !IsPaused;

    public bool IsPaused { get; private set; }

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        voice?.Stop();
        IsPaused = false;
        voice = Clip is null || !IsRunning ? null : Mixer.Current.Start(new Voice(this, Clip, isOneShot: false));
    }

    /// <summary>Plays a clip over whatever else the source is playing.</summary>
    public void PlayOnce(AudioClip? clip)
    {
        if (clip is not null && IsRunning)
            Mixer.Current.Start(new Voice(this, clip, isOneShot: true));
    }

    /// <summary>Ends the clip and the one-shots.</summary>
    public void Stop()
    {
        IsPaused = false;
        if (Owner.IsLive)
            Mixer.Current.StopAll(this);
    }

    public void Pause() => IsPaused = true;

    protected override void Enabled()
    {
        if (PlayOnStart)
            Play();
    }

    protected override void Disabled() => Stop();
}
