/*
 * Builds level models from the JSON tables in the content folder's "config" and from the layouts.
 * The constructor loads the tables that the levels share, so Map reads only the table it is asked
 * for, and Level then joins each row to its rescue, layout, events and extras by their ids.
 */
using Plomby.Framework.Config;
using Plomby.Game.Data.Config;
using Plomby.Proto;
using Plomby.Tools.Levels.Model;

namespace Plomby.Tools.Levels;

/// <summary>The shipped levels, put together from their tables and layouts.</summary>
public sealed class Campaign(string contentFolder)
{
    private readonly LayoutFolder _layouts = new(contentFolder);
    private readonly List<TileGameEvent> _events = Read<TileGameEvent>(contentFolder, "tilegames_events");
    private readonly List<DifficultyEvent> _extras = Read<DifficultyEvent>(contentFolder, "game_difficultyevent");
    private readonly List<SaveFishKeyConfig> _rescues = Read<SaveFishKeyConfig>(contentFolder, "match_tbsavefishkeyconfig");

    /// <summary>The levels of a map level table, in order.</summary>
    public List<ModelLevel> Map(string table) => Read<MapGameLevelConfig>(contentFolder, table).ConvertAll(Level);

    private ModelLevel Level(MapGameLevelConfig row)
    {
        // Null when no key matches, and then the row's own FillId chooses the layout; otherwise
        // the key's FillId goes first.
        var rescue = _rescues.Find(key => key.LevelId == row.SaveFishLevelId);
        var map = _layouts.ReadBuilt(rescue?.FillId ?? row.FillId);
        // Of the layout's parts only the first is taken. The events come in the order of their
        // table, not of the row's list, and an id that the table lacks is dropped.
        return new ModelLevel(row, map.LevelParts[0], _events.FindAll(kind => row.Events.Contains(kind.EventId)))
        {
            LayerExtras = _extras.Find(extra => extra.DifficultyId == row.DifficultyEvent)?.OrderCountList ?? [],
            Rescue = rescue,
            IsHard = map.DifficultyDesc != PDifficultyDesc.Normal,
        };
    }

    private static List<T> Read<T>(string contentFolder, string table) =>
        TableFormat.Deserialize<List<T>>(File.ReadAllBytes(Path.Combine(contentFolder, "config", $"{table}.json")))!;
}
