namespace Duskwend.Game;

/// <summary>The last word of a won game, which gives way to the main menu by itself.</summary>
public sealed class VictoryUI : UIViewBase
{
    private const float ShownSeconds = 4;

    public override void Refresh(params object?[] args)
    {
        base.Refresh(args);
        StartRoutine(ReturnToMenu());
    }

    private static IEnumerator ReturnToMenu()
    {
        yield return Wait.RealSeconds(ShownSeconds);
        UIController.Instance.Get(WinName.MainUI).Open(TweenerType.Fade);
    }
}
