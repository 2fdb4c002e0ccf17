namespace Duskwend.Content;

/// <summary>The shapes in time that motions are written with.</summary>
public static class Timing
{
    /// <summary>From -1 to 1 and back in each period; <paramref name="lag"/> is a share of the period.</summary>
    public static float Wave(float time, float period = 1, float lag = 0) => MathF.Sin((time / period - lag) * MathF.Tau);

    /// <summary>Eases from 0 to 1 between two moments.</summary>
    public static float Rise(float time, float from, float to) => Maths.SmoothStep(from, to, time);

    /// <summary>Eases up to 1 between the first two moments and down again between the last two.</summary>
    public static float Swell(float time, float from, float full, float fading, float over) =>
        Rise(time, from, full) - Rise(time, fading, over);

    /// <summary>A sudden start that dies away.</summary>
    public static float Jolt(float time, float at, float lasting = 0.3f) => Swell(time, at, at + 0.06f, at + 0.07f, at + lasting);

    /// <summary>An uneven shiver from -1 to 1, which repeats each second.</summary>
    public static float Tremor(float time, int seed = 0) =>
        Wave(time * 7, 1, seed * 0.31f) * 0.6f + Wave(time * 11, 1, seed * 0.77f) * 0.4f;

    /// <summary>
    /// Where a foot is at a phase of its cycle: planted and passing evenly under the body for <paramref name="planted"/> of it,
    /// then swinging ahead again. <paramref name="stride"/> is the ground that one whole cycle covers.
    /// </summary>
    public static Footfall Step(float phase, float stride, float planted, float lift)
    {
        phase = Maths.Repeat(phase, 1);
        var reach = stride * planted / 2;
        if (phase < planted)
            return new Footfall(new Vector3(0, 0, reach - stride * phase), Rise(phase / planted, 0.6f, 1));

        var swing = (phase - planted) / (1 - planted);
        return new Footfall(
            new Vector3(0, lift * MathF.Sin(swing * MathF.PI), reach * (2 * Rise(swing, 0, 1) - 1)), 1 - Rise(swing, 0.35f, 0.95f));
    }
}

/// <param name="Tiptoe">How far the heel has come up, from 0 to 1.</param>
public readonly record struct Footfall(Vector3 Offset, float Tiptoe);
