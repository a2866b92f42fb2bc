using SkiaSharp;

namespace Plomby.Engine.Drawing.Rasters;

/// <summary>The rasters of one source. Things at rest get one that fits pixel for pixel; things that grow borrow a near one.</summary>
internal sealed class RasterSet(IRasterSource source)
{
    private const int MaxSide = 4096;
    private const int MaxCount = 48;
    private const float LeastRatio = 0.8f;
    private const float GreatestRatio = 2f;
    private const float Headroom = 1.25f;

    /// <summary>Below this many pixels a side is not worth a raster of its own.</summary>
    private const float SmallestSide = 12;

    private readonly List<Raster> _rasters = [];
    private RasterBudget? _budget;

    public Raster Exact(Cover cover, Vector2 pixels, RasterBudget budget)
    {
        var wanted = new SKSizeI(Side(pixels.X), Side(pixels.Y));
        foreach (var raster in _rasters)
        {
            if (raster.Pixels == wanted && raster.Cover == cover)
                return Use(raster, budget);
        }

        return Use(Render(cover, wanted, budget), budget);
    }

    public Raster Near(Cover cover, Vector2 pixels, RasterBudget budget)
    {
        pixels = Vector2.Clamp(pixels, new Vector2(SmallestSide), new Vector2(MaxSide));
        Raster? best = null;
        foreach (var raster in _rasters)
        {
            var fits = raster.Cover == cover && IsNear(raster.Pixels.Width / pixels.X) && IsNear(raster.Pixels.Height / pixels.Y);
            if (fits && (best is null || raster.Bytes > best.Bytes))
                best = raster;
        }

        return best is null ? Exact(cover, pixels * Headroom, budget) : Use(best, budget);
    }

    public void Drop(Raster raster)
    {
        _rasters.Remove(raster);
        _budget!.Release(raster);
    }

    public void Clear()
    {
        while (_rasters.Count > 0)
            Drop(_rasters[^1]);
    }

    private Raster Render(Cover cover, SKSizeI pixels, RasterBudget budget)
    {
        if (_rasters.Count >= MaxCount)
            Drop(_rasters.MinBy(raster => raster.LastUse)!);

        using var surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height));
        source.Render(surface.Canvas, cover, pixels);
        var raster = new Raster(this, cover, surface.Snapshot());
        _rasters.Add(raster);
        (_budget = budget).Add(raster);
        return raster;
    }

    private static Raster Use(Raster raster, RasterBudget budget)
    {
        raster.LastUse = budget.Now;
        return raster;
    }

    private static bool IsNear(float ratio) => ratio is >= LeastRatio and <= GreatestRatio;

    private static int Side(float pixels) => Math.Clamp((int)MathF.Round(pixels), 1, MaxSide);
}
