using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Plomby.Engine.Drawing.Strokes;

/// <summary>One thing to do to the canvas. Equal strokes give equal pixels.</summary>
/// <param name="Rect">Where it may show.</param>
/// <param name="Matrix">From the space of <paramref name="Rect"/> to pixels.</param>
internal readonly record struct Stroke(StrokeKind Kind, Rect Rect, Matrix3x2 Matrix, Color Color = default)
{
    public Rect Bounds { get; } = Rect.Transformed(Matrix);

    public Raster? Raster { get; init; }

    public bool Grey { get; init; }

    public float CornerRadius { get; init; }

    public SKVertices? Triangles { get; init; }

    public bool IsClip => Kind is StrokeKind.BeginClip or StrokeKind.EndClip;

    /// <summary>Whether it is a picture through which nothing beneath shows, wherever it lies unclipped.</summary>
    public bool IsOpaque => Kind == StrokeKind.Picture && Raster is { IsOpaque: true } && Color.A >= 1;

    /// <summary>
    /// The pixels of a picture copied pixel for pixel, unfaded, whose colour it alone decides where its raster is opaque and
    /// it lies unclipped. Empty for any other stroke.
    /// </summary>
    public SKRectI Copied =>
        Kind == StrokeKind.Picture && Raster is { IsMade: true } && Color.A >= 1
        && Matrix is { M11: 1, M12: 0, M21: 0, M22: 1 } && float.IsInteger(Matrix.M31) && float.IsInteger(Matrix.M32)
            ? SKRectI.Create((int)Matrix.M31, (int)Matrix.M32, Raster.Pixels.Width, Raster.Pixels.Height)
            : SKRectI.Empty;

    /// <summary>
    /// Field by field, each frame's strokes against the last's. Written out, rather than left to the record, so that the
    /// pictures and meshes compare as references and not through a shared generic comparer, which code compiled ahead of
    /// time calls slowly. The bounds follow from the rectangle and the matrix.
    /// </summary>
    public bool Equals(Stroke other) =>
        Kind == other.Kind && Rect == other.Rect && Matrix.Equals(other.Matrix) && Color == other.Color
        && ReferenceEquals(Raster, other.Raster) && Grey == other.Grey && CornerRadius.Equals(other.CornerRadius)
        && ReferenceEquals(Triangles, other.Triangles);

    public override int GetHashCode() => HashCode.Combine(
        Kind, Rect, Matrix, Color, RuntimeHelpers.GetHashCode(Raster), Grey, CornerRadius, RuntimeHelpers.GetHashCode(Triangles));
}
