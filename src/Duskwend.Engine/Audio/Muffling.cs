namespace Duskwend.Engine;

/// <summary>What stands between a sound and the listener, layer by layer, and how much of the sound each thing lets through.</summary>
internal sealed class Muffling
{
    /// <summary>Past a few, more in the way changes nothing that can be heard.</summary>
    private const int MostInTheWay = 8;

    private readonly float[] passes = [.. Enumerable.Repeat(1f, 32)];
    /// <summary>Things that meet within so short a stretch of the line are one obstacle, as the pieces of a wall's corner are.</summary>
    private const float OneObstacle = 0.5f;

    /// <summary>Going round a corner takes about 15 dB off: a footstep just round one is heard, one farther off is lost.</summary>
    private const float RoundACorner = 0.18f;

    /// <summary>A bend of the way gentler than this is no corner.</summary>
    private const float LeastCorner = 25;

    /// <summary>How far above or below the floor a listener or a source may be and still be found on it.</summary>
    private const float FloorReach = 2.2f;

    private readonly List<RayHit> inTheWay = [];
    private readonly NavigationPath way = new();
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

    /// <summary>
    /// The share of a sound's amplitude that comes round what stands on the straight line, by the way a walker would take:
    /// what the longer way loses by distance and at each corner. None if that way is shut, as by a closed door.
    /// </summary>
    public float Around(Vector3 ears, Vector3 source, float distance)
    {
        if (Navigation.Surface is not { } floor || floor.NearestPoint(ears, FloorReach) is not { } from
            || floor.NearestPoint(source, FloorReach) is not { } to || !Navigation.FindOpenPath(from, to, way) || way.Blocker is not null)
            return 0;

        var corners = way.Corners;
        var share = MathF.Pow(distance / MathF.Max(distance, way.Length), 0.8f);
        for (var i = 1; i < corners.Count - 1; i++)
        {
            if (Vector3.Angle((corners[i] - corners[i - 1]).Flat, (corners[i + 1] - corners[i]).Flat) > LeastCorner)
                share *= RoundACorner;
        }

        return share;
    }
}
