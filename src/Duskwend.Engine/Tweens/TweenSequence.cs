/*
 * Keeps steps with their start times and plays them from its own progress. Then and With lengthen
 * Duration and mark the step as nested, which makes the player leave it alone. Apply turns
 * progress into a time and seeks the steps that are due, in reverse order when progress falls.
 */
namespace Duskwend.Engine;

/// <summary>Tweens, pauses and calls laid one after another and played as one tween.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(float Start, Tween Tween)> steps = [];
    private float lastStepStart;
    private float lastProgress;

    internal TweenSequence(Component? target) : base(target, 0) => Eased(Ease.Linear);

    /// <summary>Adds a tween after everything so far; its own delay counts from there.</summary>
    public TweenSequence Then(Tween tween)
    {
        lastStepStart = Duration;
        return With(tween);
    }

    /// <summary>Adds a tween alongside the last one.</summary>
    public TweenSequence With(Tween tween)
    {
        // Delay and length are read here, so set them before adding. After a 2 s step, With a 1 s
        // tween delayed by 0.5 starts at 0.5 and Duration stays 2.
        var start = lastStepStart + tween.Delay;
        tween.IsNested = true;
        steps.Add((start, tween));
        Duration = MathF.Max(Duration, start + tween.TotalDuration);
        if (Target == null && tween.Target != null)
            WithTarget(tween.Target);

        return this;
    }

    public TweenSequence ThenWait(float seconds) => Then(Value(0, 0, seconds, static _ => { }));

    /// <summary>
    /// Has no length, so it completes on the first forward seek; playing backwards does not call
    /// it.
    /// </summary>
    public TweenSequence ThenCall(Action action) => Then(Value(0, 0, 0, static _ => { }).OnComplete(action));

    private protected override void Begin()
    {
    }

    private protected override void Apply(float progress)
    {
        // At the end, time passes any finite step's end, whatever the rounding.
        var time = progress >= 1 ? float.MaxValue : Shape(progress) * Duration;
        var isBackwards = progress < lastProgress;
        lastProgress = progress;
        for (var i = 0; i < steps.Count && IsAlive; i++)
        {
            // Going back, the earliest step writes last, so its start value wins where steps share
            // a property.
            var (start, step) = steps[isBackwards ? steps.Count - 1 - i : i];
            var isDue = isBackwards ? step.HasBegun && time <= start + step.TotalDuration : time >= start && !step.IsComplete;
            if (isDue && step.IsAlive && !step.HasLostTarget)
                step.Seek(time - start, isBackwards);
        }
    }
}
