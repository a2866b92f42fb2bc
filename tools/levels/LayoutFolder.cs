using System.Globalization;
using Google.Protobuf;
using Plomby.Game.Board.Layout;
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

    /// <summary>Replaces all tile maps, or none if a layout cannot be read. Answers how many there are.</summary>
    public int Build()
    {
        var maps = Ids.ToDictionary(MapPath, Convert);
        foreach (var orphan in Directory.GetFiles(_maps, "Level*.bytes").Except(maps.Keys))
            File.Delete(orphan);
        foreach (var (path, map) in maps)
            File.WriteAllBytes(path, map.ToByteArray());
        return maps.Count;
    }

    private string MapPath(int id) => Path.Combine(_maps, $"Level{id}.bytes");

    private static int IdOf(string path) =>
        int.TryParse(Path.GetFileNameWithoutExtension(path), NumberStyles.None, CultureInfo.InvariantCulture, out var id)
            ? id
            : throw new FormatException($"{path}: a layout is named for its fill id, such as 12.txt.");
}
