using static Duskwend.Engine.WalkableSurface;

namespace Duskwend.Engine;

/// <summary>Searches one surface with A* and pulls the chain of cells straight. It reuses its memory from search to search.</summary>
internal sealed class PathFinder(WalkableSurface surface)
{
    private const float StartRange = 1.5f;
    private const float GoalRange = 4;

    // Tolls, in metres of detour. A walker goes round an open door's leaf, and right round the house before trying a sealed door.
    private const float ObstacleToll = 5;
    private const float SealedToll = 200;

    // Steps near an edge cost more, which keeps walkers off the walls and in the middle of doorways.
    private const float EdgePenalty = 0.25f;

    private readonly float[] costs = new float[surface.CellCount];
    private readonly int[] cameFrom = new int[surface.CellCount];
    private readonly int[] openedIn = new int[surface.CellCount];
    private readonly int[] closedIn = new int[surface.CellCount];
    private readonly PriorityQueue<int, float> open = new();
    private readonly List<int> chain = [];
    private readonly int[] regions = new int[surface.CellCount];
    private bool areRegionsStale = true;
    private int search;

    /// <summary>The obstacle standing on each cell.</summary>
    private NavigationObstacle?[] Blockers { get; } = new NavigationObstacle?[surface.CellCount];

    /// <summary>Lays the obstacles on the cells afresh.</summary>
    public void Block(IReadOnlyList<NavigationObstacle> obstacles)
    {
        Array.Clear(Blockers);
        foreach (var obstacle in obstacles)
            Block(obstacle);

        areRegionsStale = true;
    }

    private void Block(NavigationObstacle obstacle)
    {
        var box = obstacle.Box.Widened(surface.WalkerRadius);
        var (minX, minZ) = surface.PlaceOf(box.Bounds.Min);
        var (maxX, maxZ) = surface.PlaceOf(box.Bounds.Max);
        for (var z = minZ; z <= maxZ; z++)
        {
            for (var x = minX; x <= maxX; x++)
            {
                var (first, end) = surface.CellsAt(x, z);
                for (var cell = first; cell < end; cell++)
                {
                    var centre = surface.CentreOf(cell);
                    var isTaken = Blockers[cell] is { } other && (other.IsSealed || obstacle.IsPassable);
                    if (!isTaken && box.Pierce(centre) is var (bottom, top, _)
                        && bottom < centre.Y + 1 && top > centre.Y)
                    {
                        Blockers[cell] = obstacle;
                    }
                }
            }
        }
    }

    /// <param name="isOpenOnly">
    /// Gives up at once where every way leads through an obstacle that stops walkers, where the search would try every
    /// cell it can reach first. A way found may still lead through one, where that is much shorter.
    /// </param>
    public bool Find(Vector3 from, Vector3 to, NavigationPath path, bool isOpenOnly)
    {
        path.Clear();

        // A walker that an obstacle has closed over steps out of it by the nearest side. A goal beside one stays on its own side.
        var start = surface.NearestCell(from, StartRange, Blockers);
        var goal = surface.NearestCell(to, GoalRange, Blockers);
        if (start == NoCell || goal == NoCell || (isOpenOnly && !AreJoined(start, goal)) || !Search(start, goal))
            return false;

        var free = 0;
        while (free + 1 < chain.Count && IsOpen(chain[free + 1]))
            free++;

        path.Points.Add(surface.PointIn(start, from));
        Straighten(0, free, path);
        path.BlockedAt = path.Points.Count - 1;
        if (free < chain.Count - 1)
        {
            path.Blocker = Blockers[chain[free + 1]];
            Straighten(free, chain.Count - 1, path);
        }
        else if (free == 0)
        {
            path.Points.Add(default);
            path.BlockedAt++;
        }

        path.Points[^1] = surface.PointIn(goal, to);
        return true;
    }

    /// <summary>Whether a walker could go from one cell to the other without entering one that an obstacle stops.</summary>
    private bool AreJoined(int first, int second)
    {
        if (areRegionsStale)
        {
            areRegionsStale = false;
            MarkRegions();
        }

        return regions[first] == regions[second];
    }

    /// <summary>
    /// Numbers the stretches of open floor, so that two cells share a number when a walker could go between them without
    /// entering a stopped cell. Links are taken both ways, so two cells numbered apart have no way between them at all.
    /// </summary>
    private void MarkRegions()
    {
        for (var cell = 0; cell < regions.Length; cell++)
            regions[cell] = cell;

        for (var cell = 0; cell < regions.Length; cell++)
        {
            if (!IsOpen(cell))
                continue;

            for (var side = 0; side < 4; side++)
            {
                if (surface.Neighbour(cell, side) is var beside and not NoCell && IsOpen(beside))
                    regions[RegionOf(beside)] = RegionOf(cell);
            }
        }

        for (var cell = 0; cell < regions.Length; cell++)
            regions[cell] = IsOpen(cell) ? RegionOf(cell) : NoCell;
    }

