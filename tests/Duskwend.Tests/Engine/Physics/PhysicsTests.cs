/*
 * Checks ray casts, trigger overlaps and rigid bodies against scenery from Blocks. Each test
 * builds its scene inside a fresh TestRun, lets time pass so that physics can act, then looks at
 * hits, resting places or what an Ear wrote down. Distances follow from Wall putting its near face
 * at the z it is given.
 */
namespace Duskwend.Tests;

public class PhysicsTests
{
    [Fact]
    public void ARayMeetsTheNearestSolidOnItsLayersAndFollowsWhatMoves()
    {
        using var run = new TestRun();
        Blocks.Walker();
        Blocks.Wall(z: 1).IsTrigger = true;
        var fence = Blocks.Wall(z: 2);
        fence.Owner.Layer = Layers.Barrier;
        var diamond = Blocks.Box(new(0.2f, 1, 9), new(2, 2, 2), new(0, 45, 0));
        var far = Blocks.Wall(z: 30);
        run.Seconds(1);

        // The ray starts within the walker and goes through the trigger at z = 1 and the fence at
        // z = 2, whose layer the default mask leaves out.
        Assert.True(Physics.CastRay(Vector3.Up, Vector3.Forward, out var hit));
        Assert.Same(diamond, hit.Collider);
        // The cube's nearest edge is at z = 9 - √2 but 0.2 to the side of the ray, and a face at
        // 45 degrees lies 0.2 further back there: 7.786 in all, hence the miss at 7.
        Assert.Equal(9.2f - MathF.Sqrt(2), hit.Distance, 0.001f);
        Assert.True(Vector3.Angle(new(-1, 0, -1), hit.Normal) < 0.1f);
        Assert.False(Physics.CastRay(Vector3.Up, Vector3.Forward, out _, maxDistance: 7));
        Assert.True(Physics.CastRay(Vector3.Up, Vector3.Forward, out hit, mask: Layers.All) && hit.Collider == fence);
        Assert.True(Physics.CastRay(new(0, 1, -5), Vector3.Forward, out hit) && hit.Collider is CharacterController);
        // From z = -5 to the walker's side at z = -0.3.
        Assert.Equal(4.7f, hit.Distance, 0.001f);

        diamond.Transform.Position += Vector3.Right * 10;
        run.Seconds(0.1f);
        Assert.True(Physics.CastRay(Vector3.Up, Vector3.Forward, out hit) && hit.Collider == far);
        Assert.True(Physics.CastRay(new(10, 1, 0), Vector3.Forward, out hit) && hit.Collider == diamond);
    }

    [Fact]
    public void BothSidesHearOfATriggerOverlap()
    {
        using var run = new TestRun();
        var volume = Blocks.Box(new(0, 1, 3), new(2, 2, 2));
        volume.IsTrigger = true;
        var walker = Blocks.Walker();
        Ear[] ears = [volume.Owner.Add<Ear>(), walker.Owner.Add<Ear>()];

        // The walker stands at z = 0, 3 and 6 in turn, while the volume spans 2 to 4: outside,
        // inside, outside.
        foreach (var stride in (float[])[0, 3, 3])
        {
            walker.Move(Vector3.Forward * stride);
            run.Seconds(0.2f);
        }

        // Staying is told again and again during the overlap, so repeats are dropped here; the
        // next line counts the entries.
        Assert.All(ears, ear => Assert.Equal(["entered", "stayed", "left"], ear.Heard.Distinct()));
        Assert.All(ears, ear => Assert.Single(ear.Heard, "entered"));
    }

    [Fact]
    public void AFastBodyIsStoppedByAThinWallAndComesToRestFlat()
    {
        using var run = new TestRun();
        Blocks.Floor();
        Blocks.Wall(z: 3);
        var thing = Blocks.Box(Vector3.Up, new(0.2f, 0.04f, 0.1f), new(50, 10, 70));
        var ear = thing.Owner.Add<Ear>();
        var body = thing.Owner.Add<RigidBody>();
        // At this speed the box covers 1.2 metres in 0.02 seconds, sixty times the wall's
        // thickness.
        body.Velocity = Vector3.Forward * 60;

        run.Seconds(5);

        Assert.True(body.IsResting);
        Assert.InRange(thing.Transform.Position.Z, -20, 3);
        // Only the 0.04 side standing upright gives this height; on another side the top would be
        // at 0.1 or 0.2.
        Assert.Equal(0.04f, thing.Bounds.Max.Y, 0.01f);
        Assert.Equal(["touched", "touched"], ear.Heard);
    }

    [Fact]
    public void ABodyLetGoBeyondAWallStaysOnItsCarriersSide()
    {
        using var run = new TestRun();
        Blocks.Floor();
        Blocks.Wall(z: 0.35f);
        var thing = Blocks.Box(new(0, 1.2f, 0.7f), new(0.1f));
        var body = thing.Owner.Add<RigidBody>(held => held.IsKinematic = true);
        thing.Transform.Parent = Blocks.Walker().Transform;
        run.Seconds(0.1f);

        thing.Transform.Parent = null;
        body.IsKinematic = false;
        body.Velocity = Vector3.Forward * 2;
        run.Seconds(3);

        // The box was let go at z = 0.7 and thrown further forward, so it can end here only if
        // letting go brings it back to the walker's side of the wall.
        Assert.InRange(thing.Transform.Position.Z, -1, 0.35f);
    }

    private sealed class Ear : Component, ITriggerListener, IContactListener
    {
        public List<string> Heard { get; } = [];

        public void TriggerEntered(Collider other) => Heard.Add("entered");

        public void TriggerStayed(Collider other) => Heard.Add("stayed");

        public void TriggerLeft(Collider other) => Heard.Add("left");

        public void Touched(Contact contact) => Heard.Add("touched");
    }
}
