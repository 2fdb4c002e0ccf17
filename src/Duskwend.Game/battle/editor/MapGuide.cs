namespace Duskwend.Game;

/// <summary>A sphere or cube that a level-editing view shows for a marker. The game never draws these.</summary>
public readonly record struct MapGuide(bool IsCube, Vector3 Center, float Size, Color Color)
{
    public static MapGuide Sphere(Vector3 center, float radius, Color color) => new(false, center, radius, color);

    public static MapGuide Cube(Vector3 center, float side, Color color) => new(true, center, side, color);
}
