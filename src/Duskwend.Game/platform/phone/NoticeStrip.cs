/*
 * Takes a queued notice once the last one has run out, and derives both visibility and fade from
 * one countdown, secondsLeft.
 */
namespace Duskwend.Game;

/// <summary>Shows the waiting <see cref="Notices"/> one at a time, over everything and without stopping the game.</summary>
public sealed class NoticeStrip : Component
{
    private const float ShownSeconds = 4.5f;
    private const float FadeSeconds = 0.3f;

    private float secondsLeft;

    public GroupAlpha strip = null!;
    public Text text = null!;

    protected override void Tick()
    {
        secondsLeft -= Time.RealDelta;
        var texts = LanguageController.Instance;
        // The queue is tried last, so a notice stays in it until the texts are loaded.
        if (secondsLeft <= 0 && texts.language.Count > 0 && Notices.Instance.Waiting.TryDequeue(out var notice))
        {
            text.Value = string.Format(texts.GetContent(notice.TextId), notice.Detail);
            secondsLeft = ShownSeconds;
        }

        strip.Owner.SetActive(secondsLeft > 0);
        // Fades in and out alike: 0.15 s after the start or before the end, 0.15 / 0.3 gives half
        // strength.
        strip.Alpha = Maths.Clamp01(MathF.Min(secondsLeft, ShownSeconds - secondsLeft) / FadeSeconds);
    }
}
