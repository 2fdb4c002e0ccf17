namespace Duskwend.Game;

/// <summary>What the player sees while the stand-in phone plays an advert.</summary>
public sealed class VideoCard : Component
{
    public SceneObject card = null!;
    public Image dial = null!;
    public Text countdown = null!;

    /// <summary>Says that closing the card gives the reward up; only a rewarded video has one.</summary>
    public SceneObject warning = null!;

    public Button closeButton = null!;

    private static PhoneAdverts Adverts => Runtime.Current.Get<PhoneAdverts>();

    protected override void Created() => closeButton.Clicked += Adverts.CloseEarly;

    protected override void LateTick()
    {
        card.SetActive(Adverts.Showing != null);
        if (!card.IsShown)
            return;

        warning.SetActive(Adverts.Showing == E_AdType.Video);
        dial.FillAmount = 1 - Adverts.SecondsLeft / PhoneAdverts.Length;
        countdown.Value = ((int)MathF.Ceiling(Adverts.SecondsLeft)).ToString();
    }
}
