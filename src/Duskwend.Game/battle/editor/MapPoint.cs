/*
 * Turns a marked point into coloured guide shapes: shape tells the point type, colour tells whose
 * point it is.
 */
namespace Duskwend.Game;

public enum MapPointType
{
    Creat,
    Attack,
    Hide,
    Retreat,
    Patro,
    Props,
    Born,
}

/// <summary>Marks a point of the player or an AI for the level designer.</summary>
public sealed class MapPoint : Component
{
    public AIType AiType;
    public MapPointType PointType;
    public bool isPlayer;
    public MapPointFunction[] functions = [];
    public bool showLabel = true;

    public MapGuide[] DrawGuides()
    {
        var at = Transform.Position;
        if (!showLabel)
            return [];

        // The player's points return before AiType is read: red for Born, magenta for the other
        // types.
        if (isPlayer)
            return [MapGuide.Sphere(at, 0.5f, PointType == MapPointType.Born ? new Color(1, 0, 0) : new Color(1, 0, 1))];

        var color = AiType switch
        {
            AIType.Enemy => new Color(1, 0, 0),
            AIType.Friend => new Color(0, 1, 0),
            _ => new Color(1, 1, 0),
        };
        // Props and Born give an AI no shape. For Retreat the sphere's centre sits 0.25 up, on the
        // top face of the 0.5 cube, so half of it shows above; for Hide it stays inside.
        return PointType switch
        {
            MapPointType.Creat => [MapGuide.Sphere(at, 0.3f, color)],
            MapPointType.Attack => [MapGuide.Cube(at, 0.5f, color)],
            MapPointType.Hide => [MapGuide.Cube(at, 0.5f, color), MapGuide.Sphere(at, 0.25f, color)],
            MapPointType.Retreat => [MapGuide.Cube(at, 0.5f, color), MapGuide.Sphere(at + Vector3.Up * 0.25f, 0.25f, color)],
            MapPointType.Patro => [MapGuide.Sphere(at, 0.3f, color), MapGuide.Sphere(at + Vector3.Up * 0.3f, 0.3f, color)],
            _ => [],
        };
    }
}
