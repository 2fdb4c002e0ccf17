/*
 * Ties three toggles to the stored quality, the graphics level and the post-processing. Started
 * copies a stored choice into the toggles, applies their state by direct calls and only then
 * subscribes, so its own changes do not come back through these subscriptions. After that each
 * handler goes through Choose, which saves a level only for the toggle that came on. ApplyStored
 * needs no toggles and is static for that reason.
 */
namespace Duskwend.Game;

/// <summary>The three picture-quality choices. Only the highest has post-processing.</summary>
public sealed class ImageQualityToggle : Component
{
    private const int Low = 0;
    private const int Mid = 1;
    private const int High = 2;

    public Toggle toggleLow = null!;
    public Toggle toggleMid = null!;
    public Toggle toggleHigh = null!;

    /// <summary>Brings the player's last choice back at start-up, before the page with the toggles has ever been opened.</summary>
    public static void ApplyStored()
    {
        var quality = Preferences.GetInt(HConstant.Quality, Mid);
        // A stored value outside the three, such as 7, becomes Mid, and post-processing is then
        // off because the value is not High.
        Graphics.Quality = (QualityLevel)(quality is Low or High ? quality : Mid);
        UIController.Instance.commpont.PostProcess.Owner.SetActive(quality == High);
    }

    public void OnToggleLow(bool on) => Choose(toggleLow, Low, on);

    public void OnToggleMid(bool on) => Choose(toggleMid, Mid, on);

    public void OnToggleHigh(bool on)
    {
        Choose(toggleHigh, High, on);
        // This runs for off as well as on, so leaving High takes the effects away again. Without a
        // player role only the UI's object is switched.
        Player.player.role?.roleCamera.Get<EffectStack>()?.IsEnabled = on;
        UIController.Instance.commpont.PostProcess.Owner.SetActive(on);
    }

    public void RefreshToggleLowState(bool on) => toggleLow.IsOn = on;

    public void RefreshToggleMidState(bool on) => toggleMid.IsOn = on;

    public void RefreshToggleHighState(bool on) => toggleHigh.IsOn = on;

    [Callable]
    public void Refresh()
    {
        if (!LocalFileMgr.ContainKey(HConstant.Quality))
        {
            // With nothing stored, Mid is applied through the handlers, which also saves it as the
            // choice.
            Apply(low: false, mid: true, high: false);
            return;
        }

        var quality = LocalFileMgr.GetInt(HConstant.Quality);
        RefreshToggleLowState(quality == Low);
        // An unknown stored value shows as Mid, in line with what ApplyStored makes of it.
        RefreshToggleMidState(quality is not (Low or High));
        RefreshToggleHighState(quality == High);
    }

    protected override void Started()
    {
        // Otherwise the template's own choice would overwrite the player's each time the game is started.
        if (LocalFileMgr.ContainKey(HConstant.Quality))
            Refresh();

        Apply(toggleLow.IsOn, toggleMid.IsOn, toggleHigh.IsOn);
        toggleLow.ValueChanged += OnToggleLow;
        toggleMid.ValueChanged += OnToggleMid;
        toggleHigh.ValueChanged += OnToggleHigh;
    }

    private static void Choose(Toggle toggle, int quality, bool on)
    {
        if (on)
        {
            Graphics.Quality = (QualityLevel)quality;
            LocalFileMgr.SetInt(HConstant.Quality, quality);
        }

        // The graphic is fully transparent while the toggle is on and plain white while it is off.
        toggle.TargetGraphic?.Color = Color.White.WithAlpha(on ? 0 : 1);
    }

    private void Apply(bool low, bool mid, bool high)
    {
        OnToggleLow(low);
        OnToggleMid(mid);
        OnToggleHigh(high);
    }
}
