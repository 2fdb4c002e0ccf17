/*
 * Reports animation data that refers to things that do not exist. Check goes through the animators
 * and then the timelines, and sends the clips of both to CheckTracks, which compares their tracks
 * with the object that plays them.
 */
namespace Duskwend.Content;

/// <summary>Every track has something to move, and every state that a transition or a cut-scene names exists.</summary>
public sealed class AnimationRule : LintRule
{
    public override void Check(Lint lint)
    {
        foreach (var (asset, animator) in lint.Components<Animator>())
        {
            CheckTracks(lint, asset, animator, animator.Clips);
            // An animator without a graph has no layers to check, though its clips were still
            // checked above. A transition is looked up within its own layer, so a state of that
            // name in another layer does not count.
            foreach (var layer in animator.Graph?.Layers ?? [])
            {
                foreach (
                    var transition in layer.States.SelectMany(state => state.Transitions)
                        .Where(transition => layer.Find(transition.To) == null))
                    lint.Report(asset, animator, nameof(Animator.Graph), $"a transition leads to {transition.To}, which is no state");
            }
        }

        foreach (var (asset, timeline) in lint.Components<Timeline>())
        {
            CheckTracks(lint, asset, timeline, [timeline.Clip]);
            // Other kinds of cue are passed over; the state is sought on the cue's actor, not on
            // the timeline's owner.
            foreach (var cue in timeline.Cues.OfType<StateCue>().Where(cue => !cue.Actor.HasState(cue.State)))
                lint.Report(asset, timeline, nameof(Timeline.Cues), $"{cue.Actor.Owner.Name} has no state {cue.State}");
        }
    }

    private static void CheckTracks(Lint lint, string asset, Component player, IEnumerable<AnimationClip> clips)
    {
        // Several clips may lack the same target, so it is reported once for each player.
        foreach (var target in clips.SelectMany(clip => clip.TargetsMissingFrom(player.Owner)).Distinct())
            lint.Report(asset, player, "Clip", $"a track moves {target.Path} {target.Property}, which is not there");
    }
}
