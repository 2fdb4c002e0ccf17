namespace Duskwend.Desktop;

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

    public Sightlines Sightlines { get; } = new();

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
        foreach (var renderer in graphics.Renderers)
        {
            if (renderer.Mesh is null || !camera.Shows(renderer.Owner.Layer))
                continue;
            var placement = Placement.Of(renderer, graphics.ViewMap);
            if (Sightlines.Reach(placement.Bounds, camera.HasStudioLight || renderer.DrawsInFront ? 0 : placement.Cells))
                Add(renderer, placement, eye);
        }
        Solid.Sort(ByOrder);
        SeeThrough.Sort(ByOrder);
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
