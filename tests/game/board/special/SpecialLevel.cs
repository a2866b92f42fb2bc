/*
 * Builds the level and the events that tests of special tiles run on. Open starts a level at a
 * fixed Id without events; a test then calls Give with events from the factory methods and deals
 * the board. Give changes the shared table and the level's row in place, so its events hold for
 * every deal until the next Give.
 */
using Plomby.Game.Board.Special;
using Plomby.Game.Constants.AssetNames;
using Plomby.Tests.Game.Features;

namespace Plomby.Tests.Game.Board.Special;

/// <summary>Events for tests, and a level whose row can be given them.</summary>
internal static class SpecialLevel
{
    /// <summary>Its player has met every kind of tile.</summary>
    public const int Id = 100;

    private const int FirstEventId = 9000;

    public static MapGameLevelConfig Row => GameMapDataManager.Instance.GetMapGameLevelConfig(Id)!;
    public static HandleSpecialTileManager Specials => HandleSpecialTileManager.Instance;

    public static OpenLevel Open(string ads = "nofill", int seed = 1)
    {
        var level = new OpenLevel(Id, reached: Id + 1, $$"""{ "ads": "{{ads}}" }""", seed);
        // Without arguments Give empties the row, so no event set earlier leaks into this level.
        Give();
        return level;
    }

    /// <summary>The next set-up of the level will have these events.</summary>
    public static void Give(params TileGameEvent[] events)
    {
        var table = GameTables.Rows<TileGameEvent>(Configs.TilegamesEvents);
        // Ids from FirstEventId up are used for the tests' events, so this drops the previous
        // batch and leaves the rows below it alone.
        table.RemoveAll(row => row.EventId >= FirstEventId);
        table.AddRange(events);
        foreach (var (index, row) in events.Index())
            row.EventId = FirstEventId + index;
        // Reads the ids, so it must follow the loop: two events give [9000, 9001].
        Row.Events = [.. events.Select(row => row.EventId)];
    }

    public static TileGameEvent Foam(int percent) => new() { SpecialId = EnumTileType.Foam.Min, Percent = percent };

    public static TileGameEvent Seaweed(int percent, int open = 1, int closed = 1) =>
        new() { SpecialId = EnumTileType.Seaweed.Min, Percent = percent, OpenClosePercent = [open, closed] };

    public static TileGameEvent Octopuses(params int[] groups) =>
        new() { SpecialId = EnumTileType.Octopus.Min, GroupList = [.. groups] };

    public static TileGameEvent ThreeInOne(int groups) => new() { SpecialId = EnumTileType.ThreeInOne.Min, GroupCount = groups };

    public static TileGameEvent Shells(params int[] hidden) =>
        new() { SpecialId = EnumTileType.Shell.Min, CountList = [.. hidden] };

    public static TileGameEvent Squids(int count) => new() { SpecialId = EnumTileType.Squid.Min, Count = count };
}
