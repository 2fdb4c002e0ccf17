namespace Duskwend.Pilot;

/// <summary>Picks where to walk to get out of her sight: a place not far off, farther from her than from us, with a wall between.</summary>
internal sealed class Flight
{
    private const float LongestFlight = 25;
    private const float Lead = 1;
    private const int ViewMask = ~(1 << Layers.TriggerLayer | 1 << Layers.IgnoreRays | 1 << Layers.Player | 1 << Layers.Ghost);

    private FloorGrid? floors;

    private FloorGrid Floors => floors is not null && floors.Surface == Navigation.Surface
        ? floors
        : floors = new FloorGrid(Navigation.Surface!, Spots.GuestBedroom.Middle.Position);

    /// <summary>Where to go from <paramref name="from"/> to be out of sight of someone at <paramref name="her"/>.</summary>
    public Vector3? Away(Vector3 from, Vector3 her)
    {
        if (Floors.Nearest(from) is not { } ours || Floors.Nearest(her) is not { } hers)
            return null;
        var toll = new float[Floors.Count];
        var (ourWalk, _) = Floors.Spread(ours, toll, (_, walked) => walked <= LongestFlight);
        var (herWalk, _) = Floors.Spread(hers, toll);
        var eye = her + Vector3.Up * 1.6f;
        int? best = null;
        var bestScore = float.NegativeInfinity;
        for (var cell = 0; cell < Floors.Count; cell++)
        {
            if (!float.IsFinite(ourWalk[cell]) || herWalk[cell] - ourWalk[cell] < Lead)
                continue;
            var place = Floors[cell] + Vector3.Up;
            var isHidden = Physics.CastRay(eye, place - eye, out _, Vector3.Distance(eye, place), ViewMask);
            var score = (isHidden ? 20 : 0) + MathF.Min(herWalk[cell], 12) - 0.5f * ourWalk[cell];
            if (score > bestScore)
                (best, bestScore) = (cell, score);
        }

        return best is { } chosen ? Floors[chosen] : null;
    }
}
