namespace Duskwend.Content;

/// <summary>A level's script hangs together: events are sent and heard, locks and items find each other, and pictures exist.</summary>
public sealed class ScriptRule : LintRule
{
    public override void Check(Lint lint)
    {
        var levels = GameJson.Read<GameLevelData[]>(lint.Find<TextAsset>(LevelTable.Path)?.Text ?? "[]")!;
        foreach (var level in levels.Select(data => new GameLevelInfo(data)))
        {
            var props = level.nodes.SelectMany(node => node.propsInfo.propsList).ToList();
            foreach (var (place, fault) in EventFaults(level, props).Concat(LockFaults(props)).Concat(PictureFaults(lint, props)).Distinct())
                lint.Report($"Level {level.levelID}: {place}", fault);
        }
    }

    private static string Place(PropsInfoItem prop) => $"prop {prop.ID} ({prop.name})";

    private static IEnumerable<(string, string)> EventFaults(GameLevelInfo level, List<PropsInfoItem> props)
    {
        var sent = props.SelectMany(prop => prop.disptchEvent).SelectMany(rule => rule.eventArgs).Select(entry => entry.ID).ToHashSet();
        var heard = props.SelectMany(prop => prop.registerEvent)
            .Concat(level.nodes.SelectMany(node =>
                node.playerInfo.registerEvent.Concat(node.aiInfo.AiItem.SelectMany(ai => ai.registerEvent))))
            .Select(rule => rule.ID).ToHashSet();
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

    private static IEnumerable<(string, string)> LockFaults(List<PropsInfoItem> props) =>
        from prop in props
        where prop.arg1 != "" && !props.Exists(other => other.arg1 == prop.arg1 && other.arg2 != prop.arg2)
        select (Place(prop), $"nothing pairs with it in group {prop.arg1}");

    private static IEnumerable<(string, string)> PictureFaults(Lint lint, List<PropsInfoItem> props) =>
        from prop in props
        let pictures = lint.Find<Template>(PropsModel.PathOf(prop.name))?.Root.Get<TVProp>()?.effects.Length ?? 0
        from action in prop.registerEvent.SelectMany(rule => rule.eventArgs)
        where action.ID == PropAction.SwitchPicture && (uint)Util.ToInt(action.arg2) >= pictures
        select (Place(prop), $"it has no picture {action.arg2}");
}
