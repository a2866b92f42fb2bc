/*
 * Supplies the board tests with layouts and config tables, either from the shipped content folder
 * or drawn as text on the spot. A drawing is parsed and converted, and its first level part is
 * returned; Block only writes such a drawing and sends it the same way.
 */
using System.Text.Json;
using Plomby.Desktop;
using Plomby.Game.Board.Layout;
using Plomby.Tools.Levels;

namespace Plomby.Tests.Game.Board;

/// <summary>Layouts and tables for the tests of the board's pure rules.</summary>
internal static class Layouts
{
    public static LayoutFolder Shipped { get; } = new(ContentFolder.Location);

    public static PTilePart FromText(string text) => LayoutConverter.Convert(LayoutText.Parse(text)).LevelParts[0];

    /// <summary>Layers that lie exactly on top of each other.</summary>
    public static PTilePart Block(int columns, int rows, int layers, int types)
    {
        // Two columns, one row and three layers give "layer" and "[][]" three times over.
        var row = string.Concat(Enumerable.Repeat("[]", columns)) + "\n";
        var layer = "layer\n" + string.Concat(Enumerable.Repeat(row, rows));
        return FromText($"types {types}\n" + string.Concat(Enumerable.Repeat(layer, layers)));
    }

    public static List<TileFillConfig> Pictures() => Table<TileFillConfig>("match_tbtilefillconfig");

    public static List<T> Table<T>(string name) =>
        JsonSerializer.Deserialize<List<T>>(File.ReadAllText(Path.Combine(ContentFolder.Location, "config", name + ".json")))!;
}
