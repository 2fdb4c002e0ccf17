/*
 * Drives an enumerator across frames, resumed by the scheduler at set moments of the frame. A
 * resume checks whether the current wait is over, then steps the code until it yields something to
 * wait for, which is recorded for the next check. Nested enumerators sit on a stack, the innermost
 * on top. An exception ends the routine and is logged, so it does not reach the scheduler.
 */
using System.Collections;

namespace Duskwend.Engine;

/// <summary>A piece of code that runs over many frames.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> steps = [];
    /// <summary>
    /// Compared with the owner's present count, so hiding the object ends the routine even if it is
    /// shown again before the next resume.
    /// </summary>
    private readonly int timesHiddenAtStart;
    private bool isOver;
    private WaitKind waitingFor;
    private int pausedInFrame;
    private double dueAt;
    private Func<bool>? condition;
    private Routine? awaited;

    internal Routine(Component owner, IEnumerator first)
    {
        Owner = owner;
        timesHiddenAtStart = owner.Owner.TimesHidden;
        isOver = !owner.Owner.IsActive;
        steps.Push(first);
    }

    /// <summary>Whether it has ended, failed or been stopped, or its object has been hidden since it began.</summary>
    public bool IsDone => isOver || Owner.IsDestroyed || Owner.Owner.TimesHidden != timesHiddenAtStart;

    internal Component Owner { get; }

    public void Stop() => isOver = true;

    /// <summary>Goes on if the wait is over. <paramref name="moment"/> is the point of the frame that has been reached.</summary>
    internal void Resume(WaitKind moment, FrameClock clock, bool isFirstStep = false)
    {
        try
        {
            if (!IsDone && (isFirstStep || IsDue(moment, clock)))
                Step(clock);
        }
        catch (Exception exception)
        {
            isOver = true;
            Log.Fault(exception, Owner.Owner);
        }
    }

    private bool IsDue(WaitKind moment, FrameClock clock)
    {
        // Physics and end-of-frame moments wake only the waits of their own kind; the waits below
        // are tested at the NextFrame moment.
        if (moment != WaitKind.NextFrame)
            return waitingFor == moment;
        // A routine that paused in this frame is held back, so one started before the scheduler's
        // run does not step twice.
        return pausedInFrame != clock.Frame && waitingFor switch
        {
            WaitKind.NextFrame => true,
            WaitKind.ScaledTime => clock.Elapsed >= dueAt,
            WaitKind.RealTime => clock.RealElapsed >= dueAt,
            WaitKind.Condition => condition!(),
            WaitKind.OtherRoutine => awaited!.IsDone,
            _ => false,
        };
    }

    /// <summary>
    /// Entering or leaving a nested enumerator costs no frame: the loop goes straight on with the
    /// new top until something else is yielded.
    /// </summary>
    private void Step(FrameClock clock)
    {
        while (!IsDone)
        {
            var top = steps.Peek();
            if (!top.MoveNext())
            {
                steps.Pop();
                isOver |= steps.Count == 0;
            }
            else if (top.Current is IEnumerator inner)
            {
                steps.Push(inner);
            }
            else
            {
                Pause(top.Current, clock);
                return;
            }
        }
    }

    private void Pause(object? yielded, FrameClock clock)
    {
        var wait = yielded as Wait;
        awaited = yielded as Routine;
        waitingFor = wait?.Kind ?? (awaited is null ? WaitKind.NextFrame : WaitKind.OtherRoutine);
        condition = wait?.Condition;
        // Two seconds yielded at 10 fall due at 12, on the clock that the wait is later tested
        // against.
        dueAt = (waitingFor == WaitKind.RealTime ? clock.RealElapsed : clock.Elapsed) + (wait?.Duration ?? 0);
        pausedInFrame = clock.Frame;
    }
}
