/*
 * Gathers a scene's renderers, cells, lamps and doorways, obtains the traced light through a
 * cache, and swaps the old renderers for merged meshes that carry it. Apply drives the whole
 * sequence: Fingerprint supplies the cache key, Remove clears the old objects, and AddMerged
 * groups triangles into batches that Merge turns into meshes. The scenery has to be read before
 * the renderers are destroyed, because the new meshes are built from it alone.
 */
using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Duskwend.Content;

/// <summary>Bakes a scene's fixed lamps into its fixed scenery.</summary>
public static class LightBake
{
    /// <summary>
    /// Replaces every mesh renderer under <paramref name="root"/> with lit ones, merged by room and material, and gives
    /// each view cell its probes. Add whatever must move afterwards. The root stands at the world's origin.
    /// </summary>
    /// <param name="name">The folder of the package that the meshes and the lightmap go into, under "Scenery/".</param>
    public static void Apply(SceneObject root, string name)
    {
        // Lists are taken now, before the tree changes, so the merged renderers added at the end
        // are not among those removed.
        var renderers = root.GetAllInChildren<MeshRenderer>(true)
            .Where(renderer => renderer is { Mesh: not null } and not SkinnedMeshRenderer).ToList();
        var cells = root.GetAllInChildren<ViewCell>(true).ToList();
        var map = new ViewMap();
        cells.ForEach(map.Add);
        var scenery = new Scenery(renderers);
        // Without view cells every bounds passes; otherwise it must belong to at least one cell.
        var layout = new LightmapLayout(scenery, bounds => cells.Count == 0 || map.CellsOf(bounds) != 0);

        BakedLamp[] lamps = [.. root.GetAllInChildren<Light>(true).Where(light => light.IsBaked).Select(BakedLamp.From)];
        Bounds[] doors = [.. root.GetAllInChildren<ViewPortal>(true).Select(portal => portal.Bounds).Where(IsDoorway)];
        Bounds[] rooms = [.. cells.Select(cell => cell.Bounds)];
        var ambient = Light.Linear(root.GetInChildren<Atmosphere>(true)?.Ambient ?? Atmosphere.UsualAmbient);
        // Tracing is handed over as a function, and its written form is read back by the same path
        // as a cached one. The cell count tells the reader how many rooms to expect.
        var traced = TracedLight.Read(
            BakeCache.Get(Fingerprint(scenery, lamps, [.. doors, .. rooms], ambient),
                () => new LightTracer(scenery, layout, lamps, ambient, doors).Trace(rooms).Write()),
            cells.Count);

        foreach (var renderer in renderers)
            Remove(renderer);
        // Probes are matched by position: the rooms were built from this same list, so its order
        // must not change in between.
        foreach (var (i, cell) in cells.Index())
            cell.Probes = traced.Probes[i];
        AddMerged(root.AddChild($"{name} scenery"), scenery, layout, traced, map);
    }

    /// <summary>
    /// Sizes are along the world's axes, so a door may face either way: 0.9 by 2.1 by 0.1 passes,
    /// while an opening 1.5 wide does not.
    /// </summary>
    private static bool IsDoorway(Bounds opening) => opening.Size is { X: < 1.35f, Y: > 1.8f and < 2.5f, Z: < 1.35f };

    private static void Remove(MeshRenderer renderer)
    {
        var owner = renderer.Owner;
        renderer.DestroyNow();
        // An object that still has children or another component, such as a light, is kept.
        if (owner.Children.Count == 0 && owner.Components.All(component => component is Transform))
            owner.DestroyNow();
    }

