using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Duskwend.Engine.Texture;

namespace Duskwend.Desktop;

/// <summary>How a picture is read.</summary>
internal enum Sampling
{
    /// <summary>Repeating, from the nearest mip level.</summary>
    Surface,

    /// <summary>Repeating, blended between mip levels.</summary>
    FineSurface,

    /// <summary>Clamped, with mip levels.</summary>
    Picture,

    /// <summary>
    /// A picture with mip levels read only where it is drawn at its own size or larger, where they are never reached: so it
    /// is read from the full size alone, as it would be anyway, without the cost of choosing and blending between levels.
    /// </summary>
    EnlargedPicture,

    /// <summary>Clamped, at full size.</summary>
    Flat,

    Shadow,
}

/// <summary>The OpenGL context with everything that has been sent to it.</summary>
internal sealed unsafe class Gpu
{
    private const int Units = 8;

    /// <summary>
    /// A software renderer shades nothing until triangles are handed over, and then shades them on other threads while
    /// this one goes on sending; so a long view is handed over in parts of about this many corners.
    /// </summary>
    private const int CornersAHandOver = 10_000;

    private readonly uint[] samplers;
    private readonly (uint Texture, Sampling Sampling)[] bound = new (uint, Sampling)[Units];

    /// <summary>The picture bound at each unit and not premultiplied, known without asking its copy, while it stays bound.</summary>
    private readonly Texture?[] boundPictures = new Texture?[Units];
    private readonly Vector4?[] constants = new Vector4?[16];
    private readonly GpuCache<Texture, GpuTexture> straight, premultiplied;

    /// <summary>Each switch that has been set, and how; there are few, so they are looked through in turn.</summary>
    private readonly List<(EnableCap Feature, bool On)> switches = [];

    /// <summary>Of each surface picture that the device has not been sent, whether it would go in sixteen bits.</summary>
    private readonly ConditionalWeakTable<Texture, StrongBox<bool>> thinness = [];

    private readonly Dictionary<(bool Thin, bool WideByTwos, bool HighByTwos), Texture> standIns = [];

    /// <summary>Surface pictures being made ready on another thread, and how.</summary>
    private readonly Dictionary<Texture, (Task<DevicePixels> Pixels, Making How)> making = [];
    private (uint Framebuffer, int Width, int Height) boundTarget;
    private uint boundLayout;
    private FrontFaceDirection? frontFace;
    // The device's box starts as the window's, which is not known here, so no box that is asked for is taken as set. Were
    // it taken as an empty one, the first draw that is to show nothing would be drawn whole.
    private (int X, int Y, int Width, int Height) scissor = (-1, -1, -1, -1);
    private Vector2 depthRange = new(0, 1);
    private int activeUnit = -1;
    private int cornersWaiting;
    private Task lastMade = Task.CompletedTask;

    public Gpu(GL gl)
    {
        Gl = gl;
        var name = gl.GetStringS(StringName.Renderer);
        IsSoftware = new[] { "llvmpipe", "softpipe", "Software", "Basic Render" }.Any(name.Contains);
        Meshes = new(mesh => new GpuMesh(this, mesh), slot: (static mesh => mesh.DrawState, static (mesh, copy) => mesh.DrawState = copy));
        straight = new(_ => new GpuTexture(gl, Ledger),
            slot: (static texture => texture.DrawState, static (texture, copy) => texture.DrawState = copy));
        premultiplied = new(_ => new GpuTexture(gl, Ledger), dropsIdle: true);
        samplers = [.. Enum.GetValues<Sampling>().Select(NewSampler)];

        // Every shader writes premultiplied colour, so one function serves for covering and for adding.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
        Switch(EnableCap.Dither, false);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
    }

    public GL Gl { get; }

    public DeviceLedger Ledger { get; } = new();

    /// <summary>The program in use, so that using it again costs nothing.</summary>
    public GpuProgram? Program { get; set; }

    /// <summary>True when the processor does the drawing, and every pixel counts.</summary>
    public bool IsSoftware { get; }

    public GpuCache<Mesh, GpuMesh> Meshes { get; }

    /// <summary>The copy of the mesh of something in its place, which remembers it.</summary>
    public GpuMesh MeshOf(in DrawItem item)
    {
        var mesh = item.Renderer.Mesh!;
        if (item.Placement.Drawn is var (drawn, copy) && drawn == mesh && copy?.Owner == this)
            return copy;
        copy = Meshes[mesh];
        item.Placement.Drawn = (mesh, copy);
        return copy;
    }

    /// <summary>The size of what is being drawn into.</summary>
    public Vector2 TargetSize { get; private set; }

