namespace Duskwend.Pilot;

/// <summary>
/// One time that she caught the newcomer: where, at which step of the night, and how long before it the approach was first
/// heard or seen.
/// </summary>
internal readonly record struct Catch(double Minute, string Room, Vector3 Place, double WarningSeconds, TaskLine Task)
{
    /// <summary>When it happened, in seconds of play.</summary>
    public double At { get; init; }

    public override string ToString() =>
        $"caught at {Minute:F1} min in {Room} at ({Place.X:F1}, {Place.Y:F1}, {Place.Z:F1}), at the task {Task}, warned {WarningSeconds:F1} s before";
}
