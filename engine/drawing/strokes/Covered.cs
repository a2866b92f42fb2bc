using SkiaSharp;

namespace Plomby.Engine.Drawing.Strokes;

/// <summary>
/// The part of an area that one opaque stroke decides alone: beneath that stroke, nothing there need be drawn, nor copied.
/// </summary>
/// <param name="Index">The stroke that covers; the first one to draw where nothing covers.</param>
/// <param name="Pixels">What it covers of the area; empty where nothing covers.</param>
internal readonly record struct Covered(int Index, SKRectI Pixels)
{
    /// <summary>
    /// Of the unclipped strokes from <paramref name="first"/> on, the one that covers most of <paramref name="area"/>, the
    /// higher of two that cover as much.
    /// </summary>
    public static Covered Find(ReadOnlySpan<Stroke> strokes, SKRectI area, int first)
    {
        var best = new Covered(first, SKRectI.Empty);
        foreach (var i in new Unclipped(strokes))
        {
            if (i >= first && Hidden(strokes[i], area) is { IsEmpty: false } pixels
                && (long)pixels.Width * pixels.Height >= (long)best.Pixels.Width * best.Pixels.Height)
                best = new(i, pixels);
        }

        return best;
    }

    /// <summary>
    /// What a stroke hides of an area: all of it that an opaque picture covers, or the whole area where the part of a
    /// picture over it is opaque, as within a cloud.
    /// </summary>
    private static SKRectI Hidden(in Stroke stroke, SKRectI area)
    {
        // Most strokes lie elsewhere, and are passed over before anything more is asked of them.
        var bounds = stroke.Bounds;
        if (stroke.Kind != StrokeKind.Picture || bounds.Max.X <= area.Left || bounds.Min.X >= area.Right
            || bounds.Max.Y <= area.Top || bounds.Min.Y >= area.Bottom)
            return SKRectI.Empty;

        var copied = stroke.Copied;
        if (!copied.IntersectsWith(area))
            return SKRectI.Empty;
        if (stroke.Raster!.IsOpaque)
            return SKRectI.Intersect(copied, area);

        var within = area;
        within.Offset(-copied.Left, -copied.Top);
        return copied.Contains(area) && OpaqueSquares.Of(stroke.Raster).Cover(within) ? area : SKRectI.Empty;
    }

    /// <summary>The least rectangle that holds every pixel of <paramref name="area"/> that is not covered.</summary>
    public SKRectI Beneath(SKRectI area)
    {
        var cover = Pixels;
        if (cover.IsEmpty)
            return area;
        if (cover == area)
            return SKRectI.Empty;

        if ((cover.Left, cover.Right) == (area.Left, area.Right))
        {
            if (cover.Top == area.Top)
                return area with { Top = cover.Bottom };
            if (cover.Bottom == area.Bottom)
                return area with { Bottom = cover.Top };
        }
        else if ((cover.Top, cover.Bottom) == (area.Top, area.Bottom))
        {
            if (cover.Left == area.Left)
                return area with { Left = cover.Right };
            if (cover.Right == area.Right)
                return area with { Right = cover.Left };
        }

        return area;
    }
}
