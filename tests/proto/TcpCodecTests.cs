/*
 * Checks the frame codec against fixed byte vectors, damaged streams and the limits on size and
 * encryption. Encode turns a message into one frame; Decode takes bytes in pieces of whatever
 * size, raises OnMessageDecoded for a completed message and returns Broken once the stream cannot
 * be followed. The helpers here build on that: Request encodes a typical message, Seal gives
 * made-up bytes a valid version, length and checksum, and Decode runs a stream through a new codec
 * and collects what came out.
 */
using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;
using Plomby.Proto.Framing;

namespace Plomby.Tests.Proto;

/// <summary>The byte vectors here were laid out by hand; their cipher text and checksums come from other tools.</summary>
public class TcpCodecTests
{
    private const string Key = "0123456789abcdef";
    /// <summary>
    /// One letter short of the 24 bytes at which Encode starts to compress.
    /// </summary>
    private const string Letters23 = "aaaaaaaaaaaaaaaaaaaaaaa";
    /// <summary>
    /// A whole valid frame: version, length and checksum in 10 fixed bytes, then varints, then the
    /// body. The length counts the entire frame: 0x21 is 33, made of 10 fixed bytes, 7 of varints
    /// and 16 of cipher text for a 4-byte body.
    /// </summary>
    private const string Pulse = "0003 00000021 def9f54f 2e 04 01 d8fce204 17ff461e0c6f38c77dcac58a544ad5e9";

    [Theory]
    [InlineData(10010200u, "\u0001\0\0\0", TcpPack.MSG_REQUEST, 1u, true, Pulse)]
    [InlineData(7u, "sixteen bytes!!!", TcpPack.MSG_REQUEST, 300u, true,
        "0003 0000002f 756a6a6a 2e 10 ac02 07 241ce3d6315c2c63e807abe46c283273 0b9b15da4b44a0f5151dcfc4c01f35d5")]
    [InlineData(7u, "hi", TcpPack.MSG_NOTIFY, 0u, false, "0003 00000010 eb49f36f a001 00 07 6869")]
    [InlineData(7u, Letters23, TcpPack.MSG_RESPONSE, 0u, false,
        "0003 00000024 d5053e1b 30 00 07 6161616161616161616161616161616161616161616161")]
    public void FramesMatchTheirVectorsBothWays(uint number, string body, int type, uint session, bool secure, string frame)
    {
        // The flag secure stands for both waitEcho and encrypt. In the second vector a body of 16
        // bytes becomes 32 of cipher text, since padding adds a full block, and session 300 is the
        // varint ac 02, or 44 + 2 × 128.
        Assert.Equal(Hex(frame), new TcpCodec(Key).Encode(number, Encoding.ASCII.GetBytes(body), type, session, secure, secure));
        Assert.Equal([(body, number)], Decode(Hex(frame)).Messages);
    }

    [Theory]
    [InlineData(Letters23 + "a", "0003 0000003f c1aad504 2f 23 18 01 07 a0349ceb6e4d143389220e34cec468f4" +
        "aee99197ad6bc1083f0bc0ff9ea3d8fc bc66444dcc6fbdec70792eafff042a0d")] // compressed, then encrypted
    [InlineData("raw", "0003 00000010 54e55dce 42 01 07 726177")] // another cipher: passed on as it is
    [InlineData("hi", "0003 0000001e d6278923 02 02 01 07 5f5b3ec369624ea700e778548df162da")] // no cipher bit: AES
    public void FramesOfOtherEncodersAreRead(string body, string frame) =>
        Assert.Equal([(body, 7u)], Decode(Hex(frame)).Messages);

    [Fact]
    public void Bodies_are_compressed_from_24_bytes()
    {
        var frame = Request(Encoding.ASCII.GetBytes(Letters23 + "a"));

        // Byte 11 holds the length of the compressed body before encryption and byte 12 its length
        // once inflated; each fits in a one-byte varint here, which is what puts the 24 at index
        // 12.
        Assert.Equal((0x2F, 24), (frame[10], frame[12]));
        Assert.Equal([(Letters23 + "a", 7u)], Decode(frame).Messages);
    }

