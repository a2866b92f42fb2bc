/*
 * Checks that picture books draw the same as the SVG files they are made from, and that
 * PictureShelf redraws a book when its art changes and leaves it alone otherwise. The first test
 * goes through the shipped art; the others write their own into a temporary folder. Comparisons go
 * through DrawsAsItsFile, which draws a sprite and its file at the same size and compares the
 * bytes.
 */
using Plomby.Art;
using Plomby.Desktop;
using SkiaSharp;
using Svg.Skia;

namespace Plomby.Tests.Tools.Art;

public sealed class PictureShelfTests : IDisposable
{
    private const string Square = """<svg xmlns="http://www.w3.org/2000/svg" width="8" height="8"><rect width="8" height="8"/></svg>""";

    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// The books that the build made from the shipped art, against the art drawn straight from its files, as the game once
    /// did, at a size that is not its own.
    /// </summary>
    [Fact]
    public void Every_book_draws_the_pixels_of_the_art_it_comes_from()
    {
        var pictures = Path.Combine(ContentFolder.Location, PictureBook.Folder);
        // ToDictionary throws on a duplicate key, so a sprite's name must be unique across all
        // books, not just within its own.
        var books = Directory.GetFiles(pictures, "*" + PictureBook.Extension)
            .SelectMany(book => PictureBook.Open(book).Select(sprite => (Atlas: Path.GetFileNameWithoutExtension(book), sprite)))
            .ToDictionary(page => page.sprite.Name);
        var art = Directory.GetFiles(Path.Combine(ContentFolder.Location, "art"), "*.svg", SearchOption.AllDirectories);

        // A file differs if no book has a sprite of its name, if that sprite is in a book not
        // named after the file's own folder, or if size, border or pixels disagree. Drawing comes
        // last because it is the costliest check.
        var differing = art.Where(file =>
        {
            var page = SvgArt.Read(file);
            // Only the name, size and border are needed here, so the picture is released at once
            // and does not pile up over hundreds of files.
            page.Picture.Dispose();
            if (!books.TryGetValue(page.Name, out var built))
                return true;

            return built.Atlas != Path.GetFileName(Path.GetDirectoryName(file))
                || (built.sprite.Size, built.sprite.Border) != (page.Size, page.Border)
                || !DrawsAsItsFile(built.sprite, file);
        }).ToList();

        // An empty list of differences would prove nothing if no art had been found, so the number
        // of files is checked too. Equal counts also rule out sprites in the books that have no
        // file.
        Assert.True(art.Length > 500 && books.Count == art.Length, $"{books.Count} pictures in books, {art.Length} files of art");
        Assert.Empty(differing);
    }

    /// <summary>
    /// The rows leave a gap before the first stop, after the last, at both ends or at neither, and
    /// end with a lone stop. SVG carries the outermost colours on through such gaps, so a stop that
    /// was lost or moved would change the pixels.
    /// </summary>
    [Theory]
    [InlineData("<stop offset='0.5' stop-color='#f00'/><stop offset='1' stop-color='#00f' stop-opacity='0.4'/>")]
    [InlineData("<stop stop-color='#f00'/><stop offset='0.5' stop-color='#00f'/>")]
    [InlineData("<stop offset='0.4' stop-color='#f00'/><stop offset='0.65' stop-color='#00f'/>")]
    [InlineData("<stop stop-color='#f00'/><stop offset='0.3' stop-color='#0f0'/><stop offset='1' stop-color='#00f'/>")]
    [InlineData("<stop offset='0.5' stop-color='#0f0'/>")]
    public void A_gradient_comes_back_from_a_book_whole_wherever_its_stops_lie(string stops)
    {
        foreach (var kind in (string[])["linearGradient", "radialGradient"])
        {
            var svg = $"""
                <svg xmlns="http://www.w3.org/2000/svg" width="40" height="40">
                  <defs><{kind} id="g">{stops}</{kind}></defs><circle cx="20" cy="20" r="18" fill="url(#g)"/>
                </svg>
                """;
            // The file is named after the kind of gradient, so the two kinds do not overwrite each
            // other.
            var sprite = TestPictures.FromSvg(_folder, kind, svg);

            Assert.True(DrawsAsItsFile(sprite, _folder[$"{kind}.svg"]), kind);
        }
    }

