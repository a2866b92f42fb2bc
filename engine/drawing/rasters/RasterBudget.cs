namespace Plomby.Engine.Drawing.Rasters;

/// <summary>Keeps the rasters of a stage within a size, by dropping those that have not been drawn for longest.</summary>
internal sealed class RasterBudget
{
    private const long BytesAtUnitScale = 28 << 20;

    private readonly HashSet<Raster> _rasters = [];
    private long _bytes;

    /// <summary>Counts the frames drawn.</summary>
    public long Now { get; private set; }

    public void Add(Raster raster)
    {
        _rasters.Add(raster);
        _bytes += raster.Bytes;
    }

    public void Release(Raster raster)
    {
        if (_rasters.Remove(raster))
            _bytes -= raster.Bytes;
        raster.Image.Dispose();
    }

    public void EndFrame(float pixelScale)
    {
        var limit = (long)(BytesAtUnitScale * Math.Max(1, pixelScale * pixelScale));
        if (_bytes > limit)
            TrimTo(limit * 3 / 4, usedBefore: Now);
        Now++;
    }

    public void Clear() => TrimTo(0, usedBefore: long.MaxValue);

    private void TrimTo(long bytes, long usedBefore)
    {
        foreach (var raster in _rasters.Where(raster => raster.LastUse < usedBefore).OrderBy(raster => raster.LastUse).ToArray())
        {
            if (_bytes <= bytes)
                return;
            raster.Owner.Drop(raster);
        }
    }
}
