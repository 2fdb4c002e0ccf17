using System.Runtime.InteropServices;

namespace Duskwend.Desktop;

/// <summary>
/// A piece of the house's scenery with the cells and place that it was sorted by, and the mesh and pose that those were
/// worked out for, so that they are worked out again only should it change; and its materials as they were then.
/// </summary>
internal record struct SceneryPiece(ulong Cells, MeshRenderer Renderer, Placement Placement, Mesh? Mesh, int Version, Material[] Materials);

/// <summary>One material's part of a renderer that a camera can see.</summary>
internal readonly record struct DrawItem(MeshRenderer Renderer, Placement Placement, int Part, float Order)
{
    public Material Material => Renderer.Materials[Part];
}

/// <summary>What one camera can see, in the order in which to draw it.</summary>
internal sealed class DrawList
{
    private const float OutOfDoors = 1e4f;
    private static readonly Comparison<DrawItem> ByOrder = (a, b) => a.Order.CompareTo(b.Order);

    /// <summary>
    /// Most renderers are the house's scenery, with light baked into it where it was built, so it never moves; it is
    /// sorted once by the cells it stands in, and of it only what stands in a cell in sight is looked at each frame.
    /// </summary>
    private List<SceneryPiece> scenery = [];

    /// <summary>The scenery as it was sorted the time before, held only while sorting.</summary>
    private List<SceneryPiece> sortedBefore = [];

    /// <summary>Props, figures and the hands, which may move, and so are looked at every frame.</summary>
    private readonly List<MeshRenderer> others = [];

    /// <summary>
    /// For each of the others, its pose's version and its mesh when its place was last worked out, and that place: one
    /// that has not moved since and stands only in cells out of sight is passed over without being looked at again. A
    /// figure's place follows its bones, not its pose, so none is kept for it.
    /// </summary>
    private readonly List<(Transform Transform, Mesh? Mesh, int Version, Placement? Placement)> othersPlaced = [];

    private (int Renderers, int Map) sortedFor = (-1, -1);

    public Sightlines Sightlines { get; } = new();

    /// <summary>The house's scenery by the cells it stands in, as sorted for the last view gathered.</summary>
    public IReadOnlyList<SceneryPiece> Scenery => scenery;

    /// <summary>Goes up each time the scenery is sorted into other pieces, or a piece in sight is seen to have other materials.</summary>
    public int SceneryRevision { get; private set; }

    /// <summary>Everything else that was drawable at the last view gathered.</summary>
    public IReadOnlyList<MeshRenderer> Others => others;

    /// <summary>Near things first, so that the pixels they cover are never shaded for the walls behind.</summary>
    public List<DrawItem> Solid { get; } = [];

    /// <summary>Far things first.</summary>
    public List<DrawItem> SeeThrough { get; } = [];

    public void Gather(Camera camera)
    {
        var graphics = Graphics.Current;
        var eye = camera.Transform.Position;
        Solid.Clear();
        SeeThrough.Clear();
        Sightlines.Look(graphics.ViewMap, eye, camera.WorldToClip);
        SortByCells(graphics);

        // A studio's light shows what it lights whatever the walls.
        var seen = camera.HasStudioLight ? ulong.MaxValue : Sightlines.SeenCells;
        foreach (ref var piece in CollectionsMarshal.AsSpan(scenery))
        {
            if ((piece.Cells & seen) == 0)
                continue;
            var renderer = piece.Renderer;
            var placement = piece.Placement;
            if (renderer.Materials != piece.Materials)
            {
                piece.Materials = renderer.Materials;
                SceneryRevision++;
            }
            if (renderer.Mesh != piece.Mesh || renderer.Transform.Version != piece.Version)
            {
                if (renderer.Mesh is null)
                    continue;

                // Should it have moved all the same, it is sorted again.
                placement = Placement.Of(renderer, graphics.ViewMap);
                if (placement.Cells != piece.Cells)
                    sortedFor = (-1, -1);
                (piece.Placement, piece.Mesh, piece.Version) = (placement, renderer.Mesh, renderer.Transform.Version);
            }
            if (camera.Shows(renderer.Owner.Layer) && Sightlines.Reach(placement.Bounds, camera.HasStudioLight ? 0 : placement.Cells))
                Add(renderer, placement, eye);
        }
        var placed = CollectionsMarshal.AsSpan(othersPlaced);
        for (var i = 0; i < placed.Length; i++)
        {
            ref var at = ref placed[i];
            var renderer = others[i];
            if (at is { Placement: { Cells: not 0 and var cells } } && (cells & seen) == 0 && !renderer.DrawsInFront
                && at.Mesh == renderer.Mesh && at.Version == at.Transform.Version)
                continue;
            if (Consider(camera, renderer, graphics.ViewMap, eye) is { } placement && renderer is not SkinnedMeshRenderer)
                at = (at.Transform, renderer.Mesh, at.Transform.Version, placement);
        }
        Solid.Sort(ByOrder);
        SeeThrough.Sort(ByOrder);
    }

