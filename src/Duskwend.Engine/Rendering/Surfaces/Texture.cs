using SkiaSharp;

namespace Duskwend.Engine;

/// <summary>A picture. One from the package stays a PNG until something draws it, so a run without a window never decodes it.</summary>
public class Texture : Asset, IBinaryAsset<Texture>
{
    private const int PngHeaderLength = 24;
    private Func<byte[]>? png;
    private byte[]? pixels;

    /// <param name="pixels">Red, green, blue and straight alpha, top row first. Left out, the picture is clear.</param>
    public Texture(int width, int height, byte[]? pixels = null)
    {
        Width = width;
        Height = height;
        this.pixels = pixels;
    }

    private Texture(byte[] png)
    {
        if (png.Length < PngHeaderLength || !png.AsSpan(1, 3).SequenceEqual("PNG"u8))
            throw new InvalidDataException("The picture is not a PNG.");
        this.png = () => png;
        Width = System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(16));
        Height = System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(20));
    }

    public static string Extension => ".png";

    public int Width { get; }

    public int Height { get; }

    /// <summary>What the window keeps of this picture, so that it finds its own copy at once.</summary>
    public object? DrawState { get; set; }

    /// <summary>Red, green, blue and straight alpha, top row first.</summary>
    public byte[] Pixels => pixels ??= png is null ? new byte[Width * Height * 4] : Decoded();

    private SKImageInfo Layout => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    public static Texture Read(byte[] bytes) => new(bytes);

    /// <summary>A picture in any common format, or null when the bytes are none.</summary>
    public static Texture? Decode(byte[] bytes)
    {
        using var codec = SKCodec.Create(new MemoryStream(bytes));
        using var bitmap = codec is null ? null : SKBitmap.Decode(codec);
        return bitmap is null ? null : From(bitmap);
    }

    /// <summary>What is drawn on a clear canvas whose y runs down.</summary>
    public static Texture Drawn(int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(canvas);
        return From(bitmap);
    }

    public static Texture From(SKBitmap bitmap)
    {
        var texture = new Texture(bitmap.Width, bitmap.Height);
        using var source = bitmap.PeekPixels();
        using var converted = new SKBitmap(texture.Layout);
        source.ReadPixels(texture.Layout, converted.GetPixels(), converted.RowBytes);
        texture.pixels = converted.Bytes;
        return texture;
    }

    /// <summary>A bitmap of the caller's own, laid out as <see cref="Pixels"/>. A PNG is decoded into it and nothing is kept.</summary>
    public SKBitmap ToBitmap(bool premultiplied = false)
    {
        var layout = premultiplied ? Layout.WithAlphaType(SKAlphaType.Premul) : Layout;
        if (pixels is null && png is not null)
            return SKBitmap.Decode(png(), layout) ?? throw new InvalidDataException($"The picture {Path} is damaged.");
        var bitmap = new SKBitmap(layout);
        using var image = SKImage.FromPixelCopy(Layout, Pixels);
        image.ReadPixels(layout, bitmap.GetPixels());
        return bitmap;
    }

    /// <summary>The picture as a PNG.</summary>
    public byte[] Write()
    {
        if (png is not null)
            return png();
        using var image = SKImage.FromPixelCopy(Layout, Pixels);
        using var map = image.PeekPixels();
        using var data = map.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 2))!;
        return data.ToArray();
    }

    /// <summary>Lets the PNG go, to be read again by whoever needs it: the window takes each picture only once.</summary>
    internal void RereadWith(Func<byte[]> read) => png = read;

    private byte[] Decoded()
    {
        using var bitmap = ToBitmap();
        return bitmap.Bytes;
    }
}
