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

    /// <summary>Binds the picture to the active unit, first sending its pixels if it has not yet.</summary>
    /// <param name="shrinks">Whether it is ever drawn smaller than its own size, and so needs smaller copies of itself.</param>
    /// <param name="mayThin">Whether it covers a surface, where an opaque picture may be kept in sixteen bits a pixel.</param>
    public void Bind(Engine.Texture texture, bool premultiplied, bool shrinks, bool mayThin)
    {
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        if (IsSent)
            return;
        IsSent = true;
        if (texture is RenderTexture target)
        {
            MakeTarget(target);
            return;
        }
        using var bitmap = texture.ToBitmap(premultiplied);
        var pixels = bitmap.GetPixelSpan();
        Flip(pixels, texture.Width);
        var thin = mayThin && SixteenBitPixels.AreOpaque(pixels) ? SixteenBitPixels.From(pixels, texture.Width) : null;
        IsThin = thin is not null;
        using var call = ledger.Work();
        ledger.MovedPicture();
        if (thin is null)
            Allocate(texture, (byte*)bitmap.GetPixels());
        else
        {
            fixed (ushort* first = thin)
            {
                gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgb565, (uint)texture.Width, (uint)texture.Height, 0, PixelFormat.Rgb,
                    PixelType.UnsignedShort565, first);
            }
        }
        if (shrinks)
            gl.GenerateMipmap(TextureTarget.Texture2D);
        else
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, 0);
    }

    public void Dispose()
    {
        gl.DeleteTexture(Handle);
        gl.DeleteTexture(Depth);
        gl.DeleteFramebuffer(Framebuffer);
    }

    private void Allocate(Engine.Texture texture, byte* pixels) => gl.TexImage2D(
        TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0, PixelFormat.Rgba,
            PixelType.UnsignedByte, pixels);

    private void MakeTarget(RenderTexture target)
    {
        Allocate(target, null);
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
