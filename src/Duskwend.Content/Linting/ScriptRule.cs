/*
 * Follows the links between the props, players, AIs and tasks of each level. Each of the four
 * helpers yields pairs of place and fault without reporting them, and Check joins the sequences,
 * drops equal pairs and adds the level's id. The props of all nodes are pooled first, so a link
 * may cross from one node to another.
 */
namespace Duskwend.Content;

/// <summary>
/// A level's script hangs together: events are sent and heard, locks and items find each other, and pictures and timelines exist.
/// </summary>
public sealed class ScriptRule : LintRule
{
    public override void Check(Lint lint)
    {
        foreach (var level in lint.Levels.Select(data => new GameLevelInfo(data)))
        {
            var props = level.nodes.SelectMany(node => node.propsInfo.propsList).ToList();
            var faults = EventFaults(level, props).Concat(LockFaults(props)).Concat(PictureFaults(lint, props))
                .Concat(TimelineFaults(lint, level));
            foreach (var (place, fault) in faults.Distinct())
                lint.Report($"Level {level.levelID}: {place}", fault);
        }
    }

    private static string Place(PropsInfoItem prop) => $"prop {prop.ID} ({prop.name})";

    private static IEnumerable<(string, string)> EventFaults(GameLevelInfo level, List<PropsInfoItem> props)
    {
        // The event's id sits in different places on the two sides: a sender names it in the
        // eventArgs of its rule, a listener in the ID of the rule itself.
        var sent = props.SelectMany(prop => prop.disptchEvent).SelectMany(rule => rule.eventArgs).Select(entry => entry.ID).ToHashSet();
        var heard = props.SelectMany(prop => prop.registerEvent)
            .Concat(level.nodes.SelectMany(node =>
                node.playerInfo.registerEvent.Concat(node.aiInfo.AiItem.SelectMany(ai => ai.registerEvent))))
            .Select(rule => rule.ID).ToHashSet();
        // A TriggerProps task waits for a prop's rule and not for an event, so it is kept as the
        // pair of prop id and rule id. An event sent by such a rule counts as heard even if
        // nothing registers for it.
        var awaited = level.nodes.SelectMany(node => node.taskInfo.taskList).SelectMany(group => group.cells)
            .OfType<Game.GameTask.TriggerProps>().Select(task => (task.arg1, task.arg2)).ToHashSet();

        var unheard =
            from prop in props
            from rule in prop.disptchEvent
            from entry in rule.eventArgs
            where !heard.Contains(entry.ID) && !awaited.Contains(($"{prop.ID}", rule.ID))
            select (Place(prop), $"nobody hears its event {entry.ID}");
        return unheard.Concat(heard.Except(sent).Select(id => ($"event {id}", "it is listened for, but nothing sends it")));
    }

    /// <summary>
    /// Two props pair when they share arg1 and differ in arg2. Two of the same group with equal
    /// arg2 do not pair, and both are reported if the group holds no other. An empty arg1 means
    /// that the prop belongs to no group.
    /// </summary>
    private static IEnumerable<(string, string)> LockFaults(List<PropsInfoItem> props) =>
        from prop in props
        where prop.arg1 != "" && !props.Exists(other => other.arg1 == prop.arg1 && other.arg2 != prop.arg2)
        select (Place(prop), $"nothing pairs with it in group {prop.arg1}");

    /// <summary>
    /// The timeline is sought in all scenes and templates of the package, not just in the level's
    /// own. All is true of an empty sequence, so without any TimelinePlay each such action is a
    /// fault.
    /// </summary>
    private static IEnumerable<(string, string)> TimelineFaults(Lint lint, GameLevelInfo level) =>
        from node in level.nodes
        from action in node.playerInfo.registerEvent.SelectMany(rule => rule.eventArgs)
        where action.ID == PlayerAction.PlayTimeline && lint.Components<TimelinePlay>().All(found => found.Component.id != action.arg1)
        select ($"node {node.ID}", $"there is no timeline {action.arg1}");

    /// <summary>
    /// A missing template or a root without a TVProp counts as 0 pictures, so any switch of picture
    /// is then a fault. The cast to uint turns a negative index into a huge one, and a single
    /// comparison covers both ends: of 3 pictures, 0 to 2 pass, while -1 and 3 fail.
    /// </summary>
    private static IEnumerable<(string, string)> PictureFaults(Lint lint, List<PropsInfoItem> props) =>
        from prop in props
        let pictures = lint.Find<Template>(PropsModel.PathOf(prop.name))?.Root.Get<TVProp>()?.effects.Length ?? 0
        from action in prop.registerEvent.SelectMany(rule => rule.eventArgs)
        where action.ID == PropAction.SwitchPicture && (uint)Util.ToInt(action.arg2) >= pictures
        select (Place(prop), $"it has no picture {action.arg2}");
}
