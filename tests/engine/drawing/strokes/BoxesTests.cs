/*
 * Holds Boxes to the results of SkiaSharp's SKRectI for the same corners. One test sweeps all
 * ordered pairs of 625 small boxes, the other takes chosen pairs whose corners lie at the ends of
 * int, where differences overflow.
 */
using Plomby.Engine.Drawing.Strokes;
using SkiaSharp;

namespace Plomby.Tests.Engine.Drawing.Strokes;

/// <summary>Boxes meet, join, are empty and measure as in the canvas library, whatever their corners.</summary>
public sealed class BoxesTests
{
    [Fact]
    public void Every_pair_of_small_boxes_meets_joins_and_is_empty_as_in_the_canvas_library()
    {
        // Corners from -2 to 2 give every kind of box: empty, inverted, of no width, touching, apart, within.
        var boxes = new List<SKRectI>();
        for (var left = -2; left <= 2; left++)
            for (var top = -2; top <= 2; top++)
                for (var right = -2; right <= 2; right++)
                    for (var bottom = -2; bottom <= 2; bottom++)
                        boxes.Add(new SKRectI(left, top, right, bottom));

        foreach (var a in boxes)
        {
            Assert.Equal(a.IsEmpty, Boxes.IsEmpty(a));
            // Inverted boxes count too: from 2 to -2 both ways, width and height are -4 and the
            // size is 16.
            Assert.Equal((long)a.Width * a.Height, Boxes.Size(a));
            foreach (var b in boxes)
            {
                // A plain comparison, failing only on a mismatch, lets the message name the pair.
                if (SKRectI.Intersect(a, b) != Boxes.Intersect(a, b) || SKRectI.Union(a, b) != Boxes.Union(a, b))
                    Assert.Fail($"{a} and {b}");
            }
        }
    }

    [Theory]
    [InlineData(int.MinValue, int.MinValue, int.MaxValue, int.MaxValue, 0, 0, 10, 10)]
    [InlineData(int.MaxValue - 1, 0, int.MaxValue, 5, int.MinValue, 0, int.MinValue + 1, 5)]
    [InlineData(-5, -5, int.MaxValue, 5, int.MinValue, -1, 3, int.MaxValue)]
    public void Boxes_at_the_ends_of_the_numbers_are_as_in_the_canvas_library(int l1, int t1, int r1, int b1, int l2, int t2, int r2, int b2)
    {
        var (a, b) = (new SKRectI(l1, t1, r1, b1), new SKRectI(l2, t2, r2, b2));

        Assert.Equal(SKRectI.Intersect(a, b), Boxes.Intersect(a, b));
        Assert.Equal(SKRectI.Union(a, b), Boxes.Union(a, b));
        // In the third case the width wraps to -2147483644, and ten times that needs a long; hence
        // the cast before the multiplication.
        Assert.Equal((long)a.Width * a.Height, Boxes.Size(a));
    }
}
