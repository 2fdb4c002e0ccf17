/*
 * Runs a timed death screen: Refresh takes the count and starts ShowDeaths, which ends by opening
 * the loading screen.
 */
namespace Duskwend.Game;

/// <summary>Shows how often the player has died, then gives way to the loading screen.</summary>
public sealed class DefeatUI : UIViewBase
{
    public SceneObject black = null!;
    public SceneObject blood = null!;
    public Text deadTimes = null!;

    public int num { get; private set; }

    public override void Refresh(params object?[] args)
    {
        base.Refresh(args);
        // The count is 1 when the first argument is missing or not an int.
        num = args is [int deaths, ..] ? deaths : 1;
        StartRoutine(ShowDeaths());
    }

    private IEnumerator ShowDeaths()
    {
        // Waits run in real time: count shown at 2 seconds, fading from 3, loading at 4.
        yield return Wait.RealSeconds(2);
        black.SetActive(true);
        blood.SetActive(false);
        deadTimes.Value = num.ToString();
        deadTimes.Alpha = 1;
        deadTimes.Owner.SetActive(true);
        yield return Wait.RealSeconds(1);
        deadTimes.TweenAlpha(0, 1).OnComplete(() => UIController.Instance.OpenLoading(true, true));
    }
}
