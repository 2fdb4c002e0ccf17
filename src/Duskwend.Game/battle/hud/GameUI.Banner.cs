/*
 * Shows an area's name for 3 seconds, then fades text and background together over 1 second.
 */
namespace Duskwend.Game;

public sealed partial class GameUI
{
    private const float BannerSeconds = 3;

    public Text playerInArea = null!;
    public Image playerInAreaGo = null!;

    private Timer? timer;
    private Tween? t1;
    private Tween? t2;

    private void OnPlayerInArea(string textId)
    {
        // Stops the previous banner's timer and fades, which could otherwise hide the new text
        // early.
        timer?.Dispose();
        t1?.Kill();
        t2?.Kill();
        playerInArea.Value = LanguageController.Instance.GetContent(Util.ToInt(textId));
        playerInArea.Alpha = 1;
        playerInAreaGo.Alpha = 1;
        ShowBanner(true);

        timer = new Timer(BannerSeconds) { AutoKill = true };
        timer.OnComplete += () =>
        {
            t1 = FadeBanner(playerInAreaGo);
            t2 = FadeBanner(playerInArea);
        };
        timer.Start();
    }

    /// <summary>
    /// White restores full alpha once the part has faded. Whichever fade ends first hides both
    /// parts.
    /// </summary>
    private Tween FadeBanner(Graphic part) => part.TweenAlpha(0, 1).WithId(Owner).OnComplete(() =>
    {
        part.Color = Color.White;
        ShowBanner(false);
    });

    private void ShowBanner(bool isShown)
    {
        playerInAreaGo.Owner.SetActive(isShown);
        playerInArea.Owner.SetActive(isShown);
    }
}
