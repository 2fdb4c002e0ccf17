namespace Duskwend.Engine;

public enum LoopMode
{
    Restart,

    /// <summary>Every second pass runs backwards.</summary>
    PingPong,
}

/// <summary>
/// A change spread over time. It starts by itself on the frame after it was made, runs on scaled time with
/// <see cref="Ease.OutQuad"/> unless told otherwise, outlives a hidden target and dies with a destroyed one.
/// </summary>
public abstract partial class Tween
{
    public const int Forever = -1;

    private Ease ease = Ease.OutQuad;
    private Curve? curve;
    private int loops = 1;
    private LoopMode loopMode;
    private bool onRealTime;
    private bool keptAlive;
    private Action? started;
    private Action? completed;
    private Action? rewound;

    private float position;
    private float waited;
    private int pass;
    private bool backwards;
    private bool paused;

    private protected Tween(Component? target, float seconds)
    {
        Target = target;
        Duration = MathF.Max(seconds, 0);
        BirthFrame = Time.Frame;
        Runtime.Current.Get<TweenPlayer>().Add(this);
    }

    public Component? Target { get; private set; }

    public object? Id { get; private set; }

    /// <summary>The seconds that one pass takes.</summary>
    public float Duration { get; private protected set; }

    public float Delay { get; private set; }

    /// <summary>False once killed; a tween kills itself on completion unless <see cref="KeptAlive"/>.</summary>
    public bool IsAlive { get; private set; } = true;

    public bool IsComplete { get; private set; }

    public bool IsPlaying => IsAlive && !paused;

    internal long BirthFrame { get; }

    internal bool HasBegun { get; private set; }

    /// <summary>A step of a sequence is moved by that sequence, not by the player.</summary>
    internal bool IsNested { get; set; }

    internal float TotalDuration => loops == Forever ? float.PositiveInfinity : Duration * loops;

    internal bool HasLostTarget => Target != null && !Target.Exists();

    public Tween Eased(Ease value)
    {
        ease = value;
        curve = null;
        return this;
    }

    /// <summary>Eases by a curve from (0, 0) to (1, 1); without one the easing stays as it is.</summary>
    public Tween Eased(Curve? value)
    {
        curve = value;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        Delay = seconds;
        return this;
    }

    public Tween Looped(int passes = Forever, LoopMode mode = LoopMode.Restart)
    {
        loops = passes < 0 ? Forever : Math.Max(passes, 1);
        loopMode = mode;
        return this;
    }

    public Tween InRealTime(bool value = true)
    {
        onRealTime = value;
        return this;
    }

    /// <summary>Labels the tween for <see cref="KillAll"/>.</summary>
    public Tween WithId(object id)
    {
        Id = id;
        return this;
    }

    /// <summary>Ties the tween's life to a component.</summary>
    public Tween WithTarget(Component target)
    {
        Target = target;
        return this;
    }

    /// <summary>Keeps the tween after it completes, so that it can be restarted or played backwards.</summary>
    public Tween KeptAlive()
    {
        keptAlive = true;
        return this;
    }

    /// <summary>Adds a callback for when the delay is over.</summary>
    public Tween OnStart(Action? action)
    {
        started += action;
        return this;
    }

    public Tween OnComplete(Action? action)
    {
        completed += action;
        return this;
    }

    /// <summary>Adds a callback for when playing backwards reaches the beginning.</summary>
    public Tween OnRewind(Action? action)
    {
        rewound += action;
        return this;
    }

    public void Pause() => paused = true;

    public void Resume() => paused = IsComplete && !backwards;

    public void PlayForwards()
    {
        backwards = false;
        paused = IsComplete;
    }

    public void PlayBackwards()
    {
        backwards = true;
        paused = position <= 0 && !IsComplete;
    }

    /// <summary>Jumps to the beginning, without callbacks, and waits there.</summary>
    public void Rewind()
    {
        if (IsAlive && HasBegun)
            Seek(0, isBackwards: true);

        waited = 0;
        paused = true;
    }

    public void Restart()
    {
        Rewind();
        PlayForwards();
    }

    /// <summary>Jumps to the end and runs the completion callbacks. An endless tween has no end and is left alone.</summary>
    public void Complete()
    {
        if (IsAlive && !IsComplete && loops != Forever && !HasLostTarget)
            Seek(TotalDuration, isBackwards: false);
    }

    public void Kill(bool complete = false)
    {
        if (complete)
            Complete();

        IsAlive = false;
    }

    internal void Advance()
    {
        var seconds = onRealTime ? Time.RealDelta : Time.Delta;
        if (backwards)
        {
            Seek(position - seconds, isBackwards: true);
            if (position <= 0)
            {
                paused = true;
                rewound?.Invoke();
            }

            return;
        }

        if (waited < Delay)
        {
            waited += seconds;
            seconds = waited - Delay;
        }

        if (seconds >= 0)
            Seek(position + seconds, isBackwards: false);
    }

    internal void Seek(float time, bool isBackwards)
    {
        if (!HasBegun)
        {
            HasBegun = true;
            started?.Invoke();
            Begin();
        }

        var atEnd = !isBackwards && time >= TotalDuration;
        position = Math.Clamp(time, 0, TotalDuration);
        var lastPass = pass;
        pass = position >= TotalDuration ? loops - 1 : Duration > 0 ? (int)(position / Duration) : 0;
        if (pass > lastPass && loopMode == LoopMode.Restart)
        {
            // The pass that has just ended is played out, so that a sequence misses none of its steps.
            Apply(1);
            Apply(0);
        }

        var progress = atEnd ? 1 : Duration > 0 ? Maths.Clamp01(position / Duration - pass) : 0;
        Apply(loopMode == LoopMode.PingPong && pass % 2 == 1 ? 1 - progress : progress);

        IsComplete = atEnd;
        if (atEnd && IsAlive)
        {
            paused = true;
            IsAlive = keptAlive || IsNested;
            completed?.Invoke();
        }
    }

    private protected float Shape(float progress) => curve?.Evaluate(progress) ?? ease.Evaluate(progress);

    /// <summary>Reads the value that the change starts from.</summary>
    private protected abstract void Begin();

    private protected abstract void Apply(float progress);
}
