namespace Duskwend.Engine;

/// <summary>Something that happens at one moment of a <see cref="Timeline"/>.</summary>
[Saved]
public abstract class TimelineCue
{
    [Saved] public float Time { get; set; }

    public abstract void Fire();

    /// <summary>The timeline was stopped after this cue had fired.</summary>
    public virtual void Cancel()
    {
    }
}

/// <summary>Calls into game code.</summary>
[Saved]
public sealed class SignalCue : TimelineCue
{
    [Saved] public MethodCall Call { get; set; } = null!;

    public override void Fire() => Call.Invoke();
}

[Saved]
public sealed class SoundCue : TimelineCue
{
    [Saved] public SoundSource Source { get; set; } = null!;

    public override void Fire() => Source.Play();

    public override void Cancel() => Source.Stop();
}

/// <summary>Has an actor play one of its states.</summary>
[Saved]
public sealed class StateCue : TimelineCue
{
    [Saved] public Animator Actor { get; set; } = null!;

    [Saved] public string State { get; set; } = "";

    [Saved] public float BlendSeconds { get; set; }

    public override void Fire()
    {
        if (BlendSeconds > 0)
            Actor.CrossFadeSeconds(State, BlendSeconds);
        else
            Actor.Play(State);
    }
}
