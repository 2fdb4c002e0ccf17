namespace Duskwend.Game;

/// <summary>The clip of every named sound, on the start scene's "GamePlay/Audio".</summary>
public sealed class AudioList : Component
{
    public List<Entry> entries = [];

    public Dictionary<AudioName, AudioClip> audioClip => field ??= entries.ToDictionary(entry => entry.name, entry => entry.clip);

    protected override void Created() => AudioController.Instance.Init();

    [Saved]
    public sealed class Entry
    {
        public AudioName name;
        public AudioClip clip = null!;
    }
}
