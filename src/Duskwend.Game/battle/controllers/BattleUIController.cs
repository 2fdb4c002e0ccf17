/*
 * Added buffs are mapped to windows, a successful result removes the interactions, and leaving the
 * mission puts the game mode back to normal and unloads the HUD. The controller also holds one
 * scroll callback for whoever reports a drag.
 */
namespace Duskwend.Game;

/// <summary>Opens the windows that belong to buffs, and takes the HUD away when the mission ends.</summary>
public sealed class BattleUIController : IBattleCtrl
{
    public Action<Vector3>? scrollDragEvent;

    /// <summary>
    /// This assigns rather than adds, so a new handler replaces the one before it.
    /// </summary>
    public void RegisterScroll(Action<Vector3> action) => scrollDragEvent = action;

    public override void OnAddBuff(Buff buff)
    {
        WinName? window = buff.buffID switch
        {
            BuffID.Setting => WinName.BattleSetUI,
            BuffID.LookUp => WinName.LookUpUI,
            BuffID.Knapsack => WinName.KnapsackUI,
            _ => null,
        };
        // Buffs with no window of their own give null and open nothing.
        if (window is { } name)
            UIController.Instance.Get(name).Open(TweenerType.None);
    }

    public override void OnTaskResult(bool result, GameNodeEvent node, GameTaskInfo? taskInfo)
    {
        if (result)
            InteractionUICtrl.Instance?.RemoveAll();
    }

    public override void OnExit(OutGameStation station)
    {
        GameModelHelper.CurrentModle = GameModelHelper.Normal;
        // The view is told first, because the next call unloads its window.
        GameUI.View?.BackToMain();
        UIController.Instance.UnLoadUI(WinName.GameUI);
    }
}
