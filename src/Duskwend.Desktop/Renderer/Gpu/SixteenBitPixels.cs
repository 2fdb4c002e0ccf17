namespace Duskwend.Desktop;

/// <summary>
/// Opaque surface pictures kept in half the memory, five bits of red and blue and six of green. They are dithered
/// on the way down, so a smooth run of plaster or paper shows grain as fine as its own rather than steps.
/// </summary>
internal static class SixteenBitPixels
{
    // For each place in a 4 x 4 ordered dither, what each byte becomes in five and in six bits. Pictures are sent while
    // a room comes into reach, so converting one is a look-up a channel rather than arithmetic.
    private static readonly byte[] FiveBits = Table(31), SixBits = Table(63);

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

    /// <summary>Packs the pixels of red, green, blue and alpha into as many of sixteen bits.</summary>
    public static void Write(ReadOnlySpan<byte> rgba, int width, Span<ushort> packed)
    {
        for (int row = 0, i = 0; i < packed.Length; row++)
        {
            for (var column = 0; column < width; column++, i++)
            {
                var cell = ((row & 3) * 4 + (column & 3)) << 8;
                packed[i] = (ushort)(FiveBits[cell | rgba[i * 4]] << 11 | SixBits[cell | rgba[i * 4 + 1]] << 5 | FiveBits[cell | rgba[i * 4 + 2]]);
            }
        }
    }

    private static byte[] Table(int top)
    {
        ReadOnlySpan<int> ranks = [0, 8, 2, 10, 12, 4, 14, 6, 3, 11, 1, 9, 15, 7, 13, 5];
        var table = new byte[ranks.Length * 256];
        for (var cell = 0; cell < ranks.Length; cell++)
        {
            // From -0.5 to 0.5 of one step.
            var nudge = (ranks[cell] + 0.5f) / 16 - 0.5f;
            for (var value = 0; value < 256; value++)
                table[cell << 8 | value] = (byte)Math.Clamp((int)MathF.Round(value * top / 255f + nudge), 0, top);
        }
        return table;
    }
}
