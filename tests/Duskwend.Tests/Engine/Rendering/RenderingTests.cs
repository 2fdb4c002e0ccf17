/*
 * Checks what cameras see and how renderers, materials, emitters and skinned meshes answer for
 * themselves. The tests build small scenes with CameraAt, whose camera looks along +z at yaw 0 and
 * along +x at yaw 90, and compare the engine's answers with positions worked out by hand. The
 * doorway tests call Look on a Sightlines first, as Reach and SeenThrough answer for the view it
 * was given.
 */
namespace Duskwend.Tests;

public sealed class RenderingTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test and each row of a theory, so none of
    /// them shares a world with another.
    /// </summary>
    private readonly TestRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void ACameraMapsBetweenTheWorldAndTheScreen()
    {
        var camera = CameraAt(new Vector3(1, 2, 3), yaw: 90);
        var point = new Vector3(6, 3, 2);

        var pixel = camera.WorldToScreen(point);
        var clip = Vector4.Transform(point, camera.WorldToClip);

        // Looking along +x from (1, 2, 3), the point is 5 ahead, 1 up and 1 to the right, since
        // right is then -z. Both coordinates therefore pass the middle of the screen, whose y
        // grows upwards, and z holds the depth of 5.
        Assert.True(pixel.X > Screen.Width / 2 && pixel.Y > Screen.Height / 2);
        Assert.Equal(5, pixel.Z, 0.001f);
        // Dividing by w gives -1 to 1 across the view, which is then stretched to 0 to the
        // screen's width.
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

        // The mesh itself sits 4 ahead of its object, so moving the object to -8 puts the box at z
        // = -4, in front of the turned camera.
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

        // The two changes go through separate reads of Material, and both must be found on
        // Materials[0]: the renderer has to hand out the same material of its own each time.
        renderer.Material.SetFloat("_Alpha", 0.5f);
        renderer.Material.EnableKeyword("_EMISSION");

        Assert.Equal((0.5f, true), (renderer.Materials[0].Dissolve, renderer.Materials[0].Emits));
        Assert.Equal((0f, false), (shared.Dissolve, shared.Emits));
    }

    /// <summary>
    /// Two rooms meet at a wall from z = 4 to 4.2 with a doorway from x = 1.5 to 2.5. A hinge at 90
    /// degrees leaves it open and at 0 shuts it. The rows are a thing straight behind the open
    /// doorway, one behind the wall beside it, a camera facing away, and a closed door.
    /// </summary>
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
    public void WhatStandsInTheNextRoomIsSeenOnlyWithinTheOutlineOfTheDoorway()
    {
        var house = new SceneObject("House");
        house.Add<ViewCell>(cell => cell.Bounds = new Bounds(new(0, 0, 0), new(4, 3, 4)));
        house.Add<ViewCell>(cell => cell.Bounds = new Bounds(new(0, 0, 4.2f), new(4, 3, 8)));
        house.Add<ViewPortal>(portal => portal.Bounds = new Bounds(new(1.5f, 0, 4), new(2.5f, 2.2f, 4.2f)));
        var camera = CameraAt(new Vector3(2, 1.5f, 1), yaw: 10);
        var (map, sightlines) = (Graphics.Current.ViewMap, new Sightlines());
        sightlines.Look(map, camera.Transform.Position, camera.WorldToClip);
        var (here, beyond) = (map.CellsOf(new Bounds(new(2, 1, 1), new(2, 1, 1))), map.CellsOf(new Bounds(new(2, 1, 6), new(2, 1, 6))));

        var outline = sightlines.SeenThrough(beyond);

        // The camera's own room is not narrowed by a doorway, and a cell value of 0 also gives the
        // whole view, not an empty one.
        Assert.Equal(Frustum.WholeView, sightlines.SeenThrough(here));
        Assert.Equal(Frustum.WholeView, sightlines.SeenThrough(0));
        Assert.True(Within(outline, new Vector3(2, 1, 6)), "what the doorway shows");
        // The line from the eye at (2, 1.5, 1) to this point crosses z = 4 at x = 2 + 1.8 × 3/5 =
        // 3.08, past the doorway's edge at 2.5.
        Assert.False(Within(outline, new Vector3(3.8f, 1, 6)), "what the wall hides");
        // Here the line crosses z = 4 at a height of 1.5 + 1.3 × 3/5 = 2.28, just over the
        // doorway's top at 2.2.
        Assert.False(Within(outline, new Vector3(2, 2.8f, 6)), "what the lintel hides");

        // An outline holds the lowest x and y, then the highest x and y, measured after the
        // division by w.
        bool Within(Vector4 corners, Vector3 point)
        {
            var clip = Vector4.Transform(point, camera.WorldToClip);
            var (x, y) = (clip.X / clip.W, clip.Y / clip.W);
            return x >= corners.X && x <= corners.Z && y >= corners.Y && y <= corners.W;
        }
    }

    [Fact]
    public void AnEmitterStopsWhenItsLastParticleHasDied()
    {
        var emitter = new SceneObject("Smoke").Add<ParticleEmitter>(smoke => (smoke.Duration, smoke.Lifetime) = (0.5f, 1));

        // Emission ends at 0.5 and a particle lives for 1, so at 0.7 the last ones are still
        // alive. By 1.6 they have gone, the latest dying at about 1.5.
        run.Seconds(0.7f);
        Assert.True(emitter.TryGetParticle(emitter.Count - 1, out _));
        Assert.False(emitter.IsStopped);

        run.Seconds(0.9f);
        Assert.True(emitter.IsStopped);
    }

    [Fact]
    public void ASkinnedMeshStaysInsideItsBoxAsItsBonesMoveAndTheBoxFitsIt()
    {
        // An arm: a long bone near the body, and a hand that takes half of its wrist from each.
        Vector3[] vertices = [new(0, 0, 0), new(0.05f, 1, 0), new(0.1f, 1.6f, 0), new(-0.1f, 1.7f, 0.05f), new(0, 2.2f, 0)];
        BoneWeights[] skin =
        [
            new(0, 0, 0, 0, new Vector4(1, 0, 0, 0)), new(0, 1, 0, 0, new Vector4(0.7f, 0.3f, 0, 0)),
            new(0, 1, 0, 0, new Vector4(0.5f, 0.5f, 0, 0)), new(1, 0, 0, 0, new Vector4(1, 0, 0, 0)),
            new(1, 0, 0, 0, new Vector4(1, 0, 0, 0)),
        ];
        var body = new SceneObject("Body");
        var shoulder = body.AddChild("Shoulder");
        var elbow = shoulder.AddChild("Elbow");
        elbow.Transform.LocalPosition = new Vector3(0, 1.5f, 0);
        var renderer = body.Add<SkinnedMeshRenderer>(arm => arm.Mesh = new Mesh
        {
            Positions = vertices,
            Normals = [.. vertices.Select(_ => Vector3.UnitY)],
            Indices = [0, 1, 2, 2, 3, 4],
            Skin = skin,
        });
        body.Transform.EulerAngles = new Vector3(0, 30, 0);
        elbow.Transform.LocalEulerAngles = new Vector3(0, 0, 20);
        // Binding happens with the body turned by 30 degrees and the elbow bent by 20, a pose that
        // none of the cases below repeats.
        renderer.Bind(shoulder.Transform, elbow.Transform);
        foreach (var (yaw, bend, scale) in new[] { (0f, 0f, 1f), (90f, 120f, 1f), (-30f, -75f, 2.5f), (200f, 170f, 0.4f) })
        {
            body.Transform.Position = new Vector3(3, 0, -2);
            body.Transform.EulerAngles = new Vector3(0, yaw, 0);
            body.Transform.LocalScale = new Vector3(scale);
            elbow.Transform.LocalEulerAngles = new Vector3(0, 0, bend);
            var (box, mesh) = (renderer.WorldBounds, Bounds.Empty);
            for (var v = 0; v < vertices.Length; v++)
            {
                // Blends the places that the bones give the vertex by their weights. Two bones are
                // enough, since the last two weights are 0 throughout the skin above.
                var w = skin[v].Weights;
                var placed = Vector3.Transform(vertices[v], renderer.BoneToWorld(skin[v].Bone0)) * w.X
                    + Vector3.Transform(vertices[v], renderer.BoneToWorld(skin[v].Bone1)) * w.Y;
                Assert.True(box.Contains(placed), $"vertex {v} at {placed} outside {box} (yaw {yaw}, bend {bend}, scale {scale})");
                mesh = mesh.Including(placed);
            }

            // The bones alone, grown by half a metre, as figures used to be boxed, would be a metre wider than the mesh.
            var spare = box.Size - mesh.Size;
            // The allowance grows with the scale, as the box and the mesh do.
            Assert.True(MathF.Max(spare.X, spare.Z) < 0.45f * scale, $"{box} is far wider than the mesh's {mesh}");
        }
    }

    /// <summary>
    /// In the first row the boxes lie out of view on opposite sides, so only the space between them
    /// is seen. In the second both are on the same side and nothing between them shows. In the
    /// third one box is itself in view.
    /// </summary>
    [Theory]
    [InlineData(-6, 6, true)]
    [InlineData(-6, -7, false)]
    [InlineData(0, 9, true)]
    public void BoxesBesideTheViewAreSeenWhenWhatLiesBetweenThemIs(float left, float right, bool isSeen)
    {
        var frustum = new Frustum(CameraAt(Vector3.Zero, yaw: 0).WorldToClip);
        Bounds[] limbs = [Bounds.Around(new Vector3(left, 0, 4), Vector3.One), Bounds.Around(new Vector3(right, 0, 4), Vector3.One)];

        Assert.Equal(isSeen, frustum.TouchesHull(limbs));
        // A box counts on its own only at x = 0, which shows that the first row's answer comes
        // from the hull and not from either box.
        Assert.Equal(left == 0 || right == 0, frustum.Touches(limbs[0]) || frustum.Touches(limbs[1]));
    }

    private static Camera CameraAt(Vector3 position, float yaw) =>
        new SceneObject("Stand").AddChild("Camera", position, new Vector3(0, yaw, 0)).Add<Camera>();
}
