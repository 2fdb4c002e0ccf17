namespace Duskwend.Game;

// The mode key, pressed while the mode button is away, says why rather than doing nothing.
public sealed partial class GameUI
{
    private const float ModeNoticeSeconds = 3;

    public Text modeNotice = null!;

    /// <summary>Text id of the notice during the lesson, when the modes come later.</summary>
    public int modesAfterLessonText;

    /// <summary>Text id of the notice on an Easy night, which has no modes.</summary>
    public int modesOnHarderNightsText;

    private Routine? modeNoticeHiding;

    private void ExplainMissingModes()
    {
        // The HUD asks for the mouse only while it is the window on top.
        if (modelsBtn.Owner.IsShown || !Input.WantsCapture || !(Input.WasPressed(Key.M) || Input.WasPressed(Key.PadSelect)))
            return;

        modeNotice.Value = LanguageController.Instance.GetContent(OffersPlayModes ? modesAfterLessonText : modesOnHarderNightsText);
        modeNotice.Owner.SetActive(true);
        modeNoticeHiding?.Stop();
        modeNoticeHiding = Runner.StartMissionRoutine(HideModeNotice());
    }

    private IEnumerator HideModeNotice()
    {
        yield return Wait.Seconds(ModeNoticeSeconds);
        modeNotice.Owner.SetActive(false);
    }
}
