using SkiaSharp;

namespace Plomby.Engine.Drawing.Strokes;

/// <summary>An area of pixels to draw again, and what of it the still layer holds.</summary>
/// <param name="From">The strokes below this one are in the still layer's picture.</param>
/// <param name="To">The strokes below this one are to be in it; the rest are drawn over a copy. Zero: the layer has no part.</param>
/// <param name="Hidden">The strokes below this one are hidden all over the area by opaque pictures; zero if none.</param>
internal readonly record struct Redraw(SKRectI Pixels, int From = 0, int To = 0, int Hidden = 0);
