/*
 * Applies the current difficulty when started and then each change the battle reports, until
 * destruction ends the subscription; battle is still null if Started never ran, hence the null
 * check there.
 */
namespace Duskwend.Game;

/// <summary>Shows its object on one difficulty only.</summary>
public sealed class ChangeFollowGameModel : Component
{
    private BattleController? battle;

    public GameModel model;

    public void OnGameModelChange(GameModel current) => Owner.SetActive(current == model);

    protected override void Started()
    {
        battle = BattleController.Instance;
        OnGameModelChange(battle.gameModel);
        battle.OnGameModelChange += OnGameModelChange;
    }

    protected override void Destroyed() => battle?.OnGameModelChange -= OnGameModelChange;
}
