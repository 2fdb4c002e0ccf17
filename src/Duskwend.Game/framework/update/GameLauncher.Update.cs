namespace Duskwend.Game;

// The launcher's other job, which the start-up does not ask for: bringing the update folder in line with the server.
public sealed partial class GameLauncher
{
    public Action? OnUpdateStart { get; set; }

    public Action<float>? OnUpdating { get; set; }

    public Action? OnUpdateComplete { get; set; }

    /// <summary>Hears every failure; the token completes all the same, and the installed version stays.</summary>
    public Action<string>? OnUpdateFaild { get; set; }

    public static float GetUpdateProgress() => HFunctions.Instance.TotalProgress;

    public AsyncLoadProcess Init() => AsyncLoadProcess.Of(Launch());

    private IEnumerator Launch()
    {
        if (HUtils.IsFirstRunGame())
        {
            HUtils.SetLocalGameVersion(HConstant.Game_Default_Version);
        }
        else if (HUtils.isNetworking())
        {
            yield return HUtils.GetServiceGameVersion();
            if (MyWWWDownloader.Instance.Error is { } error)
                OnUpdateFaild?.Invoke(error);
            else if (!HUtils.IsVersionChangeBig(HConstant.SERVIER_GAME_VERSION, HUtils.GetLocalGameVersion()))
                yield return Update(HFunctions.Instance);
        }
    }

    private IEnumerator Update(HFunctions updater)
    {
        updater.OnUpdateStart += OnUpdateStart;
        updater.OnUpdating += OnUpdating;
        updater.OnUpdateComplete += OnUpdateComplete;
        updater.OnUpdateFaild += OnUpdateFaild;
        yield return updater.UpdateResource();

        // Or a second attempt would report everything twice.
        updater.OnUpdateStart -= OnUpdateStart;
        updater.OnUpdating -= OnUpdating;
        updater.OnUpdateComplete -= OnUpdateComplete;
        updater.OnUpdateFaild -= OnUpdateFaild;
    }
}
