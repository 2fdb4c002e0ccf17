/*
 * Takes each distinct pair of AI model and first tree from the levels, and follows that tree into
 * all those it can switch to. The states that their tasks play are looked up in the Animator of
 * the model's template. A model without template or Animator is skipped.
 */
namespace Duskwend.Content;

/// <summary>Every AI of a level has the states that its tree plays, and those of every tree that it switches to.</summary>
public sealed class TreeRule : LintRule
{
    public override void Check(Lint lint)
    {
        var cast = lint.Levels.SelectMany(level => level.nodeData).SelectMany(node => node.AiInfo.AiItem);
        foreach (var (model, firstTree) in cast.Select(ai => (ai.AiID, ai.behaviorID)).Distinct())
        {
            if (lint.Require<Template>(AiTemplates.PathOf(model), LevelTable.Path)?.Root.GetInChildren<Animator>() is not { } animator)
                continue;
            List<string> trees = [firstTree];
            // The list grows while it is walked, which a foreach would not allow. Except adds only
            // trees not yet listed, so two trees that switch to each other are each visited once
            // and the loop ends.
            for (var i = 0; i < trees.Count; i++)
            {
                var path = BehaviorMgr.path + trees[i];
                // A missing tree is reported by Require and then counts as having no tasks.
                var tasks = lint.Require<BehaviourAsset>(path, LevelTable.Path) is { } tree ? TasksFrom(tree.Root) : [];
                trees.AddRange([.. tasks.OfType<SwitchBT>().Select(task => task.behaviorName.ToString()).Except(trees)]);
                foreach (var state in tasks.Select(StateOf).OfType<string>().Distinct().Where(state => !animator.HasState(state)))
                    lint.Report(path, $"it plays the state {state}, which {model} lacks");
            }
        }
    }

    private static List<BehaviourTask> TasksFrom(BehaviourTask task) => [task, .. task.Branches.ToArray().SelectMany(TasksFrom)];

    private static string? StateOf(BehaviourTask task) => task switch
    {
        PlayAnim play => play.anim,
        PlayeSpecifiedAnim scripted => $"{AIAnimState.Specified}.{scripted.SpecifiedAnim}",
        _ => null,
    };
}
