using System.Runtime.InteropServices;
using SkiaSharp;

namespace Plomby.Engine.Drawing.Rasters;

/// <summary>
/// The rasters of one source. Things at rest get one that fits pixel for pixel; things that grow borrow a near one.
/// In a hurried frame a large raster is left to a worker, and another, or a small draft, stands in until it is done.
/// </summary>
internal sealed class RasterSet(IRasterSource source)
{
    private const int MaxSide = 4096;
    private const int MaxCount = 48;
    private const float LeastRatio = 0.8f;
    private const float GreatestRatio = 2f;
    private const float Headroom = 1.25f;

    /// <summary>Below this many pixels a side is not worth a raster of its own.</summary>
    private const float SmallestSide = 12;

    /// <summary>About what can be rasterised in a millisecond or two.</summary>
    private const float QuickPixels = 200 * 200;

    private const float DraftPixels = QuickPixels / 2;

    private readonly List<Raster> _rasters = [];
    private RasterBudget? _budget;
    private bool _isPrepared;

    public IRasterSource Source => source;

    public Raster Exact(Cover cover, Vector2 pixels, RasterBudget budget)
    {
        var wanted = SizeOf(pixels);
        if (Find(cover, wanted) is { } kept)
            return Use(kept, budget);

        if (!budget.IsHurried || !IsSlow(wanted))
            return Keep(New(cover, wanted, budget), budget);

        budget.Order(this, cover, wanted);
        return StandIn(cover, pixels, budget);
    }

    public Raster Near(Cover cover, Vector2 pixels, RasterBudget budget)
    {
        pixels = Vector2.Clamp(pixels, new Vector2(SmallestSide), new Vector2(MaxSide));
        Raster? best = null;
        foreach (var raster in CollectionsMarshal.AsSpan(_rasters))
        {
            var fits = raster.Cover == cover && IsNear(raster.Pixels.Width / pixels.X) && IsNear(raster.Pixels.Height / pixels.Y);
            if (fits && (best is null || raster.Bytes > best.Bytes))
                best = raster;
        }

        return best is null ? Exact(cover, pixels * Headroom, budget) : Use(best, budget);
    }

    /// <summary>
    /// Orders from a worker the raster that <see cref="Exact"/> will ask for, if a hurried frame would have to wait for it,
    /// and from then on keeps the raster last drawn however long the picture goes unseen: what is prepared for a rare
    /// moment, such as a loading cover, would otherwise be the first raster to go. Once the picture shows at another size,
    /// as after the window is resized, the raster of the old size may go.
    /// </summary>
    public void Prepare(Cover cover, Vector2 pixels, RasterBudget budget)
    {
        _isPrepared = true;
        var wanted = SizeOf(pixels);
        if (IsSlow(wanted) && Find(cover, wanted) is null)
            budget.Order(this, cover, wanted);
    }

    /// <summary>Whether the budget must keep this raster when it trims: the one last drawn of a prepared picture.</summary>
    public bool Holds(Raster raster) => _isPrepared && raster == _rasters.MaxBy(kept => kept.LastUse);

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

    public Raster Keep(Raster raster, RasterBudget budget)
    {
        if (_rasters.Count >= MaxCount)
            Drop(_rasters.MinBy(kept => kept.LastUse)!);

        _rasters.Add(raster);
        (_budget = budget).Add(raster);
        return Use(raster, budget);
    }

    private Raster? Find(Cover cover, SKSizeI pixels)
    {
        // Asked for every picture of every frame. Compiled ahead of time, a list's enumerator is code shared by all classes
        // and stays a call; a span's loop is inlined.
        foreach (var raster in CollectionsMarshal.AsSpan(_rasters))
        {
            if (raster.Pixels == pixels && raster.Cover == cover)
                return raster;
        }

        return null;
    }

    /// <summary>Whether a hurried frame leaves it to a worker.</summary>
    private bool IsSlow(SKSizeI pixels) => source.RendersOnAnyThread && pixels.Width * pixels.Height > QuickPixels;

    private Raster StandIn(Cover cover, Vector2 pixels, RasterBudget budget) =>
        _rasters.Where(raster => raster.Cover == cover).MaxBy(raster => raster.Bytes) is { } largest
            ? Use(largest, budget)
            : Keep(New(cover, SizeOf(pixels * MathF.Sqrt(DraftPixels / pixels.X / pixels.Y)), budget), budget);

    private Raster New(Cover cover, SKSizeI pixels, RasterBudget budget) => source.RendersWhileFrameWaits
        ? budget.MakeWithFrame(new Raster(this, cover, pixels, later: true))
        : new Raster(this, cover, pixels);

    private static Raster Use(Raster raster, RasterBudget budget)
    {
        raster.LastUse = budget.Now;
        return raster;
    }

    private static bool IsNear(float ratio) => ratio is >= LeastRatio and <= GreatestRatio;

    private static SKSizeI SizeOf(Vector2 pixels) => new(Side(pixels.X), Side(pixels.Y));

    private static int Side(float pixels) => Math.Clamp((int)MathF.Round(pixels), 1, MaxSide);
}
