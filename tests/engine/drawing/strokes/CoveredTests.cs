/*
 * Tests the search for a stroke that hides what lies below it in an area. Cases are written as
 * short texts: Parse turns each into a stroke over rasters shared by the tests, and Rectangle
 * reads the expected edges. Covered.Collect first gathers candidates from the whole list, then
 * Covered.Find picks one for the area, and Beneath tells what remains to be drawn under it.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using Plomby.Engine.Drawing.Rasters;
using Plomby.Engine.Drawing.Strokes;
using SkiaSharp;

namespace Plomby.Tests.Engine.Drawing.Strokes;

/// <summary>
/// Beneath an opaque picture copied pixel for pixel, or a picture whose part over an area is opaque, the area's pixels need
/// neither a copy nor a drawing.
/// </summary>
public sealed class CoveredTests
{
    private static readonly SKRectI Area = new(0, 0, 10, 10);

    private static readonly Raster Tile = Made(SKColors.Red);
    /// <summary>
    /// One step short of full alpha: a picture even this little see-through must not count as a
    /// cover.
    /// </summary>
    private static readonly Raster Holed = Made(SKColors.Red.WithAlpha(254));

    /// <summary>32 pixels square, opaque but for a transparent rim 4 pixels wide.</summary>
    private static readonly Raster Cloud = Made(SKColors.Empty, 32, canvas => canvas.DrawRect(4, 4, 24, 24, new SKPaint { Color = SKColors.Red }));

    /// <summary>
    /// Wider than the area, so the clipped case finds no cover although this clip would cut nothing
    /// off there.
    /// </summary>
    private static readonly Stroke BeginClip = new(StrokeKind.BeginClip, new Rect(Vector2.Zero, new Vector2(100, 100)), Matrix3x2.Identity);
    private static readonly Stroke EndClip = new() { Kind = StrokeKind.EndClip };

    /// <summary>The tile is 6 pixels square; each case places it, or another picture, over the 10-pixel area.</summary>
    [Theory]
    [InlineData("covers", "tile 0 0", 0, "0 0 6 6")]
    [InlineData("partly off the area", "tile -2 7", 0, "0 7 4 10")]
    [InlineData("the most of two", "tile 6 6, tile 2 2", 1, "2 2 8 8")]
    [InlineData("the higher of two alike", "tile 0 0, tile 4 4", 1, "4 4 10 10")]
    [InlineData("below the first drawn", "tile 0 0, faded 2 2", -1, "")]
    [InlineData("see-through somewhere", "holed 0 0", -1, "")]
    [InlineData("faded", "faded 0 0", -1, "")]
    [InlineData("off whole pixels", "tile 0.5 0", -1, "")]
    [InlineData("scaled", "scaled 0 0", -1, "")]
    [InlineData("clipped", "clip, tile 0 0, end", -1, "")]
    [InlineData("after a clip", "clip, end, tile 0 0", 2, "0 0 6 6")]
    [InlineData("off the area", "tile 20 0", -1, "")]
    [InlineData("within a cloud's opaque middle", "cloud -10 -10", 0, "0 0 10 10")]
    [InlineData("across a cloud's rim", "cloud -2 -2", -1, "")]
    [InlineData("across a cloud's far rim", "cloud -20 -20", -1, "")]
    [InlineData("partly off a cloud", "cloud 2 2", -1, "")]
    public void The_stroke_that_covers_is_the_unclipped_opaque_copy_that_covers_most(
        string why, string strokes, int expected, string pixels)
    {
        var list = strokes.Split(", ").Select(Parse).ToArray();
        // Only this case starts above stroke 0: its tile covers, but lies below the start, and the
        // faded picture at 1 covers nothing.
        var first = why == "below the first drawn" ? 1 : 0;

        var covers = new List<Covered.Candidate>();
        // Clips keep their places in the list, so in "clip, end, tile 0 0" the tile is found at 2.
        Covered.Collect(list, covers);
        // The span looks into the list's own storage, so the list must not grow while it is in
        // use. By size, a tile at 6 6 covers 16 pixels and one at 2 2 covers 36, so the latter
        // wins. A cloud at -10 -10 lays its pixels 10 to 20 on the area, within its opaque 4 to
        // 28; at -20 -20 it lays 20 to 30, across the rim.
        var covered = Covered.Find(list, CollectionsMarshal.AsSpan(covers), Area, first);

        // Where nothing covers, written as -1 in the cases, the index is the start itself and the
        // pixels are empty.
        Assert.Equal(expected < 0 ? first : expected, covered.Index);
        Assert.Equal(Rectangle(pixels), covered.Pixels);
    }

    /// <summary>
    /// Only a cover that spans a whole side shrinks the rest. A band from 3 to 6 leaves strips
    /// above and below, whose common rectangle is the whole area again.
    /// </summary>
    [Theory]
    [InlineData("", "0 0 10 10")]
    [InlineData("0 0 10 10", "")]
    [InlineData("0 0 10 4", "0 4 10 10")]
    [InlineData("0 6 10 10", "0 0 10 6")]
    [InlineData("0 0 3 10", "3 0 10 10")]
    [InlineData("7 0 10 10", "0 0 7 10")]
    [InlineData("0 3 10 6", "0 0 10 10")]
    [InlineData("0 0 5 5", "0 0 10 10")]
    public void Beneath_a_cover_lies_the_least_rectangle_that_holds_the_rest(string cover, string beneath) =>
        Assert.Equal(Rectangle(beneath), new Covered(1, Rectangle(cover)).Beneath(Area));

    private static Stroke Parse(string stroke)
    {
        var parts = stroke.Split(' ');
        // These two carry no numbers, so they must return before the position is read.
        if (parts[0] is "clip" or "end")
            return parts[0] == "clip" ? BeginClip : EndClip;

        var at = new Vector2(float.Parse(parts[1], CultureInfo.InvariantCulture), float.Parse(parts[2], CultureInfo.InvariantCulture));
        var raster = parts[0] switch { "holed" => Holed, "cloud" => Cloud, _ => Tile };
        // The scale comes first, so the translation is not scaled and the position stays in the
        // area's pixels.
        var matrix = (parts[0] == "scaled" ? Matrix3x2.CreateScale(1.5f) : Matrix3x2.Identity) * Matrix3x2.CreateTranslation(at);
        var color = parts[0] == "faded" ? Color.White.WithAlpha(0.9f) : Color.White;
        return new(StrokeKind.Picture, raster.Ink, matrix, color) { Raster = raster };
    }

    /// <summary>
    /// Edges are left, top, right, bottom. Empty text is caught first, as int.Parse would throw on
    /// it.
    /// </summary>
    private static SKRectI Rectangle(string edges) =>
        edges.Length == 0 ? SKRectI.Empty : edges.Split(' ').Select(int.Parse).ToArray() is var e ? new(e[0], e[1], e[2], e[3]) : default;

    private static Raster Made(SKColor color, int side = 6, Action<SKCanvas>? draw = null)
    {
        var sprite = Sprite.FromDrawing("tile", new Vector2(side), canvas =>
        {
            canvas.Clear(color);
            draw?.Invoke(canvas);
        });
        var raster = new Raster(new RasterSet(sprite), new Cover(ImageMode.Simple, new Vector2(side)), new SKSizeI(side, side), later: true);
        // The raster is built with later set, so it is made here, before a stroke uses it.
        raster.Make();
        return raster;
    }
}
