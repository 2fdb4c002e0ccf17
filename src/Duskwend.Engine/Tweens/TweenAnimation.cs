namespace Duskwend.Engine;

public enum TweenedProperty
{
    LocalPosition,

    /// <summary>Local Euler angles, which may go past a full turn.</summary>
    LocalAngles,
    Scale,

    /// <summary>The opacity of the object's group or, without one, of its graphic; the value's x.</summary>
    Alpha,
}

/// <summary>A tween set up in a template, between its object's resting state and one other: a door's swing, a button's pulse.</summary>
public sealed class TweenAnimation : Component
{
    private Tween? tween;
    private Vector3? rest;

    [Saved] public TweenedProperty Property { get; set; }

    [Saved] public Vector3 Value { get; set; }

    /// <summary>The value is added to the resting state.</summary>
    [Saved] public bool IsRelative { get; set; }

    [Saved] public float Duration { get; set; } = 1;

    [Saved] public Ease Ease { get; set; } = Ease.OutQuad;

    /// <summary>The number of passes, or <see cref="Tween.Forever"/>.</summary>
    [Saved] public int Loops { get; set; } = 1;

    [Saved] public LoopMode LoopMode { get; set; }

    [Saved] public bool InRealTime { get; set; }

    [Saved] public bool PlayOnStart { get; set; }

    [Saved] public MethodCall? Completed { get; set; }

    [Saved] public MethodCall? Rewound { get; set; }

    /// <summary>Raised on reaching either end.</summary>
    public event Action? Rested;

    private Tween Live => tween is { IsAlive: true } ? tween : tween = Make();

    public void PlayForwards() => Live.PlayForwards();

    public void PlayBackwards() => Live.PlayBackwards();

    public void Restart() => Live.Restart();

    public void Pause() => tween?.Pause();

    public void Complete() => Live.Complete();

    protected override void Created()
    {
        if (PlayOnStart && tween == null)
            PlayForwards();
    }

    private Tween Make()
    {
        var from = rest ??= Read();
        var to = IsRelative ? from + Value : Value;
        Write(from);
        var made = Tween.To(this, () => from, Write, to, Duration)
            .Eased(Ease).Looped(Loops, LoopMode).InRealTime(InRealTime).KeptAlive()
            .OnComplete(() => Rest(Completed)).OnRewind(() => Rest(Rewound));
        made.Pause();
        return made;
    }

    private Vector3 Read() => Property switch
    {
        TweenedProperty.LocalPosition => Transform.LocalPosition,
        TweenedProperty.LocalAngles => SignedAngles(Transform.LocalEulerAngles),
        TweenedProperty.Scale => Transform.LocalScale,
        _ => new Vector3(Get<IFadeable>()?.Alpha ?? Get<ITinted>()?.Color.A ?? 1),
    };

    private void Write(Vector3 value)
    {
        switch (Property)
        {
            case TweenedProperty.LocalPosition:
                Transform.LocalPosition = value;
                break;
            case TweenedProperty.LocalAngles:
                Transform.LocalEulerAngles = value;
                break;
            case TweenedProperty.Scale:
                Transform.LocalScale = value;
                break;
            case TweenedProperty.Alpha when Get<IFadeable>() is { } group:
                group.Alpha = value.X;
                break;
            case TweenedProperty.Alpha when Get<ITinted>() is { } graphic:
                graphic.Color = graphic.Color.WithAlpha(value.X);
                break;
        }
    }

    private static Vector3 SignedAngles(Vector3 angles) =>
        new(Maths.DeltaAngle(0, angles.X), Maths.DeltaAngle(0, angles.Y), Maths.DeltaAngle(0, angles.Z));

    private void Rest(MethodCall? call)
    {
        call?.Invoke();
        Rested?.Invoke();
    }
}
