using SkiaSharp;

namespace Plomby.Engine.Drawing.Rasters;

/// <summary>
/// Keeps the rasters of a stage within a size, by dropping those that have not been drawn for longest, and their making
/// within a frame's time, by handing it to workers.
/// </summary>
internal sealed class RasterBudget
{
    private const long BytesAtUnitScale = 28 << 20;
    private const long StepsBetweenSweeps = 5 * 60 * Time.StepsPerSecond;

    private readonly HashSet<Raster> _rasters = [];
    private readonly Dictionary<RasterSet, Task<Raster>> _orders = [];
    private readonly List<IDisposable> _spent = [];
    private readonly List<Raster> _unmade = [];
    private long _bytes;
    private (long Step, long Now) _lastSweep;

    /// <summary>Counts the frames drawn.</summary>
    public long Now { get; private set; }

    /// <summary>Whether this frame would rather be on time than sharp.</summary>
    public bool IsHurried { get; private set; }

    public bool AwaitsOrders => _orders.Count > 0;

    public void BeginFrame(bool hurried)
    {
        IsHurried = hurried;
        foreach (var (set, order) in _orders)
        {
            if (order.IsCompleted && _orders.Remove(set))
                set.Keep(order.Result, this);
        }
    }

    /// <summary>Has a raster made for a later frame, unless another is still being made for the same set.</summary>
    public void Order(RasterSet set, Cover cover, SKSizeI pixels)
    {
        if (!_orders.ContainsKey(set))
            _orders[set] = Task.Run(() => new Raster(set, cover, pixels));
    }

    /// <summary>Leaves the drawing of a raster to <see cref="MakeAsked"/>, with the others that the frame asks for.</summary>
    public Raster MakeWithFrame(Raster raster)
    {
        _unmade.Add(raster);
        return raster;
    }

    /// <summary>
    /// Draws the rasters that the frame has asked for, on several threads at once. A screen seen for the first time asks
    /// for dozens of small pictures, which one after another would take a long frame.
    /// </summary>
    public void MakeAsked()
    {
        if (_unmade.Count == 1)
            _unmade[0].Make();
        else if (_unmade.Count > 1)
            Parallel.ForEach(_unmade, static raster => raster.Make());
        _unmade.Clear();
    }

    public void Add(Raster raster)
    {
        _rasters.Add(raster);
        _bytes += raster.Bytes;
    }

    public void Release(Raster raster)
    {
        if (_rasters.Remove(raster))
            _bytes -= raster.Bytes;

        // A stroke of this frame may have asked for it before it was let go.
        if (_unmade.Remove(raster))
            raster.Make();
        DisposeAfterFrame(raster.Image);
    }

    /// <summary>A stroke of the frame under way may still need it.</summary>
    public void DisposeAfterFrame(IDisposable spent) => _spent.Add(spent);

    public void EndFrame(float pixelScale)
    {
        var limit = (long)(BytesAtUnitScale * Math.Max(1, pixelScale * pixelScale));
        if (_bytes > limit)
            TrimTo(limit * 3 / 4, usedBefore: Now, sparingHeld: true);
        SweepWhenDue();
        DisposeSpent();
        Now++;
    }

    public void Clear()
    {
        TrimTo(0, usedBefore: long.MaxValue, sparingHeld: false);
        DisposeSpent();
    }

    /// <summary>Lets go of what has not been seen for minutes, such as the seas that the player has left behind.</summary>
    private void SweepWhenDue()
    {
        if (Time.Frame - _lastSweep.Step < StepsBetweenSweeps)
            return;

        TrimTo(0, usedBefore: _lastSweep.Now, sparingHeld: true);
        _lastSweep = (Time.Frame, Now);
    }

    private void DisposeSpent()
    {
        _spent.ForEach(spent => spent.Dispose());
        _spent.Clear();
    }

    private void TrimTo(long bytes, long usedBefore, bool sparingHeld)
    {
        var some = _rasters.Where(raster => raster.LastUse < usedBefore && !(sparingHeld && raster.Owner.Holds(raster)));
        foreach (var raster in some.OrderBy(raster => raster.LastUse).ToArray())
        {
            if (_bytes <= bytes)
                return;
            raster.Owner.Drop(raster);
        }
    }
}
