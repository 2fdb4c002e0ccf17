/*
 * Bakes the analytics events into one container as JSON, the rows for endings first and then those
 * for props. Both sets are derived, from the names of GameModel and from the props placed in the
 * levels, so a new difficulty or prop brings its own rows, provided that MomentsOf knows the
 * prop's name.
 */
using static Duskwend.Game.AnalyticsManager;

namespace Duskwend.Content;

/// <summary>
/// The configured analytics events: the first time that each step of the level is reached, and its ending on each difficulty.
/// </summary>
public sealed class AnalyticsTable : Recipe
{
    public override void Bake(PackageWriter package)
    {
        var container = new AnalyticsContainer { text = new TextAsset(GameJson.Write(EndingRows().Concat(PropRows()).ToArray())) };
        container.Creat();
        package.Add(AnalyticsContainer.AssetPath, container);
    }

    private static IEnumerable<AnalyticsInfo> EndingRows() =>
        from difficulty in Enum.GetNames<GameModel>()
        from row in new AnalyticsInfo[]
        {
            new() { EventID = $"ending_start_{difficulty}", eventType = EventType.Animation, ID = $"EndAnimation(Clone){difficulty}" },
            new() { EventID = $"ending_seen_{difficulty}", eventType = EventType.AnimationEnd, ID = $"EndAnimation{difficulty}" },
        }
        select row;

    /// <summary>
    /// A prop ID that recurs in several nodes or levels counts once, by its first appearance. A
    /// prop named KeyA with ID 12 would give takeprop_keya and useprop_keya, both with the ID "12".
    /// </summary>
    private static IEnumerable<AnalyticsInfo> PropRows() =>
        from prop in Level.All.SelectMany(level => level.nodeData).SelectMany(node => node.propsData.propsData).DistinctBy(prop => prop.ID)
        from moment in MomentsOf(prop.propName)
        select new AnalyticsInfo { EventID = $"{moment}_{prop.propName}".ToLowerInvariant(), eventType = moment, ID = prop.ID.ToString() };

    /// <summary>
    /// Prefixes are tried before whole names, and an empty answer leaves the prop without any row.
    /// </summary>
    private static EventType[] MomentsOf(string propName) => propName switch
    {
        _ when propName.StartsWith("Key") => [EventType.TakeProp, EventType.UseProp],
        _ when propName.StartsWith("Note") || propName.StartsWith("Drawing") => [EventType.CheckProp],
        nameof(PropsName.Badge) or nameof(PropsName.Fuse) or nameof(PropsName.Gear) => [EventType.TakeProp, EventType.UseProp],
        nameof(PropsName.ElectricBox) => [EventType.UnlockProp],
        _ => [],
    };
}
