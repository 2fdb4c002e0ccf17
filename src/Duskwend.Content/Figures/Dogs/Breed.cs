using static Duskwend.Content.Brush;

namespace Duskwend.Content;

/// <summary>What tells one kind of dog from another.</summary>
/// <param name="Girth">Of body and neck.</param>
/// <param name="Muzzle">From the middle of the skull to the nose.</param>
/// <param name="Feathering">How long the coat hangs at throat, belly, legs and tail, from 0 to 1.</param>
/// <param name="Coat">The colour at a point of the right side.</param>
public sealed record Breed(
    string Name, float Girth, float Muzzle, float MuzzleGirth, float Feathering, bool HasPrickedEars, uint EarColor, uint Collar,
    Func<Vector3, Color> Coat)
{
    public static Breed Labrador { get; } = new(nameof(Labrador), 1.06f, 0.122f, 0.033f, 0, false, 0xB98F58, 0x8E2622, point =>
        Color.Hex(0xE4CDA0).Under(0xCFAA70, Maths.SmoothStep(0.46f, 0.6f, point.Y) * Maths.SmoothStep(0.47f, 0.3f, point.Z))
            .Under(0xF0E4C8, Underside(point))
            .Under(0x8A7058, Snout(point, 0.122f) * 0.55f));

    public static Breed GoldenRetriever { get; } = new(nameof(GoldenRetriever), 1, 0.132f, 0.028f, 1, false, 0x96561E, 0x4E6B3F, point =>
        Color.Hex(0xCE8E3E).Under(0xAE6826, Maths.SmoothStep(0.46f, 0.6f, point.Y) * Maths.SmoothStep(0.47f, 0.3f, point.Z))
            .Under(
                0xE8C080,
                Underside(point) + Maths.SmoothStep(-0.38f, -0.45f, point.Z) * Maths.SmoothStep(0.47f, 0.4f, point.Y)
                    + Snout(point, 0.11f) * 0.7f));

    public static Breed GermanShepherd { get; } = new(nameof(GermanShepherd), 0.95f, 0.145f, 0.024f,
        0.6f, true, 0x3A2C22, 0x3F5A6B, point =>
        Color.Hex(0xB27638).Under(0xD0A468, Underside(point))
            .Under(
                0x24211F,
                Spot(point, new(0, 0.59f, -0.1f), new(0.4f, 0.25f, 0.36f), 0.7f)
                    + Maths.SmoothStep(-0.36f, -0.44f, point.Z) * Maths.SmoothStep(0.33f, 0.45f, point.Y))
            .Under(0x4A3828, Spot(point, new(0, 0.73f, 0.4f), new(0.05f, 0.07f, 0.14f), 0.3f) * 0.8f)
            .Under(0x1E1B1A, Snout(point, 0.085f) * 1.3f));

    private static float Underside(Vector3 point) =>
        Maths.SmoothStep(0.34f, 0.12f, point.Y) * 0.7f + Spot(point, new(0, 0.46f, 0.36f), new(0.1f, 0.22f, 0.14f), 0.3f);

    private static float Snout(Vector3 point, float from) => Maths.SmoothStep(from - 0.05f, from + 0.02f, point.Z - DogRig.Skull.Z);
}
