/*
 * Keeps a list of actions with the scaled time each falls due, and fires the due ones once a
 * frame. Cancelled and fired entries only lose their action; the sweep at the end of the run
 * removes them, so indexes hold while actions add or cancel calls.
 */
namespace Duskwend.Engine;

/// <summary>Calls that wait for scaled time. They fire on a hidden object and die with a destroyed one.</summary>
public sealed class DelayedCalls : IFrameStage
{
    private readonly List<Call> calls = [];
    private readonly FrameClock clock = Runtime.Current.Clock;

    public FramePhase Phase => FramePhase.Routines;

    public int Count => calls.Count(call => call.IsPending);

    public void Run()
    {
        // The count is taken first, so a call added by an action waits for the next run, even with
        // a delay of zero.
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            var call = calls[i];
            if (!call.IsPending || clock.Elapsed < call.DueAt)
                continue;
            calls[i] = call with { Action = null };
            Log.Guard(call.Action, call.Owner.Owner);
        }
        calls.RemoveAll(static call => !call.IsPending);
    }

    internal void Add(Component owner, Action action, float seconds) => calls.Add(new Call(owner, action, clock.Elapsed + seconds));

    internal void Cancel(Component owner, Action? action)
    {
        for (var i = 0; i < calls.Count; i++)
        {
            if (calls[i].Owner == owner && (action is null || calls[i].Action == action))
                calls[i] = calls[i] with { Action = null };
        }
    }

    private readonly record struct Call(Component Owner, Action? Action, double DueAt)
    {
        public bool IsPending => Action is not null && Owner.Exists();
    }
}