    /// <summary>Whether it is the house's own scenery, which never moves.</summary>
    public static bool IsScenery(MeshRenderer renderer) => renderer is { Mesh: { } mesh, DrawsInFront: false }
        and not SkinnedMeshRenderer && (renderer.Lightmap is not null || mesh.HasBakedLight);

    private void SortByCells(Graphics graphics)
    {
        var map = graphics.ViewMap;
        if (sortedFor == (graphics.RenderersVersion, map.Version))
            return;
        sortedFor = (graphics.RenderersVersion, map.Version);

        // Most sortings follow a prop that came or went, and leave the scenery as it was.
        (scenery, sortedBefore) = (sortedBefore, scenery);
        scenery.Clear();
        others.Clear();
        othersPlaced.Clear();
        foreach (var renderer in graphics.Renderers)
        {
            if (IsScenery(renderer) && Placement.Of(renderer, map) is { Cells: not 0 } placement)
                scenery.Add(new SceneryPiece(placement.Cells, renderer, placement, renderer.Mesh, renderer.Transform.Version, renderer.Materials));
            else
            {
                others.Add(renderer);
                othersPlaced.Add((renderer.Transform, null, -1, null));
            }
        }
        if (!CollectionsMarshal.AsSpan(scenery).SequenceEqual(CollectionsMarshal.AsSpan(sortedBefore)))
            SceneryRevision++;
        sortedBefore.Clear();
    }

    /// <returns>Its place, unless it has no mesh or the camera does not show it.</returns>
    private Placement? Consider(Camera camera, MeshRenderer renderer, ViewMap map, Vector3 eye)
    {
        if (renderer.Mesh is null || !camera.Shows(renderer.Owner.Layer))
            return null;
        var placement = Placement.Of(renderer, map);
        var cells = camera.HasStudioLight || renderer.DrawsInFront ? 0 : placement.Cells;
        if (Sightlines.Reach(placement.Bounds, cells) && (renderer is not SkinnedMeshRenderer figure || IsAnyLimbInSight(figure, cells)))
            Add(renderer, placement, eye);
        return placement;
    }

    /// <summary>
    /// A figure's box holds all its limbs, and beside the eye it touches the view far more often than they do. A vertex
    /// that two bones move may lie between their boxes, so what is looked for is the space that the limbs span.
    /// </summary>
    private bool IsAnyLimbInSight(SkinnedMeshRenderer figure, ulong cells)
    {
        Span<Bounds> limbs = stackalloc Bounds[SkinnedMeshRenderer.MaxBones];
        var count = figure.PlaceBoneBoxes(limbs);
        return count == 0 || Sightlines.Reach(limbs[..count], cells);
    }

    private void Add(MeshRenderer renderer, Placement placement, Vector3 eye)
    {
        var bounds = placement.Bounds;
        for (var part = 0; part < Math.Min(renderer.Mesh!.PartCount, renderer.Materials.Length); part++)
        {
            var material = renderer.Materials[part];
            if (material.Dissolve >= 1)
                continue;
            if (material.Blending is Blending.Transparent or Blending.Additive)
            {
                SeeThrough.Add(new DrawItem(renderer, placement, part, -Vector3.Distance(eye, bounds.Center)));
                continue;
            }

            // By the farthest corner, a room's walls come after its furniture although the camera stands between them.
            var farthest = Vector3.Max(Vector3.Abs(bounds.Min - eye), Vector3.Abs(bounds.Max - eye)).Length();
            Solid.Add(new DrawItem(renderer, placement, part, renderer.DrawsInFront ? 0 : farthest
                + (placement.Cells == 0 ? OutOfDoors : 0)));
        }
    }
}
