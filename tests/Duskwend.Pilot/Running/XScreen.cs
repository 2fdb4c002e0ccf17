/*
 * Photographs a window from the screen instead of asking the game for its picture. Grab gets the
 * window's place and size from xdotool, opens its own connection to the X server and cuts that
 * rectangle out of the root window, so whatever lies over the window is in the picture too. Copy
 * then turns the native pixels into a Texture. The image and the connection are native resources,
 * released in finally blocks in the reverse order of their making.
 */
using System.Runtime.InteropServices;

namespace Duskwend.Pilot;

/// <summary>What the X server shows of a window, read as any other program on the screen would see it.</summary>
internal static unsafe class XScreen
{
    private const int ZPixmap = 2;
    private const ulong AllPlanes = ulong.MaxValue;

    /// <summary>Answers none when the server cannot be reached or the window does not show.</summary>
    public static Texture? Grab(string windowName)
    {
        // With --shell the answer comes as lines such as WIDTH=1280, which become the entries of
        // the dictionary; lines without exactly one equals sign are dropped.
        if (Shell.Run("xdotool", "search", "--sync", "--onlyvisible", "--name", $"^{windowName}$", "getwindowgeometry", "--shell")
                .Split('\n').Select(line => line.Split('=')).Where(pair => pair.Length == 2).ToDictionary(pair => pair[0], pair => int.Parse(pair[1]))
            is not { } geometry || !geometry.TryGetValue("WIDTH", out var width) || !geometry.TryGetValue("HEIGHT", out var height))
        {
            return null;
        }
        var display = XOpenDisplay(null);
        if (display == 0)
            return null;
        try
        {
            var image = XGetImage(display, XDefaultRootWindow(display), geometry["X"], geometry["Y"], (uint)width, (uint)height, AllPlanes, ZPixmap);
            if (image is null)
                return null;
            try
            {
                // Copy steps four bytes a pixel, so any other depth gives no picture.
                return image->BitsPerPixel == 32 ? Copy(image, width, height) : null;
            }
            finally
            {
                image->Destroy(image);
            }
        }
        finally
        {
            _ = XCloseDisplay(display);
        }
    }

    /// <summary>The server keeps each pixel blue first and leaves its fourth byte unset.</summary>
    private static Texture Copy(Image* image, int width, int height)
    {
        var pixels = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            // The server may pad its rows, so the source advances by BytesPerLine while the target
            // is packed at width * 4.
            var row = new ReadOnlySpan<byte>(image->Data + (long)y * image->BytesPerLine, width * 4);
            var into = pixels.AsSpan(y * width * 4, width * 4);
            for (var x = 0; x < width; x++)
                (into[x * 4], into[x * 4 + 1], into[x * 4 + 2], into[x * 4 + 3]) = (row[x * 4 + 2], row[x * 4 + 1], row[x * 4], 255);
        }
        return new Texture(width, height, pixels);
    }

    /// <summary>
    /// Mirrors the start of Xlib's XImage. Fields that nothing here reads still hold the later ones
    /// at their offsets, so none may be removed, reordered or resized.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct Image
    {
        public int Width, Height, XOffset, Format;
        public byte* Data;
        public int ByteOrder, BitmapUnit, BitmapBitOrder, BitmapPad, Depth, BytesPerLine, BitsPerPixel;
        public nuint RedMask, GreenMask, BlueMask;
        public nint ObjectData;
        public nint Create;
        public delegate* unmanaged<Image*, int> Destroy;
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(byte* name);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);

    [DllImport("libX11.so.6")]
    private static extern nint XDefaultRootWindow(nint display);

    [DllImport("libX11.so.6")]
    private static extern Image* XGetImage(nint display, nint drawable, int x, int y, uint width, uint height, ulong planes, int format);
}
