/*
 * Queues an action for each node in the finish sequence, and that action plays the cut-scene if
 * the node is an animator node. The sequence then waits: only when the animation reports its end
 * does Complete lead to Finish, at once or after Continue, and Finish moves the sequence and the
 * mission on. The node and its sequence are kept in fields in between, because the end arrives in
 * a later callback.
 */
namespace Duskwend.Game;

/// <summary>Plays the animation of each animator node, and holds the node until it has ended.</summary>
public sealed class BattleAnimatorCtrl : IBattleCtrl
{
    private const string Ending = "EndAnimation";

    public AnimatorObject? currentAnimator;

    /// <summary>An animation that stays after its end holds the node while this is set.</summary>
    public bool Wait = true;

    private GameNodeEvent? m_events;
    private RunTimeSequence? m_finishAction;

    private static UICommpont Root => UIController.Instance.commpont;

    public static string PathOf(string key) => $"AnimatorPrefab/{key}";

    /// <summary>Makes a cut-scene from its template, under the animation anchor.</summary>
    public static AnimatorObject Instantiate(string key) =>
        (Assets.Load<Template>(PathOf(key)) ?? throw new InvalidOperationException($"There is no animation {key}."))
        .Instantiate(BattleController.Instance.animatorTransform).Require<AnimatorObject>();

    public override void OnRestart(GameLevelInfo levelData, RunTimeSequence preAction, RunTimeSequence finishAction) =>
        AnimatorObject.finishAnimator.Clear();

    [SortMethod(-2)]
    public override void OnNextEvent(
        GameNodeEvent? lastEvent, GameNodeEvent events, RunTimeSequence preAction, RunTimeSequence finishAction, SkipType skipType) =>
        finishAction.Add(new RunTimeAction(() => PlayNode(events, finishAction)));

    public override void OnExit(OutGameStation station)
    {
        if (currentAnimator.Exists())
        {
            Root.SkipAnimUI.HideBtn();
            // The callback is removed before the object goes, so that leaving the battle does not
            // run Complete and start the next node.
            currentAnimator.OnComplete(null);
            currentAnimator.Owner.Destroy();
            EventCenter.Dispatch(ConstKey.Event_NodeAnimatorFinish, currentAnimator.key);
        }
    }

    /// <summary>
    /// Counts only once the animation has ended, since FinishWhenContinued sets Wait again as it
    /// begins.
    /// </summary>
    public void Continue() => Wait = false;

    public void SkipAnimtor()
    {
        if (currentAnimator.Exists())
            currentAnimator.Skip();
    }

    private static void EndGame()
    {
        AnalyticsManager.Instance.GameSuccess();
        if (GameUI.View is { } hud)
        {
            hud.BackToMain();
            hud.CloseSelf();
        }

        Player.player.role?.Owner.SetActive(false);
    }

    private void PlayNode(GameNodeEvent node, RunTimeSequence finishAction)
    {
        if (node.nodeType != NodeType.Animator)
        {
            // Without this, a node of another type would hold up the sequence.
            finishAction.NextAction();
            return;
        }

        var key = node.animatorKey;
        // The key need only contain the word, so several endings can share one banner name.
        var isEnding = key.Contains(Ending);
        EventCenter.Dispatch(isEnding ? ConstKey.Event_Banner : ConstKey.Event_HideBanner, isEnding ? Ending : key);
        m_events = node;
        m_finishAction = finishAction;
        EventCenter.Dispatch(ConstKey.Event_NodeAnimator, key);

        var animation = currentAnimator = Instantiate(key);
        animation.key = key;
        // Attached before Play, so that an animation which ends at once is still noticed.
        animation.OnComplete(Complete);
        animation.Play();
        if (animation.canSkip && !animation.Owner.Name.Contains("Prompt"))
            Root.SkipAnimUI.Open(SkipAnimType.BattleAnim, this, false);

        AnalyticsManager.Instance.PlayAnimation(animation.Owner.Name);
        // The win is recorded as the ending starts, so skipping the rest does not lose it.
        if (isEnding)
            DiffUnlockMgr.Instance.RecordWin(BattleController.Instance.gameModel);

        if (node.IsGameOver)
            EndGame();

        Root.UICamera.Owner.SetActive(false);
    }

    private void Complete()
    {
        Root.SkipAnimUI.HideBtn();
        AnalyticsManager.Instance.AnimationComplete(m_events!.animatorKey);
        // One that removes itself finishes now; one that stays on screen holds the node until
        // Continue.
        if (currentAnimator!.autoKill)
            Finish();
        else
            BattleController.Instance.StartMissionRoutine(FinishWhenContinued());
    }

    private IEnumerator FinishWhenContinued()
    {
        Wait = true;
        // Checks once a frame.
        while (Wait)
            yield return null;

        Finish();
    }

    private void Finish()
    {
        var animation = currentAnimator!;
        // Cleared before the sequence moves on, because the next node may set its own animation
        // there; the local keeps the old one for its key and its destruction.
        currentAnimator = null;
        Player.player.role?.roleCamera.Owner.SetActive(true);

        // The skip button hid the HUD without closing it, and nothing else would show it again.
        if (UIController.Instance.currentUI?.winName == WinName.GameUI)
            GameUI.View?.Owner.SetActive(true);

        AnimatorObject.finishAnimator.Add(animation.key);
        EventCenter.Dispatch(ConstKey.Event_NodeAnimatorFinish, m_events!.animatorKey);
        // Releases the sequence that PlayNode left waiting, before the next event is asked for.
        m_finishAction!.NextAction();
        animation.Owner.Destroy();
        BattleController.Instance.NextEvent();
    }
}
