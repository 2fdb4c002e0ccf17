namespace Duskwend.Game;

/// <summary>Shows the loading screen while a mission's own scene loads.</summary>
public sealed class BattleLoadUICtrl : IBattleCtrl
{
    public override void BattlePrepare() => UIController.Instance.OpenLoading(false, false);

    public override void StartBattle(GameLevelInfo levelData) => UIController.Instance.CloseLoading(0.05f, null);
}
