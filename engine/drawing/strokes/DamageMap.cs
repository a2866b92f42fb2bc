using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Plomby.Engine.Drawing.Strokes;

/// <summary>
/// Finds where a frame differs from the one before, by a checksum of the strokes that touch each cell of a grid.
/// </summary>
internal sealed class DamageMap
{
    private const ulong Prime = 1099511628211;

    /// <summary>About what an area costs beyond its pixels (its strokes' set-up, a copy and a clip), in pixels drawn.</summary>
    private const long AreaInPixels = 1024;

    /// <summary>A frame has at most an area for each cell, so a busy frame never grows the list.</summary>
    private readonly List<Redraw> _areas = new(CellGrid.Count);

    /// <summary>For each area, the pixels of its cells that the strokes which came or went touch.</summary>
    private readonly List<SKRectI> _touched = new(CellGrid.Count);

    /// <summary>For each area, how many pixels of its cells are to be drawn, a cell at a time.</summary>
    private readonly List<long> _needed = new(CellGrid.Count);
    private readonly Stack<int> _clips = [];
    private readonly HiddenCells _hidden = new();

    /// <summary>For each column, the last row of the area that begins there and was last lengthened, and that area.</summary>
    private readonly int[] _reachedRow = new int[CellGrid.Columns], _reachingArea = new int[CellGrid.Columns];
    private ulong[] _sums = new ulong[CellGrid.Count];
    private ulong[] _lastSums = new ulong[CellGrid.Count];
    private CellGrid _grid;

    /// <summary>The areas of <paramref name="whole"/> to draw again; they do not overlap.</summary>
    /// <param name="afresh">Whether the pixels of the frame before are gone.</param>
    /// <param name="still">Where the frame may be drawn over a picture of what stays still beneath.</param>
    public List<Redraw> Compare(ReadOnlySpan<Stroke> strokes, SKRectI whole, bool afresh, StillLayer? still)
    {
        afresh |= whole != _grid.Whole;
        (_grid, _sums, _lastSums) = (new CellGrid(whole), _lastSums, _sums);
        Array.Clear(_sums);
        SumUp(strokes);
        still?.Compare(strokes, _grid, _hidden.TopmostHiding);

        // Where most of a frame changed, one area is quicker to draw than many, unless a still picture lies beneath them.
        _areas.Clear();
        _touched.Clear();
        _needed.Clear();
        Array.Fill(_reachedRow, -2);
        if (afresh || (still is null && CountChanged() > _sums.Length / 2))
        {
            _areas.Add(new(whole));
        }
        else
        {
            CollectAreas(still);
            if (still is not null)
                KeepToTouched();
        }

        return _areas;
    }

    /// <summary>
    /// A clip counts as a part of each stroke under it. A cell sums only the strokes from the topmost that hides it on, so
    /// that what moves beneath an opaque picture, such as a weed beneath the foam, changes nothing there.
    /// </summary>
    private void SumUp(ReadOnlySpan<Stroke> strokes)
    {
        _hidden.Find(strokes, _grid);
        _clips.Clear();
        for (var i = 0; i < strokes.Length; i++)
        {
            ref readonly var stroke = ref strokes[i];
            var hash = HashCode.Combine(stroke, _clips.TryPeek(out var clip) ? clip : 0);
            if (stroke.Kind == StrokeKind.EndClip)
                _clips.Pop();
            else if (stroke.IsClip)
                _clips.Push(hash);
            else
                Note(stroke.Bounds, (uint)hash, i);
        }
    }

    private void Note(Rect bounds, uint hash, int index)
    {
        var (left, top, right, bottom) = _grid.Under(bounds);
        var hiding = _hidden.TopmostHiding;
        for (var row = top; row <= bottom; row++)
        {
            for (var column = left; column <= right; column++)
            {
                var cell = row * CellGrid.Columns + column;
                if (index >= hiding[cell])
                    _sums[cell] = (_sums[cell] + hash) * Prime;
            }
        }
    }

    private int CountChanged()
    {
        var count = 0;
        for (var i = 0; i < _sums.Length; i++)
            count += _sums[i] == _lastSums[i] ? 0 : 1;
        return count;
    }

    /// <summary>Runs of changed cells along each row, split where the still layer plays a different part.</summary>
    private void CollectAreas(StillLayer? still)
    {
        for (var row = 0; row < CellGrid.Rows; row++)
        {
            var column = 0;
            while (column < CellGrid.Columns)
            {
                if (!IsChanged(row, column))
                {
                    column++;
                    continue;
                }

                var first = column;
                var part = still?.Redraw(row * CellGrid.Columns + column) ?? default;
                while (++column < CellGrid.Columns && IsChanged(row, column))
                {
                    if (still?.Redraw(row * CellGrid.Columns + column) is { } next && next != part)
                    {
                        AddRun(row, first, column - first, part, still);
                        (first, part) = (column, next);
                    }
                }

                AddRun(row, first, column - first, part, still);
            }
        }
    }

