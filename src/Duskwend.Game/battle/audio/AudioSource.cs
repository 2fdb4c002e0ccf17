namespace Duskwend.Game;

public enum AudioType
{
    Effect,
    Music,
}

/// <summary>Registers the sound source on its object under an id, and tells the mixer which volume setting it follows.</summary>
public sealed class AudioSource : Component
{
    private Action? onComplete;

    /// <summary>Left empty, a number of its own. Of two sources with one id, the later answers.</summary>
    public string ID = "";

    public AudioType type;

    public static Dictionary<string, AudioSource> audioDic => Runtime.Current.Get<Register>().sources;

    public SoundSource audioSource => field ??= Owner.GetOrAdd<SoundSource>();

    public void OnComplee(Action callback) => onComplete += callback;

    protected override void Created()
    {
        if (ID.Length == 0)
            ID = (++Runtime.Current.Get<Register>().lastNumber).ToString();
        audioDic[ID] = this;
        audioSource.IsMusic = type == AudioType.Music;
    }

    protected override void Started() => audioSource.Mute = AudioController.Instance.mute;

    protected override void Destroyed()
    {
        if (audioDic.GetValueOrDefault(ID) == this)
            audioDic.Remove(ID);
    }

    private sealed class Register
    {
        public readonly Dictionary<string, AudioSource> sources = [];
        public int lastNumber;
    }
}