    /// <param name="coversSurface">Whether it is a surface's own picture, which may be kept in less memory when opaque.</param>
    public void Bind(int unit, Texture texture, Sampling sampling, bool coversSurface = false)
    {
        if (boundPictures[unit] == texture && bound[unit].Sampling == sampling)
            return;

        // Sprites are filtered premultiplied, or the colour of their clear texels would fringe them.
        var premultiplies = sampling is (Sampling.Picture or Sampling.EnlargedPicture) && texture is not RenderTexture;
        var copy = (premultiplies ? premultiplied : straight)[texture];

        // A premultiplied copy is let go when nothing has asked for it between two sweeps, so it is asked for at every bind.
        boundPictures[unit] = null;
        if (copy.IsSent && bound[unit] == (copy.Handle, sampling))
        {
            boundPictures[unit] = premultiplies ? null : texture;
            return;
        }
        Select(unit);
        if (copy.IsSent || texture is RenderTexture)
            copy.Bind(texture);
        else
        {
            // What is read at its own size, as baked light is, is kept without the third more that smaller copies take.
            using var pixels = PixelsOf(texture, new Making(premultiplies, Shrinks: sampling != Sampling.Flat, coversSurface));
            copy.Send(pixels);
        }
        BindSampler(unit, copy.Handle, sampling);
        boundPictures[unit] = premultiplies ? null : texture;
    }

    /// <summary>
    /// Begins to decode and shrink a surface picture on another thread, one picture after another, so that it can later be
    /// sent without the wait. A picture that is drawn before it is ready waits for it then.
    /// </summary>
    public void MakeReady(Texture texture, Sampling sampling)
    {
        if (Holds(texture) || making.ContainsKey(texture))
            return;
        var how = new Making(Premultiplied: false, Shrinks: sampling != Sampling.Flat, MayThin: true);
        var pixels = lastMade.ContinueWith(_ => DevicePixels.Of(texture, how.Premultiplied, how.Shrinks, how.MayThin), TaskScheduler.Default);
        (lastMade, making[texture]) = (pixels, (pixels, how));
    }

    /// <summary>Whether the picture can be sent without waiting: it is made ready, or was never begun.</summary>
    public bool IsReady(Texture texture) => !making.TryGetValue(texture, out var made) || made.Pixels.IsCompleted;

    /// <summary>Drops every picture that is being made ready, as a run ends.</summary>
    public void StopMaking()
    {
        foreach (var texture in making.Keys.ToList())
            Drop(texture);
    }

    /// <summary>Whether the device holds the surface picture.</summary>
    public bool Holds(Texture texture) => straight.TryGet(texture, out var copy) && copy.IsSent;

    /// <summary>
    /// Binds the surface picture if the device holds it, and otherwise a tiny one of the same kind, for which the driver
    /// compiles the same program. The picture itself is then not sent, though it is decoded once to learn its kind.
    /// </summary>
    public void BindKindOf(int unit, Texture texture, Sampling sampling)
    {
        if (Holds(texture))
        {
            Bind(unit, texture, sampling, coversSurface: true);
            return;
        }
        var thin = thinness.GetValue(texture, static picture =>
        {
            using var bitmap = picture.ToBitmap();
            return new StrongBox<bool>(SixteenBitPixels.AreOpaque(bitmap.GetPixelSpan()));
        }).Value;
        var kind = (thin, BitOperations.IsPow2(texture.Width), BitOperations.IsPow2(texture.Height));
        if (!standIns.TryGetValue(kind, out var standIn))
            standIns[kind] = standIn = StandIn(kind);
        Bind(unit, standIn, sampling, coversSurface: true);
    }

    /// <summary>Frees the device's copy of a surface picture; it is sent again when next bound.</summary>
    public void LetGo(Texture texture)
    {
        if (!straight.TryGet(texture, out var copy))
            return;
        if (copy.IsSent)
            thinness.AddOrUpdate(texture, new StrongBox<bool>(copy.IsThin));
        straight.Remove(texture);
        Drop(texture);
        Ledger.MovedPicture();
        ForgetBindings();
    }

    public void Bind(int unit, uint handle, Sampling sampling)
    {
        boundPictures[unit] = null;
        if (bound[unit] == (handle, sampling))
            return;
        Select(unit);
        Gl.BindTexture(TextureTarget.Texture2D, handle);
        BindSampler(unit, handle, sampling);
    }

    /// <summary>For a picture that has just been bound outside <see cref="Bind(int, uint, Sampling)"/>.</summary>
    public void ForgetPictures()
    {
        Array.Fill(bound, (uint.MaxValue, Sampling.Surface));
        Array.Clear(boundPictures);
        activeUnit = -1;
    }

