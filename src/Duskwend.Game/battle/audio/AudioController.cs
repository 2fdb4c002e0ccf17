/*
 * Finds the clip for an AudioName in the scene's AudioList and plays it on the shared source, on
 * one registered under an id, or on an object made for that one sound. AudioList calls Init when
 * it is created, which sets the muffling and restores the volumes. The mixer holds the volumes,
 * while this class saves and announces their changes. The play, pause and stop events follow the
 * action and are not raised when the source is missing.
 */
namespace Duskwend.Game;

/// <summary>Plays sounds by name and keeps the two volume settings. A name without a clip plays nothing.</summary>
public sealed class AudioController : Singleton<AudioController>
{
    private const string SharedPath = "GamePlay/Audio";

    public event Action<AudioType, float>? onVolumeChanged;

    public event Action<bool>? onMuteChanged;

    public event Action<AudioSource>? onPlayAudio;

    public event Action<AudioSource>? onPauseAudio;

    public event Action<AudioSource>? onStopAudio;

    public float musicVolume
    {
        get => Mixer.MusicVolume;
        // The assignment yields the value assigned, so that is what gets saved and announced, not
        // one read back from the mixer.
        set => Announce(AudioType.Music, ConstKey.MUSIC_KEY, Mixer.MusicVolume = value);
    }

    public float effectVolume
    {
        get => Mixer.EffectVolume;
        set => Announce(AudioType.Effect, ConstKey.SOUND_KEY, Mixer.EffectVolume = value);
    }

    public bool mute
    {
        get;
        set
        {
            // Not saved, unlike the volumes. A source reads it when it starts; later changes reach
            // it only through the event.
            field = value;
            onMuteChanged?.Invoke(value);
        }
    }

    /// <summary>
    /// Searched for again once the cached component no longer exists; null while the scene has
    /// none.
    /// </summary>
    public AudioList? audioList => field.Exists() ? field : field = SceneObject.Find(SharedPath)?.Get<AudioList>();

    /// <summary>The shared source: what it loops is music, and its one-shots are effects.</summary>
    public AudioSource? uiAudio => field.Exists() ? field : field = audioList?.Get<AudioSource>();

    public void Init()
    {
        // A shut door takes about 22 dB off and a wall 18, so that a room is a shelter: only a step just beyond its wall comes
        // through. A wall takes less than a door since a sound beyond a corner comes round it, which a straight line cannot tell.
        Mixer.Current.Muffle(Layers.Soundproof, 0.08f);
        Mixer.Current.Muffle(Layers.Walls, 0.12f);
        // Goes through the setter, so restoring also writes the value back and raises
        // onVolumeChanged.
        musicVolume = Stored(ConstKey.MUSIC_KEY);
        effectVolume = Stored(ConstKey.SOUND_KEY);
    }

    public AudioSource? PlayOneShot(AudioName name) => PlayOneShot(name, uiAudio);

    public AudioSource? PlayOneShot(AudioName name, string obj) => PlayOneShot(name, Registered(obj));

    public AudioSource? PlayOneShot(AudioName name, Vector3 position) => PlayAndDiscard(name, null, position);

    public AudioSource? PlayOneShot(AudioName name, Transform parent) => PlayAndDiscard(name, parent, Vector3.Zero);

    public AudioSource? PlayOneShot(AudioName name, AudioSource? audio)
    {
        // The source comes back even when no clip was found, so a result that is not null does not
        // prove that a sound plays.
        if (!audio.Exists() || Clip(name) is not { } clip)
            return audio;

        audio.audioSource.PlayOnce(clip);
        onPlayAudio?.Invoke(audio);
        return audio;
    }

    public AudioSource? Play(AudioName name, bool loop = true) => Play(name, uiAudio, loop);

    public AudioSource? Play(AudioName name, AudioSource? audio, bool loop = true)
    {
        if (!audio.Exists() || Clip(name) is not { } clip)
            return audio;

        // Replaces the clip the source held, so on the shared source a new call takes the place of
        // the earlier music.
        audio.audioSource.Clip = clip;
        audio.audioSource.Loop = loop;
        audio.audioSource.Play();
        onPlayAudio?.Invoke(audio);
        return audio;
    }

    public AudioSource? Stop(string name) => Stop(Registered(name));

    public AudioSource? Stop(AudioSource? source)
    {
        if (!source.Exists())
            return null;

        source.audioSource.Stop();
        onStopAudio?.Invoke(source);
        return source;
    }

    public AudioSource? Pause(string name) => Pause(Registered(name));

    public AudioSource? Pause(AudioSource? source)
    {
        if (!source.Exists())
            return null;

        source.audioSource.Pause();
        onPauseAudio?.Invoke(source);
        return source;
    }

    /// <summary>
    /// A setting never stored counts as full volume, while a stored 0 stays 0.
    /// </summary>
    private static float Stored(string key) => LocalFileMgr.ContainKey(key) ? LocalFileMgr.GetFloat(key) : 1;

    private static AudioSource? Registered(string id) => AudioSource.audioDic.GetValueOrDefault(id);

    private AudioClip? Clip(AudioName name) => audioList?.audioClip.GetValueOrDefault(name);

    private AudioSource? PlayAndDiscard(AudioName name, Transform? parent, Vector3 localPosition)
    {
        // With a parent the sound moves along with it; without one the object is a root, and its
        // local position is the place in the world.
        var holder = parent?.Owner.AddChild("audio") ?? new SceneObject("audio");
        holder.Transform.LocalPosition = localPosition;
        // Added before AudioSource, whose audioSource property then picks up this spatial source
        // instead of adding another.
        holder.Add<SoundSource>(source => source.Spatial = true);
        var audio = PlayOneShot(name, holder.Add<AudioSource>());
        // Comes after the play, since its tick destroys the object as soon as the mixer is not
        // playing the source. A name without a clip is thus cleared away too, and callers should
        // not keep the returned source.
        holder.Add<DiscardedWhenSilent>();
        return audio;
    }

    private void Announce(AudioType type, string key, float volume)
    {
        LocalFileMgr.SetFLoat(key, volume);
        onVolumeChanged?.Invoke(type, volume);
    }
}
