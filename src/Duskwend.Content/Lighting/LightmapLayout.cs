/*
 * Sorts a scene's lit triangles into flat faces, makes charts of the long ones and gives each
 * chart a size and a place in a shared lightmap. The constructor runs everything in order:
 * FlatFaces groups the triangles, the texel size grows until the charts fit the budget, and Pack
 * places them by their final sizes. A triangle without an entry in ChartOf is left to be lit at
 * its vertices.
 */
namespace Duskwend.Content;

/// <summary>Finds the flat faces too long to be lit by their corners alone, and packs them into one lightmap.</summary>
internal sealed class LightmapLayout
{
    public const int Width = 1024;

    private const float ShortestCharted = 0.4f;
    private const float FinestTexel = 0.06f;
    /// <summary>
    /// Multiplies the texel size of charts that are not indoors: 0.06 becomes 0.36.
    /// </summary>
    private const float OutdoorCoarseness = 6;
    private const int MostTexelsASide = 256;
    private const int TexelBudget = 1_500_000;

    public LightmapLayout(Scenery scenery, Func<Bounds, bool> isIndoors)
    {
        ChartOf = new Chart?[scenery.Triangles.Count];
        Charts = [.. FlatFaces(scenery).Select(face => new Chart(scenery, face))
            .Where(chart => Math.Max(chart.Size.X, chart.Size.Y) >= ShortestCharted)];
        // Done after the short charts are dropped, so their triangles keep null here.
        foreach (var chart in Charts)
            chart.Triangles.ForEach(triangle => ChartOf[triangle] = chart);

        var coarseness = Charts.Select(chart => isIndoors(chart.Bounds) ? 1 : OutdoorCoarseness).ToArray();
        // Each try makes texels 15% larger, 0.06, 0.069, 0.079 and so on, and the last sizes tried
        // are the ones kept.
        for (var texel = FinestTexel; texel < 100; texel *= 1.15f)
        {
            foreach (var (i, chart) in Charts.Index())
                chart.Texels = chart.GridFor(texel * coarseness[i], MostTexelsASide);
            if (Charts.Sum(chart => (long)chart.Texels.Columns * chart.Texels.Rows) <= TexelBudget)
                break;
        }
        Height = Pack();
    }

    public Chart[] Charts { get; }

    /// <summary>By triangle; none for one that is lit at its vertices.</summary>
    public Chart?[] ChartOf { get; }

    public int Height { get; }

    /// <summary>Groups of triangles that lie in one plane and share corners.</summary>
    private static IEnumerable<List<int>> FlatFaces(Scenery scenery)
    {
        // Each triangle starts as its own group, and following leaders from any member ends at the
        // one that stands for its group.
        var leaders = Enumerable.Range(0, scenery.Triangles.Count).ToArray();
        var seen = new Dictionary<(Vector3 Position, Vector3 Normal), int>();
        var source = -1;
        foreach (var (index, triangle) in scenery.Triangles.Index())
        {
            // Corners are matched within one source only, which relies on the triangles of a
            // source standing together in the list.
            if (triangle.Source != source)
                seen.Clear();
            source = triangle.Source;

            // Adding zero turns minus zero into zero.
            var normal = Vector3.Round(Vector3.Normalize(scenery.AreaNormal(triangle)) * 2000) + Vector3.Zero;
            for (var corner = 0; corner < 3; corner++)
            {
                // Position and normal are rounded to steps of 1/2000, so tiny differences still
                // match: 1.0001 and 1.0002 both become 2000. A shared corner and an equal normal
                // together mean one plane.
                var key = (Vector3.Round(scenery.Corner(triangle, corner) * 2000) + Vector3.Zero, normal);
                if (!seen.TryAdd(key, index))
                    leaders[LeaderOf(index)] = LeaderOf(seen[key]);
            }
        }
        return Enumerable.Range(0, leaders.Length).Where(index => scenery.IsLit(scenery.Triangles[index])).GroupBy(LeaderOf)
            .Where(face => face.Aggregate(Bounds.Empty,
                (bounds, index) => bounds.Including(scenery.BoundsOf(scenery.Triangles[index]))).Size.Length() >= ShortestCharted)
            .Select(face => face.ToList());

        int LeaderOf(int index)
        {
            // Points each visited triangle at its leader's leader, which shortens the path for
            // later searches.
            while (leaders[index] != index)
                index = leaders[index] = leaders[leaders[index]];
            return index;
        }
    }

    /// <summary>
    /// Fills shelves from left to right, tallest charts first, so the first chart on a shelf sets
    /// its height. At x = 900 a chart of 200 columns would pass 1024 and opens a new shelf. It
    /// relies on no chart being wider than the map.
    /// </summary>
    private int Pack()
    {
        int x = 0, y = 0, shelf = 0;
        foreach (var chart in Charts.OrderByDescending(chart => chart.Texels.Rows))
        {
            if (x + chart.Texels.Columns > Width)
                (x, y, shelf) = (0, y + shelf, 0);
            chart.Place = (x, y);
            x += chart.Texels.Columns;
            shelf = Math.Max(shelf, chart.Texels.Rows);
        }
        // A scene without charts still gets one row, so the texture has a size.
        return Math.Max(1, y + shelf);
    }
}
