namespace Duskwend.Game;

/// <summary>A clock face that shows its zero mark when told to, except on Hard.</summary>
public sealed class ClockProp : Component
{
    public SceneObject zeroObj = null!;

    protected override void Started() => EventCenter.GetEvent<GameEvent>(ConstKey.Event_ClockHideNum)?.Register(ShowZero);

    protected override void Disabled() => EventCenter.GetEvent<GameEvent>(ConstKey.Event_ClockHideNum)?.Unregister(ShowZero);

    private void ShowZero() => zeroObj.SetActive(BattleController.Instance.gameModel != GameModel.Hard);
}
