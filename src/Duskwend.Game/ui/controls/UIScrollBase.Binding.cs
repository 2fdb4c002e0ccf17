/*
 * Wraps a callback and its extra arguments in a lambda and hands that to the plain registration of
 * the same name, which adds it to the chain raised by the pointer handlers or the frame tick. The
 * arguments are captured at registration, so reassigning the caller's variable later has no
 * effect. The chain holds the lambda, so passing the original callback to RemoveDragDown,
 * RemoveDragUp or RemoveDrag does not take it out.
 */
namespace Duskwend.Game;

// Registrations that bind up to four arguments to a callback, which receives them after the notification's own.
public partial class UIScrollBase
{
    /// <summary>
    /// Runs at every pointer down, even for a second finger that is not tracked because isMutiTouch
    /// is off.
    /// </summary>
    public void AddDragPrepare<T>(Action<Vector2, T> callBack, T a) => AddDragPrepare(position => callBack(position, a));

    public void AddDragPrepare<T, K>(Action<Vector2, T, K> callBack, T a, K b) => AddDragPrepare(position => callBack(position, a, b));

    public void AddDragPrepare<T, K, L>(Action<Vector2, T, K, L> callBack, T a, K b, L c) =>
        AddDragPrepare(position => callBack(position, a, b, c));

    public void AddDragPrepare<T, K, L, M>(Action<Vector2, T, K, L, M> callBack, T a, K b, L c, M d) =>
        AddDragPrepare(position => callBack(position, a, b, c, d));

    /// <summary>
    /// The direction has length one and is measured from the position at the last frame tick, or is
    /// zero if the pointer has not moved since.
    /// </summary>
    public void AddDragDown<T>(Action<Vector2, Vector2, T> callBack, T a) =>
        AddDragDown((position, direction) => callBack(position, direction, a));

    public void AddDragDown<T, K>(Action<Vector2, Vector2, T, K> callBack, T a, K b) =>
        AddDragDown((position, direction) => callBack(position, direction, a, b));

    public void AddDragDown<T, K, L>(Action<Vector2, Vector2, T, K, L> callBack, T a, K b, L c) =>
        AddDragDown((position, direction) => callBack(position, direction, a, b, c));

    public void AddDragDown<T, K, L, M>(Action<Vector2, Vector2, T, K, L, M> callBack, T a, K b, L c, M d) =>
        AddDragDown((position, direction) => callBack(position, direction, a, b, c, d));

    /// <summary>
    /// Losing focus also ends a contact, so this can arrive without a release.
    /// </summary>
    public void AddDragUp<T>(Action<Vector2, Vector2, T> callBack, T a) =>
        AddDragUp((position, direction) => callBack(position, direction, a));

    public void AddDragUp<T, K>(Action<Vector2, Vector2, T, K> callBack, T a, K b) =>
        AddDragUp((position, direction) => callBack(position, direction, a, b));

    public void AddDragUp<T, K, L>(Action<Vector2, Vector2, T, K, L> callBack, T a, K b, L c) =>
        AddDragUp((position, direction) => callBack(position, direction, a, b, c));

    public void AddDragUp<T, K, L, M>(Action<Vector2, Vector2, T, K, L, M> callBack, T a, K b, L c, M d) =>
        AddDragUp((position, direction) => callBack(position, direction, a, b, c, d));

    /// <summary>
    /// A still pointer reports a zero movement while its time keeps growing.
    /// </summary>
    public void AddDrag<T>(Action<Vector2, Vector2, float, T> callBack, T a) =>
        AddDrag((position, delta, time) => callBack(position, delta, time, a));

    public void AddDrag<T, K>(Action<Vector2, Vector2, float, T, K> callBack, T a, K b) =>
        AddDrag((position, delta, time) => callBack(position, delta, time, a, b));

    public void AddDrag<T, K, L>(Action<Vector2, Vector2, float, T, K, L> callBack, T a, K b, L c) =>
        AddDrag((position, delta, time) => callBack(position, delta, time, a, b, c));

    public void AddDrag<T, K, L, M>(Action<Vector2, Vector2, float, T, K, L, M> callBack, T a, K b, L c, M d) =>
        AddDrag((position, delta, time) => callBack(position, delta, time, a, b, c, d));
}
