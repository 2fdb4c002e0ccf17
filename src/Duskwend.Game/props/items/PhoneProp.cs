namespace Duskwend.Game;

/// <summary>A telephone that rings from its first frame until it is picked up.</summary>
public sealed class PhoneProp : ViewOnlyProp
{
    public PropsAudio showAudio = new();

    private AudioSource? audioSource;

    public override void Pick()
    {
        base.Pick();
        if (audioSource is not null)
            AudioController.Instance.Stop(audioSource);
    }

    protected override void Started()
    {
        base.Started();
        audioSource = Get<AudioSource>();
        if (audioSource is not null)
            AudioController.Instance.Play(showAudio.name, audioSource, loop: true);
    }
}
