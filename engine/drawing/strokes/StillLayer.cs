using System.Runtime.CompilerServices;
using Plomby.Engine.Drawing.Software;
using SkiaSharp;

namespace Plomby.Engine.Drawing.Strokes;

/// <summary>
/// Keeps, for each cell of the damage map, a picture of the strokes beneath the lowest one that keeps changing there. What
/// moves over a still picture, such as foam over a chapter or bubbles over the sea, is then drawn over a copy of that
/// picture instead of over everything beneath it drawn again. A frame comes out as it would without it.
/// </summary>
internal sealed unsafe class StillLayer : IDisposable
{
    /// <summary>A cell's picture takes in more strokes only once they have held still through this many of its redraws.</summary>
    public const int RedrawsToSettle = 12;

    private readonly StrokeChanges _changes = new();
    private readonly StrokePlayer _player = new();
    private readonly SKPixmap _frame = new();

    /// <summary>For each cell, how many of the frame's strokes its picture holds; none at first.</summary>
    private readonly int[] _depth = new int[CellGrid.Count];

    private readonly int[] _stillRedraws = new int[CellGrid.Count];

    /// <summary>The picture, with a surface over it, so that its pictures are blended by our own code as the frame's are.</summary>
    private LinedPixels? _picture;
    private CellGrid _grid;
    private byte* _source, _target;
    private int _sourceStride, _targetStride;
    private bool _asksAhead;

    /// <summary>Whether the frame lies in memory where its pixels can be copied; if not, the layer stays out of the way.</summary>
    /// <param name="asksAhead">Whether to ask memory for the rows of the picture and the frame before copying them.</param>
    public bool Serves(SKCanvas frame, SKRectI whole, bool asksAhead)
    {
        var isReachable = frame.Context is null && frame.Surface?.PeekPixels(_frame) == true;
        if (!isReachable || whole.Left < 0 || whole.Top < 0 || whole.Right > _frame.Width || whole.Bottom > _frame.Height)
            return false;

        if (_picture is null || (_picture.Info.Width, _picture.Info.Height) != (_frame.Width, _frame.Height)
            || _picture.Info.ColorType != _frame.ColorType)
        {
            DropPicture();
            _picture = new LinedPixels(new SKImageInfo(_frame.Width, _frame.Height, _frame.ColorType, SKAlphaType.Premul));
            Forget();
        }

        // Where the pixels are is looked up once a frame, not for each area.
        _player.BeginFrame(_picture.Canvas, asksAhead);
        _asksAhead = asksAhead;
        _source = (byte*)_picture.Address;
        _target = (byte*)_frame.GetPixels();
        (_sourceStride, _targetStride) = (_picture.Info.RowBytes, _frame.RowBytes);
        return true;
    }

    /// <summary>Empties every cell's picture.</summary>
    public void Forget()
    {
        Array.Clear(_depth);
        Array.Clear(_stillRedraws);
        _changes.Forget();
    }

    /// <summary>Carries the cells' depths over to this frame's strokes, and empties those whose strokes changed beneath.</summary>
    /// <param name="hiding">For each cell, the index of the topmost of the strokes that hides it, or zero.</param>
    public void Compare(ReadOnlySpan<Stroke> strokes, CellGrid grid, ReadOnlySpan<int> hiding)
    {
        if (grid != _grid)
            Forget();
        _grid = grid;
        _changes.Compare(strokes, grid, hiding);
        for (var cell = 0; cell < CellGrid.Count; cell++)
        {
            if (_depth[cell] == 0)
                continue;
            var wasSpoilt = _changes.FirstGone[cell] < _depth[cell];
            _depth[cell] = _changes.NowOf(_depth[cell]);
            if (wasSpoilt || _changes.FirstCome[cell] < _depth[cell])
                (_depth[cell], _stillRedraws[cell]) = (0, 0);
        }
    }

    /// <summary>
    /// What a changed cell takes from its picture: the strokes below <c>From</c> are there, those up to <c>To</c> are to be
    /// added to it, and the rest are drawn over a copy of it.
    /// </summary>
    public (int From, int To) Redraw(int cell)
    {
        var first = Math.Min(_changes.FirstCome[cell], _changes.FirstGone[cell] is var gone and < StrokeChanges.None
            ? _changes.NowOf(gone)
            : StrokeChanges.None);
        // A stroke that changed only where a clip that did not change hides it changes no pixels.
        var depth = _depth[cell];
        if (first == StrokeChanges.None)
            first = depth;

        // Nothing beneath the depth changed, or the picture would have been emptied. An empty picture is worth making at
        // once; a full one grows only when that will not undo itself on the next beat.
        if (depth == 0 || (first > depth && ++_stillRedraws[cell] >= RedrawsToSettle))
        {
            (_depth[cell], _stillRedraws[cell]) = (first, 0);
            return (depth, first);
        }

        if (first == depth)
            _stillRedraws[cell] = 0;
        return (depth, depth);
    }

    /// <summary>
    /// Where in a cell the frame's pixels may differ from the last frame's: around the strokes that came or went, empty if
    /// those changed none of its pixels, and null if none came or went.
    /// </summary>
    public SKRectI? Touched(int cell) =>
        _changes.FirstCome[cell] == StrokeChanges.None && _changes.FirstGone[cell] == StrokeChanges.None
            ? null
            : _changes.Touched[cell];

    /// <summary>Brings an area's picture up to date.</summary>
    public void Update(ReadOnlySpan<Stroke> strokes, Redraw area, SKColor backdrop)
    {
        if (area.From < area.To)
            _player.Play(strokes, area.Pixels, area.From == 0 ? backdrop : null, area.From, area.To);
    }

    /// <summary>Copies an area's picture into the frame.</summary>
    public void Show(SKRectI rect)
    {
        var rowBytes = rect.Width * sizeof(uint);
        var source = _source + rect.Top * _sourceStride + rect.Left * sizeof(uint);
        var target = _target + rect.Top * _targetStride + rect.Left * sizeof(uint);
        for (var y = rect.Top; y < rect.Bottom; y++, source += _sourceStride, target += _targetStride)
        {
            if (_asksAhead)
                AskAhead(source, target, MemoryAhead.RowsAt(y, rect.Top, rect.Bottom), y, rect.Width);
            Buffer.MemoryCopy(source, target, rowBytes, rowBytes);
        }
    }

    /// <summary>Asks for rows of the picture and the frame, where <paramref name="source"/> and the target are at row y.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private void AskAhead(byte* source, byte* target, (int From, int To) rows, int y, int width)
    {
        for (var row = rows.From - y; row < rows.To - y; row++)
        {
            MemoryAhead.Ask((uint*)(source + row * _sourceStride), 0, width);
            MemoryAhead.Ask((uint*)(target + row * _targetStride), 0, width);
        }
    }

    public void Dispose()
    {
        DropPicture();
        _player.Dispose();
        _frame.Dispose();
    }

    private void DropPicture()
    {
        _picture?.Dispose();
        _picture = null;
    }
}
