namespace Duskwend.Game;

/// <summary>The button of every screen: a click sound, chains for clicking, pressing and holding, and buttons that veto it.</summary>
public partial class UIBtnBase : Button
{
    private float m_pointTime;
    private Action? onClick;
    private Action? onPointDown;
    private Action? onPointUp;
    private Action<float>? onPointing;

    /// <summary>While any of these is held, a click on this button is swallowed.</summary>
    public UIBtnBase[] rejectBtn = [];

    public AudioName audioBtn = AudioName.Currencysound;

    public UIViewBase? window { get; private set; }

    public bool hasInit { get; set; }

    /// <summary>Reports every pointer down and up, and runs the hold chain every frame, held or not.</summary>
    public bool isDetective { get; set; }

    public bool isPointed { get; private set; }

    public void AddListener(Action callBack) => onClick += callBack;

    public void AddPointDown(Action callBack) => onPointDown += callBack;

    public void AddPointUp(Action callBack) => onPointUp += callBack;

    public void AddPointing(Action<float> callBack) => onPointing += callBack;

    /// <summary>Empties the click chain, the default listener included.</summary>
    public void ClearListener() => onClick = null;

    public void OnWinComplete() => OnChildStart();

    public override void PointerDown(PointerEvent pointer)
    {
        base.PointerDown(pointer);
        if (IsPressed || isDetective)
            Report(isHeld: true, onPointDown);
    }

    public override void PointerUp(PointerEvent pointer)
    {
        base.PointerUp(pointer);
        Report(isHeld: false, onPointUp);
    }

    protected virtual void OnChildDestroy()
    {
    }

    protected virtual void OnChildAwake()
    {
    }

    /// <summary>After the window's own start hook; never for a button outside a window or made later.</summary>
    protected virtual void OnChildStart()
    {
    }

    protected virtual void DefaultListener()
    {
    }

    protected virtual void OnChildUpdate()
    {
    }

    protected override void Created()
    {
        if (!hasInit)
            Init();
    }

    protected override void Tick()
    {
        if (isPointed || isDetective)
        {
            m_pointTime += Time.RealDelta;
            onPointing?.Invoke(m_pointTime);
        }

        OnChildUpdate();
    }

    // A button hidden by its own click never hears the pointer come up, and would go on vetoing others.
    protected override void Disabled()
    {
        base.Disabled();
        isPointed = false;
    }

    protected override void Destroyed()
    {
        (onClick, onPointDown, onPointUp, onPointing) = (null, null, null, null);
        OnChildDestroy();
    }

    private void Init()
    {
        window = Util.FindParent<UIViewBase>(Transform);

        // A button that starts hidden may have been given listeners before it was created.
        onClick = DefaultListener + onClick;
        Clicked += OnClicked;
        window?.OnWinInitComplete += OnWinComplete;
        OnChildAwake();
    }

    private void OnClicked()
    {
        if (Array.Exists(rejectBtn, other => other.isPointed))
            return;

        if (audioBtn != AudioName.None)
            AudioController.Instance.PlayOneShot(audioBtn);
        onClick?.Invoke();
    }

    private void Report(bool isHeld, Action? chain)
    {
        isPointed = isHeld;
        m_pointTime = 0;
        chain?.Invoke();
    }
}
