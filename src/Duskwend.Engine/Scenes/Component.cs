using System.Collections;

namespace Duskwend.Engine;

/// <summary>A piece of behaviour or data on a <see cref="SceneObject"/>.</summary>
public abstract class Component
{
    private bool isCreated;
    private bool isStarted;

    public SceneObject Owner { get; internal set; } = null!;

    public Transform Transform => Owner.Transform;

    /// <summary>The component's own switch. It runs when this is on and its object is active.</summary>
    [Saved]
    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            if (isCreated)
                Refresh();
        }
    } = true;

    /// <summary>Whether the component is between its <see cref="Enabled"/> and its <see cref="Disabled"/>.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsDestroyed { get; private set; }

    internal bool IsTicking => IsRunning && isStarted;

    /// <summary>The hook lists that hold this component, as bits of <see cref="Hooks"/>.</summary>
    internal Hooks Listed { get; set; }

    public T? Get<T>() where T : class => Owner.Get<T>();

    public T Require<T>() where T : class => Owner.Require<T>();

    /// <summary>Removes this component, and only it, at the end of the frame.</summary>
    public void Destroy() => Runtime.Current.World.Doom(this);

    /// <summary>Removes it at once; for drafts, which have no frame to wait for.</summary>
    public void DestroyNow() => Owner.Remove(this);

    /// <summary>Runs a routine's first step now and the rest over frames, until it ends or the object is hidden.</summary>
    public Routine StartRoutine(IEnumerator steps) => Runtime.Current.Get<RoutineScheduler>().Start(this, steps);

    public void StopAllRoutines() => Runtime.Current.Get<RoutineScheduler>().StopAll(this);

    /// <summary>Calls once after some scaled time, even if the object is hidden by then.</summary>
    public void CallLater(Action action, float seconds) => Runtime.Current.Get<DelayedCalls>().Add(this, action, seconds);

    /// <summary>Cancels this component's delayed calls: those of one action, or all.</summary>
    public void CancelCalls(Action? action = null) => Runtime.Current.Get<DelayedCalls>().Cancel(this, action);

    public override string ToString() => $"{Owner?.Path} ({GetType().Name})";

    /// <summary>Once, when the object is first active, enabled or not. Every saved field is set.</summary>
    protected virtual void Created()
    {
    }

    protected virtual void Enabled()
    {
    }

    /// <summary>Once, before the component's first tick.</summary>
    protected virtual void Started()
    {
    }

    protected virtual void Tick()
    {
    }

    protected virtual void LateTick()
    {
    }

    protected virtual void PhysicsTick()
    {
    }

    protected virtual void FocusChanged(bool hasFocus)
    {
    }

    protected virtual void Disabled()
    {
    }

    /// <summary>Only for a component that was <see cref="Created"/>.</summary>
    protected virtual void Destroyed()
    {
    }

    /// <summary>Calls whichever hooks bring the component in line with its switch and its object.</summary>
    internal void Refresh()
    {
        if (IsDestroyed)
            return;
        if (!isCreated && Owner.IsActive)
        {
            isCreated = true;
            Call(Hooks.Created);
        }

        var shouldRun = isCreated && IsEnabled && Owner.IsActive && !IsDestroyed;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
            Runtime.Current.World.Enlist(this, needsStart: !isStarted);
        Call(shouldRun ? Hooks.Enabled : Hooks.Disabled);
    }

    internal void Start()
    {
        if (isStarted || !IsRunning)
            return;
        isStarted = true;
        Call(Hooks.Started);
    }

    internal void End()
    {
        if (IsDestroyed)
            return;
        if (IsRunning)
        {
            IsRunning = false;
            Call(Hooks.Disabled);
        }
        if (isCreated)
        {
            isCreated = false;
            Call(Hooks.Destroyed);
        }
        IsDestroyed = true;
    }

    internal void Call(Hooks hook)
    {
        try
        {
            switch (hook)
            {
                case Hooks.Tick: Tick(); break;
                case Hooks.LateTick: LateTick(); break;
                case Hooks.PhysicsTick: PhysicsTick(); break;
                case Hooks.Created: Created(); break;
                case Hooks.Enabled: Enabled(); break;
                case Hooks.Started: Started(); break;
                case Hooks.FocusChanged: FocusChanged(Input.HasFocus); break;
                case Hooks.Disabled: Disabled(); break;
                case Hooks.Destroyed: Destroyed(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Fault(exception, Owner);
        }
    }
}
