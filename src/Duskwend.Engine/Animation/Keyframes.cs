/*
 * Interpolates between keys with a cubic Hermite curve whose slopes come from Slope. The vector
 * version runs the float version once for each axis.
 */
namespace Duskwend.Engine;

/// <summary>Smooth motion through timed values, which comes to rest at every turning point and never overshoots one.</summary>
public static class Keyframes
{
    public static float At(float time, params ReadOnlySpan<(float Time, float Value)> keys)
    {
        // Keys must be in order of time, and there must be at least one. Before the first and
        // after the last, that key's value holds.
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;

        if (next == 0 || next == keys.Length)
            return keys[Math.Max(next - 1, 0)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        // Carries the slopes at both keys into the curve. It is zero at t 0 and 1, so the keys
        // themselves are met exactly.
        var lean = (Slope(keys, next - 1) * (1 - t) - Slope(keys, next) * t) * t * (1 - t) * span;
        return from.Value + (to.Value - from.Value) * t * t * (3 - 2 * t) + lean;
    }

    public static Vector3 At(float time, params ReadOnlySpan<(float Time, Vector3 Value)> keys)
    {
        Span<(float, float)> axisKeys = stackalloc (float, float)[keys.Length];
        var result = Vector3.Zero;
        for (var axis = 0; axis < 3; axis++)
        {
            for (var i = 0; i < keys.Length; i++)
                axisKeys[i] = (keys[i].Time, keys[i].Value[axis]);

            result[axis] = At(time, axisKeys);
        }

        return result;
    }

    private static float Slope(ReadOnlySpan<(float Time, float Value)> keys, int index)
    {
        if (index == 0 || index == keys.Length - 1)
            return 0;

        var before = (keys[index].Value - keys[index - 1].Value) / MathF.Max(keys[index].Time - keys[index - 1].Time, 1e-6f);
        var after = (keys[index + 1].Value - keys[index].Value) / MathF.Max(keys[index + 1].Time - keys[index].Time, 1e-6f);
        // The harmonic mean stays near the gentler side: slopes 1 and 3 give 1.5. Opposite signs
        // or a flat side give 0.
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }
}
