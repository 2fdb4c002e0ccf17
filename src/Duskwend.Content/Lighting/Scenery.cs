/*
 * Collects meshes into shared lists of vertices, triangles and materials, which refer to each
 * other by index. The constructor does all the work: for each renderer it appends the transformed
 * vertices, then the triangles of each part that has a material. The methods answer questions
 * about a triangle from those lists, so entries must keep their places once triangles or results
 * refer to them.
 */
namespace Duskwend.Content;

internal readonly record struct SceneryVertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Tint);

/// <param name="Source">Which renderer's part it came from; flat faces are never joined across these.</param>
internal readonly record struct SceneryTriangle(int A, int B, int C, int Material, int Source, bool CastsShadows)
{
    /// <summary>
    /// Any corner other than 0 or 1 gives C, so callers keep to the range 0 to 2.
    /// </summary>
    public int this[int corner] => corner == 0 ? A : corner == 1 ? B : C;
}

/// <summary>The meshes of a scene's fixed renderers as one heap of triangles in world space.</summary>
internal sealed class Scenery
{
    public Scenery(IEnumerable<MeshRenderer> renderers)
    {
        var source = 0;
        foreach (var renderer in renderers)
        {
            // The mesh's own indices start at zero, so first shifts them to where its vertices
            // begin in the shared list. It must be read before AddVertices.
            var (mesh, toWorld, first) = (renderer.Mesh!, renderer.Transform.LocalToWorld, Vertices.Count);
            AddVertices(mesh, toWorld);
            // A mirroring transform turns triangles inside out. Swapping the second and third
            // corner restores their order, on which the normal and the test for hits from behind
            // depend.
            var (second, third) = toWorld.GetDeterminant() < 0 ? (2, 1) : (1, 2);
            // Parts beyond the list of materials are left out. The source number runs on across
            // renderers, so no two parts share one.
            for (var part = 0; part < Math.Min(mesh.PartCount, renderer.Materials.Length); part++, source++)
            {
                // Each material is listed once, so triangles of different renderers can share its
                // index.
                if (!Materials.Contains(renderer.Materials[part]))
                    Materials.Add(renderer.Materials[part]);
                var material = Materials.IndexOf(renderer.Materials[part]);
                var (start, count) = mesh.Part(part);
                for (var i = start; i < start + count; i += 3)
                {
                    var triangle = new SceneryTriangle(
                        first + mesh.Indices[i], first + mesh.Indices[i + second], first + mesh.Indices[i + third],
                        material, source, renderer.CastsShadows);
                    // Triangles with hardly any area, 1e-8 or less, are dropped, because their
                    // normal could not be brought to unit length.
                    if (AreaNormal(triangle).LengthSquared() > 1e-16f)
                        Triangles.Add(triangle);
                }
            }
        }
    }

    public List<SceneryVertex> Vertices { get; } = [];

    public List<SceneryTriangle> Triangles { get; } = [];

    public List<Material> Materials { get; } = [];

    public Vector3 Corner(SceneryTriangle triangle, int corner) => Vertices[triangle[corner]].Position;

    /// <summary>
    /// Points to the side from which the corners run counter-clockwise in right-handed axes, and
    /// its length is the triangle's area.
    /// </summary>
    public Vector3 AreaNormal(SceneryTriangle triangle) =>
        Vector3.Cross(Corner(triangle, 1) - Corner(triangle, 0), Corner(triangle, 2) - Corner(triangle, 0)) / 2;

    public Bounds BoundsOf(SceneryTriangle triangle) =>
        Bounds.Empty.Including(Corner(triangle, 0)).Including(Corner(triangle, 1)).Including(Corner(triangle, 2));

    public bool IsLit(SceneryTriangle triangle) => !Materials[triangle.Material].IsUnlit;

    /// <summary>Glass, lace, lampshades and the sky let the light through.</summary>
    public bool BlocksLight(SceneryTriangle triangle) =>
        triangle.CastsShadows && Materials[triangle.Material] is { Blending: Blending.Opaque, IsUnlit: false };

    private void AddVertices(Mesh mesh, Matrix4x4 toWorld)
    {
        // Normals go through the transposed inverse, since under uneven scaling the plain
        // transform would tilt them off their surface.
        Matrix4x4.Invert(toWorld, out var inverse);
        var normalsToWorld = Matrix4x4.Transpose(inverse);
        for (var i = 0; i < mesh.Positions.Length; i++)
        {
            Vertices.Add(new SceneryVertex(
                Vector3.Transform(mesh.Positions[i], toWorld),
                Vector3.TransformNormal(mesh.Normals[i], normalsToWorld).Normalized,
                mesh.Uvs.Length > 0 ? mesh.Uvs[i] : default,
                mesh.Colors.Length > 0 ? mesh.Colors[i] : Color.White));
        }
    }
}
