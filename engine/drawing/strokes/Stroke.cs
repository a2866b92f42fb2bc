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
}
