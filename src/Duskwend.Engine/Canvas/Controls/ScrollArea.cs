namespace Duskwend.Engine;

/// <summary>Slides a child that is larger than this rectangle, by dragging, the wheel or the right stick.</summary>
public sealed class ScrollArea : Component, IDragHandler, IWheelHandler
{
    private const float UnitsPerNotch = 110;
    private const float StickUnitsPerSecond = 900;
    private const float RevealMargin = 24;
    private const float Damping = 12;

    private Vector2 owed;

    public CanvasRect Content = null!;
    public bool IsHorizontal;

    /// <summary>Spans the part of its parent that matches the part of the content in view; its parent hides when all is.</summary>
    public CanvasRect? Thumb;

    /// <summary>0 shows the content's left end, 1 its right.</summary>
    public float HorizontalPosition { get => PositionAlong(0); set => SetPositionAlong(0, value); }

    /// <summary>0 shows the content's bottom, 1 its top.</summary>
    public float VerticalPosition { get => PositionAlong(1); set => SetPositionAlong(1, value); }

    private int Axis => IsHorizontal ? 0 : 1;

    private Vector2 Overhang => Vector2.Max(Content.Size - this.Rect.Size, Vector2.Zero);

    // How much of the content lies beyond the left and bottom edges.
    private Vector2 Hidden => this.Rect.LocalRect.Min - (Content.LocalPosition.AsVector2() + Content.LocalRect.Min);

    public void BeginDrag(PointerEvent pointer) => owed = Vector2.Zero;

    public void Drag(PointerEvent pointer) =>
        Slide(this.Rect.ToLocal(pointer.Position) - this.Rect.ToLocal(pointer.Position - pointer.Delta));

    public void EndDrag(PointerEvent pointer)
    {
    }

    public void Wheel(float notches) => owed += new Vector2(notches, -notches) * UnitsPerNotch;

    /// <summary>Slides just far enough to bring something inside the content into view.</summary>
    public void Reveal(CanvasRect target)
    {
        var view = this.Rect.LocalRect.Grown(-RevealMargin);
        var box = target.ScreenRect;
        owed = Vector2.Max(view.Min - this.Rect.ToLocal(box.Min), Vector2.Zero)
            + Vector2.Min(view.Max - this.Rect.ToLocal(box.Max), Vector2.Zero);
    }

    protected override void LateTick()
    {
        owed -= Input.RightStick * StickUnitsPerSecond * Time.RealDelta;
        var step = owed * (1 - MathF.Exp(-Damping * Time.RealDelta));
        owed -= step;
        Slide(step);
        ShowThumb();
    }

    private float PositionAlong(int axis) => Overhang[axis] > 0 ? Maths.Clamp01(Hidden[axis] / Overhang[axis]) : axis;

    private void SetPositionAlong(int axis, float position)
    {
        CanvasSystem.Current.Run();
        owed = Vector2.Zero;
        if (axis == Axis)
            Slide(Hidden - Overhang * position);
    }

    private void Slide(Vector2 distance)
    {
        var hidden = Hidden[Axis];

        // Content that fits rests against the left or the top.
        var resting = IsHorizontal ? 0 : Content.Size.Y - this.Rect.Size.Y;
        var wanted = Overhang[Axis] > 0 ? Math.Clamp(hidden - distance[Axis], 0, Overhang[Axis]) : resting;
        if (MathF.Abs(hidden - wanted) > 0.01f)
            Content.LocalPosition += Vector3.Zero.WithElement(Axis, hidden - wanted);
    }

    private void ShowThumb()
    {
        if (Thumb is null)
            return;

        Thumb.Owner.Parent!.SetActive(Overhang[Axis] > 1);
        var share = MathF.Min(1, this.Rect.Size[Axis] / MathF.Max(Content.Size[Axis], 1));
        var start = (1 - share) * PositionAlong(Axis);
        Thumb.AnchorMin = Thumb.AnchorMin.WithElement(Axis, start);
        Thumb.AnchorMax = Thumb.AnchorMax.WithElement(Axis, start + share);
    }
}
