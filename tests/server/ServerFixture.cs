/*
 * Runs a ServerHost inside the test process for each test, on a temporary folder and a clock that
 * stands still until Pass moves it. xUnit awaits InitializeAsync before a test and DisposeAsync
 * after it, so Host is null in a derived constructor. The overridable limits are read once, when
 * the host is built.
 */
using Microsoft.Data.Sqlite;
using Plomby.Server;
using Plomby.Server.Storage;
using Plomby.Tools.Bench;

namespace Plomby.Tests.Server;

/// <summary>A base for tests that talk to a server of their own, on a clock that they set.</summary>
public abstract class ServerFixture : IAsyncLifetime
{
    protected const string Key = "0123456789abcdef";

    private readonly List<LinkPeer> _peers = [];
    private readonly SetClock _clock = new();

    protected TempFolder Folder { get; } = new();

    protected ServerHost Host { get; private set; } = null!;

    protected DateTimeOffset Now => _clock.Now;

    protected virtual TimeSpan StallTimeout => TimeSpan.FromMinutes(1);

    protected virtual long BufferBudget => 64L << 20;

    /// <summary>The first column of a query on a server's database.</summary>
    public static List<object> Query(string folder, string sql)
    {
        // A pooled connection would keep the database file open after this method returns.
        using var connection = new SqliteConnection($"Data Source={Path.Combine(folder, Database.FileName)};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        using var rows = command.ExecuteReader();
        return [.. rows.Cast<System.Data.IDataRecord>().Select(row => row[0])];
    }

    public Task InitializeAsync()
    {
        Host = new ServerHost(new()
        {
            DataFolder = Folder.Path,
            LinkKey = Key,
            Clock = _clock,
            StallTimeout = StallTimeout,
            BufferBudget = BufferBudget,
        });
        return Task.CompletedTask;
    }

    public async Task DisposeAsync()
    {
        // The host goes before the folder that holds its data.
        await Host.DisposeAsync();
        _peers.ForEach(peer => peer.Dispose());
        Folder.Dispose();
    }

    protected void Pass(TimeSpan time) => _clock.Now += time;

    protected async Task<LinkPeer> ConnectAsync(bool assist = false)
    {
        // The fixture owns the peer, though a test may dispose it earlier. Await one call before
        // making the next, because the last peer in the list is returned.
        _peers.Add(await LinkPeer.ConnectAsync(assist ? Host.AssistEndPoint : Host.GameEndPoint, Key));
        return _peers[^1];
    }

    private sealed class SetClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2026, 3, 1, 12, 0, 0, TimeSpan.Zero);

        /// <summary>
        /// Timers and timestamps of the base class still follow real time.
        /// </summary>
        public override DateTimeOffset GetUtcNow() => Now;
    }
}
