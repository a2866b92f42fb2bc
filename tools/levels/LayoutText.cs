/*
 * Turns the text of one layout into a level map with a single part. Parse hands each line to
 * ReadLine, which sets counts, label and piles at once but only gathers drawn rows in _layers.
 * Finish then turns those rows into tile positions, because the height of a row depends on how
 * many rows its layer has in the end. Each parse works on its own instance, so nothing carries
 * over between layouts.
 */
using System.Globalization;
using Plomby.Proto;

namespace Plomby.Tools.Levels;

/// <summary>Reads a layout in the text form that content/levels/README.md describes.</summary>
public sealed class LayoutText
{
    private const string Tile = "[]";
    private const int CharacterWidth = 50;
    private const int RowHeight = 100;

    private readonly PLevelMap _level = new() { PartNumber = 1 };
    private readonly PLevelPart _part = new() { Scale = 1 };
    private readonly List<(int Lift, List<string> Rows)> _layers = [];

    private LayoutText()
    {
    }

    /// <exception cref="FormatException">The message names the line.</exception>
    public static PLevelMap Parse(string text)
    {
        var layout = new LayoutText();
        foreach (var (index, line) in text.Split('\n').Index())
        {
            try
            {
                // Text after a # is dropped, and Trim also removes the carriage return that a
                // Windows line end leaves behind.
                layout.ReadLine(line.Split('#')[0].Trim());
            }
            catch (Exception error) when (error is FormatException or OverflowException or ArgumentException)
            {
                // Number can overflow and Enum.Parse throws ArgumentException for an unknown
                // label, so both become the one exception type that callers catch. Index counts
                // from 0, hence the 1 added.
                throw new FormatException($"line {index + 1}: {error.Message}", error);
            }
        }
        return layout.Finish();
    }

    private void ReadLine(string line)
    {
        switch (line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            case []:
                break;
            case ["types", var count]:
                _part.FillTiles = Number(count);
                break;
            case ["label", var label]:
                _level.DifficultyDesc = Enum.Parse<PDifficultyDesc>(label, ignoreCase: true);
                break;
            case ["layer"]:
                _layers.Add((0, []));
                break;
            case ["layer", var lift]:
                _layers.Add((Number(lift), []));
                break;
            case ["pile", var x, var y, var count]:
                var position = new PVector2 { X = Number(x), Y = Number(y) };
                _part.HeapUps.Add(new PHeapUp { Position = position, Count = Number(count) });
                break;
            // With each [] taken out, only dots may remain: "[].[]" leaves "." and passes, while a
            // lone "[" falls through to the error, as does a keyword with the wrong number of
            // words.
            case [var row] when row.Replace(Tile, "", StringComparison.Ordinal).All(character => character == '.'):
                AddRow(row);
                break;
            default:
                throw new FormatException($"'{line}' is neither a keyword nor a row of [] and dots.");
        }
    }

    private void AddRow(string row)
    {
        // The pattern copies the tuple but not its list, so adding to rows extends the last layer
        // itself.
        if (_layers is not [.., var (_, rows)])
            throw new FormatException("a row needs a 'layer' line above it.");
        if (rows.Count > 0 && rows[0].Length != row.Length)
            throw new FormatException($"the rows of this layer are {rows[0].Length} characters wide, not {row.Length}.");
        if (row.Length % 2 != 0)
            throw new FormatException("a row has an even number of characters.");
        rows.Add(row);
    }

    private PLevelMap Finish()
    {
        _part.Layers.AddRange(_layers.Select((layer, order) =>
            new PLevelLayer { Order = order, TilePositions = { Positions(layer.Rows, layer.Lift) } }));
        // Tiles in piles have no position in any layer, so their counts are added separately.
        _part.TotalTiles = _part.Layers.Sum(layer => layer.TilePositions.Count) + _part.HeapUps.Sum(pile => pile.Count);
        if (_part.FillTiles < 1 || _part.TotalTiles < 1)
            throw new FormatException("a layout needs a 'types' line and at least one tile.");

        _level.LevelParts.Add(_part);
        return _level;
    }

    private static IEnumerable<PVector2> Positions(List<string> rows, int lift) =>
        from row in rows.Index()
        from character in row.Item.Index()
        where character.Item == Tile[0]
        select new PVector2
        {
            // A character is half a tile wide and the grid is centred on 0: in "[][]" the brackets
            // at 0 and 2 give X -50 and 50. Two rows give Y 50 and -50, before the lift. The even
            // row length keeps the halving exact.
            X = (character.Index + 1 - row.Item.Length / 2) * CharacterWidth,
            Y = (rows.Count - 1) * RowHeight / 2 - row.Index * RowHeight + lift,
        };

    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}
