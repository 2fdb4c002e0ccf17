/*
 * Decides whether a prop is seen by testing distance, then angle, then a ray from the role's
 * camera. The newest instance registers itself on creation and is found through Instance; the
 * camera is fetched only in Started, and without one InVision gives false.
 */
namespace Duskwend.Game;

/// <summary>Tells whether a prop is in the player's sight.</summary>
public sealed class PlayerVision : Component
{
    /// <summary>Compared with the squared distance.</summary>
    public float visionDistance = 2;

    public float visionFov = 60;

    public static PlayerVision? Instance => Runtime.Current.Get<Latest>().Vision;

    public RayHit hit { get; private set; }

    public PropsModel? prop { get; set; }

    public PropsModel? showProp { get; set; }

    public Camera? visionCamer { get; private set; }

    public bool InVision(PropsModel prop)
    {
        if (!visionCamer.Exists() || !prop.m_view.Exists())
            return false;

        var eye = visionCamer.Transform;
        var place = prop.m_view.Transform.Position;
        // With the defaults, the squared distance must be under 2, so about 1.41 units, and the
        // angle off the camera's forward axis under 30 degrees.
        if (Vector3.DistanceSquared(Transform.Position, place) >= visionDistance
            || Vector3.Angle(eye.Forward, place - eye.Position) >= visionFov / 2
            || !Physics.CastRay(eye.Position, place - eye.Position, out var first, visionDistance))
        {
            return false;
        }

        hit = first;
        // Objects are matched by name. Another object in front gives false, yet hit has been
        // updated by then.
        return first.Collider.Owner.Name == prop.m_view.Owner.Name;
    }

    protected override void Created() => Runtime.Current.Get<Latest>().Vision = this;

    protected override void Started() => visionCamer = Player.player.role?.roleCamera;

    private sealed class Latest
    {
        public PlayerVision? Vision { get; set; }
    }
}
