/*
 * Holds routines in the order they were started and resumes them at three moments: the Routines
 * phase, after a physics step and at the end of the frame. Only the phase run removes finished
 * ones, after its loop, so indexes stay valid while routines start others.
 */
using System.Collections;

namespace Duskwend.Engine;

/// <summary>Resumes the run's routines, oldest first.</summary>
public sealed class RoutineScheduler : IFrameStage
{
    private readonly List<Routine> routines = [];
    private readonly FrameClock clock = Runtime.Current.Clock;

    public FramePhase Phase => FramePhase.Routines;

    public int Count => routines.Count(routine => !routine.IsDone);

    public void Run()
    {
        Resume(WaitKind.NextFrame);
        routines.RemoveAll(static routine => routine.IsDone);
    }

    internal Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        // Listed before its first step, so that a StopAll called within that step finds it. With
        // an inactive owner it is already done and takes no step.
        routines.Add(routine);
        routine.Resume(WaitKind.NextFrame, clock, isFirstStep: true);
        return routine;
    }

    internal void StopAll(Component owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    internal void ResumeAfterPhysicsStep() => Resume(WaitKind.PhysicsStep);

    internal void ResumeAtEndOfFrame() => Resume(WaitKind.EndOfFrame);

    private void Resume(WaitKind moment)
    {
        // Routines started on the way have just had their first step.
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].Resume(moment, clock);
    }
}
