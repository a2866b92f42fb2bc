/*
 * Converts between the bytes of a WAV file and samples in memory. FormatOf builds the only format
 * header accepted, and serves both ToBytes, which writes it, and Parse, which compares the file's
 * header with it. Parse finds its chunks by walking the file with FindChunk, so others may stand
 * between them.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Plomby.Engine.Audio;

/// <summary>A mono or stereo WAV file of 16-bit samples at the mixer's rate.</summary>
public sealed class WaveFile(short[] samples, int channels)
{
    public const float FullScale = 32768;

    private const int RiffHeaderBytes = 12;
    private const int ChunkHeaderBytes = 8;
    private const int FormatBytes = 16;
    private const short PlainPcm = 1;
    private const short BitsPerSample = 16;

    /// <summary>The channels, interleaved.</summary>
    public ReadOnlySpan<short> Samples => samples;

    public int Channels => channels;

    /// <summary>
    /// Whole frames only: an odd last sample in stereo is not counted.
    /// </summary>
    public int Frames => samples.Length / channels;

    /// <exception cref="InvalidDataException">The bytes are not such a file.</exception>
    public static WaveFile Parse(ReadOnlySpan<byte> file)
    {
        if (file.Length < RiffHeaderBytes || !file.StartsWith("RIFF"u8) || !file[8..].StartsWith("WAVE"u8))
            throw new InvalidDataException("not a WAV file");

        var format = FindChunk(file, "fmt "u8);
        // A chunk too short to hold a format gives 0 channels, which the next check turns down.
        var channels = format.Length >= FormatBytes ? BinaryPrimitives.ReadInt16LittleEndian(format[2..]) : 0;
        // Comparing only the start lets a longer format chunk pass, while rate, frame size and bit
        // depth are all checked at once.
        if (channels is not (1 or 2) || !format.StartsWith(FormatOf(channels)))
            throw new InvalidDataException("not 16-bit mono or stereo at 44.1 kHz");

        return new WaveFile(MemoryMarshal.Cast<byte, short>(FindChunk(file, "data"u8)).ToArray(), channels);
    }

    public byte[] ToBytes()
    {
        var data = MemoryMarshal.AsBytes(Samples);
        return Chunk("RIFF"u8, [.. "WAVE"u8, .. Chunk("fmt "u8, FormatOf(channels)), .. Chunk("data"u8, data)]);
    }

    private static byte[] FormatOf(int channels)
    {
        var frameBytes = channels * sizeof(short);
        var format = new byte[FormatBytes];
        // The stream cannot grow beyond the array, so the fields must add up to its 16 bytes: 2 +
        // 2 + 4 + 4 + 2 + 2.
        using var writer = new BinaryWriter(new MemoryStream(format));
        writer.Write(PlainPcm);
        writer.Write((short)channels);
        writer.Write(AudioMixer.SampleRate);
        writer.Write(AudioMixer.SampleRate * frameBytes);
        writer.Write((short)frameBytes);
        writer.Write(BitsPerSample);
        return format;
    }

    /// <summary>
    /// No padding is added, which holds because the bodies passed in all have an even length.
    /// </summary>
    private static byte[] Chunk(ReadOnlySpan<byte> id, ReadOnlySpan<byte> body) =>
        [.. id, .. BitConverter.GetBytes(body.Length), .. body];

    private static ReadOnlySpan<byte> FindChunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> id)
    {
        for (var rest = file[RiffHeaderBytes..]; rest.Length >= ChunkHeaderBytes;)
        {
            var size = BinaryPrimitives.ReadInt32LittleEndian(rest[4..]);
            if (size < 0 || size > rest.Length - ChunkHeaderBytes)
                break;
            if (rest.StartsWith(id))
                return rest.Slice(ChunkHeaderBytes, size);

            // Chunks start at even offsets, so a body of 5 bytes moves on by 8 + 5 + 1 = 14. The
            // minimum allows for a last chunk whose padding is absent.
            rest = rest[Math.Min(rest.Length, ChunkHeaderBytes + size + size % 2)..];
        }

        throw new InvalidDataException("cut short");
    }
}
