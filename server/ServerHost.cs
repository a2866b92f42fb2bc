using System.Net;
using Plomby.Server.Logs;
using Plomby.Server.Players;
using Plomby.Server.Storage;
using Plomby.Server.Transport;

namespace Plomby.Server;

/// <summary>The game server and the assist server over one database, running on the thread pool.</summary>
public sealed class ServerHost : IAsyncDisposable
{
    private readonly FrameListener _game;
    private readonly FrameListener _assist;
    private readonly CancellationTokenSource _stop = new();

    /// <summary>Takes both ports and returns; the database is opened in the background while early peers wait.</summary>
    /// <exception cref="System.Net.Sockets.SocketException">A port cannot be had.</exception>
    public ServerHost(ServerOptions options)
    {
        _game = new FrameListener(options.GamePort, options);
        try
        {
            _assist = new FrameListener(options.AssistPort, options);
        }
        catch
        {
            _game.Dispose();
            throw;
        }

        Completion = Task.Run(() => RunAsync(options));
    }

    public IPEndPoint GameEndPoint => _game.EndPoint;

    public IPEndPoint AssistEndPoint => _assist.EndPoint;

    /// <summary>Ends when the server has stopped: true if it was asked to, false after a fault that it has reported.</summary>
    public Task<bool> Completion { get; }

    public async ValueTask DisposeAsync()
    {
        await _stop.CancelAsync().ConfigureAwait(false);
        await Completion.ConfigureAwait(false);
    }

    private async Task<bool> RunAsync(ServerOptions options)
    {
        try
        {
            if (options.ReplacesDamagedDatabase && Database.MoveAsideIfDamaged(options.DataFolder))
                options.Report($"The server's {Database.FileName} is damaged; it has been put aside, and a new one begins.");

            using var database = Database.Open(options.DataFolder);
            var players = new PlayerSync(new PlayerStore(database), options.Clock);
            var logs = new LogStore(database);
            await Task.WhenAll(
                _game.ServeAsync(() => new GameConversation(database, players), _stop.Token),
                _assist.ServeAsync(() => new AssistConversation(database, logs, options.Clock), _stop.Token));
            return true;
        }
        catch (Exception e)
        {
            options.Report($"The server cannot run on {options.DataFolder}: {e.Message}");
            return false;
        }
        finally
        {
            _game.Dispose();
            _assist.Dispose();
        }
    }
}
