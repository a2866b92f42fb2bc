namespace Plomby.Tests.Content;

/// <summary>Rules for the chapters' pictures. Those of the tables alone are the game's own, in TableRules.</summary>
public static class MapRules
{
    private static readonly string[] PictureSuffixes = ["", "_small", "_001", "_002", "_plant", "_swimmer"];

    [ContentRule]
    public static IEnumerable<string> Every_chapter_has_its_backdrop_and_its_map_pictures() => Shipped.Chapters
        .SelectMany(chapter => PictureSuffixes.Select(suffix => chapter.BG + suffix))
        .Each(sprite => Shipped.Sprites.Contains(sprite));

}
