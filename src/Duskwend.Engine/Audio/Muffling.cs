namespace Duskwend.Engine;

/// <summary>What stands between a sound and the listener, layer by layer, and how much of the sound each thing lets through.</summary>
internal sealed class Muffling
{
    /// <summary>Past a few, more in the way changes nothing that can be heard.</summary>
    private const int MostInTheWay = 8;

    private readonly float[] passes = [.. Enumerable.Repeat(1f, 32)];
    /// <summary>Things that meet within so short a stretch of the line are one obstacle, as the pieces of a wall's corner are.</summary>
    private const float OneObstacle = 0.5f;

    private readonly List<RayHit> inTheWay = [];
    private int layers;

    public void Set(int layer, float share)
    {
        passes[layer] = Math.Clamp(share, 0, 1);
        layers = passes[layer] < 1 ? layers | 1 << layer : layers & ~(1 << layer);
    }

    /// <summary>The share of a sound's amplitude that reaches the ears from the source.</summary>
    public float Through(Vector3 ears, Vector3 source)
    {
        if (layers == 0)
            return 1;

        Physics.FindBetween(ears, source, layers, inTheWay, MostInTheWay);
        inTheWay.Sort((a, b) => a.Distance.CompareTo(b.Distance));
        var (share, obstacle, began) = (1f, 1f, float.NegativeInfinity);
        foreach (var thing in inTheWay)
        {
            if (thing.Distance - began > OneObstacle)
                (share, obstacle, began) = (share * obstacle, 1, thing.Distance);
            obstacle = MathF.Min(obstacle, passes[thing.Collider.Owner.Layer]);
        }

        return share * obstacle;
    }
}
