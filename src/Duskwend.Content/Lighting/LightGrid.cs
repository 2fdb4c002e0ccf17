namespace Duskwend.Content;

/// <summary>Light measured on a grid, with gaps where a point was buried in something or lay off the face.</summary>
internal sealed class LightGrid(int columns, int rows, Vector3?[] values)
{
    /// <summary>Fills the gaps from their neighbours, so that no darkness seeps out from under walls and furniture.</summary>
    public LightGrid Filled(int rounds) => rounds == 0 || values.All(value => value.HasValue)
        ? this
        : Mapped((x, y) => values[y * columns + x] ?? Around(x, y)).Filled(rounds - 1);

    public LightGrid Smoothed() =>
        Mapped((x, y) => values[y * columns + x] is { } own ? Vector3.Lerp(own, Around(x, y) ?? own, 0.75f) : null);

    /// <param name="at">From 0 to 1 each way.</param>
    public Vector3 Sample(Vector2 at)
    {
        var place = Vector2.Min(at * new Vector2(columns - 1, rows - 1), new Vector2(columns - 1.001f, rows - 1.001f));
        var (x, y) = ((int)place.X, (int)place.Y);
        return Vector3.Lerp(Row(y), Row(y + 1), place.Y - y);

        Vector3 Row(int row) => Vector3.Lerp(values[row * columns + x] ?? default, values[row * columns + x + 1] ?? default, place.X - x);
    }

    private LightGrid Mapped(Func<int, int, Vector3?> valueAt)
    {
        var mapped = new Vector3?[values.Length];
        for (var i = 0; i < mapped.Length; i++)
            mapped[i] = valueAt(i % columns, i / columns);
        return new LightGrid(columns, rows, mapped);
    }

    private Vector3? Around(int x, int y)
    {
        var (sum, count) = (Vector3.Zero, 0);
        for (var row = Math.Max(0, y - 1); row <= Math.Min(rows - 1, y + 1); row++)
        {
            for (var column = Math.Max(0, x - 1); column <= Math.Min(columns - 1, x + 1); column++)
            {
                if (values[row * columns + column] is { } value)
                    (sum, count) = (sum + value, count + 1);
            }
        }
        return count == 0 ? null : sum / count;
    }
}
