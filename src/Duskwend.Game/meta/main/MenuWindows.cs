namespace Duskwend.Game;

/// <summary>What the windows behind the main menu have in common.</summary>
public static class MenuWindows
{
    /// <summary>Goes back one window, except in the second after a refresh, when a press is likely left over from the last one.</summary>
    public static void BackIfClickable(this UIViewBase view)
    {
        if (view.canClick)
            UIController.Instance.Back();
    }
}
