namespace Duskwend.Game;

/// <summary>The button that ends the prompt animation of the first start.</summary>
public sealed class PromptAnimation : Component
{
    private const string SeenKey = "HasLookPromptAnimation";

    public UIBtnBase btn = null!;

    /// <summary>True from the first press ever until the menu has sent the player into the level.</summary>
    public static bool firstEnterGame
    {
        get => Runtime.Current.Get<FirstStart>().IsUnderWay;
        set => Runtime.Current.Get<FirstStart>().IsUnderWay = value;
    }

    public static bool HasBeenSeen => LocalFileMgr.GetInt(SeenKey) == 1;

    public void NextEvent()
    {
        // A second press must not take back what the first one found.
        firstEnterGame |= !HasBeenSeen;
        LocalFileMgr.SetInt(SeenKey, 1);
        BattleController.Instance.GetCtrl<BattleAnimatorCtrl>()?.Continue();
    }

    protected override void Started() => btn.AddListener(NextEvent);

    private sealed class FirstStart
    {
        public bool IsUnderWay { get; set; }
    }
}
