using System.Text;
using SkiaSharp;

namespace Plomby.Engine.Assets;

/// <summary>
/// The file of one atlas's pictures, drawn from the art at build: an index of names, sizes and nine-slice borders, then
/// each picture's drawing commands. A picture is read only when it is first drawn.
/// </summary>
public static class PictureBook
{
    /// <summary>The folder of the books within the content folder, one book for each folder of <c>art/</c>.</summary>
    public const string Folder = "pictures";

    public const string Extension = ".pictures";

    private const int Version = 1;
    private static readonly byte[] Magic = "PLPB"u8.ToArray();

    /// <summary>One picture as the art describes it: its size in canvas units, its borders and its drawing.</summary>
    public readonly record struct Page(string Name, Vector2 Size, Insets Border, SKPicture Picture);

    /// <summary>Writes the pages in their order.</summary>
    public static void Write(Stream stream, IReadOnlyList<Page> pages)
    {
        var drawings = pages.Select(page => page.Picture.Serialize().ToArray()).ToList();
        using var writer = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true);
        writer.Write(Magic);
        writer.Write(Version);
        writer.Write(pages.Count);
        for (var i = 0; i < pages.Count; i++)
        {
            var (name, size, border, _) = pages[i];
            writer.Write(name);
            foreach (var number in (ReadOnlySpan<float>)[size.X, size.Y, border.Left, border.Top, border.Right, border.Bottom])
                writer.Write(number);
            writer.Write(drawings[i].Length);
        }

        drawings.ForEach(writer.Write);
    }

    /// <summary>The names in a book, in order; none when the file is no book of this version.</summary>
    public static IReadOnlyList<string> Names(string path)
    {
        try
        {
            return [.. ReadIndex(path).Select(entry => entry.Name)];
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    /// <summary>The book's sprites. A book that cannot be read is logged, and gives none.</summary>
    public static IReadOnlyList<Sprite> Open(string path)
    {
        try
        {
            return [.. ReadIndex(path).Select(entry => Sprite.FromPicture(
                entry.Name, entry.Size, entry.Border, () => ReadPicture(path, entry)))];
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.MissingAsset("picture book", Path.GetFileName(path), $"cannot be read: {error.Message}");
            return [];
        }
    }

    private readonly record struct Entry(string Name, Vector2 Size, Insets Border, long Offset, int Length);

    private static List<Entry> ReadIndex(string path)
    {
        using var reader = new BinaryReader(File.OpenRead(path), Encoding.UTF8);
        try
        {
            if (!reader.ReadBytes(Magic.Length).AsSpan().SequenceEqual(Magic) || reader.ReadInt32() != Version)
                throw new InvalidDataException("It is no picture book of this version; build the game again.");

            var count = reader.ReadInt32();
            var entries = new List<(string Name, Vector2 Size, Insets Border, int Length)>();
            for (var i = 0; i < count; i++)
            {
                var name = reader.ReadString();
                var numbers = new float[6];
                for (var n = 0; n < numbers.Length; n++)
                    numbers[n] = reader.ReadSingle();
                entries.Add((name, new(numbers[0], numbers[1]), new(numbers[2], numbers[3], numbers[4], numbers[5]), reader.ReadInt32()));
            }

            var offset = reader.BaseStream.Position;
            var index = new List<Entry>(count);
            foreach (var (name, size, border, length) in entries)
            {
                index.Add(new(name, size, border, offset, length));
                offset += length;
            }

            return index;
        }
        catch (EndOfStreamException)
        {
            throw new InvalidDataException("Its index is cut short.");
        }
    }

    private static SKPicture? ReadPicture(string path, Entry entry)
    {
        try
        {
            var bytes = new byte[entry.Length];
            using (var file = File.OpenRead(path))
            {
                file.Position = entry.Offset;
                file.ReadExactly(bytes);
            }

            return SKPicture.Deserialize(bytes) ?? throw new InvalidDataException("Its drawing cannot be read.");
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.MissingAsset("picture", entry.Name, $"is broken: {error.Message}");
            return null;
        }
    }
}
