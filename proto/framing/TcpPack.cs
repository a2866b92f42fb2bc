namespace Plomby.Proto.Framing;

/// <summary>The variable-length header inside a frame: flags, the body's original lengths, session id and request id.</summary>
public sealed class TcpPack
{
    public const int MSG_GREETING = 0;
    public const int MSG_REQUEST = 1;
    public const int MSG_RESPONSE = 2;
    public const int MSG_ACKNOWLEDGE = 3;
    public const int MSG_NOTIFY = 4;

    public const int ENCRYPT_ENCODE = 1;
    public const int ENCRYPT_DECODE = 2;
    public const int ENCRYPT_AES = 256;
    public const int ENCRYPT_DES = 512;
    public const int ENCRYPT_RSA = 1024;
    public const int ENCRYPT_XXTEA = 2048;

    public const uint MSG_COMPRESS_MASK = 0x01;
    public const uint MSG_CRYPT_MASK = 0x02;
    public const uint MSG_WAIT_ECHO_MASK = 0x04;
    public const uint MSG_TYPE_REQUEST_MASK = 0x08;
    public const uint MSG_TYPE_RESPONSE_MASK = 0x10;
    public const uint MSG_TYPE_AES_MASK = 0x20;
    public const uint MSG_TYPE_XXTEA_MASK = 0x40;
    public const uint MSG_TYPE_NOTIFY_MASK = 0x80;

    /// <summary>The most bytes that a header takes: five varints.</summary>
    public const int MaxSize = 5 * VariableInt.MaxBytes;

    public bool Compress { get; set; }

    public bool Encrypt { get; set; }

    /// <summary>The body's length before encryption (after compression).</summary>
    public uint EncryptOriginaLen { get; set; }

    /// <summary>The body's length before compression.</summary>
    public uint CompressOriginaLen { get; set; }

    public int EncryptFlag { get; set; } = ENCRYPT_AES;

    public bool WaitEcho { get; set; }

    public int MsgType { get; set; } = MSG_REQUEST;

    public uint SessionID { get; set; }

    public uint RequestID { get; set; }

    /// <summary>AES is the only cipher applied: a body marked with another is passed on as it is.</summary>
    public bool IsAesEncrypted => Encrypt && EncryptFlag == ENCRYPT_AES;

    private uint Flags
    {
        get => (Compress ? MSG_COMPRESS_MASK : 0)
            | (Encrypt ? MSG_CRYPT_MASK : 0)
            | (WaitEcho ? MSG_WAIT_ECHO_MASK : 0)
            | MsgType switch
            {
                MSG_REQUEST => MSG_TYPE_REQUEST_MASK,
                MSG_RESPONSE => MSG_TYPE_RESPONSE_MASK,
                MSG_NOTIFY => MSG_TYPE_NOTIFY_MASK,
                _ => 0,
            }
            | EncryptFlag switch
            {
                ENCRYPT_AES => MSG_TYPE_AES_MASK,
                ENCRYPT_XXTEA => MSG_TYPE_XXTEA_MASK,
                _ => 0,
            };
        set
        {
            Compress = Has(MSG_COMPRESS_MASK);
            Encrypt = Has(MSG_CRYPT_MASK);
            WaitEcho = Has(MSG_WAIT_ECHO_MASK);
            MsgType = Has(MSG_TYPE_REQUEST_MASK) ? MSG_REQUEST
                : Has(MSG_TYPE_RESPONSE_MASK) ? MSG_RESPONSE
                : Has(MSG_TYPE_NOTIFY_MASK) ? MSG_NOTIFY
                : MsgType;
            EncryptFlag = Has(MSG_TYPE_AES_MASK) ? ENCRYPT_AES : Has(MSG_TYPE_XXTEA_MASK) ? ENCRYPT_XXTEA : EncryptFlag;

            bool Has(uint mask) => (value & mask) != 0;
        }
    }

    /// <returns>The number of bytes written, at most <see cref="MaxSize"/>.</returns>
    public int SerializeToBuffer(Span<byte> buffer)
    {
        var size = VariableInt.EncodeVarint32(buffer, Flags);
        if (IsAesEncrypted)
            size += VariableInt.EncodeVarint32(buffer[size..], EncryptOriginaLen);
        if (Compress)
            size += VariableInt.EncodeVarint32(buffer[size..], CompressOriginaLen);
        size += VariableInt.EncodeVarint32(buffer[size..], SessionID);
        return size + VariableInt.EncodeVarint32(buffer[size..], RequestID);
    }

    /// <summary>Reads the header from the start of <paramref name="source"/> and returns the body behind it.</summary>
    /// <exception cref="InvalidDataException">The header is malformed or cut short.</exception>
    public ReadOnlySpan<byte> ParseFromArray(ReadOnlySpan<byte> source)
    {
        Flags = Take(ref source);
        if (IsAesEncrypted)
            EncryptOriginaLen = Take(ref source);
        if (Compress)
            CompressOriginaLen = Take(ref source);
        SessionID = Take(ref source);
        RequestID = Take(ref source);
        return source;
    }

    private static uint Take(ref ReadOnlySpan<byte> source)
    {
        var size = VariableInt.GetVarint32Ptr(source, out var value);
        if (size == 0)
            throw new InvalidDataException("The pack header is malformed.");

        source = source[size..];
        return value;
    }
}
