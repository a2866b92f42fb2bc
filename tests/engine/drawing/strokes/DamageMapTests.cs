/*
 * Runs short sequences of frames through a DamageMap and checks the areas it returns for the last
 * one. Each case, found by its description, holds the frames, whether a still layer takes part,
 * and the expected redraws. The map remembers the frame before, so a case's frames must go in
 * order through one map, the first of them compared afresh.
 */
using Plomby.Engine.Drawing.Rasters;
using Plomby.Engine.Drawing.Strokes;
using SkiaSharp;

namespace Plomby.Tests.Engine.Drawing.Strokes;

/// <summary>
/// The areas that a frame draws again, from small lists of strokes: cells are 31 by 30 pixels on a frame of 720 by 1280, and
/// each stroke reaches a pixel beyond its bounds.
/// </summary>
public sealed class DamageMapTests
{
    private static readonly SKRectI Whole = new(0, 0, 720, 1280);
    private static readonly Stroke Backdrop = Box(0, 0, 720, 1280, Color.Black);
    private static readonly Stroke Square = Box(100, 100, 120, 120, Color.White);
    private static readonly Stroke EndClip = new(StrokeKind.EndClip, default, Matrix3x2.Identity);

    /// <summary>An opaque picture of 400 by 400 pixels, copied pixel for pixel into the upper left corner.</summary>
    private static readonly Stroke Slab = Picture(400, 400);

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below the strokes it
    /// uses. An example of the numbers: the square from 100 to 120 reaches 99 to 121, which lies in
    /// the column 93 to 124 and in the rows 90 to 120 and 120 to 150. Moved by 100 it reaches 199
    /// to 221 and touches two columns, 186 to 248.
    /// </summary>
    private static readonly Dictionary<string, (Stroke[][] Frames, bool Still, Redraw[] Expected)> Cases = new()
    {
        ["nothing changed"] = ([[Backdrop, Square], [Backdrop, Square]], false, []),
        ["a square moved, its cells side by side in one area and the row below lengthening it"] = (
            [[Backdrop, Square], [Backdrop, Moved(Square, 100, 0)]], false,
            [new(new SKRectI(93, 90, 124, 150)), new(new SKRectI(186, 90, 248, 150))]),
        ["a square that came between equal strokes is taken into the still picture, the strokes after it untouched"] = (
            [[Backdrop, Square], [Backdrop, Moved(Square, 300, 600), Square]], true,
            [new(new SKRectI(372, 690, 434, 750), 0, 1)]),
        ["over the still picture, a square that moves again is drawn only where it was and is"] = (
            [[Backdrop, Square], [Backdrop, Moved(Square, 3, 0)], [Backdrop, Moved(Square, 6, 0)]], true,
            [new(new SKRectI(102, 99, 127, 121), 1, 1)]),
        ["a frame of fewer strokes than the last leaves none of the last's behind for the next to be compared with"] = (
            [[Backdrop, Square, Box(300, 600, 330, 630, Color.White)], [Backdrop, Square],
                [Backdrop, Square, Box(335, 600, 338, 603, Color.White)]], true,
            [new(new SKRectI(310, 570, 341, 630), 0, 2)]),
        ["a square over an opaque picture that hides its cells is drawn from that picture up"] = (
            [[Backdrop, Slab, Square], [Backdrop, Slab, Moved(Square, 100, 0)]], false,
            [new(new SKRectI(93, 90, 124, 150), Hidden: 1), new(new SKRectI(186, 90, 248, 150), Hidden: 1)]),
        ["a square moving beneath an opaque picture that hides its cells changes nothing"] = (
            [[Backdrop, Square, Slab], [Backdrop, Moved(Square, 100, 0), Slab]], true, []),
        ["a clip that moved redraws what it holds, though that did not move"] = (
            [[Backdrop, Clip(90, 90, 130, 130), Square, EndClip], [Backdrop, Clip(95, 90, 135, 130), Square, EndClip]], false,
            [new(new SKRectI(93, 90, 124, 150))]),
    };

    /// <summary>
    /// The theory gets only the names, and the test looks up the strokes by them; a new entry in
    /// Cases is run without further change.
    /// </summary>
    public static TheoryData<string> Names => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void Each_frame_draws_again_the_areas_where_it_differs(string what)
    {
        var (frames, still, expected) = Cases[what];
        var map = new DamageMap();
        // Made for each case, but handed to the map only where the case asks for a still picture.
        using var layer = new StillLayer();
        List<Redraw> areas = [];
        // Each pass replaces the areas, so those of earlier frames go unchecked; they serve to
        // build up what the map and the layer remember.
        for (var i = 0; i < frames.Length; i++)
            areas = map.Compare(frames[i], Whole, afresh: i == 0, still ? layer : null);

        // Order counts as well: where a square moved right, the area it left comes before the one
        // it entered.
        Assert.True(expected.SequenceEqual(areas), $"{what}: {string.Join(", ", areas)}");
    }

    private static Stroke Box(float left, float top, float right, float bottom, Color color) =>
        new(StrokeKind.Fill, new Rect(new Vector2(left, top), new Vector2(right, bottom)), Matrix3x2.Identity, color);

    /// <summary>
    /// The raster has as many pixels as the picture has units and the matrix is the identity, so it
    /// is copied pixel for pixel; clearing to an opaque colour leaves no see-through pixel.
    /// </summary>
    private static Stroke Picture(int width, int height)
    {
        var size = new Vector2(width, height);
        var raster = new Raster(new RasterSet(Sprite.FromDrawing("slab", size, canvas => canvas.Clear(SKColors.Sienna))),
            new Cover(ImageMode.Simple, size), new SKSizeI(width, height));
        return new(StrokeKind.Picture, raster.Ink, Matrix3x2.Identity, Color.White) { Raster = raster };
    }

    private static Stroke Clip(float left, float top, float right, float bottom) =>
        new(StrokeKind.BeginClip, new Rect(new Vector2(left, top), new Vector2(right, bottom)), Matrix3x2.Identity);

    /// <summary>
    /// The translation is applied after the stroke's own matrix, so it counts in frame pixels. Only
    /// kind, rectangle, matrix and colour are carried over, which is enough for plain fills such as
    /// Square but would lose a picture's raster.
    /// </summary>
    private static Stroke Moved(Stroke stroke, float x, float y) =>
        new(stroke.Kind, stroke.Rect, stroke.Matrix * Matrix3x2.CreateTranslation(x, y), stroke.Color);
}
