/*
 * Works out the check value one byte at a time from two 256-entry tables, which are built from the
 * polynomial when the class is first used.
 */
namespace Duskwend.Game;

/// <summary>The packets' check value: CRC-16/MODBUS with its two bytes swapped.</summary>
public static class Crc16
{
    private const int Polynomial = 0xA001;

    private static readonly byte[] auchCRCHi = Table(shift: 0);
    private static readonly byte[] auchCRCLo = Table(shift: 8);

    public static ushort CalculateCrc16(ReadOnlySpan<byte> buffer)
    {
        // hi carries the low byte of the usual register, so putting it first gives the swapped
        // order. An empty buffer yields 0xFFFF.
        var (hi, lo) = (0xFF, 0xFF);
        foreach (var value in buffer)
        {
            var index = hi ^ value;
            (hi, lo) = (lo ^ auchCRCHi[index], auchCRCLo[index]);
        }

        return (ushort)(hi << 8 | lo);
    }

    private static byte[] Table(int shift) => [.. Enumerable.Range(0, 256).Select(entry =>
    {
        // Entry 1 ends as 0xC0C1, so auchCRCHi[1] is 0xC1 and auchCRCLo[1] is 0xC0.
        for (var bit = 0; bit < 8; bit++)
            entry = entry >> 1 ^ (entry & 1) * Polynomial;
        return (byte)(entry >> shift);
    })];
}
