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
    /// For a clip, the boxes of pixels that lie wholly inside it, clear of an edge that only grazes a pixel (as the canvas
    /// may round it) and of its rounded corners: one clear of the corners across, one down. Both are empty for a turned clip.
    /// </summary>
    public (Rect Across, Rect Down) WholeWithin()
    {
        var m = Matrix;
        if (m.M12 != 0 || m.M21 != 0)
            return default;

        const float Margin = 0.05f;
        var (corner, bounds) = (Math.Max(CornerRadius, 0) * Math.Max(Math.Abs(m.M11), Math.Abs(m.M22)) + Margin, Bounds);
        return (Inset(corner, Margin), Inset(Margin, corner));

        Rect Inset(float across, float down) => new(bounds.Min + new Vector2(across, down), bounds.Max - new Vector2(across, down));
    }

    /// <summary>Whether it is a picture copied pixel for pixel, unfaded, which hides what lies beneath wherever it is opaque.</summary>
    public bool IsOpaqueCopy => Kind == StrokeKind.Picture && Raster is { IsMade: true } && Color.A >= 1 && IsPixelForPixel(Matrix);

    /// <summary>
    /// Field by field, each frame's strokes against the last's. Written out, rather than left to the record, so that the
    /// pictures and meshes compare as references and not through a shared generic comparer, which code compiled ahead of
    /// time calls slowly; the rectangle's corners and the colour's channels too, which their records compare in calls of
    /// their own. The bounds follow from the rectangle and the matrix.
    /// </summary>
    public bool Equals(Stroke other) =>
        Kind == other.Kind && Rect.Min.Equals(other.Rect.Min) && Rect.Max.Equals(other.Rect.Max) && Matrix.Equals(other.Matrix)
        && Color.R.Equals(other.Color.R) && Color.G.Equals(other.Color.G) && Color.B.Equals(other.Color.B)
        && Color.A.Equals(other.Color.A) && ReferenceEquals(Raster, other.Raster) && Grey == other.Grey
        && CornerRadius.Equals(other.CornerRadius) && ReferenceEquals(Triangles, other.Triangles);

    private static bool IsPixelForPixel(in Matrix3x2 matrix) =>
        matrix is { M11: 1, M12: 0, M21: 0, M22: 1 } && matrix.M31 == MathF.Round(matrix.M31) && matrix.M32 == MathF.Round(matrix.M32);

    /// <summary>
    /// Of the same fields as <see cref="Equals(Stroke)"/>, mixed here in four lanes: the damage map hashes every stroke of
    /// every frame, and the records' hashes of the rectangle, matrix and colour, each of its own fields, are many calls in
    /// native code. A float hashes as it compares: a zero of either sign alike, and every value that is not a number.
    /// </summary>
    public override int GetHashCode()
    {
        var (a, b, c, d) = (Lane(0x24234428, (uint)Kind), Lane(0x85EBCA77, Bits(Rect.Min.X)), Lane(0, Bits(Rect.Min.Y)),
            Lane(0x61C88647, Bits(Rect.Max.X)));
        (a, b, c, d) = (Lane(a, Bits(Rect.Max.Y)), Lane(b, Bits(Matrix.M11)), Lane(c, Bits(Matrix.M12)), Lane(d, Bits(Matrix.M21)));
        (a, b, c, d) = (Lane(a, Bits(Matrix.M22)), Lane(b, Bits(Matrix.M31)), Lane(c, Bits(Matrix.M32)), Lane(d, Bits(Color.R)));
        (a, b, c, d) = (Lane(a, Bits(Color.G)), Lane(b, Bits(Color.B)), Lane(c, Bits(Color.A)), Lane(d, Bits(CornerRadius)));
        (a, b, c) = (Lane(a, (uint)RuntimeHelpers.GetHashCode(Raster)), Lane(b, Grey ? 1u : 0u), Lane(c, (uint)RuntimeHelpers.GetHashCode(Triangles)));
        var hash = BitOperations.RotateLeft(a, 1) + BitOperations.RotateLeft(b, 7) + BitOperations.RotateLeft(c, 12) + BitOperations.RotateLeft(d, 18);
        hash = (hash ^ (hash >> 15)) * 0x85EBCA77;
        hash = (hash ^ (hash >> 13)) * 0xC2B2AE3D;
        return (int)(hash ^ (hash >> 16));
    }

    /// <summary>The two odd multipliers of a lane's round, which spread each value's bits over the whole lane.</summary>
    private const uint ValueMultiplier = 0x85EBCA77, LaneMultiplier = 0x9E3779B1;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Lane(uint lane, uint value) => BitOperations.RotateLeft(lane + value * ValueMultiplier, 13) * LaneMultiplier;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Bits(float value) => (uint)value.GetHashCode();
}
