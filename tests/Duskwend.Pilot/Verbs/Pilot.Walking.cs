namespace Duskwend.Pilot;

/// <summary>How a walk ended.</summary>
public enum WalkEnd
{
    Arrived,

    /// <summary>What the walker was watching for came to hold.</summary>
    Interrupted,
    Caught,
    LockedOut,
    NoWay,
    Stuck,
}

public sealed partial class Pilot
{
    private const float CornerReach = 0.1f;
    private const int FramesPerPlan = 45;
    private const int MostSetbacks = 8;

    private readonly NavigationPath way = new();

    /// <summary>Walks to a point on or above a floor, opening the doors on the way.</summary>
    public Pilot WalkTo(Vector3 point, float within = 0.2f)
    {
        Step($"walk to {point:F1}");
        var end = TryWalkTo(point, within);
        return end == WalkEnd.Arrived
            ? this
            : Fail($"the walk to {point:F1} ended as {end}; in the way: {way.Blocker?.Owner.Path ?? "no door"}");
    }

    /// <summary>Walks to a spot and faces its way.</summary>
    public Pilot WalkTo(Pose spot) => WalkTo(spot.Position).Face(spot.Rotation.EulerAngles.Y);

    /// <summary>
    /// As <see cref="WalkTo(Vector3, float)"/>, but says how it ended, and stops early once <paramref name="until"/> holds.
    /// </summary>
    public WalkEnd TryWalkTo(Vector3 point, float within = 0.2f, Func<bool>? until = null)
    {
        until ??= static () => false;
        var shortest = float.MaxValue;
        for (var setbacks = 0; setbacks < MostSetbacks;)
        {
            if (Obstruction(until) is { } end)
                return end;

            if (!Navigation.FindPath(Feet, point, way))
            {
                if (!TakeLadderTowards(point, until))
                    return Obstruction(until) ?? WalkEnd.NoWay;

                setbacks++;
                continue;
            }

            if (way.Blocker is null && way.Length <= within)
                return WalkEnd.Arrived;

            if (way.Blocker?.Owner.GetInParents<DoorProp>() is { } door && way.LengthBetween(0, way.BlockedAt) < 1)
            {
                if (!door.isOpen && (door.isLock || door.locking))
                    return WalkEnd.LockedOut;

                PassDoor(door);
                setbacks++;
                continue;
            }

            // Progress is measured by what is left, so that neither a wall nor a dither between two ways can hold the walk for ever.
            var left = way.Length;
            if (left < shortest - 0.05f)
            {
                (shortest, setbacks) = (left, 0);
            }
            else
            {
                Sidestep(++setbacks);
                shortest = left;
            }

            FollowWay(within, until);
        }

        return WalkEnd.Stuck;
    }

    /// <summary>Holds a key for as long as it takes, and no longer than the time given.</summary>
    public Pilot HoldUntil(Key key, Func<bool> condition, float seconds)
    {
        Hold(key).TryWaitUntil(condition, seconds);
        return Release(key).Frames();
    }

    /// <summary>Fails if the player is in the level but nowhere near a floor that can be walked on.</summary>
    public void KeepInsideTheHouse()
    {
        if (IsInLevel && HasControl && !Role.ContainBuff(BuffID.Hiding) && Rooms.At(Role.Transform.Position) is null
            && !Role.onLadder && Navigation.Surface?.NearestPoint(Role.Transform.Position, range: 0.6f) is null)
        {
            Fail("the player has left the house");
        }
    }

    private WalkEnd? Obstruction(Func<bool> until)
    {
        for (var deadline = PlayedSeconds + 90; !until(); TryWaitForControl(0.1f))
        {
            if (IsCaught)
                return WalkEnd.Caught;

            if (PlayedSeconds > deadline)
                return WalkEnd.Stuck;

            if (HasControl)
                return null;
        }

        return WalkEnd.Interrupted;
    }

    /// <summary>Walks the next stretch of the planned way. The key stays down from one stretch to the next.</summary>
    private void FollowWay(float within, Func<bool> until)
    {
        var last = way.Blocker?.Owner.GetInParents<DoorProp>() is null ? way.Corners.Count - 1 : way.BlockedAt;
        var corner = Math.Min(1, last);
        Hold(Key.W);
        for (var frame = 0; frame < FramesPerPlan && HasControl && !until(); frame++)
        {
            while (corner < last && ToCorner(corner).Length() < CornerReach)
                corner++;

            var reach = way.Blocker is null ? MathF.Max(0.04f, within - CornerReach) : 0.6f;
            if (corner == last && ToCorner(corner).Length() < reach)
                break;

            // A slow hand stops to turn rather than walk a wide arc into a wall.
            Aim(ToCorner(corner));
            if (MostDegreesPerSecond is not null)
                Send(AimError > 40 ? InputEvent.Up(Key.W) : InputEvent.Down(Key.W));
            Frames();
        }

        Release(Key.W);
    }

    private Vector3 ToCorner(int corner) => (way.Corners[corner] - Feet).Flat;

    private void Sidestep(int setback)
    {
        var side = setback % 2 == 0 ? Key.A : Key.D;
        Hold(Key.S).Wait(0.1f * setback).Release(Key.S).Hold(side).Wait(0.15f).Release(side);
    }

    private void PassDoor(DoorProp door)
    {
        if (!door.isOpen && !door.inActivity && !TryPress(door))
            Hold(Key.S).Wait(0.2f).Release(Key.S);

        TryWaitUntil(() => !door.inActivity, 5);
        Wait(0.1f);
    }

    /// <summary>The walkable surface ends at the ladder, so it is climbed by hand.</summary>
    private bool TakeLadderTowards(Vector3 point, Func<bool> until)
    {
        var foot = Spots.Underpass.LadderFoot;
        var top = foot.TransformPoint(new Vector3(0, Storey.Height, 1.6f));
        var isUp = Navigation.FindPath(top, point, way);
        var (from, to) = isUp ? (foot.Position, top) : (top, foot.Position);
        if (!Navigation.FindPath(to, point, way) || !Navigation.FindPath(Feet, from, way)
            || TryWalkTo(from, until: until) != WalkEnd.Arrived)
        {
            return false;
        }

        Step(isUp ? "climb the ladder" : "climb down the ladder");
        Aim((to - from).Flat.Normalized + (isUp ? Vector3.Zero : Vector3.Down));
        HoldUntil(Key.W, () => until() || !HasControl || (MathF.Abs(Feet.Y - to.Y) < 0.05f && Role.characterController.IsGrounded), 15);
        return true;
    }
}
