/*
 * Checksums bytes one at a time through a 256-entry table that is built once, when the type is
 * initialised.
 */
namespace LittleTown.AssetGen.Imaging;

/// CRC-32 (IEEE, reflected, polynomial 0xEDB88320) as PNG chunks need it.
public static class Crc32
{
    private static readonly uint[] Table = BuildTable();

    /// <summary>
    /// Passing an earlier result as crc continues that checksum over further bytes, because the
    /// opening inversion undoes the closing one.
    /// </summary>
    public static uint Compute(ReadOnlySpan<byte> data, uint crc = 0)
    {
        crc = ~crc;
        foreach (byte x in data) crc = Table[(crc ^ x) & 0xFF] ^ (crc >> 8);
        return ~crc;
    }

    private static uint[] BuildTable()
    {
        var t = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            uint c = n;
            for (int k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            t[n] = c;
        }
        return t;
    }
}
