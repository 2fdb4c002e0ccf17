/*
 * Fills the card, takes a picture of the screen and hands the saved file on for sharing. OnShare
 * opens the card and OnSave hides the controls, freezes the input and starts TakeScreenshot, which
 * captures the screen, calls Share and then undoes both. The freeze and its release must use the
 * same key.
 */
namespace Duskwend.Game;

// The share card: a picture of the difficulty with the player's time on it, saved as a screenshot.
public sealed partial class DifficulteButtong
{
    private const string ScreenshotFreeze = "截图";
    private const int WonWithoutTimeText = 536;

    public Image texture = null!;
    public Text[] des = [];

    /// <summary>A thumbnail whose parent holds the controls that must stay out of the screenshot.</summary>
    public Image saveChild = null!;

    public UIBtnBase saveButton = null!;
    public Image flash = null!;
    public UIBtnBase back = null!;

    private SceneObject SaveControls => saveChild.Owner.Parent!;

    public void OnShare()
    {
        SaveControls.SetActive(true);
        texture.Owner.SetActive(true);
        texture.Sprite = saveChild.Sprite = mainUi.diffSp[difIndex];
        var name = MenuText.DifficultyName(difIndex);
        // A best time of zero means that no time is recorded, so the card names only the
        // difficulty.
        var line = BestTime == TimeSpan.Zero
            ? MenuText.Format(WonWithoutTimeText, name)
            : $"{MenuText.Format(MenuText.Difficulty, name)}\n{MenuText.Of(MenuText.BestTime).TrimEnd()} {AnalyticsManager.Instance.PlayTime(BestTime)}";
        Array.ForEach(des, text => text.Value = line);
        ShowBestTime();
    }

    public void OnBack() => texture.Owner.SetActive(false);

    public void OnSave()
    {
        flash.Owner.SetActive(true);
        SaveControls.SetActive(false);
        UIController.Instance.FreezeUI(ScreenshotFreeze);

        // Not on the card itself: hiding it would end the routine with the input still frozen.
        GamePlay.Instance.StartCoroutine(TakeScreenshot());
    }

    private static void Share(Texture capture)
    {
        // The name is fixed, so each new picture overwrites the last.
        var path = Path.Combine(Runtime.Current.Host.DataFolder, "share", "DuskwendShare.jpg");
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, capture.Write());
            CommonBase.GetInstance().GetPrintScreen(path);
        }
        catch (Exception failure) when (SafeFile.IsFailure(failure))
        {
            // A failed save ends here with a notice, so TakeScreenshot goes on to bring back the
            // controls and unfreeze the input.
            Log.Warning($"The share card could not be saved: {failure.Message}");
            Notices.Instance.Post(Notices.PictureNotSaved);
        }
    }

    private IEnumerator TakeScreenshot()
    {
        // The flash stays on until one frame has been drawn with it. The second end of frame then
        // waits for a picture without flash or controls, which is the one captured.
        yield return Wait.EndOfFrame;
        flash.Owner.SetActive(false);
        yield return null;
        yield return Wait.EndOfFrame;
        Share(Graphics.CaptureScreen());
        yield return Wait.RealSeconds(0.2f);
        SaveControls.SetActive(true);
        saveChild.Transform.LocalScale = new Vector3(1.3f);
        saveChild.Transform.TweenScale(1, 0.2f).InRealTime();
        UIController.Instance.UnFreezeUI(ScreenshotFreeze);
    }
}
