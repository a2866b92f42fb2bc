/*
 * Runs a server against peers that overstate lengths, send too much, stall or skip encryption, and
 * checks that it refuses them, holds little memory and goes on serving others. Attacks are raw
 * frames sent through LinkPeer, where a null from ReceiveAsync means that the server closed the
 * connection. The counters in Host.Budget and Host.Refused show what happened inside; they change
 * on the server's side, so WaitUntilAsync polls those that may lag behind an answer.
 */
using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Security.Cryptography;
using Google.Protobuf;
using Plomby.Proto.Framing;
using Plomby.Server;
using Plomby.Server.Players;
using Plomby.Server.Transport;
using Plomby.Tools.Bench;
using static Plomby.Proto.Link.AI_LEARNING_REQUEST_CODE;
using static Plomby.Proto.Link.MessageNo;

namespace Plomby.Tests.Server;

public class HostilePeerTests : ServerFixture
{
    /// <summary>
    /// Small enough that a handful of 40,000-byte logins fills it.
    /// </summary>
    private const int Budget = 256 * 1024;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    protected override long BufferBudget => Budget;

    [Fact]
    public async Task Frames_over_their_bounds_and_bodies_sent_in_the_clear_are_refused_and_nothing_is_held()
    {
        var codec = new TcpCodec(Key);
        var login = (uint)GR_SYNC_PLAYER_LOGIN;
        var pulse = (uint)HallRequestEnum.HR_CLIENT_PULSE;
        // 32 MiB of zeros shrink to a small frame on the wire, so the cost would come from
        // inflating it.
        var bomb = codec.Encode(login, new byte[32 << 20], TcpPack.MSG_REQUEST, 1, true, encrypt: true);
        byte[][] attacks =
        [
            Declaring(32 << 20, codec.Encode(login, RandomNumberGenerator.GetBytes(60_000), TcpPack.MSG_REQUEST, 1, true, true)),
            Declaring(30 << 20, codec.Encode(pulse, [1, 0, 0, 0], TcpPack.MSG_REQUEST, 1, true, encrypt: false)),
            codec.Encode(pulse, RandomNumberGenerator.GetBytes(1000), TcpPack.MSG_REQUEST, 1, true, true),
            codec.Encode(login, new PLoginReq { DeviceId = "a" }.ToByteArray(), TcpPack.MSG_REQUEST, 1, true, encrypt: false),
            bomb,
        ];

        var peers = new List<LinkPeer>();
        foreach (var attack in attacks)
        {
            peers.Add(await ConnectAsync());
            await peers[^1].SendAsync(attack);
        }

        foreach (var peer in peers)
            Assert.Null(await peer.ReceiveAsync().WaitAsync(Patience));
        // User id 1 also shows that the login sent in the clear as device "a" registered nobody;
        // otherwise "b" would get 2.
        Assert.Equal(1, (await (await ConnectAsync()).AskAsync<PSyncAllDataRsp>(GR_SYNC_PLAYER_LOGIN, Login("b"))).UserId);

        // The answer is let go of just after the kernel has taken it, which may be after it has arrived.
        await WaitUntilAsync(() => Host.Budget.Buffered == 0);
        Assert.Equal((attacks.Length, 0), (Host.Refused, Host.Budget.Dropped));
        // The first two attacks claim 62 MiB between them, so this bound holds only if memory
        // follows the bytes received and not the lengths claimed. The 4096 leaves room for the
        // small frames beside the bomb.
        Assert.True(Host.Budget.Peak <= bomb.Length + 4096, $"{Host.Budget.Peak} bytes were held at once");
    }

