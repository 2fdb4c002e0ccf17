/*
 * On a restart, closing the loading screen is queued as a step of preAction, and its callback
 * moves the sequence on. Enter is reached from that callback, if the prompt animation has been
 * seen, or from OnTaskResult, which first sets the scene with music, role and a starting pose. The
 * flag firstEnterGame then decides between entering the level and opening the menu window.
 */
namespace Duskwend.Game;

/// <summary>Turns the menu mission into the menu: opens its window or, on the very first start, goes straight on into the level.</summary>
public sealed class BattleMainUI : IBattleCtrl
{
    [SortMethod(999)]
    public override void OnRestart(GameLevelInfo levelData, RunTimeSequence preAction, RunTimeSequence finishAction) =>
        preAction.Add(new RunTimeAction(() => UIController.Instance.CloseLoadingNow(1, () =>
        {
            if (PromptAnimation.HasBeenSeen)
                Enter();

            preAction.NextAction();
        })));

    public override void OnTaskResult(bool result, GameNodeEvent node, GameTaskInfo? taskInfo)
    {
        AudioController.Instance.Play(AudioName.BGGrilDie, true);
        Player.player.LoadRole(BattleController.Instance.roleTransform);
        UIController.Instance.commpont.UICamera.Owner.SetActive(false);
        if (ChapterController.Instance.MakeMission(Mission.LevelId)?.levelData.nodes is [var first, ..] nodes)
        {
            // The second node's pose is taken if the first is passed and a second exists; with a
            // single node it is the first, passed or not.
            var start = NewHandController.Instance.IsPass(first) && nodes.Length > 1 ? nodes[1] : first;
            new EnterBattle.Idle().BeginEnter(null, start.playerInfo.pos, start.playerInfo.dir);
        }

        Enter();
    }

    public void Enter()
    {
        if (PromptAnimation.firstEnterGame)
        {
            // Cleared before the level is entered, so a later call opens the menu window instead.
            PromptAnimation.firstEnterGame = false;
            AnalyticsManager.Instance.EnterGame();
            BattleController.Instance.EnterBattle(Mission.LevelId, false);
        }
        else
        {
            UIController.Instance.Get(WinName.MainUI).Open(TweenerType.Fade);
        }
    }
}
