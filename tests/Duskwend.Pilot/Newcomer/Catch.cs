namespace Duskwend.Pilot;

/// <summary>One time that she caught the newcomer: where, and how long before it the approach was first heard or seen.</summary>
internal readonly record struct Catch(double Minute, string Room, Vector3 Place, double WarningSeconds)
{
    public override string ToString() =>
        $"caught at {Minute:F1} min in {Room} at ({Place.X:F1}, {Place.Y:F1}, {Place.Z:F1}), warned {WarningSeconds:F1} s before";
}
