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
