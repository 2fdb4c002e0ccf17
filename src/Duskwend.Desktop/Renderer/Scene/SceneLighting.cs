namespace Duskwend.Desktop;

/// <summary>The moving lights and the air of one camera's picture.</summary>
internal sealed class SceneLighting
{
    public const int LampsPerSurface = 2;

    private static readonly Vector3[] StudioFill =
    [
        new(0.20f, 0.28f, 0.44f), new(0.16f, 0.15f, 0.13f), new(0.34f, 0.33f, 0.31f),
        new(0.05f, 0.05f, 0.06f), new(0.18f, 0.19f, 0.22f), new(0.18f, 0.19f, 0.22f),
    ];

    private readonly List<(Light Light, ulong Cells)> lamps = [];
    private bool isStudio;

    public Torch? Torch { get; private set; }

    public Atmosphere? Atmosphere { get; private set; }

    /// <summary>A studio shows what it lights in clear air, on no film.</summary>
    public static Atmosphere? AtmosphereOf(Camera camera)
    {
        var atmospheres = Graphics.Current.Atmospheres;
        return camera.HasStudioLight || atmospheres.Count == 0 ? null : atmospheres[^1];
    }

    public void Gather(Camera camera, Sightlines sightlines)
    {
        var graphics = Graphics.Current;
        var view = camera.Transform;
        lamps.Clear();
        isStudio = camera.HasStudioLight;
        Atmosphere = AtmosphereOf(camera);
        if (isStudio)
        {
            var key = view.Position + view.Up * 1.4f - view.Right * 1.6f - view.Forward * 0.6f;
            var aim = Quaternion.Look(view.Position + view.Forward * 1.5f - key);
            Torch = Desktop.Torch.Aimed(key, aim, 150, new Vector3(1.05f, 0.93f, 0.76f), 100, castsShadows: false);
            return;
        }

        Light? spot = null;
        foreach (var light in graphics.Lights)
        {
            if (light.Intensity <= 0)
                continue;
            var cells = graphics.ViewMap.CellsOf(new Bounds(light.Transform.Position, light.Transform.Position));
            var isInSight = cells == 0 || (cells & sightlines.SeenCells) != 0;
            if (light.Kind == LightKind.Point)
                lamps.Add((light, cells));
            else if (light.Kind == LightKind.Spot && isInSight && (spot is null || DistanceTo(light) < DistanceTo(spot)))
                spot = light;
        }
        Torch = spot is null ? null : Desktop.Torch.From(spot);

        float DistanceTo(Light light) => Vector3.DistanceSquared(light.Transform.Position, view.Position);
    }

    /// <summary>The light on the six sides of something that has none baked into it.</summary>
    public void FaceLight(in DrawItem item, Span<Vector3> faces)
    {
        var probed = isStudio ? StudioFill : item.Placement.FaceLight();
        if (probed.IsEmpty)
            faces.Fill(Atmosphere is null ? StudioFill[^1] : Light.Linear(Atmosphere.Ambient));
        else
            probed.CopyTo(faces);

        // The hands are beside the beam, not in it, and are lit by what it throws back.
        for (var face = 0; item.Renderer.DrawsInFront && Torch is { } torch && face < faces.Length; face++)
            faces[face] += torch.Radiance * (face == 2 ? 0.09f : 0.04f);
    }

    /// <summary>Picks the point lights that matter most to a surface; false when none reaches it.</summary>
    public bool FindLamps(Placement placement, Span<Vector4> places, Span<Vector3> radiances)
    {
        Span<float> strengths = stackalloc float[LampsPerSurface];
        places.Fill(new Vector4(0, 1e4f, 0, 1));
        radiances.Clear();
        foreach (var (light, cells) in lamps)
        {
            // Moving lamps cast no shadows, so they are kept to their own room.
            if (cells != 0 && (cells & placement.Cells) == 0)
                continue;
            var position = light.Transform.Position;
            var strength = light.Intensity * Light.Falloff(placement.Bounds.DistanceSquared(position), light.Range);
            var weakest = strengths[0] <= strengths[1] ? 0 : 1;
            if (strength <= strengths[weakest])
                continue;
            strengths[weakest] = strength;
            places[weakest] = new Vector4(position, 1 / (light.Range * light.Range));
            radiances[weakest] = light.Radiance;
        }
        return strengths[0] > 0;
    }
}
