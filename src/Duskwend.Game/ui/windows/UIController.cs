namespace Duskwend.Game;

/// <summary>The window manager: one model for each window, the stack of open ones, and the keys that freeze all input.</summary>
public sealed partial class UIController : Singleton<UIController>
{
    private readonly Dictionary<WinName, UIModel> m_windows = [];
    private readonly List<UIModel> m_winPool = [];
    private readonly List<object?> m_freezeList = [];
    private UICommpont m_commpont = new();

    /// <summary>A window was opened, popped up, refreshed as the current one, or uncovered by going back.</summary>
    public event Action<WinName>? onOpenUI;

    public event Action<WinName>? OnUIDisable;

    public event Action? OnUIMgrInitComplete;

    public UICommpont commpont => m_commpont;

    public UIModel? currentUI => m_winPool.Count > 0 ? m_winPool[^1] : null;

    public int WinCount => m_winPool.Count;

    /// <summary>The stack itself, bottom first. A window may be on it more than once.</summary>
    public List<UIModel> winList => m_winPool;

    public bool isFreezed => m_freezeList.Count > 0;

    public bool isLoading { get; set; }

    public static string GetUIPrefabPath(WinName name) => $"UI/{name}";

    public AsyncLoadProcess Init(AsyncLoadProcess process)
    {
        process.IsDone = false;
        foreach (var name in Enum.GetValues<WinName>())
            m_windows[name] = new UIModel(name);

        OnUIMgrInitComplete?.Invoke();
        m_commpont = new UICommpont();
        commpont.parent3D.OnGameStart(process);
        return process.SetComplete();
    }

    public UIModel Get(WinName win) => m_windows[win];

    public void Back() => currentUI?.viewBase?.OnExit();

    /// <summary>Draws the current window above the others of its layer, and the input mask above all.</summary>
    public void SortUI()
    {
        currentUI?.viewBase?.Transform.SiblingIndex = int.MaxValue;
        commpont.Mask.Transform.SiblingIndex = int.MaxValue;
    }

    public void LoadUI(WinName name, Action<Template?> callback)
    {
        if (name != WinName.Reserved)
            ResMgr.Instance.PreloadPrefab<Template>(GetUIPrefabPath(name), (template, _) => callback(template));
    }

    public void UnLoadUI(WinName name)
    {
        Get(name).sceneObject?.Destroy();
        Get(name).SetEntity(null);
    }

    /// <summary>Empties the stack and leaves the views as they are.</summary>
    public void UnLoadAllUI() => m_winPool.Clear();

    public void SetFirstWin() => currentUI?.isFirstTag = true;

    public void OnOpenUI(WinName name) => onOpenUI?.Invoke(name);

    public void OnCloseStart(WinName name) => OnUIDisable?.Invoke(name);

    /// <summary>Where a point of the world lies on the canvas, measured from its middle.</summary>
    public Vector2 Convert3DToUI(Camera? camera, Vector3 worldPosition) =>
        camera.Exists() ? commpont.UICanvas.Rect.ToLocal(camera.WorldToScreen(worldPosition).AsVector2()) : Vector2.Zero;

    /// <summary>Replaces the stack and refreshes its top window, whose view must exist.</summary>
    public void ResoutUi(UIOption option)
    {
        m_winPool.Clear();
        foreach (var (name, args) in option.optionDic)
        {
            Get(name).actionInfo = new WinActionInfo(name, option.tweenType, isHide: false, args);
            m_winPool.Add(Get(name));
        }

        currentUI?.Open(option.tweenType, currentUI.winName);
    }

    public void FreezeUI(object? key) => Hold(key);

    /// <summary>Freezes behind a mask that changes colour; returns none when the key was held already.</summary>
    public Tween? FreezeUI(object? key, Color startColor, Color endColor, float duation)
    {
        if (!Hold(key))
            return null;

        commpont.Mask.Color = startColor;
        return commpont.Mask.TweenColor(endColor, duation);
    }

    public void UnFreezeUI(object? key)
    {
        DropLostKeys();
        m_freezeList.Remove(key);
        if (isFreezed)
            return;

        commpont.Mask.Owner.SetActive(false);
        commpont.Mask.Color = Color.Clear;
    }

    private bool Hold(object? key)
    {
        DropLostKeys();
        if (m_freezeList.Contains(key))
            return false;

        m_freezeList.Add(key);
        commpont.Mask.Owner.SetActive(true);
        return true;
    }

    private void DropLostKeys() => m_freezeList.RemoveAll(key => key switch
    {
        Component component => !component.Exists(),
        SceneObject sceneObject => !sceneObject.Exists(),
        _ => key == null,
    });
}