    /// <summary>
    /// Draws only the pixels of an area that what came or went may have changed, unless the still picture takes in more
    /// strokes there: that picture must hold its whole cells. An area where nothing that came or went changed a pixel, as
    /// under the flat middle of a picture that moved by a pixel, is left out.
    /// </summary>
    private void KeepToTouched()
    {
        var kept = 0;
        for (var i = 0; i < _areas.Count; i++)
        {
            var area = _areas[i];
            if (area.From == area.To)
                area = area with { Pixels = Boxes.Intersect(area.Pixels, _touched[i]) };
            if (!Boxes.IsEmpty(area.Pixels))
                _areas[kept++] = area;
        }

        _areas.RemoveRange(kept, _areas.Count - kept);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool IsChanged(int row, int column) =>
        _sums[row * CellGrid.Columns + column] != _lastSums[row * CellGrid.Columns + column];

    /// <summary>
    /// Cuts a run of changed cells into areas: cells side by side share one where the box around what they must draw
    /// costs fewer pixels than another area would; a cell with nothing to draw has none.
    /// </summary>
    private void AddRun(int row, int column, int length, (int From, int To) part, StillLayer? still)
    {
        var (first, touched, needed, hidden) = (-1, SKRectI.Empty, 0L, 0);
        var hiding = _hidden.TopmostHiding;
        for (var i = column; i <= column + length; i++)
        {
            var cell = i < column + length ? ToDrawIn(still, row, i, part) : SKRectI.Empty;
            if (first >= 0 && (Boxes.IsEmpty(cell) || Waste(touched, needed, cell) > AreaInPixels))
            {
                AddArea(first, row, i - first, part, touched, needed, hidden);
                first = -1;
            }

            if (Boxes.IsEmpty(cell))
                continue;
            var hiddenBelow = hiding[row * CellGrid.Columns + i];
            (first, touched, needed, hidden) = first < 0
                ? (i, cell, Boxes.Size(cell), hiddenBelow)
                : (first, Boxes.Union(touched, cell), needed + Boxes.Size(cell), Math.Min(hidden, hiddenBelow));
        }
    }

    /// <summary>An area lengthens the one above it, if that is just as wide and alike, and the two draw little more together.</summary>
    /// <param name="hidden">The strokes below this one are hidden all over the run.</param>
    private void AddArea(int column, int row, int length, (int From, int To) part, SKRectI touched, long needed, int hidden)
    {
        var run = _grid.Pixels(column, row, length, 1);
        // Runs of a row do not overlap, so at most one area that reached the row above begins in this column.
        if (_reachedRow[column] == row - 1 && _reachingArea[column] is var i && _areas[i] is var above
            && above.Pixels.Right == run.Right && (above.From, above.To) == part
            && Waste(_touched[i], _needed[i], touched) <= AreaInPixels)
        {
            _areas[i] = above with { Pixels = above.Pixels with { Bottom = run.Bottom }, Hidden = Math.Min(above.Hidden, hidden) };
            (_touched[i], _needed[i]) = (Boxes.Union(_touched[i], touched), _needed[i] + needed);
        }
        else
        {
            _reachingArea[column] = _areas.Count;
            _areas.Add(new(run, part.From, part.To, hidden));
            _touched.Add(touched);
            _needed.Add(needed);
        }

        _reachedRow[column] = row;
    }

    /// <summary>
    /// What of a cell is drawn: the pixels that the strokes which came or went touch, where it is drawn over a still picture
    /// that it does not change; all of it otherwise.
    /// </summary>
    private SKRectI ToDrawIn(StillLayer? still, int row, int column, (int From, int To) part)
    {
        // The last column and row of cells reach past the frame's edges.
        var cell = Boxes.Intersect(_grid.Pixels(column, row, 1, 1), _grid.Whole);
        return still is not null && part.From == part.To ? Boxes.Intersect(TouchedIn(still, row, column), cell) : cell;
    }

    /// <summary>How many pixels more the box around two pieces of cells holds than the pieces.</summary>
    private static long Waste(SKRectI pieces, long inPieces, SKRectI piece) =>
        Boxes.Size(Boxes.Union(pieces, piece)) - inPieces - Boxes.Size(piece);

    /// <summary>A cell whose sum changed though nothing came or went there, as where a clip moved, is drawn whole.</summary>
    private SKRectI TouchedIn(StillLayer still, int row, int column) =>
        still.Touched(row * CellGrid.Columns + column) ?? _grid.Pixels(column, row, 1, 1);
}
