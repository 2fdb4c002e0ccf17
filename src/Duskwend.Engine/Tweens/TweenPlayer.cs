/*
 * Holds the tweens that the Tween constructor registers and advances them in Run. Killing only
 * marks a tween dead; the sweep that ends Run takes it off the list, so indexes stay valid while
 * callbacks run. A tween made during Run is reached in the same walk but waits, since its birth
 * frame is the current one.
 */
namespace Duskwend.Engine;

/// <summary>Moves every live tween on, once a frame.</summary>
public sealed class TweenPlayer : IFrameStage
{
    private readonly List<Tween> tweens = [];

    public FramePhase Phase => FramePhase.Tweens;

    public int PlayingCount => tweens.Count(tween => tween.IsPlaying && !tween.IsNested && !tween.HasLostTarget);

    public void Run()
    {
        // Callbacks make and kill tweens, so the list only grows while it is walked and is swept afterwards.
        for (var i = 0; i < tweens.Count; i++)
        {
            var tween = tweens[i];
            if (tween.HasLostTarget)
                tween.Kill();
            else if (tween.IsPlaying && !tween.IsNested && tween.BirthFrame != Time.Frame)
                Advance(tween);
        }

        // Nested steps leave too, as their sequence holds and moves them.
        tweens.RemoveAll(static tween => !tween.IsAlive || tween.IsNested);
    }

    internal void Add(Tween tween) => tweens.Add(tween);

    internal void Kill(object idOrTarget, bool complete)
    {
        // The count is fixed first, so tweens made by completion callbacks are spared.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            if (!tween.IsNested && (idOrTarget.Equals(tween.Id) || ReferenceEquals(idOrTarget, tween.Target)))
                tween.Kill(complete);
        }
    }

    private static void Advance(Tween tween)
    {
        try
        {
            tween.Advance();
        }
        catch (Exception exception)
        {
            // Killed without completing, so a throwing tween fails once and the rest play on.
            tween.Kill();
            Log.Fault(exception, tween.Target?.Owner);
        }
    }
}
