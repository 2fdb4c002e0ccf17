namespace Duskwend.Game;

/// <summary>Narrows its rectangle to the safe width while the device is turned with its notch on that side.</summary>
public sealed class UIFitTools : Component
{
    private ScreenOrientation last;

    public void SetSize()
    {
        if (IsLandscape(last))
        {
            var width = last == ScreenOrientation.LandscapeRight ? RootCanvas.Instance.SafeWidth : RootCanvas.Instance.Width;
            this.Rect.SizeDelta = this.Rect.SizeDelta with { X = width };
        }
    }

    protected override void Tick()
    {
        if (Screen.Orientation == last || !IsLandscape(Screen.Orientation))
            return;

        last = Screen.Orientation;
        SetSize();
    }

    private static bool IsLandscape(ScreenOrientation orientation) =>
        orientation is ScreenOrientation.LandscapeLeft or ScreenOrientation.LandscapeRight;
}
