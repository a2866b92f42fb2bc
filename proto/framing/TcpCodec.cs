using System.Buffers.Binary;
using System.Diagnostics;
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace Plomby.Proto.Framing;

/// <summary>Turns messages into frames, and the byte stream of one connection back into messages.</summary>
/// <remarks>
/// A frame is: version (2 bytes), whole length (4), CRC-32 (4), all big-endian; a <see cref="TcpPack"/>; the body.
/// <see cref="Encode"/> keeps no state and may run beside <see cref="Decode"/>, which takes one caller at a time.
/// </remarks>
public sealed class TcpCodec(string linkKey)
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

    private readonly byte[] _key = GenerateKey(Encoding.UTF8.GetBytes(linkKey));
    private readonly MemoryStream _received = new();

    /// <summary>Raised inside <see cref="Decode"/> with each message's body and request id.</summary>
    public event Action<byte[], uint>? OnMessageDecoded;

    /// <summary>The bytes that wait for the rest of their frame.</summary>
    public long RemainingBytes => _received.Length;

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
        _received.Write(bytes, 0, count);
        var pending = _received.GetBuffer().AsSpan(0, (int)_received.Length);
        try
        {
            while (CompleteFrameLength(pending) is { } length)
            {
                Deliver(pending[..length]);
                pending = pending[length..];
            }
        }
        catch (InvalidDataException)
        {
            return Broken;
        }

        if (pending.Length < _received.Length)
        {
            pending.CopyTo(_received.GetBuffer());
            _received.SetLength(pending.Length);
        }

        return 0;
    }

    private static int? CompleteFrameLength(ReadOnlySpan<byte> pending)
    {
        if (pending.Length < MSG_HEAD_SIZE_V2)
            return null;

        var length = BinaryPrimitives.ReadUInt32BigEndian(pending[LengthOffset..]);
        if (BinaryPrimitives.ReadUInt16BigEndian(pending) != PROTO_VERSION_3 || length is < PackOffset or >= MSG_SIZE_EXCEPTION)
            throw new InvalidDataException("The frame has a wrong version or length.");

        return pending.Length >= length ? (int)length : null;
    }

    private void Deliver(Span<byte> frame)
    {
        var crcField = frame[CrcOffset..PackOffset];
        var crc = BinaryPrimitives.ReadUInt32BigEndian(crcField);
        crcField.Clear();
        if (CRC32.GetCrc32(frame) != crc)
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
        if (pack.IsAesEncrypted && (packed.Length % BlockSize != 0 || pack.EncryptOriginaLen > packed.Length))
            throw new InvalidDataException("The encrypted body has a wrong length.");

        var body = pack.IsAesEncrypted ? ToAESDecrypt(packed)[..(int)pack.EncryptOriginaLen] : packed.ToArray();
        return pack.Compress ? ZlibDecompress(body) : body;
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

    private static byte[] ZlibDecompress(byte[] body)
    {
        using var zlib = new ZLibStream(new MemoryStream(body), CompressionMode.Decompress);
        var output = new MemoryStream();
        Span<byte> chunk = stackalloc byte[InflateChunk];
        try
        {
            while (zlib.Read(chunk) is > 0 and var count)
            {
                if (output.Length + count >= MSG_SIZE_EXCEPTION)
                    throw new InvalidDataException("The body inflates beyond the frame limit.");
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