    private bool IsOpen(int cell) => Blockers[cell] is null or { IsPassable: true };

    /// <summary>The first cell of a cell's region, shortening the chain to it on the way.</summary>
    private int RegionOf(int cell)
    {
        var root = cell;
        while (regions[root] != root)
            root = regions[root];

        while (regions[cell] != root)
        {
            var next = regions[cell];
            regions[cell] = root;
            cell = next;
        }

        return root;
    }

    private bool Search(int start, int goal)
    {
        search++;
        open.Clear();
        var target = surface.CentreOf(goal);
        Open(start, NoCell, 0, target);
        while (open.TryDequeue(out var cell, out _))
        {
            if (cell == goal)
            {
                chain.Clear();
                for (; cell != NoCell; cell = cameFrom[cell])
                    chain.Add(cell);

                chain.Reverse();
                return true;
            }

            if (closedIn[cell] != search)
            {
                closedIn[cell] = search;
                Expand(cell, target);
            }
        }

        return false;
    }

    private void Expand(int cell, Vector3 target)
    {
        for (var side = 0; side < 4; side++)
        {
            var beside = surface.Neighbour(cell, side);
            if (beside == NoCell)
                continue;

            Step(cell, beside, 1, target);
            var other = surface.Neighbour(cell, side + 1);
            var corner = surface.Neighbour(beside, side + 1);
            if (other != NoCell && corner != NoCell && Blockers[beside] is null && Blockers[other] is null)
                Step(cell, corner, 1.4142f, target);
        }
    }

    private void Step(int from, int to, float cells, Vector3 target)
    {
        if (closedIn[to] == search)
            return;

        var cost = costs[from] + cells * surface.CellSize * (1 + EdgePenalty * (AmpleClearance - surface.ClearanceOf(to)));
        if (Blockers[to] is { } blocker && blocker != Blockers[from])
            cost += blocker.IsSealed ? SealedToll : ObstacleToll;

        if (openedIn[to] != search || cost < costs[to])
            Open(to, from, cost, target);
    }

    private void Open(int cell, int from, float cost, Vector3 target)
    {
        openedIn[cell] = search;
        costs[cell] = cost;
        cameFrom[cell] = from;
        open.Enqueue(cell, cost + Vector3.Distance(surface.CentreOf(cell), target));
    }

    /// <summary>Adds the corners of a part of the chain. A short cut may not pass closer to an edge than the cells it replaces.</summary>
    private void Straighten(int first, int last, NavigationPath path)
    {
        while (first < last)
        {
            var reach = first + 1;
            var clearance = Math.Min(surface.ClearanceOf(chain[first]), surface.ClearanceOf(chain[reach]));
            while (reach < last)
            {
                clearance = Math.Min(clearance, surface.ClearanceOf(chain[reach + 1]));
                if (!IsStraightWalk(chain[first], chain[reach + 1], clearance))
                    break;

                reach++;
            }

            path.Points.Add(surface.CentreOf(chain[reach]));
            first = reach;
        }
    }

    /// <summary>Follows the links along the line between two cells, so that a floor above or below is never taken for this one.</summary>
    private bool IsStraightWalk(int from, int to, int clearance)
    {
        var (fromX, fromZ) = surface.PlaceOf(from);
        var (toX, toZ) = surface.PlaceOf(to);
        var (spanX, spanZ) = (Math.Abs(toX - fromX), Math.Abs(toZ - fromZ));
        var (sideX, sideZ) = (toX > fromX ? 0 : 2, toZ > fromZ ? 3 : 1);
        var (startHeight, endHeight) = (surface.CentreOf(from).Y, surface.CentreOf(to).Y);
        var cell = from;
        for (int x = 0, z = 0; x < spanX || z < spanZ;)
        {
            var stepsAlongX = (1 + 2 * x) * spanZ < (1 + 2 * z) * spanX;
            (x, z) = stepsAlongX ? (x + 1, z) : (x, z + 1);
            cell = surface.Neighbour(cell, stepsAlongX ? sideX : sideZ);
            if (cell == NoCell || surface.ClearanceOf(cell) < clearance || (Blockers[cell] is not null && cell != to))
                return false;

            // The foot and the head of a stair become corners, so that a stretch never leaves the floor far behind.
            var expected = float.Lerp(startHeight, endHeight, (float)(x + z) / (spanX + spanZ));
            if (Math.Abs(surface.CentreOf(cell).Y - expected) > 0.25f)
                return false;
        }

        return cell == to;
    }
}
