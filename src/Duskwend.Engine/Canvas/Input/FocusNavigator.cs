/*
 * Keeps keyboard and gamepad focus as a short history of visited controls and a flag for whether
 * it shows, not as one stored control. Current works out the focus from that history and whatever
 * is reachable at the moment, so it shifts by itself when windows open or close. Steer, run once a
 * frame, turns a held direction into a nudge or a move to the best neighbour, while Press submits
 * the current control.
 */
namespace Duskwend.Engine;

/// <summary>Moves between the reachable controls with a stick, the direction pad or the arrow keys.</summary>
internal sealed class FocusNavigator
{
    private const float FirstRepeat = 0.4f;
    private const float NextRepeat = 0.12f;
    private const float StickThreshold = 0.55f;
    private const float SidewaysPenalty = 3;
    private const int Remembered = 8;

    // Latest last, so that closing a pop-up returns to the button that opened it.
    private readonly List<Control> history = [];
    private bool isShown;
    private bool wasOnGamepad;
    private Vector2 held;
    private float untilRepeat;

    public Control? Shown => isShown ? Current() : null;

    public void Hide() => isShown = false;

    public void MoveTo(Control control, bool show = false)
    {
        isShown |= show;
        // Removing first keeps a control in the list once and makes it the latest; beyond eight
        // the oldest is forgotten.
        history.Remove(control);
        history.Add(control);
        if (history.Count > Remembered)
            history.RemoveAt(0);
        if (isShown)
            control.Owner.GetInParents<ScrollArea>()?.Reveal(control.Rect);
    }

    public bool Press(Key key)
    {
        if (key is not (Key.Enter or Key.PadA) || Current() is not { } control)
            return false;

        // Submitting works while the focus is hidden too, and brings it into view.
        isShown = true;
        control.Submit();
        return true;
    }

    public void Steer()
    {
        isShown |= Input.UsingGamepad && !wasOnGamepad;
        wasOnGamepad = Input.UsingGamepad;

        var direction = HeldDirection();
        var isFresh = direction != held;
        held = direction;
        if (direction == Vector2.Zero || Current() is not { } current)
        {
            // A stick still held from walking must not race through a window that has just opened.
            untilRepeat = float.MaxValue;
            return;
        }

        untilRepeat -= Time.RealDelta;
        if (!isFresh && untilRepeat > 0)
            return;

        // A new direction acts at once, again after 0.4 and then every 0.12 for as long as it is
        // held.
        untilRepeat = isFresh ? FirstRepeat : NextRepeat;
        // The first push only reveals a hidden focus. After that the control itself may use up the
        // direction through Nudge, and only otherwise does the focus move.
        if (!isShown)
            isShown = true;
        else if (!current.Nudge(direction) && Neighbour(current, direction) is { } next)
            MoveTo(next);
    }

    private static Vector2 HeldDirection()
    {
        var x = Input.Axis("Horizontal") + Input.LeftStick.X + Pushed(Key.PadRight) - Pushed(Key.PadLeft);
        var y = Input.Axis("Vertical") + Input.LeftStick.Y + Pushed(Key.PadUp) - Pushed(Key.PadDown);
        if (MathF.Max(MathF.Abs(x), MathF.Abs(y)) < StickThreshold)
            return Vector2.Zero;
        // One axis survives, the stronger, and a tie goes to the vertical: (0.6, 0.6) becomes (0,
        // 1).
        return MathF.Abs(x) > MathF.Abs(y) ? new Vector2(MathF.Sign(x), 0) : new Vector2(0, MathF.Sign(y));

        static float Pushed(Key key) => Input.IsDown(key) ? 1 : 0;
    }

    private static Control? Neighbour(Control from, Vector2 direction)
    {
        var origin = from.Rect.ScreenRect;
        // The index of the axis at right angles to the move: 0 for x when moving up or down, 1 for
        // y when moving sideways.
        var across = direction.X == 0 ? 0 : 1;
        var (best, bestCost) = (default(Control), float.MaxValue);
        foreach (var control in CanvasSystem.Current.ReachableControls)
        {
            var target = control.Rect.ScreenRect;
            var offset = target.Center - origin.Center;
            var ahead = Vector2.Dot(offset, direction);
            if (!control.IsNavigable || ahead < MathF.Abs(Vector2.Dot(origin.Size, direction)) / 2)
                continue;

            var gap = MathF.Max(0, MathF.Abs(offset[across]) - (origin.Size[across] + target.Size[across]) / 2);

            // Between the edges, not the middles, or a narrow control in the next row would beat a wide one in this.
            var distance = MathF.Max(0, ahead - MathF.Abs(Vector2.Dot(origin.Size + target.Size, direction)) / 2);
            // Moving down between controls of 100 by 40, one offset by (150, -60) costs 20 + 50 *
            // 3 + 15 = 185, while one straight below at (0, -160) costs 120 and wins.
            var cost = distance + gap * SidewaysPenalty + MathF.Abs(offset[across]) * 0.1f;
            if (cost < bestCost)
                (best, bestCost) = (control, cost);
        }

        return best;
    }

    private Control? Current()
    {
        var reachable = CanvasSystem.Current.ReachableControls;
        var (best, bestRank) = (default(Control), int.MinValue);
        for (var i = 0; i < reachable.Count; i++)
        {
            var control = reachable[i];
            if (!control.IsNavigable)
                continue;

            // Remembered controls rank from 8 to 15, the latest highest, so they beat an unvisited
            // one whose priority is below 8.
            var rank = history.IndexOf(control) is >= 0 and var age ? Remembered + age : control.FocusPriority;
            if (rank > bestRank)
                (best, bestRank) = (control, rank);
        }

        return best;
    }
}
