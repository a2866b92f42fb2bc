using Plomby.Art;

namespace Plomby.Tests.Support;

/// <summary>Sprites made as the game's own are: drawn from SVG into a picture book at build, and read from the book.</summary>
public static class TestPictures
{
    public static Sprite FromSvg(TempFolder folder, string name, string svg)
    {
        var book = WriteBook(folder, name, SvgArt.Read(folder.Write($"{name}.svg", svg)));
        return PictureBook.Open(book).Single();
    }

    /// <summary>A sprite whose book lost the end of its drawing.</summary>
    public static Sprite Torn(TempFolder folder, string name)
    {
        var book = WriteBook(folder, name, SvgArt.Read(folder.Write($"{name}.svg", """<svg width="8" height="8"><circle r="4"/></svg>""")));
        using (var file = File.OpenWrite(book))
            file.SetLength(file.Length - 10);
        return PictureBook.Open(book).Single();
    }

    private static string WriteBook(TempFolder folder, string name, PictureBook.Page page)
    {
        var path = folder[name + PictureBook.Extension];
        using (var file = File.Create(path))
            PictureBook.Write(file, [page]);
        page.Picture.Dispose();
        return path;
    }
}
