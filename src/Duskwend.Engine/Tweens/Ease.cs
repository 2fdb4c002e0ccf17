namespace Duskwend.Engine;

/// <summary>The named ways in which a change gathers and loses speed.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutSine,

    /// <summary>Overshoots a little and settles.</summary>
    OutBack,
}

public static class Easing
{
    /// <summary>How far the change has come when <paramref name="t"/> (0 to 1) of its time has passed.</summary>
    public static float Evaluate(this Ease ease, float t)
    {
        const float Overshoot = 1.70158f;
        var left = 1 - t;
        return ease switch
        {
            Ease.InQuad => t * t,
            Ease.OutQuad => 1 - left * left,
            Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * left * left,
            Ease.InCubic => t * t * t,
            Ease.OutCubic => 1 - left * left * left,
            Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
            Ease.OutBack => 1 + left * left * (Overshoot - (Overshoot + 1) * left),
            _ => t,
        };
    }
}
