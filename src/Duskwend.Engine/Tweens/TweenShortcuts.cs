/*
 * Wraps Tween.To for common properties, supplying the getter, the setter and the target whose
 * destruction ends the tween. The start value is read when the tween begins, while the end is
 * fixed when the method is called. The two interfaces let colour and opacity be tweened without
 * knowing the component's type.
 */
namespace Duskwend.Engine;

/// <summary>A component with one colour, such as an image or a text.</summary>
public interface ITinted
{
    Color Color { get; set; }
}

/// <summary>A component with an opacity of its own, such as a group of canvas elements.</summary>
public interface IFadeable
{
    float Alpha { get; set; }
}

/// <summary>The everyday tweens. Rotations take the shortest way.</summary>
public static class TweenShortcuts
{
    public static Tween TweenPosition(this Transform transform, Vector3 end, float seconds) =>
        Tween.To(transform, () => transform.Position, value => transform.Position = value, end, seconds);

    public static Tween TweenLocalPosition(this Transform transform, Vector3 end, float seconds) =>
        Tween.To(transform, () => transform.LocalPosition, value => transform.LocalPosition = value, end, seconds);

    public static Tween TweenRotation(this Transform transform, Quaternion end, float seconds) =>
        Tween.To(transform, () => transform.Rotation, value => transform.Rotation = value, end, seconds);

    public static Tween TweenLocalRotation(this Transform transform, Quaternion end, float seconds) =>
        Tween.To(transform, () => transform.LocalRotation, value => transform.LocalRotation = value, end, seconds);

    /// <summary>
    /// The angles become one rotation, so the turn is the shortest: from zero, 270 degrees about an
    /// axis goes 90 the other way.
    /// </summary>
    public static Tween TweenLocalRotation(this Transform transform, Vector3 eulerAngles, float seconds) =>
        transform.TweenLocalRotation(Quaternion.Euler(eulerAngles), seconds);

    public static Tween TweenLookAt(this Transform transform, Vector3 point, float seconds)
    {
        // The direction is taken once, from the position at the call, so the tween does not follow
        // later movement. If the point is the position itself there is no direction, and the
        // current rotation serves as the end; the tween still takes its time and runs its
        // callbacks.
        var direction = point - transform.Position;
        return transform.TweenRotation(direction == Vector3.Zero ? transform.Rotation : Quaternion.Look(direction), seconds);
    }

    public static Tween TweenScale(this Transform transform, Vector3 end, float seconds) =>
        Tween.To(transform, () => transform.LocalScale, value => transform.LocalScale = value, end, seconds);

    public static Tween TweenScale(this Transform transform, float end, float seconds) => transform.TweenScale(new Vector3(end), seconds);

    /// <summary>
    /// An implementer that is not a Component gives a null target, so the tween is not tied to any
    /// object's life.
    /// </summary>
    public static Tween TweenColor(this ITinted tinted, Color end, float seconds) =>
        Tween.To(tinted as Component, () => tinted.Color, value => tinted.Color = value, end, seconds);

    /// <summary>
    /// The colour is read afresh at each write, so changes made to its other channels meanwhile are
    /// kept.
    /// </summary>
    public static Tween TweenAlpha(this ITinted tinted, float end, float seconds) =>
        Tween.To(tinted as Component, () => tinted.Color.A, value => tinted.Color = tinted.Color.WithAlpha(value), end, seconds);

    public static Tween TweenAlpha(this IFadeable group, float end, float seconds) =>
        Tween.To(group as Component, () => group.Alpha, value => group.Alpha = value, end, seconds);
}
