/*
 * Turns the position of a dragged knob into a direction for the registered handlers. The pointer
 * events set and clear hasMoving, Drag limits the knob and stores its offset, and Tick reports a
 * move on each tick of a drag, even if the pointer rests. Created puts the instance into the
 * current Runtime, where Inst finds it.
 */
namespace Duskwend.Game;

/// <summary>
/// The direction is normalized, so it does not tell how far the knob is pushed; the sender's
/// stickPos does.
/// </summary>
public sealed class JoyStickArgs(Vector3 dir) : EventArgs
{
    public Vector3 dir { get; } = dir;
}

public delegate void JoyStickHandler(Joystick sender, JoyStickArgs args);

/// <summary>An on-screen stick that keeps its knob within the base and reports its direction. Something else drags the knob.</summary>
public sealed class Joystick : Component, IDragHandler
{
    private const float DeadZone = 1;

    private JoyStickHandler? beginHandler;
    private JoyStickHandler? moveHandler;
    private JoyStickHandler? endHandler;
    private float radius;

    public CanvasRect viewPivot = null!;
    public CanvasRect pot = null!;

    public Vector3 offset { get; private set; }

    /// <summary>The deflection as a fraction of the radius; zero while idle.</summary>
    public Vector3 stickPos { get; private set; }

    public bool hasMoving { get; private set; }

    /// <summary>The joystick created last.</summary>
    public static Joystick? Inst() => Runtime.Current.Get<Latest>().mIns;

    public void RigisterJoyStickHandler(JoyStickHandler? onBegin, JoyStickHandler? onMove, JoyStickHandler? onEnd)
    {
        beginHandler += onBegin;
        moveHandler += onMove;
        endHandler += onEnd;
    }

    public void UnRigisterJoyStickHandler(JoyStickHandler? onBegin, JoyStickHandler? onMove, JoyStickHandler? onEnd)
    {
        beginHandler -= onBegin;
        moveHandler -= onMove;
        endHandler -= onEnd;
    }

    public void BeginDrag(PointerEvent pointer)
    {
        hasMoving = true;
        Report(beginHandler);
    }

    public void Drag(PointerEvent pointer)
    {
        var knob = pot.AnchoredPosition;
        // With a radius of 50, a knob at (60, 80) lies 100 away and is pulled back to (30, 40),
        // which keeps its direction.
        if (knob.Length() > radius)
            pot.AnchoredPosition = knob = Vector2.Normalize(knob) * radius;
        // Each axis is cut by itself: a knob at (0.5, 20) gives (0, 20), a straight push.
        offset = new Vector3(MathF.Abs(knob.X) < DeadZone ? 0 : knob.X, MathF.Abs(knob.Y) < DeadZone ? 0 : knob.Y, 0);
    }

    public void EndDrag(PointerEvent pointer)
    {
        hasMoving = false;
        // The offset is not reset before this, so the end handlers receive the last direction
        // dragged.
        Report(endHandler);
    }

    protected override void Created() => Runtime.Current.Get<Latest>().mIns = this;

    protected override void Enabled()
    {
        // A drag that was cut short by disabling must not go on when the stick is shown again.
        hasMoving = false;
        radius = viewPivot.Size.X / 2;
        offset = stickPos = Vector3.Zero;
    }

    protected override void Tick()
    {
        if (hasMoving)
            Report(moveHandler);
        // Set after the report, so a move handler that reads stickPos sees the previous tick's
        // value. An offset of (30, 40) with radius 50 gives (0.6, 0.8).
        stickPos = hasMoving ? offset / radius : Vector3.Zero;
    }

    private void Report(JoyStickHandler? handler) => handler?.Invoke(this, new JoyStickArgs(offset.Normalized));

    private sealed class Latest
    {
        public Joystick? mIns;
    }
}