    /// <summary>
    /// In turn: version 2, a length of 32 MiB, a length below the 10 fixed bytes, and the "hi"
    /// vector with its last body byte changed under the old checksum.
    /// </summary>
    [Theory]
    [InlineData("0002 00000010")]
    [InlineData("0003 02000000")]
    [InlineData("0003 00000009")]
    [InlineData("0003 00000010 eb49f36f a001 00 07 6868")]
    public void A_wrong_version_length_or_checksum_breaks_the_stream_after_the_frames_before_it(string frame)
    {
        var (messages, isBroken) = Decode(Hex(Pulse + frame));

        Assert.Single(messages);
        Assert.True(isBroken);
    }

    [Theory]
    [InlineData("")] // no header
    [InlineData("28 01")] // no request id
    [InlineData("28 01 80")] // a varint that runs past the frame
    [InlineData("28 8080808080 01 07")] // a varint of six bytes
    [InlineData("2a 02 01 07 0011")] // cipher text that is no whole block
    [InlineData("2a 11 01 07 00112233445566778899aabbccddeeff")] // more plain text than cipher text
    [InlineData("29 18 01 07 00112233")] // not zlib
    [InlineData("29 18 01 07 7801 011800e7ff 6161")] // zlib, cut short
    public void AMalformedFrameWithAGoodChecksumBreaksTheStream(string content)
    {
        // Seal overwrites the ten leading zeros, so version, length and checksum are right and the
        // break has to come from the varints, the cipher or the inflater.
        var (messages, isBroken) = Decode(Seal([.. new byte[10], .. Hex(content)]));

        Assert.Empty(messages);
        Assert.True(isBroken);
    }

    [Fact]
    public void Frames_and_inflated_bodies_stop_at_the_same_limit()
    {
        // A length one below 0x02000000 is acceptable, so the codec merely waits for the rest. The
        // zero-filled bodies below compress to small frames, and there it is the inflated size
        // that meets the limit.
        Assert.False(Decode(Hex("0003 01ffffff")).IsBroken);
        Assert.Single(Decode(Request(new byte[TcpCodec.MSG_SIZE_EXCEPTION - 1])).Messages);
        Assert.True(Decode(Request(new byte[TcpCodec.MSG_SIZE_EXCEPTION])).IsBroken);
    }

    [Theory]
    [InlineData(7u, 2000, true, 6)] // a declared length over every message's bound: refused on its sixth byte
    [InlineData(8u, 60, true, 35)] // over its own message's bound: refused as soon as the header shows the number
    [InlineData(7u, 40, false, 0)] // a body that comes without its encryption
    [InlineData(7u, -4000, true, 0)] // a bomb of zeros: it inflates only as far as its message's bound
    public void Rules_refuse_frames_as_early_as_they_can(uint number, int bodySize, bool encrypt, int refusedAt)
    {
        var rules = new FrameRules(messageNo => messageNo == 7 ? 1000 : 10, requiresCipher: true, largestOfAll: 1000);
        var body = bodySize < 0 ? new byte[-bodySize] : RandomNumberGenerator.GetBytes(bodySize);
        var frame = new TcpCodec(Key).Encode(number, body, TcpPack.MSG_REQUEST, 1, true, encrypt);
        refusedAt = refusedAt == 0 ? frame.Length : refusedAt;
        var codec = new TcpCodec(Key, rules);

        // One byte is fed per call, so fed stops at the index of the byte that broke the stream,
        // one less than the count of bytes seen. If nothing is refused, fed ends at the frame's
        // length and the next assertion fails.
        var fed = 0;
        while (fed < frame.Length && codec.Decode(frame[fed..], 1) != TcpCodec.Broken)
            fed++;

        Assert.Equal(refusedAt - 1, fed);
        Assert.True(codec.BufferedBytes <= refusedAt);
        // A body of exactly 1000 bytes, the bound itself, is still let through.
        Assert.Single(Decode(new TcpCodec(Key).Encode(7, new byte[1000], TcpPack.MSG_REQUEST, 1, true, true), rules).Messages);
    }

