namespace Duskwend.Game;

/// <summary>The loading screen. Openings are counted, so it goes only when its last user has closed it.</summary>
public sealed class UILoading : Component
{
    private const float LabelFadeSeconds = 0.5f;
    private const float QuickFadeSeconds = 0.1f;

    private int m_loadingCache;
    private bool isLangInit;
    private bool showLoading;

    // Counts every opening, by which a closing routine knows that it has been overtaken.
    private int openings;

    public Image bg = null!;

    /// <summary>The panel that recommends headphones.</summary>
    public GroupAlpha headSet = null!;

    public float headSetStayTime = 1;
    public float headSetHideTime;
    public float bgHideTime;
    public float bgStayTime = 1;
    public float textDelayShow;
    public Text labelNAD = null!;
    public Text labelAD = null!;
    public SceneObject NAD = null!;
    public SceneObject cnLoading = null!;
    public Canvas? canvas;

    public void Open(bool showLoding) => Open(showLoding, 0);

    /// <summary>A <paramref name="loadState"/> other than 0 uses the alternate layout.</summary>
    public void Open(bool showloading, int loadState)
    {
        Tween.KillAll(bg);
        Tween.KillAll(headSet);
        if (loadState == 0)
            ShowLabel();
        else
            cnLoading.SetActive(true);

        GameDebug.Log("Load Open");
        showLoading = showloading;
        if (showloading && loadState == 0)
            headSet.Alpha = 1;

        bg.Color = Color.Black;
        Owner.SetActive(true);
        UIController.Instance.isLoading = true;
        m_loadingCache++;
        openings++;
    }

    public void Close(float minTime, Action? callback)
    {
        if (CountClose(callback))
            GamePlay.Instance.StartCoroutine(CloseSlowly(openings, callback));
    }

    public void CloseNow(float minTime, Action? callback)
    {
        cnLoading.SetActive(false);
        if (CountClose(callback))
            GamePlay.Instance.StartCoroutine(CloseAfter(minTime, openings, callback));
    }

    public void OnLangInit(LanguageSetting obj)
    {
    }

    private void ShowLabel()
    {
        NAD.SetActive(true);
        labelNAD.Owner.SetActive(true);
        labelAD.Owner.SetActive(false);
        labelNAD.TweenAlpha(1, LabelFadeSeconds).Delayed(textDelayShow).InRealTime().OnComplete(() => isLangInit = true);
    }

    /// <summary>Whether this close was the last that the screen waited for.</summary>
    private bool CountClose(Action? callback)
    {
        GameDebug.Log("Load Close");
        NAD.SetActive(false);
        if (!UIController.Instance.isLoading)
        {
            callback?.Invoke();
            return false;
        }

        m_loadingCache = Math.Max(0, m_loadingCache - 1);
        return m_loadingCache == 0;
    }

    // Both closings run on the hub: on the screen itself, one that is overtaken would end with it and lose its callback.
    private IEnumerator CloseSlowly(int opening, Action? callback)
    {
        GameDebug.Log("关闭loading1++++++2");
        yield return Wait.Until(() => isLangInit);
        if (showLoading)
            yield return Wait.RealSeconds(headSetStayTime);

        if (opening == openings)
        {
            FadeAway(bgHideTime);
            bg.TweenAlpha(0, QuickFadeSeconds).InRealTime();
        }

        callback?.Invoke();
        GameDebug.Log("关闭loading2++++++2");
    }

    private IEnumerator CloseAfter(float minTime, int opening, Action? callback)
    {
        GameDebug.Log("关闭loading1++++++1");
        yield return Wait.RealSeconds(minTime);
        if (opening == openings)
            FadeAway(minTime);

        callback?.Invoke();
        GameDebug.Log("关闭loading2++++++1");
    }

    private void FadeAway(float seconds)
    {
        if (showLoading)
            headSet.TweenAlpha(0, headSetHideTime).InRealTime();
        else
            headSet.Alpha = 0;

        bg.TweenAlpha(0, seconds).OnComplete(() => Owner.SetActive(false));
        UIController.Instance.isLoading = false;
    }
}
