namespace Duskwend.Content;

/// <summary>The ground of the marsh: mud banks, reeds, posts and the causeway.</summary>
public static class MarshLand
{
    private static Material Reed => Shelf.Once("Marsh/Reed", () => new Material { Color = Color.Hex(0x8A8458), IsTwoSided = true });

    /// <summary>A low hump of mud whose crown is at the origin and whose rim lies half a metre lower.</summary>
    public static Model Bank(float width, float length, int seed) => new Model().Add(
        Materials.Mud,
        Shape.Surface(20, 4, (u, v) =>
        {
            var rim = Person.Round(u) * (1 + Noise.Smooth(u, 0, 7, 1, seed) * 0.5f) * (1 - v);
            return new Vector3(rim.X * width / 2, -0.6f * MathF.Pow(1 - v, 3), rim.Z * length / 2);
        }).Mapped(point => new Vector2(point.X, point.Z)));

    /// <summary>A clump of reeds, all leaning from the same wind.</summary>
    public static Model Reeds(float spread, int count, int seed) => new Model().Add(Reed, Shape.Many(count, i =>
    {
        var foot = Person.Round(Noise.Hash(i, 1, seed)) * spread * MathF.Sqrt(Noise.Hash(i, 2, seed)) + Vector3.Down * 0.4f;
        var height = 0.9f + Noise.Hash(i, 3, seed) * 1.1f;
        var lean = new Vector3(0.1f + Noise.Hash(i, 4, seed) * 0.35f, 0, Noise.Hash(i, 5, seed) * 0.4f - 0.2f) * height;
        var across = Person.Round(Noise.Hash(i, 6, seed) * 0.25f + 0.125f);
        var blade = Shape.Sheet(1, 3, (u, v) => foot + Vector3.Up * height * v + lean * v * v + across * (u - 0.5f) * 0.035f * (1.05f - v));
        var head = Shape.Rod(default, new Vector3(0.05f, 0.16f, 0), 0.014f, 3).At(foot + Vector3.Up * height * 0.9f + lean * 0.8f)
            .Tinted(0x70584A);
        return (i % 4 == 0 ? blade + head : blade).Shaded(point => Color.Grey(Math.Clamp(0.45f + point.Y * 0.4f, 0.3f, 1)));
    }));

    /// <summary>A weathered marker, out of true.</summary>
    public static Model Post(float height, int seed) => new Model().Add(
        Materials.Driftwood,
        Shape.Turned(6, (0.1f, -0.8f), (0.09f, height * 0.5f), (0.075f, height - 0.04f), (0, height)).Roughened(0.02f, 0.4f, seed)
            .Turn(Noise.Hash(seed, 1) * 14 - 7, 0, Noise.Hash(seed, 2) * 14 - 7));

    /// <summary>A paved road at y = 0 between kerbs and posts, running from the origin towards -z.</summary>
    public static Model Causeway(float length) => new Model()
        .Add(Materials.Flagstones, Shape.Block(new(-1.4f, -0.7f, -length), new(1.4f, 0, 0), 0.05f))
        .Add(Materials.Stone, Shape.Many((int)(length / 1.3f) * 2, i =>
            Shape.Box(0.45f, 0.6f, 1.22f, 0.06f).Turn(0, Noise.Hash(i) * 10 - 5, Noise.Hash(i, 1) * 12 - 6)
                .At((i % 2 * 2 - 1) * 1.55f, -0.26f - Noise.Hash(i, 2) * 0.08f, -0.6f - i / 2 * 1.3f)))
        .Add(
            Enumerable.Range(0, (int)(length / 3.5f))
                .Select(i => Post(1.1f + Noise.Hash(i, 3) * 0.7f, i).At((i % 2 * 2 - 1) * 1.95f, 0, -2 - i * 3.5f)));
}
