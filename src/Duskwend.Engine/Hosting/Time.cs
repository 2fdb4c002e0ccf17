namespace Duskwend.Engine;

/// <summary>The current run's clocks, in seconds.</summary>
public static class Time
{
    /// <summary>Scaled time since the last frame; inside a physics step, the step's length.</summary>
    public static float Delta => Clock.Delta;

    public static float RealDelta => Clock.RealDelta;

    /// <summary>Scaled time since the run began.</summary>
    public static float Elapsed => (float)Clock.Elapsed;

    /// <summary>Real time of the frames that ran, which stands still while the host holds the game.</summary>
    public static float RealElapsed => (float)Clock.RealElapsed;

    /// <summary>Real time since the run began, held game or not: for clocks that the world outside keeps.</summary>
    public static double SinceStart => Clock.SinceStart;

    public static int Frame => Clock.Frame;

    /// <summary>The host's local date and time.</summary>
    public static DateTime Now => Runtime.Current.Host.Clock();

    /// <summary>How fast scaled time runs, from the next frame on. At 0 frames go on and physics stands still.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = MathF.Max(0, value);
    }

    /// <summary>The scaled time that one physics step covers. At 0 there are no steps.</summary>
    public static float PhysicsStep
    {
        get => Clock.PhysicsStep;
        set => Clock.PhysicsStep = value;
    }

    private static FrameClock Clock => Runtime.Current.Clock;
}
