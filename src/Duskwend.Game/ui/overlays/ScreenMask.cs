namespace Duskwend.Game;

/// <summary>A screen-filling colour that fades in and out, and reports the end of the next fade once.</summary>
public abstract class ScreenMask : Component
{
    private Action? onComplete;
    private Tween? fade;

    public Image maskImage = null!;

    public void OnComplete(Action? action) => onComplete = action;

    /// <summary>Shows the mask in a colour. A fade still running is dropped, lest its end take the mask away.</summary>
    protected void Cover(Color color)
    {
        fade?.Kill();
        maskImage.Color = color;
        Owner.SetActive(true);
    }

    protected Tween FadeIn(Color color, float seconds)
    {
        Cover(color.WithAlpha(0));
        return fade = maskImage.TweenColor(color, seconds).OnComplete(Report);
    }

    protected Tween FadeOut(Color color, float seconds)
    {
        fade?.Kill();
        maskImage.Color = color;
        return fade = maskImage.TweenColor(color.WithAlpha(0), seconds).OnComplete(() =>
        {
            Owner.SetActive(false);
            Report();
        });
    }

    private void Report()
    {
        var action = onComplete;
        onComplete = null;
        action?.Invoke();
    }
}
