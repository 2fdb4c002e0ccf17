namespace Duskwend.Desktop;

/// <summary>The cells that a renderer stands in and the baked light there, worked out again only when it has moved.</summary>
internal sealed class Placement
{
    private const float FarthestProbe = 0.45f;

    private readonly Vector3[] faceLight = new Vector3[LightProbes.Faces];
    private ViewMap? map;
    private int mapVersion = -1;
    private bool isLightStale;
    private bool hasProbes;

    public Bounds Bounds { get; private set; }

    public ulong Cells { get; private set; }

    /// <summary>The mesh that it was last drawn with and the device's copy of it, found again without asking the device.</summary>
    public (Mesh? Mesh, GpuMesh? Copy) Drawn { get; set; }

    public static Placement Of(MeshRenderer renderer, ViewMap map)
    {
        var placement = (Placement)(renderer.DrawState ??= new Placement());
        placement.map = map;
        var bounds = renderer.WorldBounds;
        if (placement.mapVersion != map.Version || placement.Bounds != bounds)
        {
            placement.Bounds = bounds;
            placement.Cells = map.CellsOf(bounds);
            placement.mapVersion = map.Version;
            placement.isLightStale = true;
        }
        return placement;
    }

    /// <summary>The baked light on each of its six sides, in the map that it was last placed in; empty in a scene without probes.</summary>
    public ReadOnlySpan<Vector3> FaceLight()
    {
        if (isLightStale)
        {
            isLightStale = false;
            var centre = Bounds.Center;

            // Each side looks a little way out from itself, so that a door takes the light of both its rooms.
            var reach = Vector3.Min(Bounds.Size / 2 + new Vector3(0.08f), new Vector3(FarthestProbe));
            for (var face = 0; face < LightProbes.Faces; face++)
            {
                var point = centre + LightProbes.FaceNormal(face) * reach;
                hasProbes = map!.TryGetProbes(point, Cells, out var probes);
                faceLight[face] = hasProbes ? probes.Sample(point, face) : default;
            }
        }
        return hasProbes ? faceLight : [];
    }
}
