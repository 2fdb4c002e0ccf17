using System.Diagnostics;
using Silk.NET.OpenGL;
using Texture = Duskwend.Engine.Texture;

namespace Duskwend.Desktop;

/// <summary>Draws what one camera sees: the torch's shadows, solid surfaces, see-through ones, then particles.</summary>
internal sealed class SceneRenderer
{
    /// <summary>The share of the depth range into which the player's hands are pressed.</summary>
    private const float FrontDepth = 0.05f;

    private const SurfaceFeatures OutOfBeam = SurfaceFeatures.Torch | SurfaceFeatures.Studio;

    /// <summary>Where an unlit torch is put: so far above that it reaches nothing, and nothing is divided by nought.</summary>
    private static readonly Vector4 DarkTorch = new(0, 1e4f, 0, 1);

    /// <summary>
    /// What a surface without a picture of its own is drawn with, so that it needs no program of its own. The driver
    /// also compiles a program again for pictures of another kind, so this one is laid out as most are: opaque, a power
    /// of two on each side, with smaller copies.
    /// </summary>
    private readonly Texture white = new(4, 4, Enumerable.Repeat((byte)255, 4 * 4 * 4).ToArray());

    private readonly Gpu gpu;
    private readonly SurfaceShaders shaders;
    private readonly ShadowMap shadowMap;
    private readonly ParticleRenderer particles;
    private readonly Rehearsal rehearsal = new();
    private readonly Residency residency;
    private readonly DrawList list = new();
    private readonly SceneLighting lighting = new();
    private readonly DrawRuns runs = new();
    private bool seesThroughWalls;
    private SurfaceFeatures torchFeatures;
    private Frustum beam;

    /// <summary>The torch and the size of the shadow map that the view is yet to draw before anything reads it.</summary>
    private (Torch Torch, int Size)? shadowsToDraw;
    private Matrix4x4 worldToClip;
    private Vector3 eye;
    private Sampling sampling;

    /// <summary>Counts the views drawn, each of which a program is told of once.</summary>
    private int views;

    public SceneRenderer(Gpu gpu)
    {
        this.gpu = gpu;
        shaders = new SurfaceShaders(gpu);
        shadowMap = new ShadowMap(gpu, shaders);
        particles = new ParticleRenderer(gpu);
        residency = new Residency(gpu);
    }

    /// <param name="target">None for the window.</param>
    /// <param name="gathered">What to do once what is in sight is gathered, before anything is drawn.</param>
    public void Draw(Camera camera, RenderTexture? target, QualitySettings quality, Action? gathered = null)
    {
        var gl = gpu.Gl;
        list.Gather(camera);
        lighting.Gather(camera, list.Sightlines);
        views++;
        (worldToClip, eye, sampling) = (camera.WorldToClip, camera.Transform.Position, quality.Surfaces);
        seesThroughWalls = camera.HasStudioLight;
        gpu.Switch(EnableCap.DepthTest, true);
        gpu.Switch(EnableCap.Blend, false);
        PrepareTorch(camera, quality);
        gathered?.Invoke();

        gpu.DrawInto(target);
        var background = lighting.Atmosphere?.FogColor ?? camera.Background;
        gl.ClearColor(background.R * background.A, background.G * background.A, background.B * background.A, background.A);
        gpu.Clear(ClearBufferMask.DepthBufferBit | ClearBufferMask.ColorBufferBit);
        foreach (var item in list.Solid)
        {
            if (shadowsToDraw is not null && (TorchFeaturesOf(item) & SurfaceFeatures.Shadows) != 0)
                DrawShadowMap(target);
            Draw(item);
        }
        if (shadowsToDraw is not null)
            DrawShadowMap(target);
        if (camera is { Target: null, HasStudioLight: false })
        {
            residency.Update(list, eye, sampling);
            Rehearse(target, quality);
        }

        gpu.Switch(EnableCap.Blend, true);
        gl.DepthMask(false);
        foreach (var item in list.SeeThrough)
            Draw(item);
        gpu.DrawAnywhere();
        gpu.DepthRange(0, 1);
        particles.Draw(camera, list.Sightlines, lighting);
        gl.DepthMask(true);
    }

