/*
 * Checks that the chapters cover the levels without gaps and that both level tables match them row
 * for row, with references that resolve. The end of the last chapter decides how many levels there
 * must be, so adding levels means changing the chapters and both tables together.
 */
namespace Plomby.Game.Data.Config.Checks;

/// <summary>What the chapters and the level tables must hold for the map to work.</summary>
public static class MapRules
{
    private const int CellLevels = 10;
    private const int LastChapterLevels = 20;

    /// <summary>
    /// The levels of all chapters, laid end to end, must count up from 1: 1–10 then 11–30 passes,
    /// while a next start of 10 or 12 breaks the count. An empty chapter adds nothing to that count
    /// and its length divides by 10, hence the separate check that it is above 0.
    /// </summary>
    public static IEnumerable<string> Chapters_follow_one_another_in_whole_cells(TableSet tables) => tables.Chapters is [.., var last]
        ? [
            .. tables.Chapters.Select(chapter => chapter.Id).CountUpFrom(1),
            .. tables.Chapters.SelectMany(chapter => Enumerable.Range(chapter.StartLevel, Length(chapter))).CountUpFrom(1),
            .. tables.Chapters.Each(chapter => Length(chapter) > 0 && Length(chapter) % CellLevels == 0),
            .. Check.That(Length(last) >= LastChapterLevels),
        ]
        : Check.That(tables.Chapters.Count > 0);

    public static IEnumerable<string> Both_level_tables_have_a_row_for_each_level_in_order(TableSet tables) =>
    [
        .. tables.LevelsA.Select(level => level.LevelId).CountUpFrom(1),
        .. tables.LevelsB.Select(level => level.LevelId).CountUpFrom(1),
        .. tables.LevelTables.Select(table => table.Count).Each(count => count == LastLevel(tables)),
    ];

    /// <summary>
    /// For collect and difficulty events 0 means none, so only positive ids are looked up; the ids
    /// in Events have no such exception.
    /// </summary>
    public static IEnumerable<string> Levels_name_only_events_that_exist(TableSet tables) =>
    [
        .. tables.AllLevels.Each(level => level.Events.TrueForAll(id => tables.TileEvents.Exists(row => row.EventId == id))),
        .. tables.AllLevels.Where(level => level.CollectEvent > 0)
            .Each(level => tables.CollectEvents.Exists(row => row.CollectId == level.CollectEvent)),
        .. tables.AllLevels.Where(level => level.DifficultyEvent > 0)
            .Each(level => tables.DifficultyEvents.Exists(row => row.DifficultyId == level.DifficultyEvent)),
    ];

    /// <summary>
    /// The smallest of the numbers stands for them all, so a level gives one breach however many
    /// are negative. Rewards are held to more: their amount may not be 0.
    /// </summary>
    public static IEnumerable<string> Levels_have_no_negative_numbers(TableSet tables) => tables.AllLevels.Each(level =>
        Math.Min(Math.Min(level.AdScoreOnFailed, level.AdScoreOnPass), Math.Min(level.LimitedTime, level.FillId)) >= 0
        && Math.Min(Math.Min(level.CollectEvent, level.DifficultyEvent), Math.Min(level.FreeRevive, level.GotoMap)) >= 0
        && Math.Min(level.DispersedPercent, Math.Min(level.ClickTipTime, level.ClickTipCount)) >= 0
        && Math.Min(level.PartDifficulty, Math.Min(level.MinDiffAI, level.MaxDiffAI)) >= 0
        && level.Rewards.TrueForAll(reward => reward.Num > 0));

    /// <summary>
    /// Takes the last row, not the highest level, and gives 0 without chapters.
    /// </summary>
    private static int LastLevel(TableSet tables) => tables.Chapters is [.., var last] ? last.EndLevel : 0;

    /// <summary>
    /// Both ends belong to the chapter: 11 to 30 is 20 levels.
    /// </summary>
    private static int Length(MapChapterConfig chapter) => chapter.EndLevel - chapter.StartLevel + 1;
}
