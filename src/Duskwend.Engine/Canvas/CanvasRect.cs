namespace Duskwend.Engine;

/// <summary>
/// The transform of something on a canvas: a rectangle hung between two anchors, which are fractions of its parent's
/// rectangle. The local position stays the truth about where it is, so it can be moved like any other transform.
/// </summary>
public sealed class CanvasRect : Transform
{
    private static readonly Vector2 Middle = new(0.5f);

    [Saved] private Vector2 anchorMin = Middle;
    [Saved] private Vector2 anchorMax = Middle;
    [Saved] private Vector2 pivot = Middle;
    [Saved] private Vector2 sizeDelta = new(100);

    // The point of the parent that the local position was last worked out from.
    [Saved] private Vector2 anchorPoint;

    /// <summary>What painting looks for on the object, as found when its tree was at a version.</summary>
    internal (int TreeVersion, GroupAlpha? Group, Control? Control, Graphic? Graphic, ClipArea? Clip) Paintable { get; set; } =
        (-1, null, null, null, null);

    /// <summary>Keeps its own place among the children of a stack or grid, as a frame or a badge does.</summary>
    [Saved]
    public bool StaysOutOfLayout { get; set; }

    public Vector2 AnchorMin { get => anchorMin; set => Change(ref anchorMin, value); }

    public Vector2 AnchorMax { get => anchorMax; set => Change(ref anchorMax, value); }

    /// <summary>The point of this rectangle, in fractions of it, that its position names and that it turns about.</summary>
    public Vector2 Pivot { get => pivot; set => Change(ref pivot, value); }

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => Change(ref sizeDelta, value); }

    public Vector2 AnchoredPosition
    {
        get => new Vector2(LocalPosition.X, LocalPosition.Y) - anchorPoint;
        set => LocalPosition = new Vector3(value + anchorPoint, LocalPosition.Z);
    }

    public Vector2 Size { get => AnchorSpan + sizeDelta; set => SizeDelta = value - AnchorSpan; }

    /// <summary>From the lower left anchor to the lower left corner.</summary>
    public Vector2 OffsetMin { get => AnchoredPosition - sizeDelta * pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>From the upper right anchor to the upper right corner.</summary>
    public Vector2 OffsetMax { get => AnchoredPosition + sizeDelta * (Vector2.One - pivot); set => SetOffsets(OffsetMin, value); }

    public Rect LocalRect
    {
        get
        {
            var size = Size;
            return new Rect(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>The upright rectangle of pixels that holds this one.</summary>
    public Rect ScreenRect => ToScreen(LocalRect);

    private Vector2 AnchorSpan =>
        anchorMin != anchorMax && Parent is CanvasRect parent ? (anchorMax - anchorMin) * parent.Size : Vector2.Zero;

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + sizeDelta * pivot;
    }

    public Vector2 ToLocal(Vector2 screenPoint) => InverseTransformPoint(new Vector3(screenPoint, Position.Z)).AsVector2();

    public Vector2 ToScreen(Vector2 localPoint) => TransformPoint(new Vector3(localPoint, 0)).AsVector2();

    public Rect ToScreen(Rect local)
    {
        var a = ToScreen(local.Min);
        var b = ToScreen(local.Max);
        var c = ToScreen(new Vector2(local.Min.X, local.Max.Y));
        var d = ToScreen(new Vector2(local.Max.X, local.Min.Y));
        return Rect.Between(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }

    public bool Contains(Vector2 screenPoint) => ScreenRect is { Width: > 0, Height: > 0 } && LocalRect.Contains(ToLocal(screenPoint));

    /// <summary>Follows the anchors to wherever the parent's rectangle has taken them.</summary>
    internal void Settle()
    {
        var point = Parent is CanvasRect parent
            ? (anchorMin + (anchorMax - anchorMin) * pivot - parent.pivot) * parent.Size
            : Vector2.Zero;
        if (point == anchorPoint)
            return;

        LocalPosition += new Vector3(point - anchorPoint, 0);
        anchorPoint = point;
    }

    /// <summary>Puts the lower left corner at a point of the parent's own space.</summary>
    internal void PutCornerAt(Vector2 corner)
    {
        Settle();
        LocalPosition = new Vector3(corner + Size * pivot, 0);
    }

    private void Change(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;

        field = value;
        Settle();
        CanvasSystem.Invalidate(this);
    }
}

/// <summary>Shorthand for the rectangle of something known to be on a canvas.</summary>
public static class CanvasRectAccess
{
    extension(SceneObject sceneObject)
    {
        public CanvasRect Rect => (CanvasRect)sceneObject.Transform;
    }

    extension(Component component)
    {
        public CanvasRect Rect => (CanvasRect)component.Transform;
    }
}
