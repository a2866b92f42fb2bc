/*
 * Checks by reference which rasters a budget keeps for a picture prepared before it is shown. The
 * constructor prepares one at the small size and runs frames until the budget awaits no orders, so
 * each test begins after that. The tests then draw through Exact, one frame a call, and compare
 * instances: the same one was kept, another was made anew.
 */
using Plomby.Engine.Drawing.Rasters;
using SkiaSharp;

namespace Plomby.Tests.Engine.Drawing.Rasters;

/// <summary>A picture prepared ahead, such as a loading cover, keeps the raster it shows at, and only that one.</summary>
public sealed class PreparedRasterTests : IDisposable
{
    private static readonly Cover Whole = new(ImageMode.Simple, new(100));
    private static readonly Vector2 Small = new(1280, 720), Large = new(1600, 900);

    private readonly TestStage _stage = new();
    private readonly RasterBudget _budget = new();
    private readonly RasterSet _backdrop = new(new Slow());

    public PreparedRasterTests()
    {
        Frame(hurried: true, () => _backdrop.Prepare(Whole, Small, _budget));
        // Frame returns true, so each turn runs one empty frame and then asks the budget. The wait
        // has no time limit: orders that never finish would hang the test here.
        SpinWait.SpinUntil(() => Frame(hurried: true, () => { }) && !_budget.AwaitsOrders);
    }

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void Once_it_shows_at_another_size_the_new_raster_is_kept_and_the_old_may_go()
    {
        var prepared = Exact(Small);
        var shown = Exact(Large);
        Assert.NotSame(prepared, shown);

        // Other screens fill the budget, more than once over.
        for (var i = 0; i < 12; i++)
            Frame(hurried: false, () => new RasterSet(new Slow()).Exact(Whole, Small, _budget));

        Assert.Same(shown, Exact(Large));
        Assert.NotSame(prepared, Exact(Small));
    }

    [Fact]
    public void Clearing_the_budget_lets_go_of_it_too()
    {
        var prepared = Exact(Small);
        _budget.Clear();
        Assert.NotSame(prepared, Exact(Small));
    }

    private Raster Exact(Vector2 pixels)
    {
        Raster? raster = null;
        // Frame runs the delegate before it returns, so the raster is set by the time it is handed
        // back.
        Frame(hurried: false, () => raster = _backdrop.Exact(Whole, pixels, _budget));
        return raster!;
    }

    private bool Frame(bool hurried, Action draw)
    {
        _budget.BeginFrame(hurried);
        draw();
        _budget.MakeAsked();
        _budget.EndFrame(1);
        return true;
    }

    private sealed class Slow : IRasterSource
    {
        public bool RendersOnAnyThread => true;

        public void Render(SKCanvas canvas, Cover cover, SKSizeI pixels) => canvas.Clear(SKColors.Blue);
    }
}
