namespace Duskwend.Engine;

/// <summary>Pitches its object to the slope that its parent is travelling over, so that a long body lies along the stairs.</summary>
public sealed class SlopeLean : Component
{
    /// <summary>The slope is taken over steps of this length; longer ones than <see cref="LongestStep"/> were not walked.</summary>
    private const float Step = 0.15f;
    private const float LongestStep = 1;
    private const float SteepestDegrees = 38;
    private const float DegreesPerSecond = 140;

    private Vector3 lastPosition;

    /// <summary>The way uphill, as long as the rise for each metre.</summary>
    private Vector3 uphill;
    private float pitch;

    protected override void Enabled() => (lastPosition, uphill) = (Transform.Position, Vector3.Zero);

    protected override void Tick()
    {
        var moved = Transform.Position - lastPosition;
        if (moved.Flat.Length() is > Step and var run)
        {
            uphill = run < LongestStep ? moved.Flat * moved.Y / (run * run) : Vector3.Zero;
            lastPosition = Transform.Position;
        }

        var slope = float.RadiansToDegrees(MathF.Atan(Vector3.Dot(uphill, Transform.Parent!.Forward)));
        var leaned = Maths.MoveTowards(pitch, Math.Clamp(-slope, -SteepestDegrees, SteepestDegrees), DegreesPerSecond * Time.Delta);
        if (leaned != pitch)
            Transform.LocalEulerAngles = new Vector3(pitch = leaned, 0, 0);
    }
}
