namespace Duskwend.Content;

/// <summary>Flat areas with holes in them, cut into rectangles that meet corner to corner so that no crack shows between them.</summary>
internal static class Patchwork
{
    public static IEnumerable<Rect> Cut(IReadOnlyList<Rect> areas, IReadOnlyList<Rect> holes)
    {
        var corners = areas.Concat(holes).SelectMany(Corners).ToArray();
        var xs = corners.Select(corner => corner.X).Distinct().Order().ToArray();
        var ys = corners.Select(corner => corner.Y).Distinct().Order().ToArray();
        return
            from x in xs.Zip(xs.Skip(1))
            from y in ys.Zip(ys.Skip(1))
            let cell = Rect.Between(new Vector2(x.First, y.First), new Vector2(x.Second, y.Second))
            where areas.Any(area => area.Contains(cell.Center)) && !holes.Any(hole => hole.Contains(cell.Center))
            select cell;
    }

    /// <summary>Clockwise, and rounded to the millimetre so that neighbours agree.</summary>
    public static IEnumerable<Vector2> Corners(Rect area) =>
        new[] { area.Min, new(area.X, area.Max.Y), area.Max, new(area.Max.X, area.Y) }.Select(corner =>
            Vector2.Round(corner * 1000) / 1000);

    public static Shape Lay(IReadOnlyList<Rect> areas, IReadOnlyList<Rect> holes, Func<Vector2, Vector3> place) =>
        Cut(areas, holes).Aggregate(new Faces(), (faces, cell) => faces.Flat([.. Corners(cell).Select(place)])).ToShape();
}