    private static void AddMerged(SceneObject parent, Scenery scenery, LightmapLayout layout, TracedLight light, ViewMap map)
    {
        // A batch shares one set of cells, one material and one shadow setting. Charted triangles
        // are kept apart because a mesh takes its light either from the lightmap or from its
        // vertices.
        var batches = scenery.Triangles.Index().GroupBy(
            entry => (Cells: map.CellsOf(scenery.BoundsOf(entry.Item)), entry.Item.Material,
                entry.Item.CastsShadows, IsCharted: layout.ChartOf[entry.Index] is not null),
            entry => entry.Index);
        foreach (var (number, batch) in batches.Index())
        {
            parent.AddChild($"Batch {number}").Add<MeshRenderer>(renderer =>
            {
                renderer.Mesh = Merge(batch, scenery, layout, light, batch.Key.IsCharted);
                renderer.SharedMaterial = scenery.Materials[batch.Key.Material];
                renderer.CastsShadows = batch.Key.CastsShadows;
                renderer.Lightmap = batch.Key.IsCharted ? light.Lightmap : null;
            });
        }
    }

    private static Mesh Merge(IEnumerable<int> triangles, Scenery scenery, LightmapLayout layout, TracedLight light, bool isCharted)
    {
        // The chart is part of the key because a vertex shared by two faces needs a different
        // lightmap position in each, and so is duplicated.
        var numbers = new Dictionary<(int Vertex, Chart? Chart), int>();
        var indices = new List<int>();
        foreach (var triangle in triangles)
        {
            for (var corner = 0; corner < 3; corner++)
            {
                var key = (scenery.Triangles[triangle][corner], layout.ChartOf[triangle]);
                // A new key gets the next number and a known one keeps its own: corners 0, 1, 2
                // and 0, 2, 3 on one chart give four vertices and the indices 0, 1, 2, 0, 2, 3.
                numbers.TryAdd(key, numbers.Count);
                indices.Add(numbers[key]);
            }
        }

        var size = new Vector2(LightmapLayout.Width, layout.Height);
        // Vertex data is read in the order in which the keys were added, which must match their
        // numbers; removing a key would break that.
        var vertices = numbers.Keys.Select(key => scenery.Vertices[key.Vertex]).ToArray();
        return new Mesh
        {
            Positions = [.. vertices.Select(vertex => vertex.Position)],
            Normals = [.. vertices.Select(vertex => vertex.Normal)],
            Uvs = [.. vertices.Select(vertex => vertex.Uv)],
            Colors = vertices.All(vertex => vertex.Tint == Color.White) ? [] : [.. vertices.Select(vertex => vertex.Tint)],
            LightmapUvs = isCharted
                ? [.. numbers.Keys.Select(key => key.Chart!.TexelOf(scenery.Vertices[key.Vertex].Position) / size)]
                : [],
            BakedLight = isCharted ? [] : [.. numbers.Keys.Select(key => light.VertexLight[key.Vertex])],
            Indices = [.. indices],
        };
    }

    /// <summary>
    /// Whatever influences the tracing must be hashed here, or a change to it would leave the key
    /// the same and old light could be reused.
    /// </summary>
    private static string Fingerprint(Scenery scenery, BakedLamp[] lamps, Bounds[] boxes, Vector3 ambient)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        Add<SceneryVertex>(CollectionsMarshal.AsSpan(scenery.Vertices));
        Add<int>([.. scenery.Triangles.SelectMany(triangle =>
            new[] { triangle.A, triangle.B, triangle.C, triangle.Material, triangle.Source, triangle.CastsShadows ? 1 : 0 })]);
        Add<BakedLamp>(lamps);
        Add<Bounds>(boxes);
        Add<Vector3>([ambient]);
        foreach (var material in scenery.Materials)
        {
            Add<float>([material.Color.R, material.Color.G, material.Color.B, (int)material.Blending,
                material.IsUnlit ? 1 : 0, material.IsTwoSided ? 1 : 0]);
            // A material without a texture adds no bytes.
            Add<byte>(material.Texture?.Write());
        }
        return Convert.ToHexString(hash.GetHashAndReset()) + Sources.Digest("Lighting");

        // Values are hashed as raw memory, hence the constraint: a type holding references would
        // not compile.
        void Add<T>(ReadOnlySpan<T> values) where T : unmanaged => hash.AppendData(MemoryMarshal.AsBytes(values));
    }
}
