/*
 * Loads the stored choice into both toggles and stores a choice when either becomes checked, with
 * vibration on as the default.
 */
namespace Duskwend.Game;

/// <summary>The pair of toggles, in one group, that switch vibration on and off.</summary>
public sealed class ShakeToggle : Component
{
    public Toggle on = null!;
    public Toggle off = null!;

    public void Refresh()
    {
        var vibrates = Preferences.GetInt(HConstant.IsShock, 1) != 0;
        on.IsOn = vibrates;
        off.IsOn = !vibrates;
    }

    public void OnToggleOn(bool check) => Apply(on, check, stored: 1);

    public void OnToggleOff(bool check) => Apply(off, check, stored: 0);

    protected override void Started()
    {
        OnToggleOn(on.IsOn);
        OnToggleOff(off.IsOn);
        on.ValueChanged += OnToggleOn;
        off.ValueChanged += OnToggleOff;
    }

    /// <summary>
    /// Only the checked toggle stores, so the other one going off cannot overwrite the choice. A
    /// checked toggle's graphic is fully transparent, an unchecked one's opaque.
    /// </summary>
    private static void Apply(Toggle toggle, bool check, int stored)
    {
        if (check)
            LocalFileMgr.SetInt(HConstant.IsShock, stored);

        toggle.TargetGraphic?.Color = Color.White.WithAlpha(check ? 0 : 1);
    }
}
