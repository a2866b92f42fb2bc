/*
 * Checks how the server copes with bad peers, damaged databases and sudden death. Some tests talk
 * to a ServerHost inside the test process. Those about the program's output, exit code or killing
 * start it through ServerProcess, with the link key in a settings file. Each test that restarts a
 * server reuses the same data folder, so that the second run meets what the first one left.
 */
using System.Net.Sockets;
using Plomby.Proto.Framing;
using Plomby.Server;
using Plomby.Server.Storage;
using Plomby.Tools.Bench;
using static Plomby.Proto.Link.AI_LEARNING_REQUEST_CODE;

namespace Plomby.Tests.Server;

public class ServerHostTests : ServerFixture
{
    /// <summary>
    /// Bounds each wait in real time, so that a hung server fails the test instead of blocking the
    /// run.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly PLoginReq Login = new() { DeviceId = "a" };

    /// <summary>
    /// The fixture's one minute would be as long as Patience, and the silent peers could not be
    /// seen to be dropped in time.
    /// </summary>
    protected override TimeSpan StallTimeout => TimeSpan.FromSeconds(3);

    [Fact]
    public async Task Peers_that_send_garbage_or_stall_are_dropped_and_the_others_served()
    {
        var notALogin = new TcpCodec(Key).Encode((uint)GR_SYNC_PLAYER_LOGIN, [0xFF], TcpPack.MSG_REQUEST, 1, true, true);
        var nuisances = new List<LinkPeer>();
        // The cases are text of another protocol, a whole frame with a senseless body, the first
        // 12 bytes of that frame, and silence. The last two leave the server waiting, so it takes
        // the stall timeout to end them.
        foreach (var bytes in new[] { "GET / HTTP/1.1\r\n"u8.ToArray(), notALogin, notALogin[..12], [] })
        {
            nuisances.Add(await ConnectAsync());
            await nuisances[^1].SendAsync(bytes);
        }

        (await ConnectAsync()).Dispose();

        // The nuisances are still held open by the test here, so this login shows that they do not
        // block others.
        Assert.Equal(1, (await (await ConnectAsync()).AskAsync<PSyncAllDataRsp>(GR_SYNC_PLAYER_LOGIN, Login)).UserId);
        foreach (var nuisance in nuisances)
            Assert.Null(await nuisance.ReceiveAsync().WaitAsync(Patience));
    }

