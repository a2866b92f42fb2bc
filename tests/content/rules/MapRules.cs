namespace Plomby.Tests.Content;

/// <summary>Rules for the chapters and the shape of the level tables.</summary>
public static class MapRules
{
    private static readonly string[] PictureSuffixes = ["", "_small", "_001", "_002", "_plant", "_swimmer"];

    [ContentRule]
    public static IEnumerable<string> Chapters_follow_one_another_in_whole_cells() =>
    [
        .. Shipped.Chapters.Select(chapter => chapter.Id).CountUpFrom(1),
        .. Shipped.Chapters.SelectMany(chapter => Enumerable.Range(chapter.StartLevel, Length(chapter))).CountUpFrom(1),
        .. Shipped.Chapters.Each(chapter => Length(chapter) > 0 && Length(chapter) % 10 == 0),
        .. Check.That(Length(Shipped.Chapters[^1]) >= 20),
    ];

    [ContentRule]
    public static IEnumerable<string> Every_chapter_has_its_backdrop_and_its_map_pictures() => Shipped.Chapters
        .SelectMany(chapter => PictureSuffixes.Select(suffix => chapter.BG + suffix))
        .Each(sprite => Shipped.Sprites.Contains(sprite));

    [ContentRule]
    public static IEnumerable<string> Both_level_tables_have_a_row_for_each_level_in_order() =>
    [
        .. Shipped.LevelsA.Select(level => level.LevelId).CountUpFrom(1),
        .. Shipped.LevelsB.Select(level => level.LevelId).CountUpFrom(1),
        .. Shipped.LevelTables.Select(table => table.Count).Each(count => count == Shipped.Chapters[^1].EndLevel),
    ];

    [ContentRule]
    public static IEnumerable<string> Levels_name_only_events_that_exist() =>
    [
        .. Shipped.AllLevels.Each(level => level.Events.TrueForAll(id => Shipped.TileEvents.Exists(row => row.EventId == id))),
        .. Shipped.AllLevels.Where(level => level.CollectEvent > 0)
            .Each(level => Shipped.CollectEvents.Exists(row => row.CollectId == level.CollectEvent)),
        .. Shipped.AllLevels.Where(level => level.DifficultyEvent > 0)
            .Each(level => Shipped.DifficultyEvents.Exists(row => row.DifficultyId == level.DifficultyEvent)),
    ];

    private static int Length(MapChapterConfig chapter) => chapter.EndLevel - chapter.StartLevel + 1;
}
