namespace Duskwend.Content;

/// <summary>The face of one straight wall, by the ends of its foot. Seen from the room, it runs from left to right.</summary>
internal readonly record struct Wall(Vector3 From, Vector3 To)
{
    public float Length => Vector3.Distance(From, To);

    public Vector3 Way => (To - From).Normalized;

    public Vector3 Inward => new(Way.Z, 0, -Way.X);

    /// <summary>The walls of a room, as closed rounds: one for its outside, and one for anything that it rings.</summary>
    public static List<Wall[]> Around(Room room)
    {
        var edges = new HashSet<Wall>();
        foreach (var cell in Patchwork.Cut(room.Spaces, []))
        {
            var corners = Patchwork.Corners(cell).Select(corner => room.Storey.Point(corner.X, corner.Y)).ToArray();
            for (var i = 0; i < corners.Length; i++)
            {
                var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
                if (!edges.Remove(new Wall(to, from)))
                    edges.Add(new Wall(from, to));
            }
        }

        var rounds = new List<Wall[]>();
        while (edges.Count > 0)
        {
            List<Wall> round = [edges.First()];
            while (edges.Remove(round[^1]) && round[^1].To != round[0].From)
                round.Add(edges.First(edge => edge.From == round[^1].To));

            var bends = round.Where((edge, i) => Vector3.Dot(edge.Way, round[(i + round.Count - 1) % round.Count].Way) < 0.5f).ToArray();
            rounds.Add([.. bends.Select((edge, i) => new Wall(edge.From, bends[(i + 1) % bends.Length].From))]);
        }

        return rounds;
    }

    public Vector3 Point(float along, float height = 0) => From + Way * along + Vector3.Up * height;

    public Pose At(float along, float height = 0) => new(Point(along, height), Quaternion.Look(Inward));

    /// <summary>How far along the wall a point in it lies; null for a point elsewhere.</summary>
    public float? Find(Vector3 point)
    {
        var along = Vector3.Dot(point - From, Way);
        return along > 0 && along < Length && Vector3.Distance(Point(along), point) < Room.WallThickness * 0.6f ? along : null;
    }

    /// <summary>What is left of the wall's length beside the gaps, which are given in its own along and up.</summary>
    public IEnumerable<Wall> Beside(IEnumerable<Rect> gaps)
    {
        var start = From;
        foreach (var gap in gaps.OrderBy(gap => gap.X))
        {
            yield return new Wall(start, Point(gap.X));
            start = Point(gap.Max.X);
        }

        yield return new Wall(start, To);
    }

    /// <summary>The masonry behind the face, between two heights.</summary>
    public Bounds Body(float bottom, float top) =>
        Bounds.Empty.Including(Point(0, bottom)).Including(Point(Length, top) - Inward * Room.WallThickness);
}
