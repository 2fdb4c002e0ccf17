namespace Duskwend.Content;

/// <summary>Repeatable noise. The flat kinds take u and v from 0 to 1 and tile over that square.</summary>
public static class Noise
{
    /// <summary>A value from 0 to 1 that depends only on the three numbers.</summary>
    public static float Hash(int x, int y = 0, int seed = 0)
    {
        var bits = (uint)x * 0x8DA6B343 + (uint)y * 0xD8163841 + (uint)seed * 0xCB1AB31F + 0x9E3779B9;
        bits = (bits ^ (bits >> 16)) * 0x7FEB352D;
        bits = (bits ^ (bits >> 15)) * 0x846CA68B;
        return ((bits ^ (bits >> 16)) >> 8) / (float)(1 << 24);
    }

    /// <summary>Smooth noise from 0 to 1 with the given number of bumps across and up.</summary>
    public static float Smooth(float u, float v, int across, int up, int seed = 0)
    {
        var (x, y) = (u * across, v * up);
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (s, t) = (Maths.SmoothStep(0, 1, x - column), Maths.SmoothStep(0, 1, y - row));
        return float.Lerp(float.Lerp(At(0, 0), At(1, 0), s), float.Lerp(At(0, 1), At(1, 1), s), t);

        float At(int right, int above) => Hash(Wrap(column + right, across), Wrap(row + above, up), seed);
    }

    /// <summary>Several octaves of smooth noise, from 0 to 1 and mostly near the middle.</summary>
    public static float Clouds(float u, float v, int across, int up, int seed = 0, int octaves = 4)
    {
        var (sum, total, weight) = (0f, 0f, 1f);
        for (var octave = 0; octave < octaves; octave++)
        {
            sum += Smooth(u + octave * 0.37f, v + octave * 0.61f, across << octave, up << octave, seed + octave * 101) * weight;
            total += weight;
            weight *= 0.55f;
        }

        return sum / total;
    }

    /// <summary>Irregular cells: how far the point is from its cell's edge (in cells), and a value from 0 to 1 for that cell.</summary>
    public static (float Edge, float Value) Cells(float u, float v, int across, int up, int seed = 0)
    {
        var point = new Vector2(u * across, v * up);
        var (nearest, second, value) = (9f, 9f, 0f);
        for (var i = 0; i < 9; i++)
        {
            var (column, row) = ((int)MathF.Floor(point.X) + i % 3 - 1, (int)MathF.Floor(point.Y) + i / 3 - 1);
            var (x, y) = (Wrap(column, across), Wrap(row, up));
            var distance = Vector2.Distance(point, new Vector2(column + Hash(x, y, seed), row + Hash(x, y, seed + 1)));
            second = MathF.Min(second, MathF.Max(distance, nearest));
            if (distance < nearest)
                (nearest, value) = (distance, Hash(x, y, seed + 2));
        }

        return (second - nearest, value);
    }

    /// <summary>A smoothly changing offset, each component from -1 to 1, with about one bump to the unit.</summary>
    public static Vector3 Drift(Vector3 point, int seed = 0)
    {
        var (u, v) = ((point.X + point.Y * 0.71f) / 256, (point.Z - point.Y * 0.83f) / 256);
        return new Vector3(
            Smooth(u, v, 256, 256, seed), Smooth(u, v, 256, 256, seed + 7), Smooth(u, v, 256, 256, seed + 13)) * 2 - Vector3.One;
    }

    private static int Wrap(int index, int count) => (index % count + count) % count;
}
