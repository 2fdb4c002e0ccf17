/*
 * Stores the difficulty of the pressed button in BattleController, fades the page out and then
 * opens the main menu. Refresh brings the page in, with a fade that starts after a wait.
 */
namespace Duskwend.Game;

/// <summary>A page of its own for choosing the difficulty, which leads on to the main menu.</summary>
public sealed class GameModelUI : UIViewBase
{
    public GroupAlpha grop = null!;
    public UIBtnBase easyBtn = null!;
    public UIBtnBase normalBtn = null!;
    public UIBtnBase hardBtn = null!;
    public Image mask = null!;

    public override void OnChildStart()
    {
        easyBtn.AddListener(() => SelectGameModel((int)GameModel.Easy));
        normalBtn.AddListener(() => SelectGameModel((int)GameModel.Normal));
        hardBtn.AddListener(() => SelectGameModel((int)GameModel.Hard));
    }

    public override void Refresh(params object?[] args)
    {
        base.Refresh(args);
        CoroutineUtil.WaitTime(1, false, () => grop.TweenAlpha(1, 1));
    }

    public void SelectGameModel(int state)
    {
        // Stored before the fade starts, so the choice is in place when MainUI opens and reads it
        // for its difficulty label.
        BattleController.Instance.gameModel = (GameModel)state;
        grop.TweenAlpha(0, 1).InRealTime().OnComplete(() => UIController.Instance.Get(WinName.MainUI).Open(TweenerType.None));
    }
}
