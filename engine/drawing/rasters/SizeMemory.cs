namespace Plomby.Engine.Drawing.Rasters;

/// <summary>Remembers how large a graphic was last drawn, to tell one at rest from one that is changing size.</summary>
internal struct SizeMemory
{
    private const int FramesRemembered = 6;
    private const float Tolerance = 0.002f;

    private Vector2 _pixels;
    private long _forgottenAt;

    public bool IsAtRest(Vector2 pixels, long frame)
    {
        var atRest = frame >= _forgottenAt || Vector2.DistanceSquared(pixels, _pixels) < Tolerance * Tolerance;
        (_pixels, _forgottenAt) = (pixels, frame + FramesRemembered);
        return atRest;
    }
}