    [Fact]
    public void A_large_frame_is_let_go_once_it_is_through()
    {
        var frames = Request(RandomNumberGenerator.GetBytes(100_000));
        var codec = new TcpCodec(Key);
        var delivered = 0;
        codec.OnMessageDecoded += (_, _) => delivered++;

        codec.Decode(frames, 60_000);
        // With 60,000 bytes in, the count is already that of the whole frame: room is set aside by
        // the declared length, not by what has arrived.
        Assert.Equal(frames.Length, codec.BufferedBytes);
        codec.Decode(frames[60_000..], frames.Length - 60_000);

        Assert.Equal((1, 0), (delivered, codec.BufferedBytes));
    }

    [Fact]
    public void Mutated_and_split_streams_give_messages_or_break()
    {
        // The fixed seed makes a failing round repeatable.
        var random = new Random(9);
        string[] bodies = ["", "short", string.Concat(Enumerable.Range(0, 60)), new('x', 40)];
        byte[][] frames = [.. bodies.Select((body, i) => Request(Encoding.ASCII.GetBytes(body), encrypt: i % 2 == 1))];
        int delivered = 0, broken = 0;
        for (var round = 0; round < 100_000; round++)
        {
            // The victim is a copy, because the damage below is done in place and the frames are
            // used again in later rounds.
            var (intact, victim) = (random.Next(frames.Length), frames[random.Next(frames.Length)].ToArray());
            for (var changes = random.Next(1, 4); changes > 0; changes--)
                victim[random.Next(victim.Length)] = (byte)random.Next(256);

            // Half of the damage hides behind a good checksum, where it reaches the header, the cipher and the inflater.
            victim = round % 2 == 0 ? Seal(victim[..random.Next(10, victim.Length + 1)]) : victim;
            var (messages, isBroken) = Decode([.. frames[intact], .. victim], () => random.Next(1, 48));

            Assert.Equal((bodies[intact], 7u), messages[0]);
            // A resealed victim declares its true length, so it must either give a second message
            // or break the stream, and not both. In odd rounds a damaged length may leave the
            // codec waiting for more bytes, which is neither.
            Assert.True(round % 2 == 1 || isBroken != (messages.Count == 2));
            delivered += messages.Count - 1;
            broken += isBroken ? 1 : 0;
        }

        // Guards against a run that proves nothing because nearly every victim ended the same way.
        Assert.True(delivered > 1000 && broken > 1000, $"{delivered} delivered, {broken} broken");
    }

    private static byte[] Hex(string text) => Convert.FromHexString(text.Replace(" ", "", StringComparison.Ordinal));

    private static byte[] Request(byte[] body, bool encrypt = true) =>
        new TcpCodec(Key).Encode(7, body, TcpPack.MSG_REQUEST, 1, waitEcho: true, encrypt);

    /// <summary>
    /// Changes the given array in place, which must hold at least 10 bytes. The checksum is taken
    /// over the frame while its own field is zero, so it has to be written last.
    /// </summary>
    private static byte[] Seal(byte[] frame)
    {
        Array.Clear(frame, 0, 10);
        frame[1] = 3;
        BinaryPrimitives.WriteInt32BigEndian(frame.AsSpan(2), frame.Length);
        BinaryPrimitives.WriteUInt32BigEndian(frame.AsSpan(6), CRC32.GetCrc32(frame));
        return frame;
    }

    private static (List<(string, uint)> Messages, bool IsBroken) Decode(byte[] stream, FrameRules rules) =>
        Decode(stream, readSize: null, rules);

    /// <summary>
    /// Without readSize the whole stream goes in at once; otherwise each piece is cut to what is
    /// left. Reading stops at the first break, keeping the messages that came before it.
    /// </summary>
    private static (List<(string, uint)> Messages, bool IsBroken) Decode(
        byte[] stream, Func<int>? readSize = null, FrameRules? rules = null)
    {
        var messages = new List<(string, uint)>();
        var codec = new TcpCodec(Key, rules);
        codec.OnMessageDecoded += (body, number) => messages.Add((Encoding.ASCII.GetString(body), number));
        for (var offset = 0; offset < stream.Length;)
        {
            var count = Math.Min(readSize?.Invoke() ?? stream.Length, stream.Length - offset);
            if (codec.Decode(stream[offset..], count) == TcpCodec.Broken)
                return (messages, true);
            offset += count;
        }

        return (messages, false);
    }
}