    [Fact]
    public async Task An_unreadable_database_is_reported_and_the_ports_are_given_up()
    {
        // These 200 bytes lack the header of an SQLite file.
        Folder.Write($"bad/{Database.FileName}", new string('x', 200));
        var reports = new List<string>();
        await using var host = new ServerHost(new()
        {
            DataFolder = Folder["bad"],
            LinkKey = Key,
            ReplacesDamagedDatabase = false,
            Report = reports.Add,
        });

        Assert.False(await host.Completion.WaitAsync(Patience));
        Assert.Single(reports);
        // The port must be closed by the time Completion has its result, so this connection is
        // refused.
        await Assert.ThrowsAsync<SocketException>(() => LinkPeer.ConnectAsync(host.GameEndPoint, Key));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_damaged_database_is_put_aside_or_stops_the_program_before_it_announces_itself(bool keepDamaged)
    {
        var folder = Folder["damaged"];
        // The block ends the host before the file is read and overwritten below.
        await using (var host = new ServerHost(new() { DataFolder = folder, LinkKey = Key }))
        {
            Assert.True(await host.Ready);
            using var peer = await LinkPeer.ConnectAsync(host.GameEndPoint, Key);
            // Ten devices with 200 levels each give the file enough data for the damage to hit.
            for (var device = 0; device < 10; device++)
            {
                var levels = Enumerable.Range(1, 200).Select(id => new PSyncGameLevel { LevelId = id, PlayingStatus = 2 });
                await peer.AskAsync<PSyncAllDataRsp>(GR_SYNC_PLAYER_LOGIN, new PLoginReq { DeviceId = $"device {device}" });
                await peer.AskAsync<PSyncAllDataRsp>(
                    GR_SYNC_PLAYER_GAMELEVEL_DATA, new PSyncChangesGameLevel { CurrentMaxLevel = 200, Gamelevels = { levels } });
            }
        }

        var file = Path.Combine(folder, Database.FileName);
        var bytes = File.ReadAllBytes(file);
        // Overwrites the middle third: of 300,000 bytes, those from 100,000 to 199,999. The file's
        // header stays intact, so the damage lies deeper than in the test above. The fixed seed
        // repeats it in each run.
        new Random(3).NextBytes(bytes.AsSpan(bytes.Length / 3, bytes.Length / 3));
        File.WriteAllBytes(file, bytes);
        var settings = Folder.Write("key.json", $$"""{"linkKey":"{{Key}}"}""");

        if (keepDamaged)
        {
            // The constructor of ServerProcess waits for announced ports, which must not come
            // here, so the program is run to its end instead.
            var (exitCode, output, errors) = await ServerProcess.RunToEndAsync(folder, ["--settings", settings, "--keep-damaged"]);
            Assert.Equal((1, ""), (exitCode, output));
            Assert.Contains("damaged", errors, StringComparison.Ordinal);
            Assert.Equal(bytes, File.ReadAllBytes(file));
            return;
        }

        using var server = new ServerProcess(folder, ["--settings", settings]);
        using var fresh = await LinkPeer.ConnectAsync(server.GameEndPoint, Key);
        var login = await fresh.AskAsync<PSyncAllDataRsp>(GR_SYNC_PLAYER_LOGIN, new PLoginReq { DeviceId = "device 3" });
        // Device 3 had saved levels before the damage. Being user 1 without levels shows that the
        // database is new.
        Assert.True(login is { UserId: 1, ErrorCode: 0, Gamelevels: null });
        Assert.Equal(bytes, File.ReadAllBytes(file + ".broken"));
    }

    [Fact]
    public async Task No_acknowledged_sync_is_lost_when_the_process_is_killed()
    {
        var acknowledged = 0;
        await RunAloneAsync(async (peer, server) =>
        {
            await peer.AskAsync<PSyncAllDataRsp>(GR_SYNC_PLAYER_LOGIN, Login);
            // The loop has no exit of its own: the exception from the broken connection ends it.
            // Any earlier failure is swallowed too, which the check for at least 200 below
            // catches.
            await Record.ExceptionAsync(async () =>
            {
                for (var level = 1; ; level++)
                {
                    var record = new PSyncGameLevel { LevelId = level };
                    var sync = peer.AskAsync<PSyncAllDataRsp>(
                        GR_SYNC_PLAYER_GAMELEVEL_DATA,
                        new PSyncChangesGameLevel { CurrentMaxLevel = level, Gamelevels = { record } });
                    // Level 201 is sent but not awaited before the kill, so its answer may or may
                    // not arrive.
                    if (level > 200)
                        server.Kill();
                    acknowledged = (await sync).GamelevelIds.Single();
                }
            });
        });

        await RunAloneAsync(async (peer, _) =>
        {
            var restored = (await peer.AskAsync<PSyncAllDataRsp>(GR_SYNC_PLAYER_LOGIN, Login)).Gamelevels.Gamelevels;
            Assert.True(acknowledged >= 200);
            // A level may have been stored without its answer getting through, so only the
            // acknowledged ones are compared.
            Assert.Equal(Enumerable.Range(1, acknowledged), restored.Select(level => level.LevelId).Take(acknowledged));
        });
    }

    private async Task RunAloneAsync(Func<LinkPeer, ServerProcess, Task> talk)
    {
        var settings = Folder.Write("key.json", $$"""{"linkKey":"{{Key}}"}""");
        using var server = new ServerProcess(Folder["alone"], ["--settings", settings]);
        using var peer = await LinkPeer.ConnectAsync(server.GameEndPoint, Key);
        await talk(peer, server).WaitAsync(Patience);
    }
}
