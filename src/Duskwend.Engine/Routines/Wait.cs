namespace Duskwend.Engine;

/// <summary>
/// What a routine yields to pause. It may also yield null (the next frame), a <see cref="Routine"/> or an enumerator
/// (until that has ended).
/// </summary>
public sealed class Wait
{
    private Wait(WaitKind kind, float duration = 0, Func<bool>? condition = null) =>
        (Kind, Duration, Condition) = (kind, duration, condition);

    public static Wait PhysicsStep { get; } = new(WaitKind.PhysicsStep);

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame { get; } = new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal Func<bool>? Condition { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.ScaledTime, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    /// <summary>Asks once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, condition: condition);
}

internal enum WaitKind
{
    NextFrame,
    ScaledTime,
    RealTime,
    Condition,
    OtherRoutine,
    PhysicsStep,
    EndOfFrame,
}
