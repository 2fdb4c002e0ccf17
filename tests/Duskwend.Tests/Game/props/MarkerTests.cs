namespace Duskwend.Tests;

public sealed class MarkerTests : IDisposable
{
    private readonly PropBench bench = new();

    public void Dispose() => bench.Dispose();

    [Fact]
    public void ADotShowsInSightAHandInReachAndNeitherThroughAWall()
    {
        var eye = bench.Role.roleCamera.Transform;
        var note = bench.Place<ViewOnlyProp>(PropsName.Note02);
        InteractionUIItem? MarkerAt(float distance)
        {
            note.Transform.Position += eye.Position + eye.Forward * distance - note.LookPosition;
            bench.Run.Frames(3);
            return InteractionUICtrl.Instance!.Markers.SingleOrDefault(marker => marker.prop == note);
        }

        Assert.Null(MarkerAt(2.7f));
        Assert.False(MarkerAt(2.3f)!.IsHandShown);
        Assert.True(MarkerAt(1.5f)!.IsHandShown);

        var wall = new SceneObject("Wall");
        wall.Transform.Position = eye.Position + eye.Forward;
        wall.Add<BoxCollider>(box => box.Size = new Vector3(0.4f));
        Assert.Null(MarkerAt(1.5f));
    }

    [Fact]
    public void AWardrobeUnderTheAimDotAnswersThoughItsLookPointIsOutOfView()
    {
        // Half a metre from the doors, level with their tops: the look point, in front of the doors at chest height, lies
        // far below the middle of the view.
        var wardrobe = bench.Place<HideProp>(PropsName.Cabinet);
        var eye = Pose(wardrobe, eyeInProp: new Vector3(0, 1.9f, 0.88f), lookInProp: -Vector3.UnitZ);
        Assert.True(Vector3.Angle(wardrobe.LookPosition - eye.Position, eye.Forward) > bench.Role.visionFov / 2);

        var marker = InteractionUICtrl.Instance!.Markers.Single(each => each.prop == wardrobe);
        Assert.True(marker.IsHandShown);
        Assert.Same(marker, InteractionUICtrl.Instance.Chosen);
    }

    [Fact]
    public void ReachIsMeasuredToTheNearestPointOfTheProp()
    {
        // Over the head of a bed, looking down it: the pillow is close, the look point over the middle is not.
        var bed = bench.Place<HideProp>(PropsName.Bed);
        var eye = Pose(bed, eyeInProp: new Vector3(0.5f, 1.5f, -1.6f), lookInProp: Vector3.UnitZ);
        var reach = bench.Role.interactionDistance;
        Assert.True(Vector3.DistanceSquared(eye.Position, bed.LookPosition) > reach);
        Assert.InRange(bed.SquaredReachFrom(eye.Position), 0.5f, reach);

        Assert.True(InteractionUICtrl.Instance!.Markers.Single(each => each.prop == bed).IsHandShown);

        // Walked away from it, no part of it is within reach.
        bed.Transform.Position += eye.Forward.WithY(0).Normalized * 1.6f;
        Assert.True(bed.SquaredReachFrom(eye.Position) > reach);
    }

    [Theory]
    [InlineData(PropsName.Bed)]
    [InlineData(PropsName.Cabinet)]
    public void AHidingPlaceCoversThePlayerFromItsFront(PropsName name)
    {
        NewHandController.Instance.Play("HideTeach");
        var place = bench.Place<HideProp>(name);
        bench.Tap(place);
        bench.Run.Seconds(2);

        var watcher = place.attackTrans!.Position + Vector3.Up * 1.8f;
        Assert.True(bench.Role.ContainBuff(BuffID.Hide));
        Assert.True(Physics.CastRay(watcher, bench.Role.Transform.Position - watcher, out var hit, 5));
        Assert.True(hit.Collider.Owner.IsWithin(place.Owner));
    }

    /// <summary>Turns the prop upright so that the eye, at a point of the prop, looks along a direction of it.</summary>
    private Transform Pose(PropsView prop, Vector3 eyeInProp, Vector3 lookInProp)
    {
        static float Yaw(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * 180 / MathF.PI;

        var eye = bench.Role.roleCamera.Transform;
        prop.Transform.Rotation = Quaternion.Euler(0, Yaw(eye.Forward) - Yaw(lookInProp), 0);
        prop.Transform.Position += eye.Position - prop.Transform.TransformPoint(eyeInProp);
        bench.Run.Frames(3);
        return eye;
    }
}
