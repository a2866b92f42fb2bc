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
    private readonly TaskCompletionSource<bool> _ready = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <summary>Takes both ports and returns; the database is opened in the background while early peers wait.</summary>
    /// <exception cref="System.Net.Sockets.SocketException">A port cannot be had.</exception>
    public ServerHost(ServerOptions options)
    {
        Budget = new BufferBudget(options.BufferBudget);
        _game = new FrameListener(options.GamePort, options, Budget);
        try
        {
            _assist = new FrameListener(options.AssistPort, options, Budget);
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

    /// <summary>True once the database is open and both ports serve; false if the server stopped before that.</summary>
    public Task<bool> Ready => _ready.Task;

    /// <summary>The bytes that the peers of both ports hold, and the peers dropped to keep them in bounds.</summary>
    public BufferBudget Budget { get; }

    /// <summary>How many peers were dropped for a frame or body that broke the rules.</summary>
    public int Refused => _game.Refused + _assist.Refused;

    public async ValueTask DisposeAsync()
    {
        await _stop.CancelAsync().ConfigureAwait(false);
        await Completion.ConfigureAwait(false);
    }

    private async Task<bool> RunAsync(ServerOptions options)
    {
        try
        {
            if (Database.IsDamaged(options.DataFolder))
            {
                if (!options.ReplacesDamagedDatabase)
                    throw new InvalidDataException($"{Database.FileName} is damaged, and was left as it is.");

                Database.MoveAside(options.DataFolder);
                options.Report($"The server's {Database.FileName} is damaged; it has been put aside, and a new one begins.");
            }

            using var database = Database.Open(options.DataFolder);
            var players = new PlayerSync(new PlayerStore(database), options.Clock);
            var logs = new LogStore(database);
            var writers = new LogWriters();
            var serving = Task.WhenAll(
                _game.ServeAsync(() => new GameConversation(database, players), GameConversation.Rules, _stop.Token),
                _assist.ServeAsync(
                    () => new AssistConversation(database, logs, writers, options.Clock), AssistConversation.Rules, _stop.Token));
            _ready.TrySetResult(true);
            await serving;
            return true;
        }
        catch (Exception e)
        {
            options.Report($"The server cannot run on {options.DataFolder}: {e.Message}");
            return false;
        }
        finally
        {
            _ready.TrySetResult(false);
            _game.Dispose();
            _assist.Dispose();
        }
    }
}
