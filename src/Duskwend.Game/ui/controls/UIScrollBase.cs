namespace Duskwend.Game;

/// <summary>An area that follows a pointer from contact to release and reports its movement each frame, in screen pixels.</summary>
public partial class UIScrollBase : Component, IPressHandler, IDragHandler
{
    private readonly OrderedDictionary<PointerEvent, PointInfo> pointInfo = [];
    private Action<Vector2>? onDragPrepare;
    private Action<Vector2, Vector2>? onDragDown;
    private Action<Vector2, Vector2>? onDragUp;
    private Action<Vector2, Vector2, float>? onDrag;

    public bool isMutiTouch;

    /// <summary>A pointer went down at a position.</summary>
    public void AddDragPrepare(Action<Vector2> callBack) => onDragPrepare += callBack;

    /// <summary>A drag began: position and direction.</summary>
    public void AddDragDown(Action<Vector2, Vector2> callBack) => onDragDown += callBack;

    /// <summary>A drag ended: position and direction.</summary>
    public void AddDragUp(Action<Vector2, Vector2> callBack) => onDragUp += callBack;

    /// <summary>Each frame of a contact: position, movement and real seconds held.</summary>
    public void AddDrag(Action<Vector2, Vector2, float> callBack) => onDrag += callBack;

    public void RemoveDragDown(Action<Vector2, Vector2> callBack) => onDragDown -= callBack;

    public void RemoveDragUp(Action<Vector2, Vector2> callBack) => onDragUp -= callBack;

    public void RemoveDrag(Action<Vector2, Vector2, float> callBack) => onDrag -= callBack;

    public void ClearDragDown() => onDragDown = null;

    public void ClearDragUp(Action<Vector2, Vector2>? callBack = null) => onDragUp = null;

    public void ClearDrag(Action<Vector2, Vector2, float>? callBack = null) => onDrag = null;

    public void PointerDown(PointerEvent pointer)
    {
        if (pointInfo.Count == 0 || isMutiTouch)
            pointInfo.TryAdd(pointer, new PointInfo { lastPos = pointer.Position });
        onDragPrepare?.Invoke(pointer.Position);
    }

    public void PointerUp(PointerEvent pointer) => StartRoutine(Forget(pointer));

    public void BeginDrag(PointerEvent pointer)
    {
        if (pointInfo.TryGetValue(pointer, out var info))
            onDragDown?.Invoke(pointer.Position, info.DirectionTo(pointer));
    }

    // Movement is read once a frame instead, so that a pointer held still is reported too.
    public void Drag(PointerEvent pointer)
    {
    }

    public void EndDrag(PointerEvent pointer)
    {
        if (!pointInfo.TryGetValue(pointer, out var info))
            return;

        var direction = info.DirectionTo(pointer);
        info.SetDefault(pointer);
        onDragUp?.Invoke(pointer.Position, direction);
    }

    protected override void Tick()
    {
        for (var i = 0; i < pointInfo.Count; i++)
        {
            var (pointer, info) = pointInfo.GetAt(i);
            if (!info.isPointing)
                continue;

            var delta = pointer.Position - info.lastPos;
            info.time += Time.RealDelta;
            info.lastPos = pointer.Position;
            onDrag?.Invoke(pointer.Position, delta, info.time);
        }
    }

    protected override void FocusChanged(bool hasFocus)
    {
        if (hasFocus)
            return;

        foreach (var (pointer, _) in pointInfo.Where(entry => entry.Value.isPointing).ToList())
            EndDrag(pointer);
        pointInfo.Clear();
    }

    protected override void Disabled() => pointInfo.Clear();

    protected override void Destroyed() => (onDragPrepare, onDragDown, onDragUp, onDrag) = (null, null, null, null);

    // The end of a drag is announced after the pointer has come up, and must still find its record.
    private IEnumerator Forget(PointerEvent pointer)
    {
        yield return Wait.EndOfFrame;
        pointInfo.Remove(pointer);
    }

    private sealed class PointInfo
    {
        public float time;
        public bool isPointing = true;
        public Vector2 lastPos;

        public Vector2 DirectionTo(PointerEvent pointer) =>
            pointer.Position == lastPos ? Vector2.Zero : Vector2.Normalize(pointer.Position - lastPos);

        public void SetDefault(PointerEvent pointer) => (time, isPointing, lastPos) = (0, false, pointer.Position);
    }
}
