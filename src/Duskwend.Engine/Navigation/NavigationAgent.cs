namespace Duskwend.Engine;

/// <summary>
/// Walks its object, whose origin is at its feet, to a destination. It turns before it strides, so it never slides sideways.
/// </summary>
public sealed class NavigationAgent : Component
{
    private const float SurfaceRange = 1.2f;

    // A chaser names a new destination every frame; searching that often would buy nothing.
    private const float ReplanInterval = 0.25f;
    private const float SameGoalDistance = 1;

    public float Speed = 1;
    public float Acceleration = 8;

    /// <summary>Degrees a second.</summary>
    public float AngularSpeed = 360;

    public float StoppingDistance;

    private readonly NavigationPath path = new();
    private int nextCorner;
    private Vector3 plannedGoal;
    private int plannedVersion;
    private float plannedAt = float.NegativeInfinity;
    private Vector3? knownPosition;

    /// <summary>Holds the agent where it is; it keeps its destination.</summary>
    public bool IsStopped { get; set; }

    public Vector3? Destination { get; private set; }

    /// <summary>Metres a second over the ground in the last frame.</summary>
    public float CurrentSpeed { get; private set; }

    public bool IsOnSurface => Navigation.Surface?.NearestPoint(Transform.Position, SurfaceRange) is not null;

    /// <summary>The first obstacle on the way ahead.</summary>
    public NavigationObstacle? Blocker => Destination is null ? null : path.Blocker;

    /// <summary>How far there is still to walk: to the destination, or to the sealed obstacle that bars the way to it.</summary>
    public float RemainingDistance => DistanceTo(Blocker is { IsSealed: false } ? path.Corners.Count - 1 : path.BlockedAt);

    /// <summary>How far the agent can walk before it meets its <see cref="Blocker"/>.</summary>
    public float FreeDistance => DistanceTo(path.BlockedAt);

    public void SetDestination(Vector3 destination)
    {
        Destination = destination;
        if (NoticeBeingMoved() || Vector3.Distance(destination, plannedGoal) > SameGoalDistance || IsReplanDue())
            Plan(destination);
    }

    public void ClearDestination() => Destination = null;

    protected override void Enabled() => Navigation.Current.Add(this);

    protected override void Disabled()
    {
        CurrentSpeed = 0;
        Navigation.Current.Remove(this);
    }

    internal void Advance(float seconds)
    {
        if (seconds <= 0)
            return;

        var wasMoved = NoticeBeingMoved();
        if (Destination is { } destination && (wasMoved || IsReplanDue()))
            Plan(destination);

        var room = Math.Min(FreeDistance, RemainingDistance - StoppingDistance + 0.001f);
        if (IsStopped || Destination is null || RemainingDistance <= StoppingDistance)
        {
            CurrentSpeed = 0;
            return;
        }

        var facing = TurnAlongPath(seconds);
        var wanted = Speed * Maths.Clamp01(Maths.InverseLerp(100, 25, facing));
        CurrentSpeed = Math.Min(Maths.MoveTowards(CurrentSpeed, wanted, Acceleration * seconds), room / seconds);
        Stride(CurrentSpeed * seconds);
    }

    private float DistanceTo(int corner) => Destination is null || nextCorner > corner
        ? 0
        : (path.Corners[nextCorner] - Transform.Position).Flat.Length() + path.LengthBetween(nextCorner, corner);

    private bool IsReplanDue() =>
        (plannedVersion != Navigation.Current.Version || plannedGoal != Destination) && Time.Elapsed - plannedAt >= ReplanInterval;

    /// <summary>When something else has placed the object, sets it down on the floor there and forgets the way it was going.</summary>
    private bool NoticeBeingMoved()
    {
        var position = Transform.Position;
        if (position == knownPosition)
            return false;

        if (Navigation.Surface?.NearestPoint(position, range: 0.4f) is { } floor)
            Transform.Position = position.WithY(floor.Y);

        knownPosition = Transform.Position;
        plannedGoal = new Vector3(float.MaxValue);
        return true;
    }

    private void Plan(Vector3 destination)
    {
        Navigation.FindPath(Transform.Position, destination, path);
        (plannedGoal, plannedVersion, plannedAt) = (destination, Navigation.Current.Version, Time.Elapsed);
        nextCorner = path.Corners.Count > 0 && (path.Corners[0] - Transform.Position).Flat.Length() < 0.01f ? 1 : 0;
    }

    /// <summary>
    /// Turns towards a point a little way along the path, which rounds its corners, and returns the degrees left to turn.
    /// </summary>
    private float TurnAlongPath(float seconds)
    {
        const float lookAhead = 0.45f;
        var aim = Transform.Position;
        var left = lookAhead;
        for (var corner = nextCorner; corner < path.Corners.Count && left > 0; corner++)
        {
            var next = Vector3.MoveTowards(aim, path.Corners[corner], left);
            left -= Vector3.Distance(aim, path.Corners[corner]);
            aim = next;
        }

        var heading = (aim - Transform.Position).Flat;
        if (heading.Length() < 0.05f)
            return 0;

        Transform.Rotation = Quaternion.RotateTowards(Transform.Rotation, Quaternion.Look(heading), AngularSpeed * seconds);
        return Vector3.Angle(Transform.Forward.Flat, heading);
    }

    private void Stride(float distance)
    {
        var position = Transform.Position;
        while (nextCorner <= path.BlockedAt)
        {
            var corner = path.Corners[nextCorner];
            var gap = (corner - position).Flat.Length();
            if (gap > distance + 1e-4f)
            {
                position = Vector3.Lerp(position, corner, distance / gap);
                break;
            }

            position = corner;
            distance = Math.Max(0, distance - gap);
            nextCorner++;
        }

        Transform.Position = position.WithY(Navigation.Surface?.NearestPoint(position, range: 0.2f)?.Y ?? position.Y);
        knownPosition = Transform.Position;
    }
}
