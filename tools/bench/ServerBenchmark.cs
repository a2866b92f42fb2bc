/*
 * Starts a server inside this process, logs in 1,000 peers, and times them all while each syncs 20
 * levels. A peer sends its next level only after the last is acknowledged, so at most one request
 * per peer is under way. The data folder is temporary, and the server and its peers share the link
 * key read from that folder's settings.
 */
using System.Diagnostics;
using Plomby.Desktop.Launch;
using Plomby.Proto;
using Plomby.Server;
using static Plomby.Proto.Link.AI_LEARNING_REQUEST_CODE;

namespace Plomby.Tools.Bench;

/// <summary>Measures how many level syncs a second the server stores and acknowledges for a crowd on loopback.</summary>
public sealed class ServerBenchmark : IBenchmark
{
    private const int Clients = 1000;
    private const int LevelsEach = 20;
    private const int GoodsEach = 8;

    public string Name => "server";

    public IEnumerable<(string Figure, double Value)> Measure()
    {
        using var data = new TempFolder();
        var key = new LaunchOptions(data.Path).LoadSettings().LinkKey;
        return [("server_syncs_per_s", MeasureSyncsPerSecondAsync(data.Path, key).Result)];
    }

    private static async Task<double> MeasureSyncsPerSecondAsync(string dataFolder, string linkKey)
    {
        await using var server = new ServerHost(new ServerOptions { DataFolder = dataFolder, LinkKey = linkKey });
        var peers = new List<LinkPeer>();
        try
        {
            // Connecting and logging in happen one peer after another and before the clock starts,
            // so the figure holds syncs alone.
            for (var i = 0; i < Clients; i++)
            {
                peers.Add(await LinkPeer.ConnectAsync(server.GameEndPoint, linkKey));
                await peers[i].AskAsync<PSyncAllDataRsp>(GR_SYNC_PLAYER_LOGIN, new PLoginReq { DeviceId = $"device {i}" });
            }

            var start = Stopwatch.GetTimestamp();
            await Task.WhenAll(peers.Select(PlayAsync));
            // 20,000 syncs in 10 seconds would give 2,000.
            return Clients * LevelsEach / Stopwatch.GetElapsedTime(start).TotalSeconds;
        }
        finally
        {
            // Runs before the server is disposed, and also closes the peers already connected when
            // a later one fails.
            peers.ForEach(peer => peer.Dispose());
        }
    }

    private static async Task PlayAsync(LinkPeer peer)
    {
        for (var level = 1; level <= LevelsEach; level++)
        {
            // The amounts follow the level, so each sync of a player brings new numbers for the
            // same eight goods.
            var goods = Enumerable.Range(1, GoodsEach).Select(id => new PPlayProp { GoodId = id, GoodNum = level });
            var answer = await peer.AskAsync<PSyncAllDataRsp>(GR_SYNC_PLAYER_GAMELEVEL_DATA, new PSyncChangesGameLevel
            {
                CurrentMaxLevel = level,
                Gamelevels = { new PSyncGameLevel { LevelId = level, PlayingStatus = 2, PlayTimes = 1, SuccessTime = 1 } },
                Props = new PSyncPlayerGameProps { Props = { goods } },
            });
            // A sync counts only if the answer lists its level; a single refusal fails the whole
            // measurement.
            if (!answer.GamelevelIds.Contains(level))
                throw new InvalidOperationException($"The server refused level {level} with code {answer.ErrorCode}.");
        }
    }
}
