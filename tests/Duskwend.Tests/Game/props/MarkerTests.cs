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
        Assert.False(MarkerAt(2)!.IsHandShown);
        Assert.True(MarkerAt(1.5f)!.IsHandShown);

        var wall = new SceneObject("Wall");
        wall.Transform.Position = eye.Position + eye.Forward;
        wall.Add<BoxCollider>(box => box.Size = new Vector3(0.4f));
        Assert.Null(MarkerAt(1.5f));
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
}
