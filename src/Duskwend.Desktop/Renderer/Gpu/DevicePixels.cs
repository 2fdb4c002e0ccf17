using System.Runtime.InteropServices;
using SkiaSharp;

namespace Duskwend.Desktop;

/// <summary>
/// A picture's pixels as the device takes them: bottom row first, with each smaller copy already made, and in sixteen
/// bits a pixel where it covers a surface and is opaque. Any thread may make them, so that decoding and shrinking a
/// picture never holds up the thread that draws, which only hands them over.
/// </summary>
internal sealed unsafe class DevicePixels : IDisposable
{
    private readonly List<Level> levels = [];

    /// <summary>The decoded picture, whose own pixels are the top level when that is in full colour, rather than a copy.</summary>
    private SKBitmap? decoded;

    private DevicePixels(bool isThin) => IsThin = isThin;

    /// <summary>Whether the pixels are in sixteen bits, which the driver counts as another kind of picture.</summary>
    public bool IsThin { get; }

    /// <summary>The picture at its own size first, then each smaller copy down to a single pixel.</summary>
    public IReadOnlyList<Level> Levels => levels;

    /// <param name="shrinks">Whether it is ever drawn smaller than its own size, and so needs smaller copies of itself.</param>
    /// <param name="mayThin">Whether it covers a surface, where an opaque picture may be kept in sixteen bits a pixel.</param>
    public static DevicePixels Of(Engine.Texture texture, bool premultiplied, bool shrinks, bool mayThin)
    {
        var bitmap = texture.ToBitmap(premultiplied);
        DevicePixels? made = null;
        byte* held = null;
        try
        {
            var top = bitmap.GetPixelSpan();
            GpuTexture.Flip(top, texture.Width);
            made = new DevicePixels(mayThin && SixteenBitPixels.AreOpaque(top));
            var (width, height) = (texture.Width, texture.Height);
            if (made.IsThin)
                made.Add(width, height, top);
            else
            {
                made.levels.Add(new Level(width, height, bitmap.GetPixels()));
                (made.decoded, bitmap) = (bitmap, null);
            }
            for (ReadOnlySpan<byte> level = top; shrinks && (width > 1 || height > 1);)
            {
                var (smallerWidth, smallerHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
                var smaller = (byte*)NativeMemory.Alloc((nuint)(smallerWidth * smallerHeight * 4));
                var into = new Span<byte>(smaller, smallerWidth * smallerHeight * 4);
                Halve(level, width, height, into, smallerWidth, smallerHeight);
                NativeMemory.Free(held);
                held = smaller;
                level = into;
                (width, height) = (smallerWidth, smallerHeight);
                made.Add(width, height, level);
            }
        }
        catch
        {
            made?.Dispose();
            throw;
        }
        finally
        {
            NativeMemory.Free(held);
            bitmap?.Dispose();
        }
        return made;
    }

    /// <summary>
    /// Each pixel of the smaller copy is the mean of the two by two that it covers, as the device's own would be; of a
    /// side of odd length the last row or column is left out, and a side of one pixel stays one.
    /// </summary>
    public static void Halve(ReadOnlySpan<byte> rgba, int width, int height, Span<byte> into, int smallerWidth, int smallerHeight)
    {
        var (across, down) = (width > 1 ? 1 : 0, height > 1 ? 1 : 0);
        for (var row = 0; row < smallerHeight; row++)
        {
            var above = (row * 2 * width) * 4;
            var below = ((row * 2 + down) * width) * 4;
            var to = row * smallerWidth * 4;
            for (var column = 0; column < smallerWidth; column++, to += 4)
            {
                var (left, right) = (column * 2 * 4, (column * 2 + across) * 4);
                for (var channel = 0; channel < 4; channel++)
                {
                    var sum = rgba[above + left + channel] + rgba[above + right + channel] + rgba[below + left + channel]
                        + rgba[below + right + channel];
                    into[to + channel] = (byte)((sum + 2) >> 2);
                }
            }
        }
    }

    public void Dispose()
    {
        for (var i = decoded is null ? 0 : 1; i < levels.Count; i++)
            NativeMemory.Free((void*)levels[i].Pixels);
        levels.Clear();
        decoded?.Dispose();
        decoded = null;
    }

    private void Add(int width, int height, ReadOnlySpan<byte> rgba)
    {
        var count = width * height;
        var pixels = NativeMemory.Alloc((nuint)(IsThin ? count * sizeof(ushort) : count * 4));
        if (IsThin)
            SixteenBitPixels.Write(rgba, width, new Span<ushort>(pixels, count));
        else
            rgba.CopyTo(new Span<byte>(pixels, count * 4));
        levels.Add(new Level(width, height, (nint)pixels));
    }

    /// <summary>One size of the picture, in memory of its own.</summary>
    public readonly record struct Level(int Width, int Height, nint Pixels);
}
