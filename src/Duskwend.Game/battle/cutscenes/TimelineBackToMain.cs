namespace Duskwend.Game;

/// <summary>A button inside a cut-scene that ends it and returns to the main menu.</summary>
public sealed class TimelineBackToMain : Component
{
    public UIBtnBase btn = null!;

    public void BackToMain()
    {
        EventCenter.Dispatch(ConstKey.Event_NodeAnimatorFinish, "");
        BattleController.Instance.BackToMain();
    }

    protected override void Started() => btn.AddListener(BackToMain);
}