    public uint DepthOf(RenderTexture texture) => straight[texture].Depth;

    /// <param name="target">None for the window.</param>
    public void DrawInto(RenderTexture? target)
    {
        if (target is null)
        {
            DrawInto(0, Screen.Width, Screen.Height);
            return;
        }
        if (straight[target].Framebuffer == 0)
            Bind(0, target, Sampling.Flat);
        DrawInto(straight[target].Framebuffer, target.Width, target.Height);
    }

    public void DrawInto(uint framebuffer, int width, int height)
    {
        TargetSize = new Vector2(width, height);
        if (boundTarget == (framebuffer, width, height))
            return;
        boundTarget = (framebuffer, width, height);
        Ledger.Changed();
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    /// <summary>Binds a mesh's layout of vertex arrays.</summary>
    public void BindLayout(uint handle)
    {
        if (handle == boundLayout)
            return;
        boundLayout = handle;
        Ledger.Changed();
        Gl.BindVertexArray(handle);
    }

    public void Clear(ClearBufferMask mask)
    {
        using var call = Ledger.Work();
        Gl.Clear(mask);
    }

    /// <summary>Draws only within a rectangle of the target's pixels; one that covers the target lets all of it be drawn.</summary>
    public void DrawWithin(int x, int y, int width, int height)
    {
        var isWhole = x <= 0 && y <= 0 && x + width >= TargetSize.X && y + height >= TargetSize.Y;
        Switch(EnableCap.ScissorTest, !isWhole);
        if (isWhole || scissor == (x, y, width, height))
            return;
        scissor = (x, y, width, height);
        Ledger.Changed();
        Gl.Scissor(x, y, (uint)width, (uint)height);
    }

    /// <summary>
    /// Draws only within the part of the view between two corners in clip space, rounded out to whole pixels and a pixel
    /// more, so that nothing that the part touches is cut.
    /// </summary>
    public void DrawWithin(Vector4 corners)
    {
        var (width, height) = ((int)TargetSize.X, (int)TargetSize.Y);
        var left = Math.Clamp((int)MathF.Floor((corners.X + 1) * 0.5f * width) - 1, 0, width);
        var bottom = Math.Clamp((int)MathF.Floor((corners.Y + 1) * 0.5f * height) - 1, 0, height);
        var right = Math.Clamp((int)MathF.Ceiling((corners.Z + 1) * 0.5f * width) + 1, left, width);
        var top = Math.Clamp((int)MathF.Ceiling((corners.W + 1) * 0.5f * height) + 1, bottom, height);
        DrawWithin(left, bottom, right - left, top - bottom);
    }

    /// <summary>Lets the whole target be drawn again.</summary>
    public void DrawAnywhere() => Switch(EnableCap.ScissorTest, false);

    public void FrontFace(FrontFaceDirection direction)
    {
        if (frontFace == direction)
            return;
        frontFace = direction;
        Ledger.Changed();
        Gl.FrontFace(direction);
    }

    public void DepthRange(float near, float far)
    {
        if (depthRange == new Vector2(near, far))
            return;
        depthRange = new Vector2(near, far);
        Ledger.Changed();
        Gl.DepthRange(near, far);
    }

    public Texture Read(RenderTexture? target)
    {
        DrawInto(target);
        var (width, height) = ((int)TargetSize.X, (int)TargetSize.Y);
        var pixels = new byte[width * height * 4];
        using var call = Ledger.Work();
        fixed (byte* first = pixels)
            Gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, first);
        for (var i = 3; target is null && i < pixels.Length; i += 4)
            pixels[i] = byte.MaxValue;
        GpuTexture.Flip(pixels, width);
        return new Texture(width, height, pixels);
    }

    /// <summary>Every switch goes through here, so that one already in place is not sent again.</summary>
    public void Switch(EnableCap feature, bool on)
    {
        var set = CollectionsMarshal.AsSpan(switches);
        var place = 0;
        while (place < set.Length && set[place].Feature != feature)
            place++;
        if (place < set.Length && set[place].On == on)
            return;
        if (place < set.Length)
            set[place].On = on;
        else
            switches.Add((feature, on));
        Ledger.Changed();
        if (on)
            Gl.Enable(feature);
        else
            Gl.Disable(feature);
    }

    /// <summary>
    /// Says what a mesh about to be drawn reads at a vertex attribute: the value that it reads at every vertex, or none
    /// where it has an array of its own. The value is sent only when it is not already the attribute's current one; an
    /// array drawn from may leave the current value undefined, so it is then sent again.
    /// </summary>
    public void ReadConstant(uint attribute, Vector4? value)
    {
        if (constants[attribute] == value)
            return;
        constants[attribute] = value;
        if (value is { } constant)
            Gl.VertexAttrib4(attribute, constant.X, constant.Y, constant.Z, constant.W);
    }

