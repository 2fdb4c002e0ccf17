/*
 * Measures the parsed points and props of each level against the walkable surface baked into its
 * scene. A level whose scene or surface cannot be found is skipped, as there is nothing to measure
 * against. Faults builds two lazy queries, one for the AIs' points and one for the props, and both
 * rest on IsOver.
 */
namespace Duskwend.Content;

/// <summary>Every point of an AI's route is on the walkable floor, and every prop is within an arm's length of it.</summary>
public sealed class ReachRule : LintRule
{
    private const float OffTheRoute = 0.4f;
    private const float ArmsLength = 1.3f;

    public override void Check(Lint lint)
    {
        foreach (var level in lint.Levels.Select(data => new GameLevelInfo(data)))
        {
            var scene = lint.Find<Template>(Scenes.PathOf(level.sceneName.ToString()));
            if (scene?.Root.GetInChildren<NavigationArea>(includeHidden: true)?.Surface is not { } surface)
                continue;
            foreach (var (place, fault) in level.nodes.SelectMany(node => Faults(node, surface)))
                lint.Report($"Level {level.levelID}: {place}", fault);
        }
    }

    private static IEnumerable<(string, string)> Faults(GameNodeEvent node, WalkableSurface surface)
    {
        var ais = node.aiInfo.AiItem;
        // Creation and patrol points are matrices here, and the position is taken from the first
        // three cells of the first row.
        var offTheFloor =
            from ai in ais
            from point in ai.creatPoints.Concat(ai.patroPoints)
            let position = new Vector3(point.pos.M11, point.pos.M12, point.pos.M13)
            where !IsOver(surface, position, OffTheRoute, height: 0.3f)
            select ($"node {node.ID} {ai.modelID}", $"it cannot walk to {position}");

        // What an AI drops is kept out of reach on purpose until then.
        var outOfReach =
            from prop in node.propsInfo.propsList
            where !ais.Exists(ai => ai.drop == $"{prop.ID}") && !IsOver(surface, prop.pos, ArmsLength, Storey.Headroom)
            select ($"node {node.ID} prop {prop.ID} ({prop.name})", $"the player cannot get near {prop.pos}");
        return offTheFloor.Concat(outOfReach);
    }

    /// <summary>
    /// False when no floor lies within the range. Otherwise the point may sit up to 0.3 below the
    /// floor or less than height above it: over a floor at 0 with height 0.3, a point at 0.2 passes
    /// and one at 0.5 fails.
    /// </summary>
    private static bool IsOver(WalkableSurface surface, Vector3 point, float range, float height) =>
        surface.NearestPoint(point, range) is { } floor && point.Y - floor.Y is var above && above > -0.3f && above < height;
}
