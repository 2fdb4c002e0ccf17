using Silk.NET.OpenGL;

namespace Duskwend.Desktop;

/// <summary>A picture in the device's memory, bottom row first; a render texture's comes with the means to draw into it.</summary>
internal sealed unsafe class GpuTexture(GL gl, DeviceLedger ledger) : IDisposable
{

    public uint Handle { get; } = gl.GenTexture();

    /// <summary>Whether its pixels, or its means of drawing into it, are on the device.</summary>
    public bool IsSent { get; private set; }

    /// <summary>Whether it was sent in sixteen bits a pixel, which the driver counts as another kind of picture.</summary>
    public bool IsThin { get; private set; }

    public uint Framebuffer { get; private set; }

    public uint Depth { get; private set; }

    /// <summary>Turns a picture upside down: the engine keeps the top row first, the device the bottom row.</summary>
    public static void Flip(Span<byte> pixels, int width)
    {
        Span<byte> held = stackalloc byte[width * 4];
        for (; pixels.Length > held.Length; pixels = pixels[held.Length..^held.Length])
        {
            pixels[..held.Length].CopyTo(held);
            pixels[^held.Length..].CopyTo(pixels);
            held.CopyTo(pixels[^held.Length..]);
        }
    }

    public static uint NewDepth(GL gl, int width, int height, InternalFormat format)
    {
        var depth = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, depth);
        gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0, PixelFormat.DepthComponent, PixelType.Float, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, 0);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, depth, 0);
        return depth;
    }

    /// <summary>Binds the picture to the active unit; a render texture is first given its means of being drawn into.</summary>
    public void Bind(Engine.Texture texture)
    {
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        if (IsSent || texture is not RenderTexture target)
            return;
        IsSent = true;
        MakeTarget(target);
    }

    /// <summary>Binds the picture to the active unit and sends it every size of its pixels.</summary>
    public void Send(DevicePixels pixels)
    {
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        (IsSent, IsThin) = (true, pixels.IsThin);
        using var call = ledger.Work();
        ledger.MovedPicture();
        for (var i = 0; i < pixels.Levels.Count; i++)
        {
            var (width, height, first) = pixels.Levels[i];
            if (IsThin)
            {
                gl.TexImage2D(TextureTarget.Texture2D, i, InternalFormat.Rgb565, (uint)width, (uint)height, 0, PixelFormat.Rgb,
                    PixelType.UnsignedShort565, (void*)first);
            }
            else
            {
                gl.TexImage2D(TextureTarget.Texture2D, i, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba,
                    PixelType.UnsignedByte, (void*)first);
            }
        }
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, pixels.Levels.Count - 1);
    }

    public void Dispose()
    {
        gl.DeleteTexture(Handle);
        gl.DeleteTexture(Depth);
        gl.DeleteFramebuffer(Framebuffer);
    }

    private void MakeTarget(RenderTexture target)
    {
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)target.Width, (uint)target.Height, 0, PixelFormat.Rgba,
            PixelType.UnsignedByte, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, 0);
        var drawingTo = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Handle, 0);
        if (target.HasDepth)
            Depth = NewDepth(gl, target.Width, target.Height, InternalFormat.DepthComponent24);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawingTo);
        gl.BindTexture(TextureTarget.Texture2D, Handle);
    }
}
