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
        var (best, clips) = (new Covered(first, SKRectI.Empty), 0);
        for (var i = 0; i < strokes.Length; i++)
        {
            ref readonly var stroke = ref strokes[i];
            if (stroke.Kind == StrokeKind.BeginClip)
                clips++;
            else if (stroke.Kind == StrokeKind.EndClip)
                clips--;
            else if (clips == 0 && i >= first && Hidden(stroke, area) is { IsEmpty: false } pixels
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
