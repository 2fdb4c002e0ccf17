namespace Duskwend.Game;

/// <summary>Flashes the screen white. It runs on game time, so a frozen clock holds the flash.</summary>
public sealed class WhiteMaskChange : ScreenMask
{
    public void Whit() => Cover(Color.White);

    public void Open(float time) => FadeIn(Color.White, time);

    public void Close(float time) => FadeOut(Color.White, time);

    /// <summary>The flash that a prop asks for, with its sound, after <paramref name="wait"/> seconds.</summary>
    public void Event24(float wait)
    {
        Owner.SetActive(true);
        StartRoutine(Flash(wait));
    }

    private IEnumerator Flash(float wait)
    {
        yield return Wait.Seconds(wait);
        Whit();
        AudioController.Instance.PlayOneShot(AudioName.WhiteEffect);
        Close(1);
    }
}
