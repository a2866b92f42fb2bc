namespace Plomby.Engine.Drawing;

/// <summary>
/// Keeps a picture that is turned, scaled or off whole pixels where it was last drawn, until its motion comes to a visible
/// part of a pixel somewhere. A slow sway or drift is then drawn again when it shows, rather than on every beat.
/// </summary>
internal struct HeldPlacement
{
    /// <summary>How far, in pixels, a corner of the picture must have come from where it was drawn.</summary>
    public const float LeastMove = 0.5f;

    private Raster? _raster;
    private Matrix3x2 _placement;

    /// <summary>The placement to draw with: the one before, unless <paramref name="placement"/> moves a corner visibly.</summary>
    /// <param name="placement">From the raster's pixels to the canvas's.</param>
    public Matrix3x2 Hold(Raster raster, in Matrix3x2 placement)
    {
        if (raster != _raster || MovesVisibly(new Vector2(raster.Pixels.Width, raster.Pixels.Height), placement))
            (_raster, _placement) = (raster, placement);
        return _placement;
    }

    private readonly bool MovesVisibly(Vector2 size, in Matrix3x2 placement)
    {
        ReadOnlySpan<Vector2> corners = [Vector2.Zero, size with { Y = 0 }, size with { X = 0 }, size];
        foreach (var corner in corners)
        {
            if (Vector2.DistanceSquared(Vector2.Transform(corner, placement), Vector2.Transform(corner, _placement))
                >= LeastMove * LeastMove)
                return true;
        }

        return false;
    }
}
