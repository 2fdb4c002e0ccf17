/*
 * Moves a loose object by sweeping a ball along its velocity, bouncing it off what it meets until
 * it is slow enough to settle on level ground. PhysicsWorld calls Step, which either follows the
 * transform while kinematic or flies the body. While kinematic it remembers the character that
 * carries it, and the first free step uses that to bring the body out from its carrier. A resting
 * body is skipped until its transform changes, it is given a velocity, or the collider it last
 * touched stops running.
 */
namespace Duskwend.Engine;

/// <summary>
/// Lets an object fall and be thrown. It travels as the largest ball that fits its collider, swept so that it passes through nothing
/// however fast it flies, and comes to rest on its flattest side. Bodies never block a character, nor a character a body.
/// </summary>
public sealed class RigidBody : Component
{
    private const float SmallestRadius = 0.015f;
    private const float Skin = 0.002f;
    private const float Bounce = 0.25f;
    private const float Friction = 0.6f;
    private const float RestingSpeed = 0.3f;
    private const float TumbleDegreesPerMetre = 50;

    private readonly Func<Collider, bool> isObstacle;
    private Collider? shape;
    /// <summary>
    /// The last collider hit. It is kept through free flight, so bouncing on the same floor is
    /// reported once, until another collider is hit or the body turns kinematic.
    /// </summary>
    private Collider? touching;
    private CharacterController? carrier;
    private long seenVersion = -1;

    /// <summary>
    /// Colliders of other bodies do count as obstacles.
    /// </summary>
    public RigidBody() => isObstacle = other => other is not CharacterController && other.Body != this;

    [Saved]
    public bool UsesGravity { get; set; } = true;

    /// <summary>A kinematic body is moved only by its transform.</summary>
    [Saved]
    public bool IsKinematic { get; set; }

    public Vector3 Velocity { get; set; }

    public bool IsResting { get; private set; }

    protected override void Enabled()
    {
        PhysicsWorld.Current.Bodies.Add(this);
        foreach (var collider in Owner.GetAllInChildren<Collider>(true))
        {
            // The first collider that is no trigger gives the shape, and stays the shape when the
            // body is switched on again.
            shape ??= collider.IsTrigger ? null : collider;
            if (collider.IsRunning)
                PhysicsWorld.Current.AddVisitor(collider);
        }
    }

    protected override void Disabled() => PhysicsWorld.Current.Bodies.Remove(this);

    internal void Step(float seconds)
    {
        var wasMoved = seenVersion != Transform.Version;
        if (IsKinematic)
        {
            carrier = wasMoved ? Owner.GetInParents<CharacterController>() : carrier;
            // A velocity set while kinematic is lost here, so a throw must switch IsKinematic off
            // before the next step.
            Velocity = Vector3.Zero;
            IsResting = false;
            touching = null;
        }
        else if (!IsResting || wasMoved || Velocity != Vector3.Zero || touching is not { IsRunning: true })
        {
            LeaveCarrier();
            Fly(seconds);
        }

        // Read after the body's own movement, so that only changes made by others count as a move
        // in the next step.
        seenVersion = Transform.Version;
    }

    private Solid Ball()
    {
        if (!shape.Exists())
            return Solid.Sphere(Transform.Position, SmallestRadius);

        // The smallest half extent plus the rounding: half sizes of 0.2, 0.05 and 0.1 with no
        // radius give a ball of 0.05.
        var half = shape.Solid.HalfSize;
        return Solid.Sphere(shape.Solid.Center,
            MathF.Max(SmallestRadius, MathF.Min(half.X, MathF.Min(half.Y, half.Z)) + shape.Solid.Radius));
    }

    /// <summary>A hand may be poking through a wall as it lets go, so the body first travels there from its carrier.</summary>
    private void LeaveCarrier()
    {
        const float armsLength = 2;
        var ball = Ball();
        if (carrier.Exists() && Vector3.Distance(carrier.Solid.Center, ball.Center) < armsLength)
        {
            var reach = ball.Center - carrier.Solid.Center;
            // Sweeps from the carrier's centre to where the ball is now. With a reach of 1 and a
            // hit at 0.6, the body is drawn back by 0.4.
            if (Physics.Sweep(ball.Moved(-reach), reach, isObstacle, out var hit))
                Transform.Position += reach.Normalized * hit.Distance - reach;
        }

        carrier = null;
    }

    private void Fly(float seconds)
    {
        IsResting = false;
        if (UsesGravity)
            Velocity += Vector3.Down * (Physics.Gravity * seconds);

        var motion = Velocity * seconds;
        if (!Physics.Sweep(Ball(), motion, isObstacle, out var hit))
        {
            Transform.Position += motion;
            // A straight fall has no sideways direction to give an axis, so it does not tumble.
            // Moving 0.1 sideways turns the body by 5 degrees.
            if (motion.Flat != Vector3.Zero)
                Turn(Quaternion.AngleAxis(motion.Flat.Length() * TumbleDegreesPerMetre, Vector3.Cross(Vector3.Up, motion).Normalized));

            return;
        }

        // The gap along the normal keeps the next sweep from starting in contact. The rest of this
        // step's motion is dropped.
        Transform.Position += motion.Normalized * hit.Distance + hit.Normal * Skin;
        var into = hit.Normal * Vector3.Dot(Velocity, hit.Normal);
        // Falling on a level floor at (2, -4, 0), the body leaves at (1.2, 1, 0).
        Velocity = (Velocity - into) * Friction - into * Bounce;
        if (hit.Normal.Y > 0.7f && Velocity.Length() < RestingSpeed)
            Settle(hit.Normal);

        // Told last, so a velocity that a listener sets is kept and wakes a body that has just
        // settled.
        if (hit.Collider != touching)
        {
            touching = hit.Collider;
            Report(hit);
        }
    }

    private void Settle(Vector3 ground)
    {
        Velocity = Vector3.Zero;
        IsResting = true;
        if (shape is not BoxCollider { Solid: var box })
            return;

        var half = box.HalfSize;
        var thinnest = box.Rotation * (half.Y <= half.X && half.Y <= half.Z
            ? Vector3.UnitY
            : half.X < half.Z ? Vector3.UnitX : Vector3.UnitZ);
        // Picking the side that faces the ground normal keeps the dot product at 0 or more, so the
        // turn is at most 90 degrees and the quaternion below never has zero length.
        thinnest = Vector3.Dot(thinnest, ground) < 0 ? -thinnest : thinnest;
        Turn(Quaternion.Normalize(new Quaternion(Vector3.Cross(thinnest, ground), 1 + Vector3.Dot(thinnest, ground))));
    }

    /// <summary>Turns about the ball, which stays where it is.</summary>
    private void Turn(Quaternion turn)
    {
        var center = Ball().Center;
        Transform.Rotation = Quaternion.Normalize(turn * Transform.Rotation);
        // Ball is measured again after the rotation, and the difference puts its centre back.
        Transform.Position += center - Ball().Center;
    }

    private void Report(RayHit hit)
    {
        Action<IContactListener, Contact> touched = static (listener, contact) => listener.Touched(contact);
        Owner.Tell(new Contact(hit.Collider, hit.Point, hit.Normal), touched);
        if (shape is not null)
            hit.Collider.Owner.Tell(new Contact(shape, hit.Point, -hit.Normal), touched);
    }
}
