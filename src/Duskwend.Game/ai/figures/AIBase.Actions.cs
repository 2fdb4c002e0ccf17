/*
 * Turns an action id and its untyped arguments from the level's script into changes on the AI.
 * DoAction reads the arguments and sets the flags at once, then in most cases starts a routine
 * that does the visible work later. Because routines can overlap, those for Show and ClipThenTree
 * check shared state again after waiting: the first compares its number with orders, the second
 * reads isActive.
 */
namespace Duskwend.Game;

public abstract partial class AIBase
{
    /// <summary>How many times the script has told the AI to come or go; a later order overrides one still waiting.</summary>
    private int orders;

    /// <summary>Carries out one <see cref="AIAction"/> of the level's script.</summary>
    public virtual void DoAction(string id, object?[] args)
    {
        var arg1 = args.ElementAtOrDefault(0) as string;
        var arg2 = args.ElementAtOrDefault(1) as string;
        // Worked out for every id, though ClipThenTree, whose first argument is a clip name, and
        // Resume don't use it.
        var delay = Wait.Seconds(Util.ToFloat(arg1));
        GameDebug.Log($"{Model} runs action {id}");
        switch (id)
        {
            case AIAction.Show:
                canResponseModelChange = true;
                // The routine keeps the count as it stands now. If Show takes 1 and a Vanish
                // raises the count to 2 during the delay, Show wakes with 1 and gives up.
                Run(WaitDelayShowView(delay, arg2, ++orders));
                break;
            case AIAction.BackToStart:
                Run(WaitDelayBlinkFaraway(delay));
                break;
            case AIAction.Vanish:
                isActive = false;
                orders++;
                Run(WaitDelayDispear(delay));
                break;
            case AIAction.ClipThenTree:
                isActive = true;
                Run(WaitDelayEvent13(arg1, Util.ToEnum<BehaviorName>(arg2)));
                break;
            case AIAction.Reload:
                Run(WaitDelayRebron(delay));
                break;
            case AIAction.Resume when this is Dog:
                Dog.dog?.AiCtrl?.Resume();
                GameDebug.Log("狗恢复行为树");
                break;
            case AIAction.Resume:
                AiCtrl?.BehavCtrl.StartBehavior();
                break;
        }
    }

    private IEnumerator WaitDelayShowView(object delay, string? clip, int order)
    {
        yield return delay;

        // Sent away again while she waited to come, she does not come.
        if (order != orders)
            yield break;

        ShowViewByEvent();
        AiCtrl?.MoveCtrl.ResumeMove();
        if (!string.IsNullOrEmpty(clip))
            yield return PlaySpecified(clip, replace: true);

        if (AiInfo.StartsTreeByItself)
            AiCtrl?.BehavCtrl.StartBehavior();
    }

    private IEnumerator WaitDelayBlinkFaraway(object delay)
    {
        yield return delay;
        if (HasView)
            aiView.BlinkFaraway();
        else
            GameDebug.Log("view == null :");
    }

    private IEnumerator WaitDelayDispear(object delay)
    {
        yield return delay;
        if (!IsShown)
            yield break;

        if (this is LadyGhost { OnlyPasses: false })
            AiCtrl.BehavCtrl.SwitchBT(BehaviorName.Module_Patrol);

        // Unloading the dog also runs its Clear, which stops its routines and unregisters its
        // event handlers; other AIs are only hidden.
        if (this is Dog)
            UnloadView();
        else
            HideView();
    }

    private IEnumerator WaitDelayEvent13(string? clip, BehaviorName tree)
    {
        // Without a controller the state reads as null, which also differs from None, so the
        // routine ends here too.
        if (AiCtrl?.BehavCtrl.currentState != AIState.None)
            yield break;

        yield return PlaySpecified(clip, replace: false);
        // A Vanish during the clip clears isActive, and the tree is then left alone.
        if (isActive)
            AiCtrl?.BehavCtrl.SwitchBT(tree);
    }

    private IEnumerator WaitDelayRebron(object delay)
    {
        yield return delay;
        LoadView(thisParenTransform);
    }

    /// <summary>Plays the clip and returns the wait for its end.</summary>
    private object PlaySpecified(string? clip, bool replace) =>
        Wait.Seconds(AiCtrl?.AnimCtrl.OnSpecified(Util.ToEnum<AISpecifiedAnimName>(clip).ToString(), replace) ?? 0);
}
