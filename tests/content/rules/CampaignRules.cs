/*
 * Checks the shipped campaign for variety and for difficulty within bounds. Each rule runs over
 * the level tables or over all levels and returns strings, and a level's board comes from the
 * first part of its built layout.
 */
using Plomby.Tests.Game.Board;

namespace Plomby.Tests.Content;

/// <summary>Rules that keep the campaign varied.</summary>
public static class CampaignRules
{
    private const int LevelsBetweenRepeats = 20;

    /// <summary>
    /// Boards count as the same when their tiles lie at the same positions in the same order. Zip
    /// pairs each use with the next one in that table, so levels 5 and 25 pass while 5 and 24 do
    /// not.
    /// </summary>
    [ContentRule]
    public static IEnumerable<string> No_board_comes_again_within_twenty_levels() => Shipped.LevelTables
        .SelectMany(table => table.GroupBy(Shape, level => level.LevelId))
        .SelectMany(same => same.Zip(same.Skip(1)))
        .Each(levels => levels.Second - levels.First >= LevelsBetweenRepeats);

    [ContentRule]
    public static IEnumerable<string> Every_type_has_two_groups_and_a_target_well_within_reach() => Shipped.AllLevels
        .Each(level => Part(level) is var part
            && part.TotalTiles >= 6 * part.FillTiles && level.PartDifficulty < 0.7 * part.MaxDifficulty);

    /// <summary>
    /// A board of 60 tiles needs 90 seconds: 60 taps leave 30.
    /// </summary>
    [ContentRule]
    public static IEnumerable<string> A_rescue_leaves_a_third_of_its_time_to_spare_at_a_tap_a_second() => Shipped.AllLevels
        .Where(level => level.GameType == (int)EnumGameFeature.SaveFish)
        .Each(level => level.LimitedTime >= 1.5 * Part(level).TotalTiles);

    private static PTilePart Part(GameLevelConfigBase level) => Layouts.Shipped.ReadBuilt(level.FillId).LevelParts[0];

    private static string Shape(MapGameLevelConfig level) => string.Join(' ', Part(level).Tiles.Select(tile => tile.Pos));
}
