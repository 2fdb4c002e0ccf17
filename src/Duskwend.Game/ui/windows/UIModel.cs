/*
 * Moves one window on and off the controller's stack, which all models share. Open, Popup, Close
 * and Back queue their work as steps of a RunTimeSequence; each step must call NextAction or hand
 * the sequence to a view's animator, or the rest never runs. Steps start tweens but do not wait
 * for them. Open, Popup and Close also freeze input through PlayFrozen until the sequence
 * completes. Load makes the view when it is first needed, and closing only deactivates it, so the
 * same view serves the next opening.
 */
namespace Duskwend.Game;

/// <summary>One named window: its template, its view once made, and the transitions that move it on and off the stack.</summary>
public sealed partial class UIModel
{
    private readonly WinName m_winName;
    private Template? m_Prefab;
    private UIViewBase? _mViewBase;

    public UIModel(WinName name)
    {
        m_winName = name;
        // The template may arrive later than the first opening, or not at all; Load then fetches
        // it itself.
        Controller.LoadUI(name, OnLoadPrefab);
    }

    /// <summary>No transition raises it; views have <see cref="UIViewBase.OnOpenStart"/> instead.</summary>
    public Action<TweenerType>? OnOpenStart { get; set; }

    public event Action<TweenerType>? OnOpenComplete;

    public event Action<TweenerType>? OnCloseStart;

    /// <summary>
    /// Raised when the closing tween ends, also for a window that was merely covered by another
    /// one's Open.
    /// </summary>
    public event Action<TweenerType>? OnCloseComplete;

    public WinName winName => m_winName;

    /// <summary>
    /// A destroyed view counts as none, so the next Load makes a new one.
    /// </summary>
    public UIViewBase? viewBase => _mViewBase.Exists() ? _mViewBase : null;

    public SceneObject? sceneObject => viewBase?.Owner;

    /// <summary>
    /// Set when the window goes on the stack. A model has just one, so two entries of the same
    /// window share the latest arguments.
    /// </summary>
    public WinActionInfo actionInfo { get; set; }

    public bool isFirstTag { get; set; }

    /// <summary>
    /// Means that a view exists, even a hidden one; isVisiable tells whether it is shown.
    /// </summary>
    public bool isActive => viewBase != null;

    public bool isVisiable => sceneObject is { IsShown: true };

    private static UIController Controller => UIController.Instance;

    /// <summary>
    /// May be used only while the stack has a window on it.
    /// </summary>
    private static UIModel Current => Controller.currentUI!;

    private UIViewBase View => viewBase ?? throw new InvalidOperationException($"The window {winName} has no view.");

    public T? GetEntityBase<T>() where T : UIViewBase => viewBase as T;

    /// <summary>Opens the window over the others and hides them. Returns none when it was already the current one.</summary>
    public UIPlay? Open(TweenerType tweenType = TweenerType.None, params object?[] args) =>
        RefreshIfCurrent(args) ? null : PlayFrozen(tweenType, (play, sequence) =>
        {
            Load(winName, isHide: true);
            // The new view stays hidden while the current window plays its exit; JustOpen shows it
            // later.
            View.Owner.SetActive(false);
            View.OnOpenStart();
            sequence.Add(new RunTimeAction(() => ExitCurrent(sequence)));
            sequence.Add(new RunTimeAction(() =>
            {
                // Distinct, because a window can be on the stack twice but must be closed once.
                // The copy is needed because closing runs view and event code that could change
                // the stack during the loop.
                foreach (var covered in Controller.winList.Distinct().Where(window => window.isVisiable).ToList())
                    covered.JustClose(GetContrary(tweenType));
                sequence.NextAction();
            }));
            AddEntry(play, sequence, new WinActionInfo(winName, tweenType, isHide: true, args));
        });

    /// <summary>Opens the window on the top layer and leaves the others in sight.</summary>
    public UIPlay? Popup(TweenerType tweenType = TweenerType.None, params object?[] args) =>
        RefreshIfCurrent(args) ? null : PlayFrozen(tweenType, (play, sequence) =>
        {
            Load(winName, isHide: false);
            AddEntry(play, sequence, new WinActionInfo(winName, tweenType, isHide: false, args));
        });

    /// <summary>Takes the window off the stack and hides it at once, without showing the one below.</summary>
    public UIPlay Close(TweenerType tweenType = TweenerType.None) => PlayFrozen(tweenType, (play, sequence) =>
    {
        if (!isActive)
            return;

        sequence.Add(new RunTimeAction(() => View.ExitAnimator(sequence)));
        sequence.Add(new RunTimeAction(() =>
        {
            play.AddTweener(JustClose(tweenType));
            Util.RemoveBack(Controller.winList, this);
            // Hides the view without waiting for the tween. OnCloseComplete still comes only from
            // the tween's completion.
            UnLoad();
            sequence.NextAction();
        }));
    });

