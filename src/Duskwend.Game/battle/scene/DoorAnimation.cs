/*
 * Builds one looping tween at start that waits, turns to rotateEngur, waits again and turns back.
 */
namespace Duskwend.Game;

/// <summary>Swings a door of the scenery open and shut for ever.</summary>
public sealed class DoorAnimation : Component
{
    public float openTime;
    public float delayOpen;
    public float closeTime;
    public float delayClose;
    public Vector3 rotateEngur;
    public Curve? openCurve;
    public Curve? closeCurve;

    /// <summary>
    /// Shut means a local rotation of zero, whatever rotation the door had when the scene loaded.
    /// </summary>
    protected override void Started() => Tween.Sequence(this)
        .ThenWait(delayOpen).Then(Transform.TweenLocalRotation(rotateEngur, openTime).Eased(openCurve))
        .ThenWait(delayClose).Then(Transform.TweenLocalRotation(Vector3.Zero, closeTime).Eased(closeCurve))
        .Looped();
}
