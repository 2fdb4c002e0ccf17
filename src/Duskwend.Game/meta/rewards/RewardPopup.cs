namespace Duskwend.Game;

/// <summary>The forms of the common pop-up with which the menus announce what the player has been given.</summary>
public static class RewardPopup
{
    public const int OkText = 907;

    /// <summary>Takes the name of what was given, and its amount.</summary>
    private const int ReceivedText = 169;

    private static CommonPoupu Panel => UIController.Instance.commpont.commonPoupu;

    public static string Received(string name, string amount) => MenuText.Format(ReceivedText, name, amount);

    /// <summary>A red button that hides the pop-up and then does whatever else is asked.</summary>
    public static ButtonOption Dismiss(int text = OkText, bool atOnce = false, Action? then = null) => new(text, () =>
    {
        Panel.CloseSelf(atOnce);
        then?.Invoke();
    }, ButtonOption.Red);

    public static void Show(string icon, string content, int buttonText = OkText) =>
        UIController.Instance.OpenCommonPopup(icon, content, "", [Dismiss(buttonText)]);

    /// <summary>A prize has no close button: it can only be accepted.</summary>
    public static void ShowPrize(PropBase goods, string amount) =>
        UIController.Instance.OpenCommonPopupCloseCloseBtn(goods.icon, Received(MenuText.Of(goods.name), amount),
            "", [Dismiss(atOnce: true)]);
}
