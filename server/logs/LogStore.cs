using Google.Protobuf;
using Plomby.Proto;
using Plomby.Server.Storage;

namespace Plomby.Server.Logs;

/// <summary>The uploaded batches of the operation log, and the guid under which each user's next batch is expected.</summary>
public sealed class LogStore(Database database)
{
    public const int BatchesPerUser = 500;

    /// <summary>The game uploads at most a batch every eight seconds; this leaves it room and a stranger little.</summary>
    /// <remarks>It is counted for the user, not the connection, so a writer that connects again does not begin a new minute.</remarks>
    public const int BatchesPerMinute = 20;

    public static readonly TimeSpan Retention = TimeSpan.FromDays(30);

    private const int FirstGuid = 1;
    private const int Stored = 0;
    private const int TooMany = 2;
    private static readonly TimeSpan RateWindow = TimeSpan.FromMinutes(1);

    public int NextGuid(int user) =>
        database.Query("SELECT next_guid FROM log_users WHERE id = ?1", row => row.GetInt32(0), user).FirstOrDefault(FirstGuid);

    /// <summary>Stores a batch and advances its user's guid. The very same batch sent again changes nothing.</summary>
    /// <remarks>Another batch under a guid already taken is stored beside it: a repeat is known by its records.</remarks>
    /// <returns>0, the code of a batch that is stored, or 2 when its user has had a minute's batches already.</returns>
    public int Add(UploadActionLogReq batch, DateTimeOffset now)
    {
        var bytes = batch.ToByteArray();
        var isRepeat = database.Query(
            "SELECT 1 FROM log_batches WHERE user = ?1 AND guid = ?2 AND batch = ?3", _ => true, batch.Userid, batch.Guid, bytes);
        if (isRepeat.Count > 0)
            return Stored;

        var lastMinute = database.Query(
            "SELECT COUNT(*) FROM log_batches WHERE user = ?1 AND received_at > ?2",
            row => row.GetInt32(0),
            batch.Userid,
            (now - RateWindow).ToUnixTimeSeconds())[0];
        if (lastMinute >= BatchesPerMinute)
            return TooMany;

        var firstRecord = batch.LogInfo.FirstOrDefault()?.LogId ?? 0;
        database.Execute(
            "INSERT INTO log_batches (user, guid, first_record, received_at, batch) VALUES (?1, ?2, ?3, ?4, ?5)",
            batch.Userid, batch.Guid, firstRecord, now.ToUnixTimeSeconds(), bytes);
        database.Execute("INSERT OR REPLACE INTO log_users VALUES (?1, ?2)", batch.Userid, NextGuid(batch.Userid) + 1);
        Prune(batch.Userid, now);
        return Stored;
    }

    private void Prune(int user, DateTimeOffset now)
    {
        database.Execute("DELETE FROM log_batches WHERE received_at < ?1", (now - Retention).ToUnixTimeSeconds());
        database.Execute(
            """
            DELETE FROM log_batches
            WHERE id IN (SELECT id FROM log_batches WHERE user = ?1 ORDER BY id DESC LIMIT -1 OFFSET ?2)
            """,
            user, BatchesPerUser);
    }
}
