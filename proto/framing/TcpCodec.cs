using System.Buffers.Binary;
using System.Diagnostics;
using System.IO.Compression;
using System.IO.Hashing;
using System.Security.Cryptography;
using System.Text;

namespace Plomby.Proto.Framing;

/// <summary>Turns messages into frames, and the byte stream of one connection back into messages.</summary>
/// <remarks>
/// A frame is: version (2 bytes), whole length (4), CRC-32 (4), all big-endian; a <see cref="TcpPack"/>; the body.
/// <see cref="Encode"/> keeps no state and may run beside <see cref="Decode"/>, which takes one caller at a time.
/// </remarks>
public sealed class TcpCodec(string linkKey, FrameRules? rules = null)
{
    public const ushort PROTO_VERSION_3 = 3;

    /// <summary>Frames, and bodies once inflated, stay below this size.</summary>
    public const int MSG_SIZE_EXCEPTION = 1 << 25;

    /// <summary>Version and length: what it takes to measure a frame.</summary>
    public const int MSG_HEAD_SIZE_V2 = 6;

    /// <summary>Bodies of this size and more are compressed.</summary>
    public const int MCCODEC_COMPRESS_START = 24;

    /// <summary>What <see cref="Decode"/> returns for a stream that cannot be read any further.</summary>
    public const int Broken = -1;

    public const int KeySize = 16;

    private const int LengthOffset = 2;
    private const int CrcOffset = MSG_HEAD_SIZE_V2;
    private const int PackOffset = CrcOffset + sizeof(uint);
    private const int BlockSize = 16;
    private const int InflateChunk = 4096;
    private const int HeaderEnd = PackOffset + TcpPack.MaxSize;

    private readonly byte[] _key = GenerateKey(Encoding.UTF8.GetBytes(linkKey));
    private readonly FrameRules _rules = rules ?? FrameRules.Protocol;

    // The start of a frame that a read left unfinished. It never grows beyond the frame that it awaits, and it is let go
    // once that frame is through, so that a peer between frames holds nothing.
    private byte[] _held = [];
    private int _heldCount;

    /// <summary>Raised inside <see cref="Decode"/> with each message's body and request id.</summary>
    public event Action<byte[], uint>? OnMessageDecoded;

    /// <summary>The bytes that wait for the rest of their frame.</summary>
    public long RemainingBytes => _heldCount;

    /// <summary>The memory that the decoder holds between reads.</summary>
    public int BufferedBytes => _held.Length;

    public static void DumpBytes(byte[] bytes, int count) =>
        Trace.WriteLine("DumpBytes:" + string.Concat(bytes.Take(count).Select(value => $"{value},")));

    public static uint ReverseBytes(uint value) => BinaryPrimitives.ReverseEndianness(value);

    public static ushort ReverseBytes(ushort value) => BinaryPrimitives.ReverseEndianness(value);

    /// <summary>Folds a key of at least 16 bytes into 16.</summary>
    public static byte[] GenerateKey(ReadOnlySpan<byte> constant)
    {
        if (constant.Length < KeySize)
            throw new ArgumentException($"The link key needs {KeySize} characters.", nameof(constant));

        var key = new byte[KeySize];
        for (var i = 0; i < constant.Length; i++)
            key[i % KeySize] ^= constant[i];
        return key;
    }

    public byte[] Encode(uint requestId, byte[] body, int msgType, uint sessionId, bool waitEcho, bool encrypt)
    {
        var pack = new TcpPack
        {
            Compress = body.Length >= MCCODEC_COMPRESS_START,
            Encrypt = encrypt,
            WaitEcho = waitEcho,
            MsgType = msgType,
            SessionID = sessionId,
            RequestID = requestId,
        };
        body = Package(pack, body);

        Span<byte> header = stackalloc byte[PackOffset + TcpPack.MaxSize];
        var headerSize = PackOffset + pack.SerializeToBuffer(header[PackOffset..]);
        byte[] frame = [.. header[..headerSize], .. body];
        BinaryPrimitives.WriteUInt16BigEndian(frame, PROTO_VERSION_3);
        BinaryPrimitives.WriteInt32BigEndian(frame.AsSpan(LengthOffset), frame.Length);
        BinaryPrimitives.WriteUInt32BigEndian(frame.AsSpan(CrcOffset), CRC32.GetCrc32(frame));
        return frame;
    }

    /// <summary>Takes the next bytes of the stream and delivers every message that they complete.</summary>
    /// <returns>0, or <see cref="Broken"/>; the messages before a broken frame have been delivered.</returns>
    public int Decode(byte[] bytes, int count)
    {
        var input = bytes.AsSpan(0, count);
        try
        {
            while (!input.IsEmpty)
            {
                if (_heldCount == 0 && Measure(input) is var length && length <= input.Length)
                {
                    Deliver(input[..length]);
                    input = input[length..];
                }
                else
                {
                    input = input[Hold(input)..];
                }
            }
        }
        catch (InvalidDataException)
        {
            return Broken;
        }

        return 0;
    }

    /// <summary>Takes into the held frame only what it still lacks, so that the rest of a read starts a frame of its own.</summary>
    /// <returns>The number of bytes taken.</returns>
    private int Hold(ReadOnlySpan<byte> input)
    {
        var taken = 0;
        while (taken < input.Length)
        {
            var needed = Measure(_held.AsSpan(0, _heldCount));
            if (_held.Length < needed)
                Array.Resize(ref _held, needed);

            var part = Math.Min(needed - _heldCount, input.Length - taken);
            input.Slice(taken, part).CopyTo(_held.AsSpan(_heldCount));
            (_heldCount, taken) = (_heldCount + part, taken + part);
            if (_heldCount == needed && Measure(_held.AsSpan(0, _heldCount)) == _heldCount)
            {
                Deliver(_held.AsSpan(0, _heldCount));
                (_held, _heldCount) = ([], 0);
                break;
            }
        }

        return taken;
    }

