namespace Duskwend.Tests;

public sealed class RenderingTests : IDisposable
{
    private readonly TestRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void ACameraMapsBetweenTheWorldAndTheScreen()
    {
        var camera = CameraAt(new Vector3(1, 2, 3), yaw: 90);
        var point = new Vector3(6, 3, 2);

        var pixel = camera.WorldToScreen(point);
        var clip = Vector4.Transform(point, camera.WorldToClip);

        Assert.True(pixel.X > Screen.Width / 2 && pixel.Y > Screen.Height / 2);
        Assert.Equal(5, pixel.Z, 0.001f);
        Assert.Equal(pixel.X, (clip.X / clip.W + 1) / 2 * Screen.Width, 0.01f);
    }

    [Fact]
    public void ARendererIsInViewOnlyAheadOfARunningCameraThatShowsItsLayer()
    {
        var camera = CameraAt(Vector3.Zero, yaw: 0);
        var renderer = new SceneObject("Thing").Add<MeshRenderer>(thing => thing.Mesh = Shape.Box(1, 1, 1).At(0, 0, 4).ToMesh());
        Assert.True(renderer.IsInView);

        camera.Transform.EulerAngles = new Vector3(0, 180, 0);
        Assert.False(renderer.IsInView);

        renderer.Transform.Position = new Vector3(0, 0, -8);
        Assert.True(renderer.IsInView);

        camera.Mask = Layers.Mask(Layers.UI);
        Assert.False(renderer.IsInView);
    }

    [Fact]
    public void AskingForAMaterialLeavesTheSharedOneAlone()
    {
        var shared = new Material();
        var renderer = new SceneObject("Thing").Add<MeshRenderer>(thing => thing.SharedMaterial = shared);

        renderer.Material.SetFloat("_Alpha", 0.5f);
        renderer.Material.EnableKeyword("_EMISSION");

        Assert.Equal((0.5f, true), (renderer.Materials[0].Dissolve, renderer.Materials[0].Emits));
        Assert.Equal((0f, false), (shared.Dissolve, shared.Emits));
    }

    [Theory]
    [InlineData(0, 90, 2, true)]
    [InlineData(0, 90, 3.8f, false)]
    [InlineData(180, 90, 2, false)]
    [InlineData(0, 0, 2, false)]
    public void TheNextRoomIsSeenOnlyThroughItsOpenDoorway(float yaw, float hinge, float x, bool isSeen)
    {
        var house = new SceneObject("House");
        house.Add<ViewCell>(cell => cell.Bounds = new Bounds(new(0, 0, 0), new(4, 3, 4)));
        house.Add<ViewCell>(cell => cell.Bounds = new Bounds(new(0, 0, 4.2f), new(4, 3, 8)));
        house.Add<ViewPortal>(portal => portal.Bounds = new Bounds(new(1.5f, 0, 4), new(2.5f, 2.2f, 4.2f)));
        house.AddChild("Hinge", new Vector3(1.5f, 0, 4.1f), new Vector3(0, hinge, 0)).Add<ViewBlocker>();
        var camera = CameraAt(new Vector3(2, 1.5f, 1), yaw);
        var (map, sightlines, thing) = (Graphics.Current.ViewMap, new Sightlines(), Bounds.Around(new Vector3(x, 1, 6), new Vector3(0.2f)));

        sightlines.Look(map, camera.Transform.Position, camera.WorldToClip);

        Assert.Equal(isSeen, sightlines.Reach(thing, map.CellsOf(thing)));
    }

    [Fact]
    public void AnEmitterStopsWhenItsLastParticleHasDied()
    {
        var emitter = new SceneObject("Smoke").Add<ParticleEmitter>(smoke => (smoke.Duration, smoke.Lifetime) = (0.5f, 1));

        run.Seconds(0.7f);
        Assert.True(emitter.TryGetParticle(emitter.Count - 1, out _));
        Assert.False(emitter.IsStopped);

        run.Seconds(0.9f);
        Assert.True(emitter.IsStopped);
    }

    private static Camera CameraAt(Vector3 position, float yaw) =>
        new SceneObject("Stand").AddChild("Camera", position, new Vector3(0, yaw, 0)).Add<Camera>();
}
