namespace Duskwend.Desktop;

/// <summary>
/// Opaque surface pictures kept in half the memory, five bits of red and blue and six of green. They are dithered
/// on the way down, so a smooth run of plaster or paper shows grain as fine as its own rather than steps.
/// </summary>
internal static class SixteenBitPixels
{
    // A 4 x 4 ordered dither, from -0.5 to 0.5 of one step of the coarser channel.
    private static readonly float[] Threshold = [.. new[] { 0, 8, 2, 10, 12, 4, 14, 6, 3, 11, 1, 9, 15, 7, 13, 5 }.Select(rank => (rank + 0.5f) / 16 - 0.5f)];

    /// <summary>Whether every pixel of red, green, blue and alpha covers what lies behind it.</summary>
    public static bool AreOpaque(ReadOnlySpan<byte> rgba)
    {
        for (var i = 3; i < rgba.Length; i += 4)
        {
            if (rgba[i] != byte.MaxValue)
                return false;
        }
        return true;
    }

    public static ushort[] From(ReadOnlySpan<byte> rgba, int width)
    {
        var packed = new ushort[rgba.Length / 4];
        for (var i = 0; i < packed.Length; i++)
        {
            var nudge = Threshold[(i / width & 3) * 4 + (i % width & 3)];
            packed[i] = (ushort)(Channel(rgba[i * 4], 31, nudge) << 11 | Channel(rgba[i * 4 + 1], 63, nudge) << 5 | Channel(rgba[i * 4 + 2], 31, nudge));
        }
        return packed;
    }

    private static int Channel(byte value, int top, float nudge) => Math.Clamp((int)MathF.Round(value * top / 255f + nudge), 0, top);
}
