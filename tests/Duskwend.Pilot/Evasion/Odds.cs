namespace Duskwend.Pilot;

/// <summary>Where the player can get to before the ghost could, as things stand at one moment.</summary>
internal sealed class Odds
{
    /// <summary>Her reach, and a little for the corners that the grid cuts.</summary>
    private const float Reach = LadyGhost.KillDistance + 0.35f;

    /// <summary>The walk lost on each of the two rows of cells under a shut door.</summary>
    private const float DoorToll = 0.8f;

    private readonly FloorGrid grid;
    private readonly float[] toll;
    private readonly float[] hers;
    private readonly float[] ours;
    private readonly int[] before;
    private readonly Func<float, float> herSeconds;
    private readonly float ourSpeed;
    private readonly float lateBy;

    private Odds(FloorGrid grid, float[] toll, float[] hers, Func<float, float> herSeconds, int player, float ourSpeed, float lateBy)
    {
        (this.grid, this.toll, this.hers, this.herSeconds, this.ourSpeed, this.lateBy) = (grid, toll, hers, herSeconds, ourSpeed, lateBy);
        Gap = hers[player];

        // A player who is already too close may still walk straight away from her.
        (ours, before) =
            grid.Spread(player, toll, (cell, walked) => Lead(cell, walked) > 0 || (lateBy == 0 && hers[cell] > Gap + walked * 0.7f));
    }

    public static Odds Between(
        FloorGrid grid, IEnumerable<DoorProp> doors, int ghost, Func<float, float> herSeconds, int player, float ourSpeed)
    {
        var toll = new float[grid.Count];
        foreach (var door in doors.Where(door => !door.isOpen))
        {
            foreach (var cell in grid.Near(door.Transform.Position, 0.6f))
            {
                if (MathF.Abs(Vector3.Dot(grid[cell] - door.Transform.Position, door.Transform.Forward)) < 0.25f)
                    toll[cell] = door.isLock || door.locking ? float.PositiveInfinity : DoorToll;
            }
        }
        return new Odds(grid, toll, grid.Spread(ghost, toll).Distances, herSeconds, player, ourSpeed, lateBy: 0);
    }

    /// <summary>The length of her way to the player.</summary>
    public float Gap { get; }

    /// <summary>The seconds that the player would have in hand on arriving; negative if there is no safe way.</summary>
    public float Lead(int cell) => float.IsFinite(ours[cell]) ? Lead(cell, ours[cell]) : float.NegativeInfinity;

    public float Walk(int cell) => ours[cell];

    /// <summary>The length of her way to a cell.</summary>
    public float Distance(int cell) => hers[cell];

    /// <summary>The odds for a player who has gone to a cell and stayed there a while.</summary>
    public Odds After(int cell, float seconds) =>
        new(grid, toll, hers, herSeconds, cell, ourSpeed, lateBy + ours[cell] / ourSpeed + seconds);

    /// <summary>A point a few steps along the safe way to a cell.</summary>
    public Vector3 Towards(int cell)
    {
        while (ours[cell] > 2.6f && ours[before[cell]] > 1)
            cell = before[cell];
        return grid[cell];
    }

    private float Lead(int cell, float walked) => herSeconds(hers[cell] - Reach) - walked / ourSpeed - lateBy;
}
