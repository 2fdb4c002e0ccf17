namespace Duskwend.Game;

/// <summary>The prop whose solid lies under the aim dot in the middle of the screen, looked for once a frame.</summary>
public sealed class AimRay
{
    private static readonly int SightMask = ~(1 << Layers.TriggerLayer);

    private int frame = -1;
    private PropsView? prop;

    /// <summary>None when the dot rests on no prop within sight.</summary>
    public static PropsView? Prop
    {
        get
        {
            var aim = Runtime.Current.Get<AimRay>();
            if (aim.frame != Time.Frame)
                (aim.frame, aim.prop) = (Time.Frame, Find());
            return aim.prop;
        }
    }

    private static PropsView? Find()
    {
        if (Player.player.role is not { } role || !role.Exists())
            return null;

        // The ray starts inside the player's own capsule, which it therefore passes through.
        var eye = role.roleCamera.Transform;
        if (!Physics.CastRay(eye.Position, eye.Forward, out var hit, MathF.Sqrt(role.visionDistance), SightMask))
            return null;

        return hit.Collider.Owner.GetInParents<PropsView>() is { } met && met.Exists() ? met : null;
    }
}
