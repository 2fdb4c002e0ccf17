/*
 * Builds each kind of solid and compares the volume its triangles enclose with the volume known
 * from geometry, then checks that the normals agree with the winding.
 */
namespace Duskwend.Tests;

public class ShapeTests
{
    /// <summary>
    /// The volumes are worked out by hand: the tube is 5 long, from the offset (0, 3, 4), with
    /// radius 1, so 5π; the outline is a 2x2 square less a 1x1 corner, 2 deep, so 6.
    /// </summary>
    private static readonly Dictionary<string, (Func<Shape> Make, float Volume)> Solids = new()
    {
        ["box"] = (() => Shape.Box(1, 2, 3, 0.01f), 6),
        ["mirrored box"] = (() => Shape.Box(1, 2, 3, 0).At(2, 0, 0).Mirrored(), 6),
        ["cylinder"] = (() => Shape.Cylinder(1, 2, 48), MathF.Tau),
        ["ellipsoid"] = (() => Shape.Ellipsoid(1, 2, 3, 48), 8 * MathF.PI),
        ["ring"] = (() => Shape.Ring(2, 0.5f, 48, 48), MathF.PI * MathF.PI),
        ["tube"] = (() => Shape.Rod(new(1, 1, 1), new(1, 4, 5), 1, 48), 5 * MathF.PI),
        ["loft downwards"] = (() => Shape.Loft([Shape.Oval(Vector3.Up, 1, 2, 48), Shape.Oval(Vector3.Zero, 1, 2, 48)]), MathF.Tau),
        ["concave clockwise outline"] = (() => Shape.Extruded(2, (0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)), 6),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    // A missing or reversed face changes the volume that the triangles enclose.
    [Theory]
    [MemberData(nameof(Names))]
    public void SolidsAreClosedAndFaceOutwards(string name)
    {
        // A face in a plane through the origin adds nothing to the sum below, so the solid is
        // moved away to make a missing one show.
        var shape = Solids[name].Make().At(3, 4, 5);
        var triangles = shape.Triangles.Select(index => shape.Vertices[index]).Chunk(3)
            .Select(c => (First: c[0], Facing: Vector3.Cross(c[1].Position - c[0].Position, c[2].Position - c[0].Position)))
            .ToArray();

        // The range reaches further down than up because flat faces cut inside a curve.
        Assert.InRange(
            triangles.Sum(triangle => Vector3.Dot(triangle.First.Position, triangle.Facing) / 6) / Solids[name].Volume, 0.98f, 1.01f);
        Assert.All(triangles, triangle => Assert.True(Vector3.Dot(triangle.First.Normal, triangle.Facing) > 0));
    }
}
