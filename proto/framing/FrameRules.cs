namespace Plomby.Proto.Framing;

/// <summary>What a decoder takes: how large each message may be, and whether its body must come encrypted.</summary>
/// <remarks>
/// A declared length over <see cref="LargestFrame"/> is refused at once, before the frame's bytes are read; once its header
/// shows the message number, the frame must also fit that message's own bound, and so must its body once inflated.
/// </remarks>
public sealed class FrameRules
{
    /// <summary>What the protocol itself allows: any message of up to 32 MiB less a byte, encrypted or not.</summary>
    public static readonly FrameRules Protocol = new(_ => TcpCodec.MSG_SIZE_EXCEPTION - 1, requiresCipher: false);

    // A body that does not compress grows by zlib's few bytes per block, then by the padding of one cipher block,
    // and the frame adds its header.
    private const int FixedOverhead = 64;
    private const int InflationSlack = 256;

    private readonly Func<uint, int> _largestBody;

    /// <param name="largestBody">The largest body, once inflated, of a message number.</param>
    /// <param name="requiresCipher">Whether a body that does not come encrypted with AES is refused.</param>
    public FrameRules(Func<uint, int> largestBody, bool requiresCipher, int largestOfAll = TcpCodec.MSG_SIZE_EXCEPTION - 1)
    {
        _largestBody = largestBody;
        RequiresCipher = requiresCipher;
        LargestFrame = FrameFor(largestOfAll);
    }

    public bool RequiresCipher { get; }

    /// <summary>The largest frame of any message.</summary>
    public int LargestFrame { get; }

    public int BodyLimit(uint messageNo) => _largestBody(messageNo);

    public int FrameLimit(uint messageNo) => Math.Min(FrameFor(_largestBody(messageNo)), LargestFrame);

    private static int FrameFor(int body) =>
        (int)Math.Min(TcpCodec.MSG_SIZE_EXCEPTION - 1, (long)body + body / InflationSlack + FixedOverhead);
}
