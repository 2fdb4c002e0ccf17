/*
 * Starts the preview walk as a battle with a procedure of its own, once the interface's audio has
 * been stopped. The back button works only while the view accepts clicks.
 */
namespace Duskwend.Game;

/// <summary>Offers the short walk that looks ahead to the next chapter.</summary>
public sealed class ChapterPreviewUI : UIViewBase
{
    /// <summary>
    /// Goes to the log only; the mission started is Mission.PreviewId whatever this holds.
    /// </summary>
    public int chapterID;
    public UIBtnBase previewBtn = null!;
    public UIBtnBase backBtn = null!;

    public override void OnChildStart()
    {
        previewBtn.AddListener(PreviewNewChapter);
        backBtn.AddListener(this.BackIfClickable);
    }

    public void PreviewNewChapter()
    {
        GameDebug.Log(chapterID);
        AnalyticsManager.Instance.ClickButton("part2");
        AudioController.Instance.Stop(AudioController.Instance.uiAudio);
        BattleController.Instance.EnterBattle(Mission.PreviewId, BattleProcedure.ForPreview(), true);
    }
}
