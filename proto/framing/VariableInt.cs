namespace Plomby.Proto.Framing;

/// <summary>Base-128 integers: seven bits to a byte, lowest first, the top bit set while more follow.</summary>
public static class VariableInt
{
    public const int MaxBytes = 5;

    private const int More = 0x80;
    private const int BitsPerByte = 7;

    /// <returns>The number of bytes written.</returns>
    public static int EncodeVarint32(Span<byte> buffer, uint value)
    {
        var count = 0;
        for (; value >= More; value >>= BitsPerByte)
            buffer[count++] = (byte)(value | More);
        buffer[count++] = (byte)value;
        return count;
    }

    /// <inheritdoc cref="GetVarint32PtrFallback"/>
    public static int GetVarint32Ptr(ReadOnlySpan<byte> source, out uint value) => GetVarint32PtrFallback(source, out value);

    /// <returns>The number of bytes read, or 0 when the varint does not end within five bytes or within the source.</returns>
    public static int GetVarint32PtrFallback(ReadOnlySpan<byte> source, out uint value)
    {
        value = 0;
        for (var i = 0; i < Math.Min(source.Length, MaxBytes); i++)
        {
            value |= (uint)(source[i] & ~More) << (i * BitsPerByte);
            if (source[i] < More)
                return i + 1;
        }

        value = 0;
        return 0;
    }
}
