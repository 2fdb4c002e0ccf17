namespace Duskwend.Engine;

/// <summary>Shows a mesh at its object's pose.</summary>
public class MeshRenderer : Component
{
    private Bounds worldBounds;
    private int boundsVersion = -1;
    private Mesh? boundsMesh;
    private Material? ownMaterial;

    [Saved] public Mesh? Mesh { get; set; }

    /// <summary>One material for each part of the mesh, shared with every other renderer that uses them.</summary>
    [Saved] public Material[] Materials { get; set; } = [];

    [Saved] public bool CastsShadows { get; set; } = true;

    /// <summary>Drawn over the world, so that the player's hands and what they hold never sink into a wall.</summary>
    [Saved] public bool DrawsInFront { get; set; }

    /// <summary>Light baked for a mesh that has <see cref="Mesh.LightmapUvs"/>.</summary>
    [Saved] public Texture? Lightmap { get; set; }

    /// <summary>The first material as it is: changing it changes every renderer that shares it.</summary>
    public Material? SharedMaterial
    {
        get => Materials.Length > 0 ? Materials[0] : null;
        set => Materials = value is null ? [] : [value, .. Materials.Skip(1)];
    }

    /// <summary>The first material, which becomes this renderer's own copy the first time it is asked for.</summary>
    public Material Material
    {
        get
        {
            if (ownMaterial is null || ownMaterial != SharedMaterial)
                SharedMaterial = ownMaterial = SharedMaterial?.Copy() ?? new Material();
            return ownMaterial;
        }
        set => SharedMaterial = value;
    }

    public virtual Bounds WorldBounds
    {
        get
        {
            if (boundsVersion != Transform.Version || boundsMesh != Mesh)
            {
                worldBounds = (Mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);
                boundsVersion = Transform.Version;
                boundsMesh = Mesh;
            }
            return worldBounds;
        }
    }

    /// <summary>Whether it lies inside some running camera's view, walls or no walls. Works without a window.</summary>
    public bool IsInView => IsRunning && Graphics.Current.AnyCameraSees(WorldBounds, Owner.Layer);

    /// <summary>What the window remembers about this renderer between frames.</summary>
    public object? DrawState { get; set; }

    protected override void Enabled() => Graphics.Current.Include(this);

    protected override void Disabled() => Graphics.Current.Exclude(this);
}
