/*
 * Turns each frame's real duration into scaled time and a backlog of physics time. BeginFrame must
 * come first; then BeginPhysicsStep is called until it returns false, with EndPhysicsStep after
 * each true, because Delta holds the step's length in between.
 */
namespace Duskwend.Engine;

/// <summary>Counts frames, scaled and real time, and the physics steps that are due.</summary>
internal sealed class FrameClock
{
    /// <summary>After a stall the game moves on by no more than this, rather than leaping.</summary>
    private const float LongestFrame = 0.1f;

    private const int MostStepsAFrame = 16;

    private float frameDelta;
    private double unstepped;
    private int stepsTaken;

    public float Scale { get; set; } = 1;
    public float PhysicsStep { get; set; } = 0.02f;
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public double Elapsed { get; private set; }
    public double RealElapsed { get; private set; }
    public double SinceStart { get; private set; }
    public int Frame { get; private set; }

    public void BeginFrame(float realSeconds, float passedSeconds)
    {
        Frame++;
        SinceStart += passedSeconds;
        RealDelta = realSeconds;
        RealElapsed += realSeconds;
        Delta = frameDelta = MathF.Min(realSeconds, LongestFrame) * Scale;
        Elapsed += Delta;
        unstepped += Delta;
        stepsTaken = 0;
    }

    public bool BeginPhysicsStep()
    {
        // Time still owed after 16 steps is dropped, so a slow frame cannot pile up work for the
        // next. At Scale 4, a 0.1 s frame owes 20 steps of 0.02: 16 run and four are lost.
        if (PhysicsStep <= 0 || stepsTaken == MostStepsAFrame)
            unstepped = 0;
        if (PhysicsStep <= 0 || Scale <= 0 || unstepped < PhysicsStep)
            return false;
        unstepped -= PhysicsStep;
        stepsTaken++;
        Delta = PhysicsStep;
        return true;
    }

    public void EndPhysicsStep() => Delta = frameDelta;
}