    private static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);

    private static SurfaceFeatures When(bool condition, SurfaceFeatures features) => condition ? features : SurfaceFeatures.None;

    private static SurfaceFeatures FeaturesOf(Material material) =>
        When(material.IsUnlit, SurfaceFeatures.Unlit)
        | When(material.Blending == Blending.Cutout, SurfaceFeatures.Cutout)
        | When(material.Blending == Blending.Additive, SurfaceFeatures.Additive)
        | When(material.Dissolve > 0, SurfaceFeatures.Dissolving);

    private void PrepareTorch(Camera camera, QualitySettings quality)
    {
        shadowsToDraw = null;
        torchFeatures = TorchFeatures(lighting.Torch is not null, lighting.Torch is { CastsShadows: true }, quality, camera.HasStudioLight);
        if (lighting.Torch is { } lit)
            beam = new Frustum(lit.WorldToBeam);
        if ((torchFeatures & SurfaceFeatures.Shadows) != 0)
            shadowsToDraw = (lighting.Torch!.Value, quality.ShadowSize);
    }

    /// <summary>The torch's features, for what lies in its beam. Until it is lit, surfaces share the programs that it will light them with.</summary>
    private static SurfaceFeatures TorchFeatures(bool isLit, bool castsShadows, QualitySettings quality, bool hasStudioLight) =>
        SurfaceFeatures.Torch | When(hasStudioLight, SurfaceFeatures.Studio) | When(isLit, SurfaceFeatures.Beam)
        | When(isLit && castsShadows && quality.ShadowSize > 0,
            SurfaceFeatures.Shadows | When(quality.HasFineShadows, SurfaceFeatures.FineShadows));

    /// <summary>
    /// The torch's shadow map is drawn only once the first thing that reads it is reached. Turning to the map hands over
    /// what was sent before it, the nearest things, which a software renderer's threads then shade while the map is sent;
    /// drawn first, they would have waited for it with nothing to shade.
    /// </summary>
    private void DrawShadowMap(RenderTexture? target)
    {
        var (torch, size) = shadowsToDraw!.Value;
        shadowsToDraw = null;
        gpu.DrawAnywhere();
        shadowMap.Draw(list.Solid, torch, size);
        gpu.DrawInto(target);
    }

    /// <summary>
    /// The torch's features that a thing is drawn with. Most of what is in sight lies outside the beam, where its cone,
    /// shadows and glint would add nothing. The hands are lit by what the beam throws back, which their baked light is
    /// given; they share the programs of what lies outside the beam, with the torch's own light put out. A figure covers
    /// few pixels, so it keeps the beam and the lamps wherever it stands, where they add nothing, rather than have a
    /// program for each.
    /// </summary>
    private SurfaceFeatures TorchFeaturesOf(in DrawItem item) =>
        item.Material.IsUnlit ? SurfaceFeatures.None
        : item.Renderer.DrawsInFront ? torchFeatures & OutOfBeam
        : IsFigure(item.Renderer) || lighting.Torch is null || beam.Touches(item.Placement.Bounds) ? torchFeatures
        : torchFeatures & OutOfBeam;

    private static bool IsFigure(MeshRenderer renderer) =>
        !renderer.DrawsInFront && (SurfaceShaders.PoseFeatures(renderer) & SurfaceFeatures.Skinned) != 0;

    /// <summary>
    /// Draws unseen a few of the renderers that a new scene brought, so that the driver makes each program ready for the
    /// pictures and the state that it will be drawn with: see-through surfaces without writing depth, as they are drawn.
    /// The house is made ready before the torch is first lit, so the torch is rehearsed as lit, casting the shadows that
    /// the player's torch casts; whether its beam will fall on a thing is not known, so both ways are made ready.
    /// </summary>
    private void Rehearse(RenderTexture? target, QualitySettings quality)
    {
        var started = Stopwatch.GetTimestamp();
        var lit = TorchFeatures(isLit: true, castsShadows: true, quality, hasStudioLight: false);
        var isBegun = false;
        while (Stopwatch.GetElapsedTime(started) < Rehearsal.TimeAFrame && rehearsal.TryTake(out var item))
        {
            if (!isBegun && (lit & SurfaceFeatures.Shadows) != 0)
            {
                gpu.DrawAnywhere();
                shadowMap.Bind(quality.ShadowSize);
                gpu.DrawInto(target);
            }
            isBegun = true;
            var seesThrough = item.Material.Blending is Blending.Transparent or Blending.Additive;
            gpu.Switch(EnableCap.Blend, seesThrough);
            gpu.Gl.DepthMask(!seesThrough);
            Draw(item, lit);
            Draw(item, lit & OutOfBeam);
        }
        if (isBegun)
            gpu.Gl.DepthMask(true);
    }

    /// <param name="rehearsedTorch">For a rehearsal, the torch's features to make ready; else none.</param>
    private void Draw(in DrawItem item, SurfaceFeatures? rehearsedTorch = null)
    {
        var (renderer, material) = (item.Renderer, item.Material);
        Span<Vector4> lampPlaces = stackalloc Vector4[SceneLighting.LampsPerSurface];
        Span<Vector3> lampRadiances = stackalloc Vector3[SceneLighting.LampsPerSurface];
        var features = FeaturesOf(material) | SurfaceShaders.PoseFeatures(renderer);
        if (!material.IsUnlit)
        {
            var isFigure = IsFigure(renderer);
            var torch = rehearsedTorch is { } rehearsed && !renderer.DrawsInFront ? rehearsed : TorchFeaturesOf(item);
            features |= torch
                | When(renderer.Lightmap is not null, SurfaceFeatures.Lightmap)
                | When(renderer.Lightmap is not null && material.Emits, SurfaceFeatures.Glows)
                | When(lighting.FindLamps(item.Placement, lampPlaces, lampRadiances) || isFigure, SurfaceFeatures.Lamps);
        }

        var program = shaders[features];
        program.Use();
        if (program.ViewShown != views)
        {
            program.ViewShown = views;
            SetView(program);
        }
        shaders.SetPose(program, renderer);
        SetMaterial(program, material, standsIn: rehearsedTorch is not null && !residency.IsNear(item));
        if (!material.IsUnlit)
        {
            program.Set("torchRadiance", renderer.DrawsInFront ? Vector3.Zero : lighting.Torch?.Radiance ?? Vector3.Zero);
            SetBakedLight(program, item);
        }
        if ((features & SurfaceFeatures.Lamps) != 0)
        {
            program.Set("lampPlace", lampPlaces);
            program.Set("lampRadiance", lampRadiances);
        }
        gpu.DepthRange(0, renderer.DrawsInFront ? FrontDepth : 1);
        if (rehearsedTorch is not null)
            gpu.MeshOf(item).DrawUnseen();
        else
        {
            var copy = gpu.MeshOf(item);
            var cells = seesThroughWalls || renderer.DrawsInFront ? 0 : item.Placement.Cells;

            // What stands in a room beyond an opening is seen only through it, and the driver is spared the rest.
            gpu.DrawWithin(list.Sightlines.SeenThrough(cells));
            copy.Draw(runs.Of(copy.PiecesOf(item.Part), renderer.Transform.LocalToWorld, new InSight(list.Sightlines, cells), eye,
                farthestFirst: material.Blending == Blending.Transparent));
        }
    }

    private readonly struct InSight(Sightlines sightlines, ulong cells) : IBoxTest
    {
        public bool Passes(in Bounds box) => sightlines.Reach(box, cells);
    }

    private void SetView(GpuProgram program)
    {
        program.Set("toClip", worldToClip);
        program.Set("fogColour", Rgb(lighting.Atmosphere?.FogColor ?? Color.Black));
        if (lighting.Torch is not { } torch)
        {
            program.Set("torchPlace", DarkTorch);
            return;
        }
        program.Set("torchPlace", new Vector4(torch.Position, 1 / (torch.Range * torch.Range)));
        program.Set("eye", eye);
        program.Set("toTorch", torch.WorldToBeam);
    }

    /// <param name="standsIn">Whether a tiny picture of the same kind is to be drawn with if the device does not hold the picture.</param>
    private void SetMaterial(GpuProgram program, Material material, bool standsIn)
    {
        // Nothing changes a material while a view is drawn, so a program that was last given it in this view holds it still.
        if (program.MaterialShown != (material, views))
        {
            program.MaterialShown = (material, views);
            var slid = material.Scroll * (float)Time.Elapsed;
            program.Set("materialColour", new Vector4(Rgb(material.Color), material.Color.A));
            program.Set("uvShift", slid - Vector2.Truncate(slid));
            program.Set("emission", material.Emits ? Rgb(material.Emission) : Vector3.Zero);
            program.Set("dissolve", material.Dissolve);
            program.Set("gloss", material.Gloss);
            program.Set("twoSided", material.IsTwoSided ? 1f : 0f);
            program.Set("seeThrough", material.Blending == Blending.Transparent ? 1f : 0f);
            program.Set("fogDensity", material.IgnoresFog ? 0 : lighting.Atmosphere?.FogDensity ?? 0);
        }
        gpu.Switch(EnableCap.CullFace, !material.IsTwoSided);
        if (standsIn && material.Texture is { } picture and not RenderTexture)
            gpu.BindKindOf(SurfaceShaders.SurfaceUnit, picture, sampling);
        else
            gpu.Bind(SurfaceShaders.SurfaceUnit, material.Texture ?? white, sampling, coversSurface: true);
    }

    private void SetBakedLight(GpuProgram program, in DrawItem item)
    {
        if (item.Renderer.Lightmap is { } lightmap)
        {
            gpu.Bind(SurfaceShaders.LightmapUnit, lightmap, Sampling.Flat);
            return;
        }
        Span<Vector3> faces = stackalloc Vector3[LightProbes.Faces];
        if (!item.Renderer.Mesh!.HasBakedLight)
            lighting.FaceLight(item, faces);
        program.Set("faceLight", faces);
    }
}
