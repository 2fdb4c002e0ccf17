namespace Duskwend.Game;

/// <summary>The component on the root of every window: its transition settings and the hooks that the window manager calls.</summary>
public abstract class UIViewBase : Component
{
    private const float ClickLockSeconds = 1;

    private List<TweenAnimation>? m_partTweens;

    public WinName winName;
    public float delay;
    public float tweenInterval = 0.4f;
    public Curve tweenCurve = new((0, 0), (1, 1)) { IsSmooth = true };

    /// <summary>Whether the back key may leave this window.</summary>
    public bool canPhysicExit = true;

    public float partAnimationTime = 0.2f;

    public event Action? OnWinInitComplete;

    /// <summary>False for a second after each refresh; some windows' back buttons wait for it.</summary>
    public bool canClick { get; set; }

    public void Init(WinName name)
    {
        winName = name;
        OnChildStart();
        OnWinInitComplete?.Invoke();
    }

    /// <summary>Once, when the view has been made.</summary>
    public virtual void OnChildStart()
    {
    }

    /// <summary>Before a full-screen opening, but not before a pop-up.</summary>
    public virtual void OnOpenStart()
    {
    }

    /// <summary>Just before the view is activated.</summary>
    public virtual void OnShowStart()
    {
    }

    public virtual void OnOpenComplete()
    {
    }

    public virtual void OnCloseStart() => UIController.Instance.OnCloseStart(winName);

    public virtual void OnCloseComplete()
    {
    }

    /// <summary>Whenever the window becomes the current one, or is opened while it already is.</summary>
    public virtual void Refresh(params object?[] args)
    {
        canClick = false;
        var timer = new Timer(ClickLockSeconds) { AutoKill = true };
        timer.OnComplete += () => canClick = true;
        timer.Start();
    }

    public virtual void OnExit(params object?[] args) => UIController.Instance.currentUI?.Back(args);

    public virtual void EnterAnimator(RunTimeSequence sequence) => PlayParts(sequence, part => part.Restart());

    public virtual void ExitAnimator(RunTimeSequence sequence) => PlayParts(sequence, part => part.PlayBackwards());

    public IEnumerator EnterAnimatorCoroutine(RunTimeSequence sequence)
    {
        yield return Wait.RealSeconds(partAnimationTime);
        sequence.NextAction();
    }

    public void CloseSelf() => CloseSelf(TweenerType.None);

    public void CloseSelf(TweenerType type) => UIController.Instance.Get(winName).Close(type);

    private void PlayParts(RunTimeSequence sequence, Action<TweenAnimation> play)
    {
        if (Util.IsNullOrEmpty(m_partTweens))
            m_partTweens = Owner.GetAllInChildren<TweenAnimation>();

        foreach (var part in m_partTweens.Where(part => part.Exists() && part.Loops != Tween.Forever))
        {
            part.Complete();
            play(part);
        }

        sequence.NextAction();
    }
}
