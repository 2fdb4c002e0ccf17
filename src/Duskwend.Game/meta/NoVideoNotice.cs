namespace Duskwend.Game;

/// <summary>The line that fades in and out again when a video is asked for and none is ready.</summary>
public sealed class NoVideoNotice : Component
{
    private const float FadeSeconds = 0.5f;
    private const float StaySeconds = 3;

    private Tween? showing;

    public void Show()
    {
        showing?.Kill();
        Owner.SetActive(true);
        var group = Require<GroupAlpha>();

        // In real time, since the pages that show it may have stopped the game's.
        showing = Tween.Sequence(this).Then(group.TweenAlpha(1, FadeSeconds)).ThenWait(StaySeconds).Then(group.TweenAlpha(0, FadeSeconds))
            .InRealTime().OnComplete(() => Owner.SetActive(false));
    }
}
