/*
 * Checks the levels as raw data: first that each mission row has a level, then the scene, the node
 * graph and the nodes of each level. GraphFaults and ConditionFault only word what they find,
 * while Check and CheckNode know the place and hand both to the Lint. Faults are gathered rather
 * than thrown, so one run can list many of them.
 */
namespace Duskwend.Content;

/// <summary>Every mission has a level that can be walked, and everything that its nodes name exists.</summary>
public sealed class LevelRule : LintRule
{
    public override void Check(Lint lint)
    {
        foreach (var row in new MissionRows().Rows.OfType<MissionData>()
            .Where(row => lint.Levels.All(level => level.levelID != row.missionID)))
        {
            lint.Report(LevelTable.Path, $"mission {row.missionID} has no level");
        }

        foreach (var level in lint.Levels)
        {
            var place = $"{LevelTable.Path}: level {level.levelID}";
            lint.Require<Template>(Scenes.PathOf(level.sceneName), place);
            foreach (var fault in GraphFaults(level))
                lint.Report(place, fault);

            foreach (var node in level.nodeData)
                CheckNode(lint, $"{place} node {node.ID}", level, node);
        }
    }

    private static IEnumerable<string> GraphFaults(GameLevelData level)
    {
        // A start is a node whose previousNode is empty. A level without nodes counts 0 and is
        // reported just like one with two starts.
        var starts = level.nodeData.Count(node => node.previousNode.Length == 0);
        if (starts != 1)
            yield return $"it has {starts} nodes that nothing leads to, and needs exactly one";

        foreach (var twins in level.nodeData.CountBy(node => node.ID).Where(count => count.Value > 1))
            yield return $"{twins.Value} nodes have the id {twins.Key}";

        // Except works on sets, so a missing id is named once however many nodes lead to it: links
        // to 2, 3 and 3 among nodes 1 and 2 give a single fault for 3.
        foreach (var id in level.nodeData.SelectMany(node => node.nextNode).Except(level.nodeData.Select(node => node.ID)))
            yield return $"a node leads to node {id}, which does not exist";
    }

    private static void CheckNode(Lint lint, string place, GameLevelData level, GameNodeData node)
    {
        if (node.nodeType == (int)NodeType.Animator)
            lint.Require<Template>(BattleAnimatorCtrl.PathOf(node.animatorKey), place);

        // A prop in the state CurrentExit needs no template here. For the others propName must be
        // a member of PropsName, because Enum.Parse throws on an unknown name instead of reporting
        // it.
        foreach (var prop in node.propsData.propsData.Where(prop => prop.creatState != PropsCreatState.CurrentExit))
            lint.Require<Template>(PropsModel.PathOf(Enum.Parse<PropsName>(prop.propName)), place);

        if (IEnterBattle.CreatEnterBattle(node.playerInfo.enterAnima) is null)
            lint.Report(place, $"there is no entry sequence {node.playerInfo.enterAnima}");

        // The second group of the predicate is read as the ways to fail, so each node must have at
        // least two groups. The list within a group may be null, which counts as empty.
        var failures = node.taskInfo.predicate[1].item ?? [];
        // The position is stored as text, so it is compared with the text of the zero vector,
        // which stands for a position that was not given.
        if (failures.Any(failure => failure.taskID == nameof(TaskID.PlayerDead)) && node.playerInfo.playerPos == LevelText.Of(Vector3.Zero))
            lint.Report(place, "it restarts after a death, but does not say where the player wakes");

        foreach (var fault in Conditions(node).Select(condition => ConditionFault(level, condition)).OfType<string>())
            lint.Report(place, fault);
    }

    /// <summary>
    /// Returns null for a sound condition, and the caller drops the nulls with OfType. A task whose
    /// guard is false falls through to the last arm. A wait for condition 3 of prop 12 is sound if,
    /// in any node of the level, prop 12 has a dispatch rule 3 with at least one event.
    /// </summary>
    private static string? ConditionFault(GameLevelData level, GameTaskData_2 condition) => GameTaskInfo.Create(condition) switch
    {
        UnknownTask => $"there is no condition class {condition.taskID}",
        Game.GameTask.AnimatorFinish when level.nodeData.All(node => node.animatorKey != condition.arg1) =>
            $"it waits for the animation {condition.arg1}, which no node plays",
        Game.GameTask.TriggerProps when !Props(level).Any(prop => prop.ID.ToString() == condition.arg1
            && prop.dispatchProps.Any(rule => rule.ID == condition.arg2 && rule.eventArgs.Length > 0)) =>
            $"it waits for condition {condition.arg2} of prop {condition.arg1}, which sends no event on it",
        _ => null,
    };

    private static IEnumerable<GamePropsData_1> Props(GameLevelData level) => level.nodeData.SelectMany(node => node.propsData.propsData);

    private static IEnumerable<GameTaskData_2> Conditions(GameNodeData node) =>
        node.taskInfo.predicate.SelectMany(group => group.item ?? []);
}
