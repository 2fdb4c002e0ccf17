/*
 * Animates a window's view in and out for the steps queued by the other half of the class.
 * JustOpen and JustClose first finish any transition still running, then tell the view, and let
 * TweenUI build the tween for the requested type. What must wait for the end of the movement, such
 * as hiding a closed view, hangs on the tween's completion. The field transition holds the latest
 * tween, so that the next call can find it.
 */
namespace Duskwend.Game;

public sealed partial class UIModel
{
    private Tween? transition;

    /// <summary>
    /// StartValue and EndValue calculate with these numbers, so they must not be changed.
    /// </summary>
    public enum OpenOrClose
    {
        Close = 1,
        Open = 2,
    }

    /// <summary>
    /// Gives the side to which a window leaves when another arrives: one that comes in from the
    /// left sends the old one out to the right. Types without a direction are their own opposite.
    /// </summary>
    public static TweenerType GetContrary(TweenerType type) => type switch
    {
        TweenerType.Left => TweenerType.Right,
        TweenerType.Right => TweenerType.Left,
        TweenerType.Up => TweenerType.Down,
        TweenerType.Down => TweenerType.Up,
        _ => type,
    };

    /// <summary>
    /// Used for both alpha and scale. Open is 2, which gives a start of 0 and an end of 1; Close is
    /// 1, which gives a start of 1 and an end of 0.
    /// </summary>
    private static float StartValue(OpenOrClose state) => (int)state % 2;

    private static float EndValue(OpenOrClose state) => (int)state - 1;

    private Tween? JustOpen(TweenerType type)
    {
        FinishTransition();
        var view = View;
        view.OnShowStart();
        view.Owner.SetActive(true);
        Controller.SortUI();
        return transition = TweenUI(type, OpenOrClose.Open)?.OnComplete(() =>
        {
            view.OnOpenComplete();
            OnOpenComplete?.Invoke(type);
        });
    }

    private Tween? JustClose(TweenerType type)
    {
        FinishTransition();
        var view = View;
        view.OnCloseStart();
        OnCloseStart?.Invoke(type);
        return transition = TweenUI(type, OpenOrClose.Close)?.OnComplete(() =>
        {
            view.Owner.SetActive(false);
            Controller.SortUI();
            view.OnCloseComplete();
            OnCloseComplete?.Invoke(type);
        });
    }

    // A closing tween left running would end by hiding a window that has been opened again meanwhile.
    private void FinishTransition()
    {
        var unfinished = transition;
        // Cleared before Kill, so that code reached from the tween's completion cannot find the
        // same tween here and kill it again.
        transition = null;
        // The completion code uses the view, so nothing is completed once the view has been
        // destroyed.
        if (isActive && unfinished is { IsAlive: true, IsComplete: false })
            unfinished.Kill(complete: true);
    }

    private Tween? TweenUI(TweenerType type, OpenOrClose state)
    {
        var tween = type switch
        {
            TweenerType.None => DoNone(state),
            TweenerType.Fade => DoFade(state),
            TweenerType.Left => DoLeft(state),
            TweenerType.Right => DoRight(state),
            TweenerType.Up => DoUp(state),
            TweenerType.Down => DoDown(state),
            TweenerType.Scale => DoScale(state),
            _ => null,
        };
        // Real time keeps windows moving while the game's own time is stopped.
        return tween?.Delayed(View.delay).InRealTime();
    }

    /// <summary>
    /// A fade of no length, so that even an instant change goes through a tween and its completion
    /// code.
    /// </summary>
    private Tween DoNone(OpenOrClose state) => FadeOver(0, state);

    private Tween DoFade(OpenOrClose state) => FadeOver(View.tweenInterval, state).Eased(View.tweenCurve);

    private Tween DoLeft(OpenOrClose state) => Slide(Controller.commpont.Left, state);

    private Tween DoRight(OpenOrClose state) => Slide(Controller.commpont.Right, state);

    private Tween DoUp(OpenOrClose state) => Slide(Controller.commpont.Up, state);

    private Tween DoDown(OpenOrClose state) => Slide(Controller.commpont.Down, state);

    private Tween DoScale(OpenOrClose state)
    {
        View.Transform.LocalScale = new Vector3(StartValue(state));
        return View.Transform.TweenScale(EndValue(state), View.tweenInterval).Eased(View.tweenCurve);
    }

    private Tween FadeOver(float seconds, OpenOrClose state)
    {
        var group = View.Owner.GetOrAdd<GroupAlpha>();
        group.Alpha = StartValue(state);
        return group.TweenAlpha(EndValue(state), seconds);
    }

    private Tween Slide(Transform marker, OpenOrClose state)
    {
        // An earlier fade-out leaves alpha at 0, and the window would then slide in unseen.
        View.Get<GroupAlpha>()?.Alpha = 1;
        // An opening view travels from the marker to the middle, a closing one from the middle to
        // the marker, with z held at 0.
        var (from, to) = state == OpenOrClose.Open ? (marker.LocalPosition, Vector3.Zero) : (Vector3.Zero, marker.LocalPosition.WithZ(0));
        View.Transform.LocalPosition = from;
        return View.Transform.TweenLocalPosition(to, View.tweenInterval).Eased(View.tweenCurve);
    }
}
