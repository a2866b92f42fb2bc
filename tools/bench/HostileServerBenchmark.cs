using System.Buffers.Binary;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Google.Protobuf;
using Plomby.Desktop.Launch;
using Plomby.Proto;
using Plomby.Proto.Framing;
using static Plomby.Proto.Link.AI_LEARNING_REQUEST_CODE;
using static Plomby.Proto.Link.MessageNo;

namespace Plomby.Tools.Bench;

/// <summary>
/// Measures the server program, in a process of its own, while peers on loopback lie to it: its peak resident memory, and
/// how long an honest player waits meanwhile.
/// </summary>
/// <remarks>
/// 100 peers each send half of a frame that declares 32 MiB, 200 send a compressed body that inflates to 32 MiB, and 50 send
/// a pulse of 30 MiB; each starts again a tenth of a second after it is dropped. Then four peers flood logins of a player who has every
/// level, and read none of the answers, while another player logs in.
/// </remarks>
public sealed class HostileServerBenchmark : IBenchmark
{
    private const int HalfSenders = 100;
    private const int Bombers = 200;
    private const int Pulsers = 50;
    private const int Flooders = 4;
    private const int LoginsPerFlood = 2000;
    private const int OtherLogins = 40;
    private const int Levels = 200;
    private const int LargeFrame = 32 << 20;
    private const int LargePulse = 30 << 20;
    private const int Chunk = 64 * 1024;
    private static readonly TimeSpan AttackTime = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan HonestPause = TimeSpan.FromMilliseconds(50);

    // Without a pause the attack becomes a flood of connections, whose cost is the processor's, not memory.
    private static readonly TimeSpan AttackerPause = TimeSpan.FromMilliseconds(100);

    public string Name => "server-hostile";

    public IEnumerable<(string Figure, double Value)> Measure()
    {
        using var data = new TempFolder();
        var key = new LaunchOptions(data.Path).LoadSettings().LinkKey;
        var settings = Path.Combine(data.Path, "key.json");
        File.WriteAllText(settings, $$"""{"linkKey":"{{key}}"}""");
        using var server = new ServerProcess(Path.Combine(data.Path, "server"), ["--settings", settings]);

        var honest = AttackAsync(server.GameEndPoint, key).Result;
        var peak = server.PeakResidentMiB;
        var flooded = FloodAsync(server.GameEndPoint, key).Result;
        return
        [
            ("server_peak_mb_hostile", peak),
            ("server_honest_ms_hostile", honest.Median()),
            ("server_honest_p95_ms_hostile", honest.Percentile(95)),
            ("server_login_max_ms_flooded", flooded.Max()),
        ];
    }

    /// <returns>The times of the honest player's logins and syncs, each pair timed together.</returns>
    private static async Task<List<double>> AttackAsync(IPEndPoint server, string key)
    {
        var codec = new TcpCodec(key);
        var login = (uint)GR_SYNC_PLAYER_LOGIN;
        var halfFrame = Declaring(LargeFrame, codec.Encode(login, new byte[Chunk], TcpPack.MSG_REQUEST, 1, true, true));
        var bomb = codec.Encode(login, new byte[LargeFrame], TcpPack.MSG_REQUEST, 1, true, true);
        var pulse = Declaring(LargePulse, codec.Encode((uint)HallRequestEnum.HR_CLIENT_PULSE, [1, 0, 0, 0], 1, 1, true, false));

        using var stop = new CancellationTokenSource(AttackTime);
        var attackers = Enumerable.Repeat((Bytes: halfFrame, Declared: LargeFrame / 2), HalfSenders)
            .Concat(Enumerable.Repeat((Bytes: bomb, Declared: bomb.Length), Bombers))
            .Concat(Enumerable.Repeat((Bytes: pulse, Declared: LargePulse), Pulsers))
            .Select(attack => Task.Run(() => AttackUntilAsync(server, attack.Bytes, attack.Declared, stop.Token)))
            .ToList();

        var times = new List<double>();
        using var player = await LinkPeer.ConnectAsync(server, key);
        while (!stop.IsCancellationRequested)
        {
            var start = Stopwatch.GetTimestamp();
            await player.AskAsync<PSyncAllDataRsp>(GR_SYNC_PLAYER_LOGIN, new PLoginReq { DeviceId = "honest" });
            await player.AskAsync<PSyncAllDataRsp>(GR_SYNC_PLAYER_GAMELEVEL_DATA, new PSyncChangesGameLevel
            {
                CurrentMaxLevel = times.Count % Levels + 1,
                Gamelevels = { new PSyncGameLevel { LevelId = times.Count % Levels + 1, PlayingStatus = 2, PlayTimes = 1 } },
            });
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            await Task.Delay(HonestPause, CancellationToken.None);
        }

        await Task.WhenAll(attackers);
        return times;
    }