    /// <summary>Counts the corners of triangles just drawn, and hands them over to a software renderer's threads in parts.</summary>
    public void Drew(int corners)
    {
        if (IsSoftware && (cornersWaiting += corners) >= CornersAHandOver)
            HandOver();
    }

    /// <summary>Hands what has been drawn so far over to a software renderer's threads, which otherwise wait for more.</summary>
    public void HandOver()
    {
        if (!IsSoftware)
            return;
        cornersWaiting = 0;
        using var call = Ledger.Work();
        Gl.Flush();
    }

    /// <summary>For what lies flat on the screen: no depth and no hidden side.</summary>
    public void BeginFlat(bool blends)
    {
        Switch(EnableCap.DepthTest, false);
        Switch(EnableCap.CullFace, false);
        Switch(EnableCap.Blend, blends);
    }

    public void Release(RenderTexture texture)
    {
        straight.Remove(texture);
        ForgetBindings();
    }

    public void Sweep()
    {
        Meshes.Sweep();
        straight.Sweep();
        premultiplied.Sweep();
        ForgetBindings();
    }

    private DevicePixels PixelsOf(Texture texture, Making how)
    {
        if (making.TryGetValue(texture, out var made) && made.How == how)
        {
            making.Remove(texture);
            return made.Pixels.GetAwaiter().GetResult();
        }
        return DevicePixels.Of(texture, how.Premultiplied, how.Shrinks, how.MayThin);
    }

    private void Drop(Texture texture)
    {
        if (making.Remove(texture, out var made))
        {
            // One that failed fails again, and is told of, when it is next drawn.
            made.Pixels.ContinueWith(static pixels =>
            {
                if (pixels.IsCompletedSuccessfully)
                    pixels.Result.Dispose();
                else
                    _ = pixels.Exception;
            }, TaskScheduler.Default);
        }
    }

    /// <summary>White, with one pixel a little see-through where the picture it stands for is not opaque.</summary>
    private static Texture StandIn((bool Thin, bool WideByTwos, bool HighByTwos) kind)
    {
        var (width, height) = (kind.WideByTwos ? 4 : 3, kind.HighByTwos ? 4 : 3);
        var pixels = Enumerable.Repeat(byte.MaxValue, width * height * 4).ToArray();
        if (!kind.Thin)
            pixels[3] = 254;
        return new Texture(width, height, pixels);
    }

    /// <summary>The driver gives the names of deleted objects out again, so what was bound under one is no longer known.</summary>
    private void ForgetBindings()
    {
        (boundTarget, boundLayout) = ((uint.MaxValue, 0, 0), uint.MaxValue);
        ForgetPictures();
    }

    private void Select(int unit)
    {
        if (unit == activeUnit)
            return;
        activeUnit = unit;
        Gl.ActiveTexture(TextureUnit.Texture0 + unit);
    }

    private void BindSampler(int unit, uint texture, Sampling sampling)
    {
        Gl.BindSampler((uint)unit, samplers[(int)sampling]);
        bound[unit] = (texture, sampling);
        Ledger.Changed();
    }

    private uint NewSampler(Sampling sampling)
    {
        var sampler = Gl.GenSampler();
        var wrap = sampling is Sampling.Surface or Sampling.FineSurface ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge;
        var shrinking = sampling switch
        {
            Sampling.Surface => TextureMinFilter.LinearMipmapNearest,
            Sampling.FineSurface or Sampling.Picture => TextureMinFilter.LinearMipmapLinear,
            _ => TextureMinFilter.Linear,
        };
        Gl.SamplerParameter(sampler, SamplerParameterI.WrapS, (int)wrap);
        Gl.SamplerParameter(sampler, SamplerParameterI.WrapT, (int)wrap);
        Gl.SamplerParameter(sampler, SamplerParameterI.MinFilter, (int)shrinking);
        Gl.SamplerParameter(sampler, SamplerParameterI.MagFilter, (int)TextureMagFilter.Linear);
        if (sampling == Sampling.Shadow)
            Gl.SamplerParameter(sampler, SamplerParameterI.CompareMode, (int)TextureCompareMode.CompareRefToTexture);
        if (sampling == Sampling.FineSurface && !IsSoftware && Gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic"))
            Gl.SamplerParameter(sampler, SamplerParameterF.MaxAnisotropy, 8f);
        return sampler;
    }

    /// <summary>How a picture's pixels are made for the device.</summary>
    private readonly record struct Making(bool Premultiplied, bool Shrinks, bool MayThin);
}
