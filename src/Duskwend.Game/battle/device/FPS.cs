/*
 * Each fixed update is counted, and once more than half a second of real time has passed the count
 * becomes a rate and starts again. The constructor subscribes the counter to GamePlay, so creating
 * the object is enough to start it.
 */
namespace Duskwend.Game;

/// <summary>Measures physics steps a second, and whether the device has been keeping up.</summary>
public sealed class FPS
{
    public const float updateInterval = 0.5f;
    public const int targetFps = 60;
    public const int targetReachingCount = 5;
    public const int minFps = 30;

    private double lastInterval = Time.RealElapsed;
    private int frames;
    private int reachingCount;

    public FPS()
    {
        Screen.TargetFrameRate = targetFps;
        GamePlay.Instance.OnGameFixUpdate += CountStep;
    }

    public float fps { get; private set; }

    /// <summary>
    /// Needs five good measurements in a row, so at least 2.5 seconds.
    /// </summary>
    public bool IsReachRandom => reachingCount >= targetReachingCount;

    private void CountStep()
    {
        frames++;
        var elapsed = Time.RealElapsed - lastInterval;
        if (elapsed > updateInterval)
        {
            // Dividing by the real length allows for a late step: 27 steps in 0.54 seconds give
            // 50.
            fps = (float)(frames / elapsed);
            frames = 0;
            lastInterval = Time.RealElapsed;
            // A single rate below 30 throws away the whole run.
            reachingCount = fps >= minFps ? reachingCount + 1 : 0;
        }
    }
}
