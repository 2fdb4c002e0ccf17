namespace Duskwend.Game;

// Whether the player sees the prop, and the marker that follows from it.
public partial class PropsView
{
    private static readonly Vector3 EyeAboveRole = new(0, 0.7f, 0);

    /// <summary>The point that must be in sight, and over which the marker floats; the prop's origin when not set.</summary>
    public Transform? lookPoint;

    public bool showInteractionUI = true;

    private MeshRenderer[]? renderers;

    /// <summary>True exactly while the prop has a marker.</summary>
    public bool inVision { get; protected set; }

    /// <summary>The layers that can block the view of the prop.</summary>
    public int layerMask { get; } = ~(1 << Layers.TriggerLayer);

    /// <summary>What the last sight ray met.</summary>
    public RayHit hit { get; private set; }

    public Vector3 LookPosition => (lookPoint ?? Transform).Position;

    /// <summary>Some camera has the prop in its view. A prop with nothing to draw always counts.</summary>
    public bool inCamera
    {
        get
        {
            renderers ??= [.. Owner.GetAllInChildren<MeshRenderer>(includeHidden: true)];
            return renderers.Length == 0 || Array.Exists(renderers, renderer => renderer.IsInView);
        }
    }

    /// <summary>
    /// The aim dot rests on the prop, or its look point is near, inside the player's cone of attention, and nothing stands
    /// between.
    /// </summary>
    public bool InVision()
    {
        if (PlayerRole is not { } role || !role.Exists())
            return false;

        // Close up, a tall wardrobe's look point falls out of the cone while its doors fill the view.
        if (AimRay.Prop == this)
            return true;

        var point = LookPosition;
        var toEye = role.Transform.Position + EyeAboveRole - point;
        if (toEye.LengthSquared() >= role.visionDistance)
            return false;

        var camera = role.roleCamera.Transform;
        if (Vector3.Angle(point - camera.Position, camera.Forward) >= role.visionFov / 2)
            return false;

        if (!Physics.CastRay(point, toEye.Normalized, out var met, role.visionDistance, layerMask))
            return false;

        hit = met;
        return met.Collider.Owner.Tag == Role.PlayerTag;
    }

    protected override void Tick() => SetMarked(showInteractionUI && !inActivity && InVision() && inCamera);

    protected override void Disabled() => SetMarked(false);

    private void SetMarked(bool isMarked)
    {
        if (isMarked == inVision)
            return;

        inVision = isMarked;
        if (isMarked)
            InteractionUICtrl.Instance?.AddTarget(this);
        else
            InteractionUICtrl.Instance?.RemoveTarget(this);
    }

    /// <summary>The marker layer has dropped its markers; the prop asks for a new one if it is still in sight.</summary>
    internal void ForgetMarker() => inVision = false;
}
