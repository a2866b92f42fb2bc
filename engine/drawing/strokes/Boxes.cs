using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Plomby.Engine.Drawing.Strokes;

/// <summary>
/// The canvas library's intersection, union and emptiness of pixel boxes, with the same results, and a box's size in
/// pixels, written where native code inlines them: each frame asks them of every changed cell, and the library's stay calls.
/// </summary>
internal static class Boxes
{
    /// <summary>Empty unless the two overlap or share an edge.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static SKRectI Intersect(SKRectI a, SKRectI b) =>
        a.Left <= b.Right && a.Right >= b.Left && a.Top <= b.Bottom && a.Bottom >= b.Top
            ? new SKRectI(Math.Max(a.Left, b.Left), Math.Max(a.Top, b.Top), Math.Min(a.Right, b.Right), Math.Min(a.Bottom, b.Bottom))
            : default;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static SKRectI Union(SKRectI a, SKRectI b) =>
        new(Math.Min(a.Left, b.Left), Math.Min(a.Top, b.Top), Math.Max(a.Right, b.Right), Math.Max(a.Bottom, b.Bottom));

    /// <summary>Only the box of all zeros is empty; one of no width elsewhere is not.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool IsEmpty(SKRectI box) => (box.Left | box.Top | box.Right | box.Bottom) == 0;

    /// <summary>Whether every pixel of <paramref name="inner"/> lies in <paramref name="outer"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool Contains(SKRectI outer, SKRectI inner) =>
        inner.Left >= outer.Left && inner.Top >= outer.Top && inner.Right <= outer.Right && inner.Bottom <= outer.Bottom;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static long Size(SKRectI box) => (long)(box.Right - box.Left) * (box.Bottom - box.Top);
}
