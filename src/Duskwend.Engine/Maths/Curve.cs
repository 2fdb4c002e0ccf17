namespace Duskwend.Engine;

/// <summary>A value over time: it passes through its keys, and holds the outer ones beyond them.</summary>
[Saved]
public sealed class Curve
{
    public Curve()
    {
    }

    public Curve(params (float Time, float Value)[] keys) => Keys = [.. keys.Select(key => new Vector2(key.Time, key.Value))];

    /// <summary>Times in x, rising, and values in y.</summary>
    [Saved] public Vector2[] Keys { get; set; } = [];

    /// <summary>Whether the value eases in and out of each key instead of running straight.</summary>
    [Saved] public bool IsSmooth { get; set; }

    public float Evaluate(float time)
    {
        if (Keys.Length == 0)
            return 0;
        for (var i = 1; i < Keys.Length; i++)
        {
            var (from, to) = (Keys[i - 1], Keys[i]);
            if (time < to.X)
                return Maths.Lerp(from.Y, to.Y, IsSmooth ? Maths.SmoothStep(from.X, to.X, time) : Maths.InverseLerp(from.X, to.X, time));
        }
        return Keys[^1].Y;
    }
}
