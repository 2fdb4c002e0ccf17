/*
 * Builds tweens from a getter, a setter and the blend that suits the value's type. Constructing a
 * tween registers it with the TweenPlayer, so a caller need not start or keep what it gets back.
 * The getter is read only when the tween begins, after any delay, so the change starts from the
 * value of that moment.
 */
namespace Duskwend.Engine;

public abstract partial class Tween
{
    /// <summary>Changes a value from what it is when the tween begins. The tween dies with <paramref name="target"/>.</summary>
    public static Tween To(Component? target, Func<float> get, Action<float> set, float end, float seconds) =>
        new ValueTween<float>(target, get, set, end, seconds, static (a, b, t) => a + (b - a) * t);

    public static Tween To(Component? target, Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds) =>
        new ValueTween<Vector2>(target, get, set, end, seconds, Vector2.Lerp);

    public static Tween To(Component? target, Func<Vector3> get, Action<Vector3> set, Vector3 end, float seconds) =>
        new ValueTween<Vector3>(target, get, set, end, seconds, Vector3.Lerp);

    public static Tween To(Component? target, Func<Quaternion> get, Action<Quaternion> set, Quaternion end, float seconds) =>
        new ValueTween<Quaternion>(target, get, set, end, seconds, Quaternion.Slerp);

    public static Tween To(Component? target, Func<Color> get, Action<Color> set, Color end, float seconds) =>
        new ValueTween<Color>(target, get, set, end, seconds, Color.Lerp);

    /// <summary>
    /// Until WithTarget gives it a target, no destroyed component ends this tween, and KillAll
    /// finds it only by its id.
    /// </summary>
    public static Tween Value(float from, float to, float seconds, Action<float> set) => To(null, () => from, set, to, seconds);

    public static TweenSequence Sequence(Component? target = null) => new(target);

    /// <summary>Kills every tween with this id or target.</summary>
    public static void KillAll(object idOrTarget, bool complete = false) => Runtime.Current.Get<TweenPlayer>().Kill(idOrTarget, complete);
}
