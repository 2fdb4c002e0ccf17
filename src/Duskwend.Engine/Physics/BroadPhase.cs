namespace Duskwend.Engine;

/// <summary>
/// Finds the colliders near a region. Those at rest are filed in a grid over the ground plan; the few that have moved lately, and
/// those too large to file, are searched one by one.
/// </summary>
internal sealed class BroadPhase
{
    public const float CellSize = 2;
    private const int StepsToSettle = 25;
    private const int MostCells = 1024;

    private readonly Dictionary<Collider, Entry> entries = [];
    private readonly Dictionary<int, List<Entry>> cells = [];
    private readonly List<Entry> loose = [];
    private int search;

    public void Add(Collider collider)
    {
        var entry = new Entry(collider);
        if (entries.TryAdd(collider, entry))
            loose.Add(entry);
    }

    public void Remove(Collider collider)
    {
        if (!entries.Remove(collider, out var entry))
            return;

        if (entry.IsFiled)
            SetFiled(entry, false);
        else
            loose.Remove(entry);
    }

    /// <summary>Takes what has moved out of the grid and files what has come to rest.</summary>
    public void Refresh()
    {
        foreach (var entry in entries.Values)
        {
            var revision = entry.Collider.Revision;
            if (revision != entry.Revision)
            {
                entry.StepsLeft = entry.Revision < 0 ? 0 : StepsToSettle;
                entry.Revision = revision;
                if (entry.IsFiled)
                {
                    SetFiled(entry, false);
                    loose.Add(entry);
                }
            }
            else if (!entry.IsFiled && entry.StepsLeft-- == 0 && CanFile(entry.Collider))
            {
                entry.Bounds = entry.Collider.Bounds;
                SetFiled(entry, true);
            }
        }

        loose.RemoveAll(static entry => entry.IsFiled);
    }

    /// <summary>Fills the list with the colliders whose bounds meet the region.</summary>
    public void Find(Bounds region, List<Collider> found)
    {
        found.Clear();
        foreach (var entry in loose)
        {
            if (entry.Collider.Bounds.Overlaps(region))
                found.Add(entry.Collider);
        }

        search++;
        for (var x = Cell(region.Min.X); x <= Cell(region.Max.X); x++)
        {
            for (var z = Cell(region.Min.Z); z <= Cell(region.Max.Z); z++)
            {
                if (cells.TryGetValue(Key(x, z), out var cell))
                    FindIn(cell, region, found);
            }
        }
    }

    private static int Cell(float coordinate) => (int)MathF.Floor(Math.Clamp(coordinate / CellSize, -30000, 30000));

    private static int Key(int x, int z) => (x << 16) + z;

    // Characters are put down far away between two steps, and must be found there at once.
    private static bool CanFile(Collider collider)
    {
        var cellsAcross = (collider.Bounds.Max - collider.Bounds.Min) / CellSize + Vector3.One;
        return collider is not CharacterController && cellsAcross.X * cellsAcross.Z <= MostCells;
    }

    private void FindIn(List<Entry> cell, Bounds region, List<Collider> found)
    {
        foreach (var entry in cell)
        {
            if (entry.LastSearch != search && entry.Bounds.Overlaps(region))
            {
                entry.LastSearch = search;
                found.Add(entry.Collider);
            }
        }
    }

    private void SetFiled(Entry entry, bool isFiled)
    {
        entry.IsFiled = isFiled;
        for (var x = Cell(entry.Bounds.Min.X); x <= Cell(entry.Bounds.Max.X); x++)
        {
            for (var z = Cell(entry.Bounds.Min.Z); z <= Cell(entry.Bounds.Max.Z); z++)
            {
                if (!cells.TryGetValue(Key(x, z), out var cell))
                    cells[Key(x, z)] = cell = [];

                if (isFiled)
                    cell.Add(entry);
                else
                    cell.Remove(entry);
            }
        }
    }

    private sealed class Entry(Collider collider)
    {
        public readonly Collider Collider = collider;
        public Bounds Bounds;
        public int Revision = -1;
        public int StepsLeft;
        public int LastSearch;
        public bool IsFiled;
    }
}
