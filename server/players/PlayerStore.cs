/*
 * Turns players and their saved state into SQLite rows and back, with goods, pets and level
 * records kept as serialized protobuf messages. Single players are read through Find and
 * ReadPlayer, goods and pets through Load. No method opens a transaction, so the caller groups the
 * calls that must succeed together. A Player is a snapshot: writes change the row, not the record
 * passed in.
 */
using Google.Protobuf;
using Microsoft.Data.Sqlite;
using Plomby.Proto;
using Plomby.Server.Storage;

namespace Plomby.Server.Players;

/// <summary>The tables of players, their devices, progress and purchases.</summary>
public sealed class PlayerStore(Database database)
{
    /// <summary>
    /// ReadPlayer reads these by position, so both must change together. The coalesce is there
    /// because GetString fails on NULL, which binding holds until a login is bound.
    /// </summary>
    private const string Columns = "id, registered_at, coalesce(binding, ''), binding_status, last_device, max_level";

    public Player? FindByDevice(string device) =>
        Find($"SELECT {Columns} FROM players WHERE id = (SELECT player FROM devices WHERE id = ?1)", device);

    public Player? FindByBinding(string binding) => Find($"SELECT {Columns} FROM players WHERE binding = ?1", binding);

    /// <summary>
    /// RETURNING hands back the new row with its generated id and the column defaults, such as
    /// max_level 0.
    /// </summary>
    public Player Create(string device, long now)
    {
        var player = Find($"INSERT INTO players (registered_at, last_device) VALUES (?1, ?2) RETURNING {Columns}", now, device)!;
        // Without this link FindByDevice would miss, and the device's next request would create a
        // second player.
        AttachDevice(player, device);
        return player;
    }

    /// <summary>
    /// The device id is the primary key, so attaching a known device to another player replaces its
    /// old link; the former player's row stays.
    /// </summary>
    public void AttachDevice(Player player, string device) =>
        database.Execute("INSERT OR REPLACE INTO devices VALUES (?1, ?2)", device, player.Id);

    /// <summary>
    /// The binding column is UNIQUE, so this throws if another player holds the binding; look for a
    /// holder first.
    /// </summary>
    public void SetBinding(Player player, string binding, int status) =>
        database.Execute("UPDATE players SET binding = ?2, binding_status = ?3 WHERE id = ?1", player.Id, binding, status);

    /// <summary>Stores what a device reported; goods or pets that it did not send stay as they are.</summary>
    public void SaveProgress(Player player, string device, int maxLevel, PSyncPlayerGameProps? props, PSyncPets? pets) =>
        database.Execute(
            """
            UPDATE players SET last_device = ?2, max_level = max(max_level, ?3), props = coalesce(?4, props),
                pets = coalesce(?5, pets) WHERE id = ?1
            """,
            player.Id, device, maxLevel, BytesOrNull(props), BytesOrNull(pets));

    public void SaveLevel(Player player, PSyncGameLevel level) =>
        database.Execute("INSERT OR REPLACE INTO levels VALUES (?1, ?2, ?3)", player.Id, level.LevelId, level.ToByteArray());

    /// <summary>
    /// Repeats are kept: reporting one product twice gives two rows.
    /// </summary>
    public void SavePurchase(Player player, string product, long now) =>
        database.Execute("INSERT INTO purchases VALUES (?1, ?2, ?3)", player.Id, product, now);

    /// <summary>
    /// The index needs the player's row to exist, as an unknown id gives an empty list and throws.
    /// </summary>
    public PSyncPlayerGameProps LoadProps(Player player) =>
        Load("SELECT props FROM players WHERE id = ?1", player, PSyncPlayerGameProps.Parser)[0];

    public PSyncPets LoadPets(Player player) => Load("SELECT pets FROM players WHERE id = ?1", player, PSyncPets.Parser)[0];

    /// <summary>The player's records of levels that the game has, whatever else an older server may have stored.</summary>
    public List<PSyncGameLevel> LoadLevels(Player player) => database.Query(
        "SELECT record FROM levels WHERE player = ?1 AND level BETWEEN 1 AND ?2 ORDER BY level",
        row => PSyncGameLevel.Parser.ParseFrom(row.GetFieldValue<byte[]>(0)),
        player.Id,
        GameLevels.Last);

    /// <summary>
    /// SQL NULL makes the coalesce in SaveProgress keep the stored column.
    /// </summary>
    private static object BytesOrNull(IMessage? message) => message is null ? DBNull.Value : message.ToByteArray();

    private static Player ReadPlayer(SqliteDataReader row) =>
        new(row.GetInt32(0), row.GetInt32(1), row.GetString(2), row.GetInt32(3), row.GetString(4), row.GetInt32(5));

    /// <summary>
    /// Database caches a command per SQL text, so values belong in parameters, not in the text.
    /// </summary>
    private Player? Find(string sql, params ReadOnlySpan<object> values) =>
        database.Query(sql, ReadPlayer, values).FirstOrDefault();

    private List<T> Load<T>(string sql, Player player, MessageParser<T> parser)
        where T : IMessage<T> =>
        database.Query(sql, row => parser.ParseFrom(row.GetFieldValue<byte[]>(0)), player.Id);
}
