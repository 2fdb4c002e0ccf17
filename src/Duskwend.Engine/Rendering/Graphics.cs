namespace Duskwend.Engine;

public enum QualityLevel
{
    Low,
    Medium,
    High,
}

/// <summary>Everything there is to draw in this run, and the way to the window's device when there is one.</summary>
public sealed class Graphics
{
    private readonly List<RenderTexture> spare = [];
    private readonly HashSet<MeshRenderer> renderers = [];

    public static Graphics Current => Runtime.Current.Get<Graphics>();

    public static QualityLevel Quality
    {
        get => Current.quality;
        set => Current.quality = value;
    }

    private QualityLevel quality = QualityLevel.Medium;

    /// <summary>None in a run without a window.</summary>
    public IGraphicsDevice? Device { get; set; }

    public IReadOnlySet<MeshRenderer> Renderers => renderers;

    /// <summary>Grows whenever a renderer comes or goes.</summary>
    public int RenderersVersion { get; private set; }

    public List<Camera> Cameras { get; } = [];

    public List<Light> Lights { get; } = [];

    public List<ParticleEmitter> Emitters { get; } = [];

    public List<Atmosphere> Atmospheres { get; } = [];

    public List<ImageEffect> Profiles { get; } = [];

    public ViewMap ViewMap { get; } = new();

    /// <summary>What the window shows now, canvas included; a clear picture when there is no window.</summary>
    public static Texture CaptureScreen() => Current.Device?.CaptureScreen() ?? new Texture(Screen.Width, Screen.Height);

    /// <summary>Draws one picture over the whole of another through a pass of the material's shader, or unchanged without one.</summary>
    public static void DrawPass(Texture source, RenderTexture destination, Material? material = null, int pass = 0) =>
        Current.Device?.DrawPass(source, destination, material, pass);

    public bool AnyCameraSees(in Bounds bounds, int layer)
    {
        foreach (var camera in Cameras)
        {
            if (camera.Shows(layer) && camera.Sees(bounds))
                return true;
        }
        return false;
    }

    internal void Include(MeshRenderer renderer)
    {
        if (renderers.Add(renderer))
            RenderersVersion++;
    }

    internal void Exclude(MeshRenderer renderer)
    {
        if (renderers.Remove(renderer))
            RenderersVersion++;
    }

    internal RenderTexture Borrow(int width, int height)
    {
        for (var i = 0; i < spare.Count; i++)
        {
            if (spare[i] is { } texture && texture.Width == width && texture.Height == height)
            {
                spare.RemoveAt(i);
                return texture;
            }
        }
        return new RenderTexture(width, height, hasDepth: false);
    }

    /// <summary>Frees the spare pictures, each a few megabytes of the device's; those borrowed next are made anew.</summary>
    public void ReleaseSpare()
    {
        spare.ForEach(static texture => texture.Release());
        spare.Clear();
    }

    internal void GiveBack(RenderTexture texture)
    {
        // Sizes that a resized window no longer asks for drift to the front.
        const int MostKept = 6;
        spare.Add(texture);
        if (spare.Count <= MostKept)
            return;
        spare[0].Release();
        spare.RemoveAt(0);
    }
}