    /// <summary>How many bytes the frame at the start of <paramref name="start"/> takes, or how many it takes to tell.</summary>
    /// <remarks>A result no larger than what is there is the whole frame's length.</remarks>
    /// <exception cref="InvalidDataException">What is there already shows a frame to refuse.</exception>
    private int Measure(ReadOnlySpan<byte> start)
    {
        if (start.Length < MSG_HEAD_SIZE_V2)
            return MSG_HEAD_SIZE_V2;

        var declared = BinaryPrimitives.ReadUInt32BigEndian(start[LengthOffset..]);
        if (BinaryPrimitives.ReadUInt16BigEndian(start) != PROTO_VERSION_3 || declared < PackOffset || declared > _rules.LargestFrame)
            throw new InvalidDataException("The frame has a wrong version or length.");

        var length = (int)declared;
        var header = Math.Min(length, HeaderEnd);
        if (start.Length < header)
            return header;

        var pack = new TcpPack();
        pack.ParseFromArray(start[PackOffset..Math.Min(length, start.Length)]);
        return length <= _rules.FrameLimit(pack.RequestID)
            ? length
            : throw new InvalidDataException($"The frame is too large for message {pack.RequestID}.");
    }

    private void Deliver(ReadOnlySpan<byte> frame)
    {
        var crc = new Crc32();
        crc.Append(frame[..CrcOffset]);
        crc.Append(stackalloc byte[sizeof(uint)]);
        crc.Append(frame[PackOffset..]);
        if (crc.GetCurrentHashAsUInt32() != BinaryPrimitives.ReadUInt32BigEndian(frame[CrcOffset..PackOffset]))
            throw new InvalidDataException("The frame fails its checksum.");

        var pack = new TcpPack();
        var body = UnPackage(pack, pack.ParseFromArray(frame[PackOffset..]));
        OnMessageDecoded?.Invoke(body, pack.RequestID);
    }

    private byte[] Package(TcpPack pack, byte[] body)
    {
        if (pack.Compress)
        {
            pack.CompressOriginaLen = (uint)body.Length;
            body = ZlibCompress(body);
        }

        if (pack.Encrypt)
        {
            pack.EncryptOriginaLen = (uint)body.Length;
            body = ToAESEncrypt(body);
        }

        return body;
    }

    private byte[] UnPackage(TcpPack pack, ReadOnlySpan<byte> packed)
    {
        if (_rules.RequiresCipher && !pack.IsAesEncrypted)
            throw new InvalidDataException("The body comes without its encryption.");
        if (pack.IsAesEncrypted && (packed.Length % BlockSize != 0 || pack.EncryptOriginaLen > packed.Length))
            throw new InvalidDataException("The encrypted body has a wrong length.");

        var body = pack.IsAesEncrypted ? ToAESDecrypt(packed)[..(int)pack.EncryptOriginaLen] : packed.ToArray();
        var limit = _rules.BodyLimit(pack.RequestID);
        if (pack.Compress)
            return ZlibDecompress(body, limit);
        return body.Length <= limit ? body : throw new InvalidDataException("The body is too large for its message.");
    }

    /// <summary>Fills up with zeros: a whole block of them when the body already ends on a block.</summary>
    private byte[] ToAESEncrypt(byte[] body)
    {
        var padded = new byte[(body.Length / BlockSize + 1) * BlockSize];
        body.CopyTo(padded, 0);
        using var aes = CreateCipher();
        return aes.EncryptEcb(padded, PaddingMode.None);
    }

    private byte[] ToAESDecrypt(ReadOnlySpan<byte> body)
    {
        using var aes = CreateCipher();
        return aes.DecryptEcb(body, PaddingMode.None);
    }

    private Aes CreateCipher()
    {
        var aes = Aes.Create();
        aes.Key = _key;
        return aes;
    }

    private static byte[] ZlibCompress(byte[] body)
    {
        var output = new MemoryStream();
        using (var zlib = new ZLibStream(output, CompressionMode.Compress))
            zlib.Write(body);
        return output.ToArray();
    }

    /// <summary>Stops as soon as the output passes <paramref name="limit"/>, so a small bomb costs no more than that.</summary>
    private static byte[] ZlibDecompress(byte[] body, int limit)
    {
        using var zlib = new ZLibStream(new MemoryStream(body), CompressionMode.Decompress);
        var output = new MemoryStream();
        Span<byte> chunk = stackalloc byte[InflateChunk];
        try
        {
            while (zlib.Read(chunk) is > 0 and var count)
            {
                if (output.Length + count > limit)
                    throw new InvalidDataException("The body inflates beyond its limit.");
                output.Write(chunk[..count]);
            }
        }
        catch (IOException e)
        {
            throw new InvalidDataException("The body does not inflate.", e);
        }

        var inflated = output.ToArray();
        return EndsWithAdler32(body, inflated) ? inflated : throw new InvalidDataException("The compressed body is cut short.");
    }

    /// <summary>The inflater takes the end of its input for the end of the data; only the trailer shows a cut.</summary>
    private static bool EndsWithAdler32(ReadOnlySpan<byte> compressed, ReadOnlySpan<byte> inflated)
    {
        const uint modulus = 65521;
        uint low = 1, high = 0;
        foreach (var value in inflated)
        {
            low = (low + value) % modulus;
            high = (high + low) % modulus;
        }

        return compressed.Length > sizeof(uint)
            && BinaryPrimitives.ReadUInt32BigEndian(compressed[^sizeof(uint)..]) == (high << 16 | low);
    }
}
