namespace Duskwend.Engine;

/// <summary>Goes on the hinge of a solid door: while the hinge is at rest, nothing behind the portal it stands in is drawn.</summary>
public sealed class ViewBlocker : Component
{
    [Saved] public Quaternion ShutRotation { get; set; } = Quaternion.Identity;

    public bool IsShut => MathF.Abs(Quaternion.Dot(Transform.LocalRotation, ShutRotation)) > 0.999995f;

    protected override void Enabled() => Graphics.Current.ViewMap.Blockers.Add(this);

    protected override void Disabled() => Graphics.Current.ViewMap.Blockers.Remove(this);
}