    /// <summary>Connects, sends as much of the attack as the server takes, and starts again once it is dropped.</summary>
    private static async Task AttackUntilAsync(IPEndPoint server, byte[] start, int declared, CancellationToken stop)
    {
        var filler = new byte[Chunk];
        while (!stop.IsCancellationRequested)
        {
            using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            try
            {
                await socket.ConnectAsync(server, stop);
                await socket.SendAsync(start, stop);
                for (var sent = start.Length; sent < declared; sent += Chunk)
                    await socket.SendAsync(filler.AsMemory(0, Math.Min(Chunk, declared - sent)), stop);
                await socket.ReceiveAsync(filler, stop);
            }
            catch (Exception e) when (e is SocketException or OperationCanceledException)
            {
                // Dropped, or the time is up.
            }

            await Task.Delay(AttackerPause, CancellationToken.None);
        }
    }

    /// <returns>The times of another player's logins while four peers flood the server with logins that they never read.</returns>
    private static async Task<List<double>> FloodAsync(IPEndPoint server, string key)
    {
        using var rich = await LinkPeer.ConnectAsync(server, key);
        await rich.AskAsync<PSyncAllDataRsp>(GR_SYNC_PLAYER_LOGIN, new PLoginReq { DeviceId = "rich" });
        await rich.AskAsync<PSyncAllDataRsp>(GR_SYNC_PLAYER_GAMELEVEL_DATA, new PSyncChangesGameLevel
        {
            CurrentMaxLevel = Levels,
            Gamelevels = { Enumerable.Range(1, Levels).Select(id => new PSyncGameLevel { LevelId = id, PlayingStatus = 2 }) },
        });

        var codec = new TcpCodec(key);
        var restore = codec.Encode(
            (uint)GR_SYNC_PLAYER_LOGIN, new PLoginReq { DeviceId = "rich" }.ToByteArray(), TcpPack.MSG_REQUEST, 1, true, true);
        var flood = Enumerable.Repeat(restore, LoginsPerFlood).SelectMany(frame => frame).ToArray();
        var sockets = new List<Socket>();
        try
        {
            for (var i = 0; i < Flooders; i++)
            {
                sockets.Add(new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp));
                await sockets[i].ConnectAsync(server);
            }

            var floods = sockets.Select(socket => socket.SendAsync(flood)).ToList();
            var times = new List<double>();
            using var other = await LinkPeer.ConnectAsync(server, key);
            for (var i = 0; i < OtherLogins; i++)
            {
                var start = Stopwatch.GetTimestamp();
                await other.AskAsync<PSyncAllDataRsp>(GR_SYNC_PLAYER_LOGIN, new PLoginReq { DeviceId = "other" });
                times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                await Task.Delay(HonestPause);
            }

            sockets.ForEach(socket => socket.Dispose());
            await Task.WhenAll(floods).ContinueWith(_ => { }, TaskScheduler.Default);
            return times;
        }
        finally
        {
            sockets.ForEach(socket => socket.Dispose());
        }
    }

    /// <summary>The start of a frame whose length field claims more than the frame holds.</summary>
    private static byte[] Declaring(int length, byte[] frame)
    {
        var start = frame.ToArray();
        BinaryPrimitives.WriteInt32BigEndian(start.AsSpan(2), length);
        return start;
    }
}