    [Fact]
    public void A_book_is_drawn_again_when_a_file_of_its_art_changes_comes_or_goes()
    {
        var shelf = new PictureShelf(_folder["art"], _folder["pictures"]);
        var square = _folder.Write("art/tiles/square.svg", Square);
        // The file lies one folder deeper but still goes into the book of tiles. The width and
        // height left over from the rectangle mean nothing to a circle.
        _folder.Write("art/tiles/deep/circle.svg", Square.Replace("<rect", "<circle r=\"4\"", StringComparison.Ordinal));
        _folder.Write("art/shell/logo.svg", Square);
        // Update returns how many books it drew, not how many pictures: three files in two top
        // folders give 2.
        Assert.Equal(2, shelf.Update());
        Assert.Equal(["circle", "square"], PictureBook.Names(_folder["pictures/tiles.pictures"]));
        Assert.Equal(0, shelf.Update());

        // The content stays as it was, so the new write time alone must cause the redraw. A minute
        // ahead makes it surely differ from the time of the first write.
        File.SetLastWriteTimeUtc(square, DateTime.UtcNow.AddMinutes(1));
        Assert.Equal(1, shelf.Update());

        _folder.Write("art/tiles/a.svg", Square);
        Assert.Equal(1, shelf.Update());
        Assert.Equal(["a", "circle", "square"], PictureBook.Names(_folder["pictures/tiles.pictures"]));

        File.Delete(square);
        Directory.Delete(_folder["art/shell"], recursive: true);
        // Two books are affected but one is drawn: tiles loses a picture, while the book of shell,
        // left without art, is deleted and not counted.
        Assert.Equal(1, shelf.Update());
        Assert.Equal(["a", "circle"], PictureBook.Names(_folder["pictures/tiles.pictures"]));
        Assert.Equal(["tiles.pictures"], Directory.GetFiles(_folder["pictures"]).Select(Path.GetFileName));
    }

    /// <summary>
    /// The first row is cut off in the middle of an attribute; the second is well-formed but has no
    /// width.
    /// </summary>
    [Theory]
    [InlineData("""<svg width="8" height="8"><circle r=""")]
    [InlineData("""<svg height="8"><circle r="4"/></svg>""")]
    public void A_broken_file_stops_the_drawing_and_is_named_as_a_build_names_an_error(string broken)
    {
        var file = _folder.Write("art/tiles/broken.svg", broken);

        var error = Assert.Throws<InvalidDataException>(() => new PictureShelf(_folder["art"], _folder["pictures"]).Update());

        // Build tools recognise a line that starts with a path followed by "error:" and can point
        // to the file.
        Assert.StartsWith($"{file}: error: ", error.Message, StringComparison.Ordinal);
        Assert.False(File.Exists(_folder["pictures/tiles.pictures"]));
    }

    /// <summary>
    /// The SKSvg owns the picture that it loads, so it must stay alive until both have been drawn.
    /// </summary>
    private static bool DrawsAsItsFile(Sprite sprite, string file)
    {
        using var svg = new SKSvg();
        var straight = Sprite.FromPicture(sprite.Name, sprite.Size, sprite.Border, () => svg.Load(file));
        return Pixels(sprite).SequenceEqual(Pixels(straight));
    }

    /// <summary>
    /// Half as large again, rounded up: a sprite of 40 by 40 fills 60 by 60, and a side of 9 gives
    /// 14. Art that had been stored as pixels at its own size would show up as different here.
    /// </summary>
    private static byte[] Pixels(Sprite sprite)
    {
        var size = new SKSizeI((int)MathF.Ceiling(sprite.Size.X * 1.5f), (int)MathF.Ceiling(sprite.Size.Y * 1.5f));
        using var bitmap = new SKBitmap(size.Width, size.Height);
        using (var canvas = new SKCanvas(bitmap))
            sprite.DrawInto(canvas, SKRect.Create(size));
        return bitmap.Bytes;
    }
}