    [Fact]
    public async Task Past_the_budget_the_peers_idle_longest_are_dropped_and_a_busy_one_is_served()
    {
        // Random padding hardly compresses, which keeps the frame near 40,000 bytes.
        var frame = new TcpCodec(Key).Encode(
            (uint)GR_SYNC_PLAYER_LOGIN, Login("a", RandomNumberGenerator.GetBytes(40_000)).ToByteArray(), TcpPack.MSG_REQUEST, 1, true, true);
        var halves = new List<LinkPeer>();
        // Once the header is in, a peer holds room for its whole frame.
        for (var i = 0; i < (Budget / frame.Length) + 3; i++)
        {
            halves.Add(await ConnectAsync());
            await halves[^1].SendAsync(frame[..(frame.Length / 2)]);
            // A peer counts as one whole frame whether it is held or already dropped. Waiting for
            // the sum before the next peer connects fixes the order of arrival, so that the peers
            // idle longest are the first in the list.
            await WaitUntilAsync(() => Host.Budget.Buffered + (Host.Budget.Dropped * frame.Length) == (i + 1) * frame.Length);
        }

        Assert.Equal(3, Host.Budget.Dropped);
        // The budget may be passed by the one frame that sets off a drop.
        Assert.True(Host.Budget.Peak <= Budget + frame.Length);
        for (var i = 0; i < halves.Count; i++)
        {
            if (i < Host.Budget.Dropped)
            {
                Assert.Null(await halves[i].ReceiveAsync().WaitAsync(Patience));
                continue;
            }

            // A peer that was kept can still finish its frame and be answered, so dropping others
            // did not disturb its buffer.
            await halves[i].SendAsync(frame[(frame.Length / 2)..]);
            Assert.NotNull(await halves[i].ReceiveAsync().WaitAsync(Patience));
        }

        await WaitUntilAsync(() => Host.Budget.Buffered == 0);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(1)]
    [InlineData(2)]
    public async Task A_sync_that_names_levels_the_game_lacks_or_a_level_twice_is_refused_whole(int fault)
    {
        var levels = Enumerable.Range(1, GameLevels.Last).Select(id => new PSyncGameLevel { LevelId = id, PlayingStatus = 2 });
        var sync = new PSyncChangesGameLevel { CurrentMaxLevel = GameLevels.Last, Gamelevels = { levels } };
        // Case 0 leaves the sync valid. The others put a level below the first, add one past the
        // last, or repeat the fourth.
        switch (fault)
        {
            case -1:
                sync.Gamelevels[7].LevelId = 0;
                break;
            case 1:
                sync.Gamelevels.Add(new PSyncGameLevel { LevelId = GameLevels.Last + 1 });
                break;
            case 2:
                sync.Gamelevels.Add(sync.Gamelevels[3]);
                break;
        }

        var player = await ConnectAsync();
        await player.AskAsync<PSyncAllDataRsp>(GR_SYNC_PLAYER_LOGIN, Login("a"));
        var answer = await player.AskAsync<PSyncAllDataRsp>(GR_SYNC_PLAYER_GAMELEVEL_DATA, sync);
        // A second login shows what was stored, not merely what was acknowledged. Gamelevels is
        // null when there is nothing to restore, which counts as 0.
        var restored = await (await ConnectAsync()).AskAsync<PSyncAllDataRsp>(GR_SYNC_PLAYER_LOGIN, Login("a"));

        Assert.Equal(fault == 0 ? GameLevels.Last : 0, answer.GamelevelIds.Count);
        Assert.Equal(fault == 0 ? GameLevels.Last : 0, restored.Gamelevels?.Gamelevels.Count ?? 0);
    }

    [Fact]
    public async Task An_answer_over_the_frame_limit_is_never_sent()
    {
        var reports = new ConcurrentQueue<string>();
        var options = new ServerOptions { DataFolder = "", LinkKey = Key, Report = reports.Enqueue };
        // Port 0 lets the system choose a free port, which the peer then reads from EndPoint.
        using var listener = new FrameListener(0, options, new BufferBudget(options.BufferBudget));
        using var stop = new CancellationTokenSource();
        // The text alone has as many bytes as the limit, so the message around it is larger. It
        // would compress to very little, so the refusal must go by the size before compression.
        var huge = new HttpForwardResp { Data = new string('x', TcpCodec.MSG_SIZE_EXCEPTION) };
        var serving = listener.ServeAsync(() => new Answering(huge), FrameRules.Protocol, stop.Token);

        using var peer = await LinkPeer.ConnectAsync(listener.EndPoint, Key);
        await peer.SendAsync(new TcpCodec(Key).Encode(7, [1, 0, 0, 0], TcpPack.MSG_REQUEST, 1, true, true));

        Assert.Null(await peer.ReceiveAsync().WaitAsync(Patience));
        // The report may be written after the peer has seen the connection close.
        await WaitUntilAsync(() => !reports.IsEmpty);
        Assert.Contains("over the frame limit", Assert.Single(reports), StringComparison.Ordinal);
        await stop.CancelAsync();
        // Waiting for the serving task lets the listener finish before it is disposed, and brings
        // out an exception it may have ended with.
        await serving;
    }

    private static PLoginReq Login(string device, byte[]? padding = null) =>
        new() { DeviceId = device, FbId = padding is null ? "" : Convert.ToBase64String(padding) };

    /// <summary>The start of a frame whose length field claims more than the frame holds.</summary>
    private static byte[] Declaring(int length, byte[] frame)
    {
        // The slice is a copy, so the caller's frame keeps its own length. The checksum is left
        // stale, which does not matter as the claimed length is never reached.
        var start = frame[..Math.Min(frame.Length, 4096)];
        BinaryPrimitives.WriteInt32BigEndian(start.AsSpan(2), length);
        return start;
    }

    private sealed class Answering(IMessage answer) : IConversation
    {
        public Task<IMessage?> AnswerAsync(uint messageNo, byte[] body) => Task.FromResult<IMessage?>(answer);
    }

    /// <summary>
    /// Fails the test after 30 seconds of real time instead of hanging.
    /// </summary>
    private static async Task WaitUntilAsync(Func<bool> condition)
    {
        var deadline = DateTime.UtcNow + Patience;
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < deadline, "The server never came to the state awaited.");
            await Task.Delay(10);
        }
    }
}
