/*
 * Bakes the light of two rooms parted by a wall, with one lamp on the left, and checks that the
 * light stays there. It looks both at the probes in the air of each room and at the lightmap on
 * the two faces of the wall.
 */
namespace Duskwend.Tests;

public sealed class LightBakeTests
{
    [Fact]
    public void ALampLightsItsOwnRoomAndNotThroughTheWall()
    {
        var root = SceneObject.Draft("Rooms");
        new Model()
            .Add(new Material(), Shape.Block(new(-4, -0.2f, -2), new(4, 0, 2), 0), Shape.Block(new(-0.1f, 0, -2), new(0.1f, 3, 2), 0))
            .AttachTo(root);
        root.AddChild("Lamp", new Vector3(-1, 1.5f, 0)).Add<Light>(lamp => lamp.IsBaked = true);
        root.Add<Atmosphere>(air => air.Ambient = Color.Grey(0.1f));
        var lit = root.Add<ViewCell>(cell => cell.Bounds = new Bounds(new(-4, 0, -2), new(-0.1f, 3, 2)));
        var dark = root.Add<ViewCell>(cell => cell.Bounds = new Bounds(new(0.1f, 0, -2), new(4, 3, 2)));

        LightBake.Apply(root, "Test");

        const int Upwards = 2;
        Assert.True(lit.Probes!.Sample(new Vector3(-1, 0.3f, 0), Upwards).X > 0.3f);
        Assert.True(dark.Probes!.Sample(new Vector3(0.4f, 0.3f, 0), Upwards).X < 0.03f);
        Assert.True(WallLight(root, facing: -1) > 5 * WallLight(root, facing: 1));
    }

    /// <summary>The lightmap in the middle of one face of the wall.</summary>
    private static int WallLight(SceneObject root, int facing)
    {
        // The limit on X leaves out the ends of the floor block at -4 and 4, which face the same
        // ways as the wall. Distinct drops repeated corners, so that the average is the middle of
        // the face.
        var corners = (
            from renderer in root.GetAllInChildren<MeshRenderer>(includeHidden: true)
            from i in Enumerable.Range(0, renderer.Mesh!.Positions.Length)
            where renderer.Mesh!.Normals[i].X * facing > 0.9f && MathF.Abs(renderer.Mesh.Positions[i].X) < 1
            select (Map: renderer.Lightmap!, Uv: renderer.Mesh!.LightmapUvs[i])).Distinct().ToList();
        // V runs against the order of the pixel rows, and a pixel has four values, of which the
        // first is read. On a 64x64 map, (0.25, 0.75) gives row 16, column 16 and index 4160.
        var (map, uv) = (corners[0].Map, corners.Aggregate(Vector2.Zero, (sum, corner) => sum + corner.Uv) / corners.Count);
        return map.Pixels[((int)((1 - uv.Y) * map.Height) * map.Width + (int)(uv.X * map.Width)) * 4];
    }
}
