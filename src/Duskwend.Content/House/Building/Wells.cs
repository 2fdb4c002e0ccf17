namespace Duskwend.Content;

/// <summary>The holes that the stairs and the ladder pass through.</summary>
internal static class Wells
{
    public static Bounds MainStair { get; } = In(Storey.Upper, Rooms.Space(7.3f, 7.5f, 11.8f, 9.3f));

    public static Bounds CellarStair { get; } = In(Storey.Ground, Rooms.Space(0.1f, 7.5f, 3.6f, 9.3f));

    public static Bounds Ladder { get; } = In(Storey.Ground, Rooms.Space(8.8f, 31.6f, 11, 33));

    public static IReadOnlyList<Bounds> All { get; } = [MainStair, CellarStair, Ladder];

    /// <summary>The holes in the floor at a height, in x and z.</summary>
    public static Rect[] Through(float floor) =>
    [
        .. All.Where(well => MathF.Abs(well.Max.Y - floor) < 0.01f)
        .Select(well => Rooms.Space(well.Min.X, well.Min.Z, well.Max.X, well.Max.Z)),
    ];

    /// <summary>The cut edges of the floor.</summary>
    public static Shape Lining(Bounds well)
    {
        var (min, max) = (well.Min, well.Max);
        return Shape.Moulding(
            [(0, 0), (0, well.Size.Y)], [min, min with { Z = max.Z }, max with { Y = min.Y }, min with { X = max.X }], closed: true)
            .Projected();
    }

    private static Bounds In(Storey storey, Rect hole) =>
        new(storey.Point(hole.X, hole.Y, Storey.Headroom - Storey.Height), storey.Point(hole.Max.X, hole.Max.Y));
}
