namespace Plomby.Art;

/// <summary>
/// Keeps a folder of picture books up to date with the art: one book for each folder of the art, redrawn when one of its
/// files, or this program, is newer than the book, or when files have come or gone.
/// </summary>
public sealed class PictureShelf(string art, string pictures)
{
    private static readonly DateTime Built = new[] { typeof(PictureShelf), typeof(PictureBook) }
        .Max(type => File.GetLastWriteTimeUtc(type.Assembly.Location));

    /// <summary>Brings every book up to date, and says how many were drawn.</summary>
    public int Update()
    {
        Directory.CreateDirectory(pictures);
        var atlases = Directory.GetDirectories(art).ToDictionary(folder => Path.GetFileName(folder), folder => folder);
        foreach (var stale in Directory.GetFiles(pictures, "*" + PictureBook.Extension))
        {
            if (!atlases.ContainsKey(Path.GetFileNameWithoutExtension(stale)))
                File.Delete(stale);
        }

        var drawn = 0;
        foreach (var (atlas, folder) in atlases.OrderBy(atlas => atlas.Key, StringComparer.Ordinal))
        {
            var files = Directory.GetFiles(folder, "*.svg", SearchOption.AllDirectories).Order(StringComparer.Ordinal).ToList();
            var book = Path.Combine(pictures, atlas + PictureBook.Extension);
            if (IsCurrent(book, files))
                continue;

            Write(book, [.. files.Select(SvgArt.Read)]);
            drawn++;
        }

        return drawn;
    }

    private static bool IsCurrent(string book, List<string> files) =>
        File.Exists(book)
        && File.GetLastWriteTimeUtc(book) >= files.Select(File.GetLastWriteTimeUtc).Append(Built).Max()
        && PictureBook.Names(book).SequenceEqual(files.Select(Path.GetFileNameWithoutExtension));

    private static void Write(string book, IReadOnlyList<PictureBook.Page> pages)
    {
        // Written aside and moved into place, so that a game starting meanwhile reads a whole book, old or new.
        var aside = $"{book}.{Environment.ProcessId}.tmp";
        using (var file = File.Create(aside))
            PictureBook.Write(file, pages);
        File.Move(aside, book, overwrite: true);
        foreach (var page in pages)
            page.Picture.Dispose();
    }
}
