using System.IO.Hashing;

namespace Plomby.Proto.Framing;

/// <summary>The frame checksum: CRC-32 with the IEEE 802.3 polynomial.</summary>
public static class CRC32
{
    public static uint GetCrc32(ReadOnlySpan<byte> bytes) => Crc32.HashToUInt32(bytes);
}
