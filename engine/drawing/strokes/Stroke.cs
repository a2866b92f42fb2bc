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

    /// <summary>
    /// Whether this is <paramref name="before"/> moved by whole pixels, both copied pixel for pixel from the same raster: where
    /// this shows the raster's pixel <c>p</c>, the frame before showed its pixel <c>p + by</c>.
    /// </summary>
    public bool IsMoveOf(in Stroke before, out (int X, int Y) by)
    {
        by = ((int)(Matrix.M31 - before.Matrix.M31), (int)(Matrix.M32 - before.Matrix.M32));
        return Kind == StrokeKind.Picture && before.Kind == StrokeKind.Picture && ReferenceEquals(Raster, before.Raster)
            && Rect == before.Rect && Color == before.Color && Grey == before.Grey
            && IsPixelForPixel(Matrix) && IsPixelForPixel(before.Matrix);
    }

    /// <summary>
    /// Field by field, each frame's strokes against the last's. Written out, rather than left to the record, so that the
    /// pictures and meshes compare as references and not through a shared generic comparer, which code compiled ahead of
    /// time calls slowly. The bounds follow from the rectangle and the matrix.
    /// </summary>
    public bool Equals(Stroke other) =>
        Kind == other.Kind && Rect == other.Rect && Matrix.Equals(other.Matrix) && Color == other.Color
        && ReferenceEquals(Raster, other.Raster) && Grey == other.Grey && CornerRadius.Equals(other.CornerRadius)
        && ReferenceEquals(Triangles, other.Triangles);

    private static bool IsPixelForPixel(in Matrix3x2 matrix) =>
        matrix is { M11: 1, M12: 0, M21: 0, M22: 1 } && matrix.M31 == MathF.Round(matrix.M31) && matrix.M32 == MathF.Round(matrix.M32);

    public override int GetHashCode() => HashCode.Combine(
        Kind, Rect, Matrix, Color, RuntimeHelpers.GetHashCode(Raster), Grey, CornerRadius, RuntimeHelpers.GetHashCode(Triangles));
}
