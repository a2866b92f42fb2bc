namespace Plomby.Engine.Drawing.Rasters;

/// <summary>Remembers how large a graphic was last drawn, to tell one at rest from one that is changing size.</summary>
internal struct SizeMemory
{
    /// <summary>
    /// A size is at rest once it has held for longer than two beats of the motions that swell, the breathing ones. So a
    /// graphic that swells on every beat is drawn from a raster of a near size throughout, instead of being rasterised
    /// anew, and drawn again, after each beat.
    /// </summary>
    public const int FramesToRest = 2 * (int)Pace.Breathing + 1;

    /// <summary>Two beats: a graphic drawn only on the breathing beats is still remembered at the next.</summary>
    private const int FramesRemembered = 2 * (int)Pace.Breathing;
    private const float Tolerance = 0.002f;
    private const long LongAgo = long.MinValue / 2;

    private Vector2 _pixels;
    private long _forgottenAt;
    private long _heldSince;

    /// <summary>Notes a drawing at this size. One that was not drawn lately is at rest at once.</summary>
    /// <param name="restsAt">The frame from which it will be at rest if it keeps this size.</param>
    public bool IsAtRest(Vector2 pixels, long frame, out long restsAt)
    {
        if (frame >= _forgottenAt)
            _heldSince = LongAgo;
        else if (Vector2.DistanceSquared(pixels, _pixels) >= Tolerance * Tolerance)
            _heldSince = frame;

        (_pixels, _forgottenAt) = (pixels, frame + FramesRemembered);
        restsAt = _heldSince + FramesToRest;
        return frame >= restsAt;
    }
}
