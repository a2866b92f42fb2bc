using System.Diagnostics;
using Plomby.Engine.Drawing.Strokes;
using SkiaSharp;

namespace Plomby.Engine.Drawing;

/// <summary>The one drawing path, whatever backs the canvas: from a tree to a sorted list, to strokes, to pixels.</summary>
internal sealed class Renderer : IDisposable
{
    private readonly DrawList _list = new();
    private readonly RasterBudget _budget = new();
    private readonly Painter _painter;
    private readonly DamageMap _damage = new();
    private readonly StrokePlayer _player = new();
    private readonly StillLayer _still = new();
    private readonly List<SKRectI> _areas = new(CellGrid.Count);
    private readonly List<Image> _toPrepare = [];

    /// <summary>When the last refresh ended.</summary>
    private long _drawnAt;

    /// <summary>After a pause this long, other work has most likely pushed the last frame's pictures out of the cache.</summary>
    internal static readonly TimeSpan MemoryCools = TimeSpan.FromMilliseconds(25);

    public Renderer() => _painter = new(_budget);

    /// <summary>The first frame in which the last picture will improve if it is drawn again.</summary>
    public long SharpensAt => _budget.AwaitsOrders ? 0 : _painter.SharpensAt;

    public void Draw(Node root, SKCanvas canvas, Viewport viewport, long frame, SKColor? backdrop = null)
    {
        var whole = SKRectI.Round(viewport.Pixels);
        var strokes = Shown(BeginFrame(root, canvas, viewport, frame, hurried: false, isCold: false), whole);
        _player.Play(strokes, whole, strokes.Length > 0 && Hides(strokes[0], whole) ? null : backdrop);
        _budget.EndFrame(viewport.Scale);
    }

    /// <inheritdoc cref="Stage.Refresh"/>
    public IReadOnlyList<SKRectI> Refresh(Node root, SKCanvas canvas, Viewport viewport, long frame, SKColor backdrop, bool afresh)
    {
        var whole = SKRectI.Round(viewport.Pixels);
        // A frame after a pause finds its pictures' memory cold: one drawn on the heels of the last does not, and asking
        // for memory that the processor holds only costs.
        var isCold = Stopwatch.GetElapsedTime(_drawnAt) >= MemoryCools;
        var strokes = Shown(BeginFrame(root, canvas, viewport, frame, hurried: true, isCold), whole);
        var still = _still.Serves(canvas, whole, isCold) ? _still : null;
        _areas.Clear();
        foreach (var redraw in _damage.Compare(strokes, whole, afresh, still))
        {
            var area = redraw with { Pixels = SKRectI.Intersect(redraw.Pixels, whole) };
            // Where opaque pictures hide all of an area, what lies beneath them is neither copied nor drawn.
            if (area.To == 0)
            {
                _player.Play(strokes, area.Pixels, area.Hidden > 0 ? null : backdrop, area.Hidden, strokes.Length);
            }
            else
            {
                _still.Update(strokes, area, backdrop);
                if (area.Hidden < area.To)
                    _still.Show(area.Pixels);
                _player.Play(strokes, area.Pixels, null, Math.Max(area.To, area.Hidden), strokes.Length);
            }

            _areas.Add(area.Pixels);
        }

        _budget.EndFrame(viewport.Scale);
        _drawnAt = Stopwatch.GetTimestamp();
        return _areas;
    }

    /// <summary>Orders the image's raster in the next frame, which knows the viewport that it will be drawn in.</summary>
    public void Prepare(Image image) => _toPrepare.Add(image);

    public void Dispose()
    {
        _painter.Forget();
        _budget.Clear();
        _player.Dispose();
        _still.Dispose();
    }

    /// <summary>
    /// The strokes from the topmost that hides all of <paramref name="whole"/> on: an opaque picture over the whole screen,
    /// as a loading cover is while the next screen is built beneath it. That screen's pictures are still asked for, and
    /// made, but not drawn.
    /// </summary>
    private static ReadOnlySpan<Stroke> Shown(ReadOnlySpan<Stroke> strokes, SKRectI whole)
    {
        var (first, clips) = (0, 0);
        for (var i = 0; i < strokes.Length; i++)
        {
            ref readonly var stroke = ref strokes[i];
            if (stroke.Kind == StrokeKind.BeginClip)
                clips++;
            else if (stroke.Kind == StrokeKind.EndClip)
                clips--;
            else if (clips == 0 && Hides(stroke, whole))
                first = i;
        }

        return strokes[first..];
    }

    private static bool Hides(in Stroke stroke, SKRectI whole) =>
        stroke is { Kind: StrokeKind.Picture, Raster.IsOpaque: true, Color.A: >= 1, Matrix: { M12: 0, M21: 0 } }
        && stroke.Bounds.Min.X <= whole.Left && stroke.Bounds.Min.Y <= whole.Top
        && stroke.Bounds.Max.X >= whole.Right && stroke.Bounds.Max.Y >= whole.Bottom;

    private ReadOnlySpan<Stroke> BeginFrame(
        Node root, SKCanvas canvas, Viewport viewport, long frame, bool hurried, bool isCold)
    {
        _budget.BeginFrame(hurried);
        foreach (var image in _toPrepare)
            image.OrderRaster(viewport.CanvasToPixels, _budget);
        _toPrepare.Clear();
        _player.BeginFrame(canvas, isCold);
        return _painter.Record(_list.Build(root, viewport.CanvasToPixels), viewport, frame);
    }
}
