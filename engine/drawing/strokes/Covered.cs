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
    /// Of the <paramref name="covers"/> from <paramref name="first"/> on, the one that covers most of
    /// <paramref name="area"/>, the higher of two that cover as much.
    /// </summary>
    public static Covered Find(ReadOnlySpan<Stroke> strokes, ReadOnlySpan<Candidate> covers, SKRectI area, int first)
    {
        // From the top down: most of an area's strokes lie in the still picture, below the first to draw.
        var best = new Covered(first, SKRectI.Empty);
        for (var i = covers.Length - 1; i >= 0 && covers[i].Index >= first; i--)
        {
            ref readonly var cover = ref covers[i];
            if (cover.Pixels.IntersectsWith(area) && Hidden(strokes[cover.Index].Raster!, cover.Pixels, area) is { IsEmpty: false } pixels
                && (long)pixels.Width * pixels.Height > (long)best.Pixels.Width * best.Pixels.Height)
                best = new(cover.Index, pixels);
        }

        return best;
    }

    /// <summary>The strokes that may cover an area: unclipped pictures copied pixel for pixel, unfaded, in order.</summary>
    public static void Collect(ReadOnlySpan<Stroke> strokes, List<Candidate> covers)
    {
        covers.Clear();
        foreach (var i in new Unclipped(strokes))
        {
            if (strokes[i].Copied is { IsEmpty: false } copied)
                covers.Add(new(i, copied));
        }
    }

    /// <summary>
    /// What a picture over <paramref name="copied"/> hides of an area: all of it that an opaque picture covers, or the whole
    /// area where the part of the picture over it is opaque, as within a cloud.
    /// </summary>
    private static SKRectI Hidden(Raster raster, SKRectI copied, SKRectI area)
    {
        if (raster.IsOpaque)
            return SKRectI.Intersect(copied, area);

        var within = area;
        within.Offset(-copied.Left, -copied.Top);
        return copied.Contains(area) && OpaqueSquares.Of(raster).Cover(within) ? area : SKRectI.Empty;
    }

    /// <summary>A stroke that may cover, and the pixels that it is copied to.</summary>
    internal readonly record struct Candidate(int Index, SKRectI Pixels);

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
