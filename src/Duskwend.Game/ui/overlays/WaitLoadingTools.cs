/*
 * Instance creates the overlay from its template under the UI canvas on first use and keeps it in
 * a holder obtained from the current Runtime. ActiveWithTime shows it and schedules its hiding;
 * Close hides it early.
 */
namespace Duskwend.Game;

/// <summary>A busy overlay above everything on the canvas, which hides itself after a time.</summary>
public sealed class WaitLoadingTools : Component
{
    public const string TemplatePath = "UI/WaitLoadingTools";

    private Routine? pendingHide;

    public static WaitLoadingTools Instance
    {
        get
        {
            var kept = Runtime.Current.Get<Kept>();
            // Exists, rather than a null check alone, lets a destroyed overlay be replaced by a
            // new one.
            if (!kept.instance.Exists())
            {
                var canvas = UIController.Instance.commpont.UICanvas.Transform;
                kept.instance = Assets.Require<Template>(TemplatePath).Instantiate(canvas).Require<WaitLoadingTools>();
            }

            return kept.instance;
        }
    }

    public void ActiveWithTime(float time)
    {
        // Restarts the countdown: 5 seconds, then 2 more asked for at second 4, hides at second 6
        // instead of 5.
        pendingHide?.Stop();
        Owner.SetActive(true);
        pendingHide = CoroutineUtil.WaitTime(time, false, () => Owner.SetActive(false));
    }

    public void Close()
    {
        pendingHide?.Stop();
        Owner.SetActive(false);
    }

    private sealed class Kept
    {
        public WaitLoadingTools? instance;
    }
}
