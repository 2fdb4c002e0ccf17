/*
 * Plays three cut-scenes to their ends and proofreads each captioned group once it is almost
 * opaque. ProofSheet calls ShowAll once for each language, so the scenes are made, played and
 * destroyed afresh each time.
 */
namespace Duskwend.Pilot;

/// <summary>Starts each cut-scene and stops at every line of it.</summary>
public sealed class Captions : ProofSheet
{
    public override string Name => "captions";

    public override string Description => "Checks the cut-scenes' captions and cards for illegible text in every language.";

    protected override void ShowAll(Pilot pilot)
    {
        foreach (var key in new[] { Prologue.AnimatorKey, Ending.AnimatorKey, PreviewEnding.AnimatorKey })
            Proofread(pilot, BattleAnimatorCtrl.Instantiate(key), key);
    }

    private static void Proofread(Pilot pilot, AnimatorObject scene, string key)
    {
        var unread = scene.Owner.GetAllInChildren<GroupAlpha>(includeHidden: true);
        // A group with no text below it has nothing to read, and left in the list it would have to
        // appear too.
        unread.RemoveAll(part => part.Owner.GetInChildren<Text>(includeHidden: true) == null);
        scene.Play();
        while (!scene.isDone)
        {
            pilot.Wait(0.25f);
            // One group is taken at each look, so two that show together need two rounds.
            if (unread.Find(part => part.Alpha > 0.99f) is { } shown)
            {
                unread.Remove(shown);
                pilot.Review($"{key}-{shown.Owner.Name}");
            }
        }

        pilot.Expect($"every line of {key} came up in full", () => unread.Count == 0);
        scene.Owner.DestroyNow();
    }
}