    /// <summary>Leaves this, the current window, for the one below it. The last window is only refreshed.</summary>
    public UIPlay? Back(params object?[] args)
    {
        // With nothing below to go back to, the window is refreshed with its own stored arguments,
        // and those passed in are ignored.
        if (Controller.WinCount < 2)
        {
            RefreshAndAnnounce(actionInfo.args);
            return null;
        }

        var sequence = RunTimeSequence.GetRunTime();
        var play = new UIPlay(actionInfo.tweenType, sequence);
        sequence.Add(new RunTimeAction(() => ExitCurrent(sequence)));
        sequence.Add(new RunTimeAction(() =>
        {
            // The order matters in this step. While this window is still on the stack, the one
            // below is at ^2 and Current is this window; after RemoveBack, Current is the one
            // below. A window opened with Left leaves to the right, and the one below comes in
            // from the left. Arguments passed to Back win over those the lower window was opened
            // with.
            var remembered = Controller.winList[^2].actionInfo.args;
            Current.JustClose(GetContrary(Current.actionInfo.tweenType));
            Util.RemoveBack(Controller.winList, this);
            play.AddTweener(Current.JustOpen(actionInfo.tweenType));
            Current.RefreshAndAnnounce(args is { Length: > 0 } ? args : remembered);
            sequence.NextAction();
        }));
        // A popup left the window below in sight, so that one plays its entrance only if this
        // window had hidden it.
        if (actionInfo.isHide)
            sequence.Add(new RunTimeAction(() => Current.View.EnterAnimator(sequence)));
        sequence.BeginAction();
        return play;
    }

    internal void SetEntity(UIViewBase? view) => _mViewBase = view;

    private static void ExitCurrent(RunTimeSequence sequence)
    {
        // Without a view there is no animator to move the sequence on, so the step does it itself.
        if (Controller.currentUI?.viewBase is { } view)
            view.ExitAnimator(sequence);
        else
            sequence.NextAction();
    }

    private void OnLoadPrefab(Template? template) => m_Prefab = template;

    private bool RefreshIfCurrent(object?[] args)
    {
        // A current window whose view was destroyed is not refreshed but opened in full.
        if (Controller.currentUI != this || !isActive)
            return false;

        RefreshAndAnnounce(args);
        return true;
    }

    private void RefreshAndAnnounce(object?[]? args)
    {
        // The view is refreshed first, so that listeners to the announcement find it up to date.
        View.Refresh(args ?? []);
        Controller.OnOpenUI(winName);
    }

    private UIPlay PlayFrozen(TweenerType tweenType, Action<UIPlay, RunTimeSequence> addSteps)
    {
        Controller.FreezeUI(this);
        var sequence = RunTimeSequence.GetRunTime();
        var play = new UIPlay(tweenType, sequence);
        // Set before BeginAction, so that input is released even if the sequence completes inside
        // that call.
        sequence.OnComplete(() => Controller.UnFreezeUI(this));
        try
        {
            addSteps(play, sequence);
            sequence.BeginAction();
            return play;
        }
        catch
        {
            // One window's fault must not leave all the others deaf.
            Controller.UnFreezeUI(this);
            throw;
        }
    }

    private void AddEntry(UIPlay play, RunTimeSequence sequence, WinActionInfo info)
    {
        sequence.Add(new RunTimeAction(() =>
        {
            // The window must be on the stack before JustOpen, whose SortUI raises the current
            // window. Refresh follows JustOpen, so the view is already active when it gets its
            // arguments.
            Controller.winList.Add(this);
            actionInfo = info;
            play.AddTweener(JustOpen(info.tweenType));
            Current.RefreshAndAnnounce(info.args);
            sequence.NextAction();
        }));
        sequence.Add(new RunTimeAction(() => Current.View.EnterAnimator(sequence)));
    }

    private void Load(WinName name, bool isHide)
    {
        // Must come before the position is reset below, since finishing a slide would move the
        // view to its marker again.
        FinishTransition();
        if (!isActive)
        {
            // A window wanted before its preload has come round is simply loaded now.
            m_Prefab ??= Assets.Load<Template>(UIController.GetUIPrefabPath(name))
                ?? throw new InvalidOperationException($"The window {name} has no template.");
            SetEntity(m_Prefab.Instantiate(isHide ? Controller.commpont.winParent : Controller.commpont.topParent).Require<UIViewBase>());
            // Runs once for each view made, not at each opening.
            View.Init(name);
        }

        // A slide out leaves the view at the side, and the fade and scale tweens do not move it
        // back.
        View.Transform.LocalPosition = Vector3.Zero;
    }

    private void UnLoad() => sceneObject?.SetActive(false);
}
