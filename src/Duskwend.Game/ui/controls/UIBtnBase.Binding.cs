/*
 * Lets a caller hand over a callback together with the arguments it should get. Each overload
 * wraps both in a lambda and passes that to the registration of the same name that takes only a
 * callback. What gets registered is therefore a new delegate and not the caller's own, so
 * comparing with the original callback will not find it.
 */
namespace Duskwend.Game;

// Registrations that bind up to four arguments to a callback, which receives them after the notification's own.
public partial class UIBtnBase
{
    /// <summary>
    /// The argument is fixed at registration: bound with i = 3, the callback gets 3 even if i
    /// changes later. An object is bound by reference, so changes inside it are seen.
    /// </summary>
    public void AddListener<T>(Action<T> callBack, T a) => AddListener(() => callBack(a));

    public void AddListener<T, K>(Action<T, K> callBack, T a, K b) => AddListener(() => callBack(a, b));

    public void AddListener<T, K, L>(Action<T, K, L> callBack, T a, K b, L c) => AddListener(() => callBack(a, b, c));

    public void AddListener<T, K, L, M>(Action<T, K, L, M> callBack, T a, K b, L c, M d) => AddListener(() => callBack(a, b, c, d));

    /// <summary>
    /// The lambda is passed with no further argument, so the call goes to the callback-only
    /// registration and not back into this overload.
    /// </summary>
    public void AddPointDown<T>(Action<T> callBack, T a) => AddPointDown(() => callBack(a));

    public void AddPointDown<T, K>(Action<T, K> callBack, T a, K b) => AddPointDown(() => callBack(a, b));

    public void AddPointDown<T, K, L>(Action<T, K, L> callBack, T a, K b, L c) => AddPointDown(() => callBack(a, b, c));

    public void AddPointDown<T, K, L, M>(Action<T, K, L, M> callBack, T a, K b, L c, M d) => AddPointDown(() => callBack(a, b, c, d));

    public void AddPointUp<T>(Action<T> callBack, T a) => AddPointUp(() => callBack(a));

    public void AddPointUp<T, K>(Action<T, K> callBack, T a, K b) => AddPointUp(() => callBack(a, b));

    public void AddPointUp<T, K, L>(Action<T, K, L> callBack, T a, K b, L c) => AddPointUp(() => callBack(a, b, c));

    public void AddPointUp<T, K, L, M>(Action<T, K, L, M> callBack, T a, K b, L c, M d) => AddPointUp(() => callBack(a, b, c, d));

    /// <summary>
    /// This notification brings a number of its own, which comes first: with a = 5, a report of 0.2
    /// calls callBack(0.2, 5).
    /// </summary>
    public void AddPointing<T>(Action<float, T> callBack, T a) => AddPointing(time => callBack(time, a));

    public void AddPointing<T, K>(Action<float, T, K> callBack, T a, K b) => AddPointing(time => callBack(time, a, b));

    public void AddPointing<T, K, L>(Action<float, T, K, L> callBack, T a, K b, L c) => AddPointing(time => callBack(time, a, b, c));

    public void AddPointing<T, K, L, M>(Action<float, T, K, L, M> callBack, T a, K b, L c, M d) =>
        AddPointing(time => callBack(time, a, b, c, d));
}
