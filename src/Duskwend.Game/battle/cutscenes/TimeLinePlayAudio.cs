namespace Duskwend.Game;

/// <summary>What a cut-scene's signals can do: play one of the game's sounds, or flash the screen white.</summary>
public sealed class TimeLinePlayAudio : Component
{
    private const float FlashSeconds = 0.3f;

    public AudioName audioName;
    public SoundSource? audioSource;

    [Callable]
    public void PlayAudio() => AudioController.Instance.PlayOneShot(audioName);

    [Callable]
    public void WhitMaskClose()
    {
        var flash = UIController.Instance.commpont.WhiteMaskChange;
        flash.Whit();
        flash.Close(FlashSeconds);
    }
}
