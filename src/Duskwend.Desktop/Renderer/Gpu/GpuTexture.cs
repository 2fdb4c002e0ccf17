using Silk.NET.OpenGL;

namespace Duskwend.Desktop;

/// <summary>A picture in the device's memory, bottom row first; a render texture's comes with the means to draw into it.</summary>
internal sealed unsafe class GpuTexture(GL gl) : IDisposable
{
    private int version = -1;

    public uint Handle { get; } = gl.GenTexture();

    public uint Framebuffer { get; private set; }

    public uint Depth { get; private set; }

    /// <summary>Turns a picture upside down: the engine keeps the top row first, the device the bottom row.</summary>
    public static byte[] Flipped(byte[] pixels, int width, int height)
    {
        var flipped = GC.AllocateUninitializedArray<byte>(pixels.Length);
        var row = width * 4;
        for (var y = 0; y < height; y++)
            pixels.AsSpan(y * row, row).CopyTo(flipped.AsSpan((height - 1 - y) * row));
        return flipped;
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

    /// <summary>Binds the picture to the active unit, first sending its pixels if they are new.</summary>
    public void Bind(Engine.Texture texture, bool premultiplied)
    {
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        if (version == texture.Version)
            return;
        version = texture.Version;
        if (texture is RenderTexture target)
        {
            MakeTarget(target);
            return;
        }
        var pixels = Flipped(texture.PeekPixels(), texture.Width, texture.Height);
        if (premultiplied)
            Premultiply(pixels);
        fixed (byte* first = pixels)
            Allocate(texture, first);
        gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    public void Dispose()
    {
        gl.DeleteTexture(Handle);
        gl.DeleteTexture(Depth);
        gl.DeleteFramebuffer(Framebuffer);
    }

    private static void Premultiply(byte[] pixels)
    {
        for (var i = 0; i < pixels.Length; i += 4)
        {
            for (var channel = 0; channel < 3 && pixels[i + 3] < 255; channel++)
                pixels[i + channel] = (byte)((pixels[i + channel] * pixels[i + 3] + 127) / 255);
        }
    }

    private void Allocate(Engine.Texture texture, byte* pixels) => gl.TexImage2D(
        TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);

    private void MakeTarget(RenderTexture target)
    {
        fixed (byte* clear = new byte[target.Width * target.Height * 4])
            Allocate(target, clear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, 0);
        var drawingTo = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Handle, 0);
        if (target.HasDepth)
            Depth = NewDepth(gl, target.Width, target.Height, InternalFormat.DepthComponent24);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawingTo);
        gl.BindTexture(TextureTarget.Texture2D, Handle);
    }
}
