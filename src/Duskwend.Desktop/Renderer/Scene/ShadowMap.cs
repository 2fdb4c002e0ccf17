using Silk.NET.OpenGL;

namespace Duskwend.Desktop;

/// <summary>The depth of the scene as the torch sees it.</summary>
internal sealed class ShadowMap(Gpu gpu, SurfaceShaders shaders)
{
    /// <summary>The torch is held so near the eye that anything farther off hides its own shadow.</summary>
    private const float FarthestCaster = 5.5f;

    private readonly uint framebuffer = gpu.Gl.GenFramebuffer();
    private readonly DrawRuns runs = new();
    private uint depth;
    private int size;

    /// <summary>Draws the map and leaves it bound for the surface shader.</summary>
    public void Draw(List<DrawItem> solid, in Torch torch, int wantedSize)
    {
        var gl = gpu.Gl;
        gpu.DrawInto(framebuffer, wantedSize, wantedSize);
        if (size != wantedSize)
            Resize(wantedSize);
        gpu.Clear(ClearBufferMask.DepthBufferBit);

        // It may be drawn after the hands, which are drawn into the front of the depth range.
        gpu.DepthRange(0, 1);

        // Drawing only the sides that face away keeps lit surfaces from shadowing themselves, and skips the room's walls.
        gl.CullFace(TriangleFace.Front);
        gpu.Switch(EnableCap.CullFace, true);
        gpu.Switch(EnableCap.PolygonOffsetFill, true);
        gl.PolygonOffset(1.5f, 24);
        var inBeam = new InBeam(new Frustum(torch.WorldToBeam), torch.Position);
        GpuProgram? current = null;
        foreach (var item in solid)
        {
            if (!CastsShadow(item) || !inBeam.Passes(item.Placement.Bounds)
                || item.Renderer is SkinnedMeshRenderer figure && !inBeam.PassesLimbsOf(figure))
                continue;
            var program = shaders[SurfaceFeatures.DepthOnly | SurfaceShaders.PoseFeatures(item.Renderer)];
            if (program != current)
            {
                (current = program).Use();
                program.Set("toClip", torch.WorldToBeam);
            }
            gpu.Switch(EnableCap.CullFace, !item.Material.IsTwoSided);
            shaders.SetPose(program, item.Renderer);
            var copy = gpu.MeshOf(item);
            copy.Draw(runs.Of(copy.PiecesOf(item.Part), item.Renderer.Transform.LocalToWorld, inBeam));
        }
        gpu.Switch(EnableCap.PolygonOffsetFill, false);
        gl.CullFace(TriangleFace.Back);
        gpu.Bind(SurfaceShaders.ShadowUnit, depth, Sampling.Shadow);
    }

    /// <summary>Leaves the map bound for the surface shader as drawing it would, made at that size if it is not yet.</summary>
    public void Bind(int wantedSize)
    {
        if (size != wantedSize)
        {
            gpu.DrawInto(framebuffer, wantedSize, wantedSize);
            Resize(wantedSize);
        }
        gpu.Bind(SurfaceShaders.ShadowUnit, depth, Sampling.Shadow);
    }

    /// <summary>Cut-outs would cast the shadow of their whole sheet, which only passes on a figure's ragged hem and hair.</summary>
    private static bool CastsShadow(in DrawItem item) =>
        item is { Renderer: { CastsShadows: true, DrawsInFront: false }, Material.Dissolve: < 0.4f }
            and ({ Material.Blending: Blending.Opaque } or { Material.Blending: Blending.Cutout, Renderer: SkinnedMeshRenderer });

    private readonly struct InBeam(Frustum beam, Vector3 torch) : IBoxTest
    {
        public bool Passes(in Bounds box) => box.DistanceSquared(torch) <= FarthestCaster * FarthestCaster && beam.Touches(box);

        /// <summary>Whether the space that a figure's limbs span lies in the beam, as the view is asked of it.</summary>
        public bool PassesLimbsOf(SkinnedMeshRenderer figure)
        {
            Span<Bounds> limbs = stackalloc Bounds[SkinnedMeshRenderer.MaxBones];
            var count = figure.PlaceBoneBoxes(limbs);
            return count == 0 || beam.TouchesHull(limbs[..count]);
        }
    }

    private void Resize(int wantedSize)
    {
        size = wantedSize;
        gpu.Gl.DeleteTexture(depth);
        depth = GpuTexture.NewDepth(gpu.Gl, size, size, InternalFormat.DepthComponent16);
        gpu.ForgetPictures();
        gpu.Gl.DrawBuffer(DrawBufferMode.None);
        gpu.Gl.ReadBuffer(ReadBufferMode.None);
    }
}
