namespace Duskwend.Game;

/// <summary>A place to hide in, entered and left behind a short black fade.</summary>
public abstract class HideProp : PropsView
{
    private const float FadeSeconds = 0.25f;
    private const float DarkSeconds = 0.35f;
    private static readonly Vector3 RoleAboveFloor = new(0, 0.7f, 0);

    /// <summary>Where the player stands after leaving.</summary>
    public Transform outTrans = null!;

    /// <summary>Where the player is while hidden.</summary>
    public Transform hideTrans = null!;

    /// <summary>Where an enemy stands to drag the player out.</summary>
    public Transform? attackTrans;

    public Transform? dogGuardPoint;

    /// <summary>Where the attack on the hidden player is staged.</summary>
    public Vector3 openPoint { get; private set; }

    protected static bool IsPlayerHidden => PlayerRole?.ContainBuff(BuffID.Hide) == true;

    protected override void Started()
    {
        if (attackTrans is not null)
            openPoint = attackTrans.Position;
        else if (hideTrans is not null)
            openPoint = hideTrans.Position - RoleAboveFloor;
    }

    /// <summary>From here on the player, the dog and the backpack know this as the hiding place.</summary>
    protected void Claim()
    {
        PlayerRole?.SetHidePropView(this);
        PlayerRole?.AddBuff(BuffID.Hiding);
        Backpack?.hideProp = this;
        showInteractionUI = false;
        AnalyticsManager.Instance.InteractionProp(this);
    }

    protected void StepOut() => PlayerRole?.OutHidePoint(this);

    /// <summary>Fades to black, does <paramref name="inTheDark"/> and clears again, at once or <paramref name="gently"/>.</summary>
    protected void Fade(Action? inTheDark, bool gently) => StartRoutine(FadeSteps(inTheDark, gently));

    /// <summary>The fade runs in real time, so that a pop-up which stops the game does not leave the screen black.</summary>
    protected virtual object Pause(float seconds) => Wait.RealSeconds(seconds);

    private IEnumerator FadeSteps(Action? inTheDark, bool gently)
    {
        PlayWorkSound();
        var mask = UIController.Instance.commpont.BlackMaskChange;
        mask.Open(FadeSeconds, showBanner: false);
        yield return Pause(DarkSeconds);
        inTheDark?.Invoke();
        mask.Close(gently ? FadeSeconds : 0);
        yield return Pause(FadeSeconds);
        UIController.Instance.Back();
    }
}
