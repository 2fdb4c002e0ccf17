namespace Duskwend.Engine;

/// <summary>
/// An upright capsule that is moved by hand and slides along what it meets. Only the part above <see cref="StepHeight"/> is stopped by
/// walls; beneath it a small foot feels for the ground, which is how it takes steps and ramps.
/// </summary>
public sealed class CharacterController : CapsuleCollider
{
    private const float Skin = 0.002f;
    private const float FootRadius = 0.1f;
    private const int MostSlides = 4;

    private readonly Func<Collider, bool> isObstacle;
    private readonly List<Collider> overlaps = [];
    private float fallSpeed;

    public CharacterController() => isObstacle = other => other != this && !other.IsTrigger && !other.IsCarried && other.Body is null;

    [Saved]
    public float StepHeight { get; set; } = 0.25f;

    /// <summary>Whether the last move ended on the ground.</summary>
    public bool IsGrounded { get; private set; } = true;

    public Vector3 Feet => Solid.Center + Vector3.Down * (Height / 2);

    private Solid Trunk => Solid.Capsule(Solid.Center + Vector3.Up * (StepHeight / 2), Quaternion.Identity, Radius, Height - StepHeight);

    /// <summary>Moves without gravity. Does nothing while switched off.</summary>
    public void Move(Vector3 motion)
    {
        if (!IsRunning)
            return;

        Slide(WayOut(), level: true);

        // In short strides, so that a ramp is climbed rather than met as a wall.
        var strides = Math.Max(1, (int)MathF.Ceiling(motion.Flat.Length() / FootRadius));
        for (var i = 0; i < strides; i++)
        {
            Slide(motion.Flat / strides, level: true);
            if (FindGround(0, out var rise))
                Transform.Position += Vector3.Up * rise;
        }

        if (motion.Y != 0)
        {
            fallSpeed = 0;
            MoveVertically(motion.Y);
        }
    }

    /// <summary>Lets gravity act for a time. A character that was on the ground follows it down steps and ramps.</summary>
    public void Fall(float seconds)
    {
        if (!IsRunning)
            return;

        if (IsGrounded && FindGround(StepHeight, out var rise))
        {
            Transform.Position += Vector3.Up * rise;
            return;
        }

        fallSpeed += Physics.Gravity * seconds;
        MoveVertically(-fallSpeed * seconds);
    }

    private void MoveVertically(float height)
    {
        var rise = 0f;
        IsGrounded = height < 0 && FindGround(-height, out rise);
        if (IsGrounded)
        {
            Transform.Position += Vector3.Up * rise;
            fallSpeed = 0;
        }
        else
        {
            Slide(Vector3.Up * height, level: false);
        }
    }

    /// <summary>How far above the feet the ground is, from a step above them to the given depth below.</summary>
    private bool FindGround(float depth, out float rise)
    {
        var foot = Solid.Sphere(Feet + Vector3.Up * (StepHeight + FootRadius), FootRadius);
        var found = Physics.Sweep(foot, Vector3.Down * (StepHeight + depth), isObstacle, out var hit);
        rise = StepHeight - hit.Distance;

        // A foot that starts inside something has found no ground; trusting it would lift the character up every wall.
        return found && hit.Distance > 0;
    }

    private void Slide(Vector3 motion, bool level)
    {
        var wanted = motion;
        for (var i = 0; i < MostSlides && motion.LengthSquared() > 1e-10f; i++)
        {
            if (!Physics.Sweep(Trunk, motion, isObstacle, out var hit))
            {
                Transform.Position += motion;
                return;
            }

            var travelled = motion.Normalized * MathF.Max(0, hit.Distance - Skin);
            Transform.Position += travelled;
            var normal = level ? hit.Normal.Flat.Normalized : hit.Normal;
            motion -= travelled;
            motion -= normal * Vector3.Dot(motion, normal);
            if (Vector3.Dot(motion, wanted) <= 0)
                return;
        }
    }

    /// <summary>The push that frees the character from something that has moved into it, such as a swinging door.</summary>
    private Vector3 WayOut()
    {
        var trunk = Trunk;
        var push = Vector3.Zero;
        Physics.FindOverlaps(trunk, overlaps);
        foreach (var other in overlaps)
        {
            if (isObstacle(other))
            {
                var depth = -other.Solid.Gap(trunk, out var normal);
                push += normal.Flat * MathF.Min(depth + Skin, FootRadius);
            }
        }

        return push;
    }
}
