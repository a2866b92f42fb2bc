using Microsoft.Data.Sqlite;

namespace Plomby.Server.Storage;

/// <summary>The server's one SQLite file. Statements run inside <see cref="TransactAsync"/>, one transaction at a time.</summary>
public sealed class Database : IDisposable
{
    public const string FileName = "server.db";

    // With a write-ahead log, "normal" commits survive the death of the process without waiting for the disk.
    private const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        BEGIN;
        CREATE TABLE IF NOT EXISTS players (
            id INTEGER PRIMARY KEY, registered_at INTEGER NOT NULL, binding TEXT UNIQUE,
            binding_status INTEGER NOT NULL DEFAULT 0, last_device TEXT NOT NULL, max_level INTEGER NOT NULL DEFAULT 0,
            props BLOB NOT NULL DEFAULT x'', pets BLOB NOT NULL DEFAULT x'');
        CREATE TABLE IF NOT EXISTS devices (id TEXT PRIMARY KEY, player INTEGER NOT NULL) WITHOUT ROWID;
        CREATE TABLE IF NOT EXISTS levels (
            player INTEGER NOT NULL, level INTEGER NOT NULL, record BLOB NOT NULL, PRIMARY KEY (player, level)) WITHOUT ROWID;
        CREATE TABLE IF NOT EXISTS purchases (player INTEGER NOT NULL, product TEXT NOT NULL, reported_at INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS log_users (id INTEGER PRIMARY KEY, next_guid INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS log_batches (
            id INTEGER PRIMARY KEY, user INTEGER NOT NULL, guid INTEGER NOT NULL, first_record INTEGER NOT NULL,
            received_at INTEGER NOT NULL, batch BLOB NOT NULL);
        COMMIT;
        """;

    // The first form of the log table took a batch under a guid already used for a repeat; it is rebuilt without that.
    private const string Upgrade = """
        BEGIN;
        CREATE TABLE log_batches_kept (
            id INTEGER PRIMARY KEY, user INTEGER NOT NULL, guid INTEGER NOT NULL, first_record INTEGER NOT NULL,
            received_at INTEGER NOT NULL, batch BLOB NOT NULL);
        INSERT INTO log_batches_kept SELECT id, user, guid, first_record, received_at, batch FROM log_batches;
        DROP TABLE log_batches;
        ALTER TABLE log_batches_kept RENAME TO log_batches;
        CREATE INDEX log_batches_by_age ON log_batches (received_at);
        CREATE INDEX log_batches_by_user ON log_batches (user, guid);
        PRAGMA user_version = 1;
        COMMIT;
        """;

    private readonly SqliteConnection _connection;
    private readonly SemaphoreSlim _turn = new(1);
    private readonly Dictionary<string, SqliteCommand> _prepared = [];

    private Database(SqliteConnection connection) => _connection = connection;

    public static Database Open(string folder)
    {
        Directory.CreateDirectory(folder);
        var database = new Database(ConnectionTo(Path.Combine(folder, FileName)));
        try
        {
            database._connection.Open();
            database.Execute(Schema);
            if (database.Query("PRAGMA user_version", row => row.GetInt32(0))[0] == 0)
                database.Execute(Upgrade);
            return database;
        }
        catch
        {
            database.Dispose();
            throw;
        }
    }

    /// <summary>Reads the whole file to see whether it is sound, which suits a database of this server's size.</summary>
    public static bool IsDamaged(string folder)
    {
        var path = Path.Combine(folder, FileName);
        return File.Exists(path) && !IsSound(path);
    }

    /// <summary>Renames the database and its logs, so that a new one begins and the old one can still be looked at.</summary>
    public static void MoveAside(string folder)
    {
        var path = Path.Combine(folder, FileName);
        foreach (var file in new[] { path + "-wal", path + "-shm", path }.Where(File.Exists))
            File.Move(file, file + ".broken", overwrite: true);
    }

    /// <summary>Runs the work as one transaction; its result is handed out only after the commit.</summary>
    public async Task<T> TransactAsync<T>(Func<T> work)
    {
        await _turn.WaitAsync();
        try
        {
            Execute("BEGIN IMMEDIATE");
            var result = work();
            Execute("COMMIT");
            return result;
        }
        catch
        {
            RollBack();
            throw;
        }
        finally
        {
            _turn.Release();
        }
    }

    /// <summary>Runs reads that need no transaction of their own, between the transactions of others.</summary>
    public async Task<T> ReadAsync<T>(Func<T> work)
    {
        await _turn.WaitAsync();
        try
        {
            return work();
        }
        finally
        {
            _turn.Release();
        }
    }

    /// <summary>Runs a statement whose parameters are ?1, ?2, ... and returns the number of rows changed.</summary>
    public int Execute(string sql, params ReadOnlySpan<object> values) => Prepare(sql, values).ExecuteNonQuery();

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params ReadOnlySpan<object> values)
    {
        using var reader = Prepare(sql, values).ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    public void Dispose()
    {
        foreach (var command in _prepared.Values)
            command.Dispose();
        _connection.Dispose();
        _turn.Dispose();
    }

    private static SqliteConnection ConnectionTo(string path) =>
        new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ConnectionString);

    private static bool IsSound(string path)
    {
        const int corrupt = 11, notADatabase = 26;
        if (new FileInfo(path).Length == 0)
            return false;

        try
        {
            using var connection = ConnectionTo(path);
            connection.Open();
            using var check = new SqliteCommand("PRAGMA integrity_check(1)", connection);
            return check.ExecuteScalar() is "ok";
        }
        catch (SqliteException error) when (error.SqliteErrorCode is corrupt or notADatabase)
        {
            return false;
        }
    }

    private SqliteCommand Prepare(string sql, ReadOnlySpan<object> values)
    {
        if (!_prepared.TryGetValue(sql, out var command))
        {
            command = _prepared[sql] = new SqliteCommand(sql, _connection);
            for (var i = 1; i <= values.Length; i++)
                command.Parameters.Add(new SqliteParameter { ParameterName = FormattableString.Invariant($"?{i}") });
        }

        for (var i = 0; i < values.Length; i++)
            command.Parameters[i].Value = values[i];
        return command;
    }

    private void RollBack()
    {
        try
        {
            Execute("ROLLBACK");
        }
        catch (SqliteException)
        {
            // Some faults, a full disk for one, have ended the transaction already.
        }
    }
}
