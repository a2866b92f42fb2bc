using System.Globalization;
using Google.Protobuf;
using Plomby.Game.Board.Layout;
using Plomby.Game.Data.Config.Checks;
using Plomby.Proto;

namespace Plomby.Tools.Levels;

/// <summary>The levels folder of the content: layouts as text, and the tile maps built from them.</summary>
public sealed class LayoutFolder(string contentFolder)
{
    private readonly string _maps = Path.Combine(contentFolder, "levels");
    private readonly string _sources = Path.Combine(contentFolder, "levels", "layouts");

    /// <summary>The fill id of every layout, in rising order.</summary>
    public IEnumerable<int> Ids => Directory.EnumerateFiles(_sources, "*.txt").Select(IdOf).Order();

    /// <exception cref="FormatException">The message names the file and the line.</exception>
    public PTileMap Convert(int id)
    {
        var path = Path.Combine(_sources, $"{id}.txt");
        try
        {
            return LayoutConverter.Convert(LayoutText.Parse(File.ReadAllText(path)));
        }
        catch (FormatException error)
        {
            throw new FormatException($"{path}: {error.Message}", error);
        }
    }

    /// <summary>The tile map as the game will load it.</summary>
    public PTileMap ReadBuilt(int id) => PTileMap.Parser.ParseFrom(File.ReadAllBytes(MapPath(id)));

    /// <summary>Converts every layout.</summary>
    /// <exception cref="FormatException">A layout cannot be read.</exception>
    public Dictionary<int, PTileMap> ConvertAll() => Ids.ToDictionary(id => id, Convert);

    /// <summary>The tables of the content folder, with these tile maps in place of the built ones.</summary>
    public TableSet TablesWith(IReadOnlyDictionary<int, PTileMap> maps) => new(
        ReadTable,
        id => maps.TryGetValue(id, out var map) ? map.ToByteArray() : null,
        maps.Keys);

    /// <summary>The tables of the content folder with the built tile maps, as the game reads them.</summary>
    public TableSet Tables() => new(ReadTable, id => ReadIfThere(MapPath(id)), TableSet.LayoutsIn(_maps));

    /// <summary>Replaces all tile maps with these.</summary>
    public void Write(IReadOnlyDictionary<int, PTileMap> maps)
    {
        var paths = maps.ToDictionary(map => MapPath(map.Key), map => map.Value);
        foreach (var orphan in Directory.GetFiles(_maps, "Level*.bytes").Except(paths.Keys))
            File.Delete(orphan);
        foreach (var (path, map) in paths)
            File.WriteAllBytes(path, map.ToByteArray());
    }

    private static byte[]? ReadIfThere(string path) => File.Exists(path) ? File.ReadAllBytes(path) : null;

    private byte[]? ReadTable(string name) => ReadIfThere(Path.Combine(contentFolder, "config", $"{name}.json"));

    private string MapPath(int id) => Path.Combine(_maps, TableSet.LevelFile(id));

    private static int IdOf(string path) =>
        int.TryParse(Path.GetFileNameWithoutExtension(path), NumberStyles.None, CultureInfo.InvariantCulture, out var id)
            ? id
            : throw new FormatException($"{path}: a layout is named for its fill id, such as 12.txt.");
}
