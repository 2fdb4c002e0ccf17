namespace Duskwend.Engine;

/// <summary>A point of view. Cameras draw in order of depth; screen positions are pixels with y up.</summary>
public sealed class Camera : Component
{
    private Frustum frustum;
    private (int Pose, float FieldOfView, float Aspect, float Near, float Far) frustumKey;

    /// <summary>From the bottom of the view to its top, in degrees.</summary>
    [Saved] public float FieldOfView { get; set; } = 60;

    [Saved] public float Near { get; set; } = 0.05f;

    [Saved] public float Far { get; set; } = 200;

    [Saved] public float Depth { get; set; }

    /// <summary>The layers it shows.</summary>
    [Saved] public int Mask { get; set; } = Layers.All;

    /// <summary>Lights what it shows like an exhibit, with no fog, grain or scene lights: for previews of props and pets.</summary>
    [Saved] public bool HasStudioLight { get; set; }

    /// <summary>Shown where nothing is drawn. In a scene with an atmosphere the fog takes its place, except under studio light.</summary>
    [Saved] public Color Background { get; set; } = Color.Black;

    /// <summary>Whether its image effects may read the depth of the scene.</summary>
    [Saved] public bool KeepsDepth { get; set; }

    /// <summary>What it draws into instead of the window.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>The running image effects on this camera's object, in the order in which they apply.</summary>
    public List<ImageEffect> Effects { get; } = [];

    public Vector2 PixelSize => Target is null ? Screen.Size : new Vector2(Target.Width, Target.Height);

    public float Aspect => PixelSize.X / Math.Max(1, PixelSize.Y);

    public Matrix4x4 WorldToClip => Projection.WorldToClip(Transform.Position, Transform.Rotation, FieldOfView, Aspect, Near, Far);

    private Vector2 HalfViewAtOneMetre => new Vector2(Aspect, 1) * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    public bool Shows(int layer) => Layers.Includes(Mask, layer);

    public bool Sees(in Bounds bounds)
    {
        var key = (Transform.Version, FieldOfView, Aspect, Near, Far);
        if (key != frustumKey)
        {
            frustum = new Frustum(WorldToClip);
            frustumKey = key;
        }
        return frustum.Touches(bounds);
    }

    /// <summary>x and y run from 0 to 1 across the view; z is the distance ahead, negative behind the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Vector3.Transform(point - Transform.Position, Quaternion.Inverse(Transform.Rotation));
        var ahead = MathF.Abs(local.Z) < 1e-6f ? 1e-6f : local.Z;
        return new Vector3(new Vector2(local.X, local.Y) / (HalfViewAtOneMetre * ahead * 2) + new Vector2(0.5f), local.Z);
    }

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(PixelSize, 1);

    /// <summary>Draws into <see cref="Target"/> at once.</summary>
    public void DrawNow() => Graphics.Current.Device?.DrawCamera(this);

    protected override void Enabled() => Graphics.Current.Cameras.Add(this);

    protected override void Disabled() => Graphics.Current.Cameras.Remove(this);
}
