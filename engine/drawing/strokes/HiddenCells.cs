using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Plomby.Engine.Drawing.Strokes;

/// <summary>
/// Finds, for each cell of the damage map, the topmost picture copied pixel for pixel that is opaque over all of the
/// cell's pixels, within clips that leave the cell whole: nothing beneath it shows there. The cells that a picture hides
/// are kept for its raster, place and clips from one frame to the next, since at rest they are the same in every frame;
/// a frame of pictures that were placed before makes nothing new.
/// </summary>
internal sealed class HiddenCells
{
    /// <summary>For each clip begun and not yet ended, the pixels that the clips before it left whole.</summary>
    private readonly Stack<SKRectI> _whole = [];

    /// <summary>
    /// Where in the list of runs, of the last frame and of this one, each placed picture's runs of hidden cells lie.
    /// </summary>
    private Dictionary<Placed, (int Start, int Count)> _kept = [], _found = [];

    /// <summary>Runs of hidden cells side by side in a row, each from its first cell.</summary>
    private List<(int Cell, int Length)> _keptRuns = [], _foundRuns = [];
    private CellGrid _grid;

    private readonly int[] _topmostHiding = new int[CellGrid.Count];

    /// <summary>
    /// For each cell, the index of the topmost stroke that hides it: nothing beneath it shows there. Zero, where nothing
    /// does, leaves out nothing.
    /// </summary>
    public ReadOnlySpan<int> TopmostHiding => _topmostHiding;

    public void Find(ReadOnlySpan<Stroke> strokes, CellGrid grid)
    {
        if (grid != _grid)
            _kept.Clear();
        _grid = grid;
        Array.Clear(_topmostHiding);
        _whole.Clear();
        var (whole, cell) = (grid.Whole, grid.Cell);
        for (var i = 0; i < strokes.Length; i++)
        {
            ref readonly var stroke = ref strokes[i];
            if (stroke.Kind == StrokeKind.BeginClip)
            {
                _whole.Push(whole);
                whole = Boxes.Intersect(whole, WholeWithin(stroke));
            }
            else if (stroke.Kind == StrokeKind.EndClip)
            {
                whole = _whole.Pop();
            }
            else if (stroke.IsOpaqueCopy && stroke.Raster!.Pixels is var size && size.Width >= cell.X && size.Height >= cell.Y)
            {
                var placed = new Placed(stroke.Raster, (int)stroke.Matrix.M31, (int)stroke.Matrix.M32, whole);
                foreach (var (first, length) in RunsOf(placed))
                    _topmostHiding.AsSpan(first, length).Fill(i);
            }
        }

        (_kept, _found, _keptRuns, _foundRuns) = (_found, _kept, _foundRuns, _keptRuns);
        _found.Clear();
        _foundRuns.Clear();
    }

    private ReadOnlySpan<(int Cell, int Length)> RunsOf(in Placed placed)
    {
        if (!_found.TryGetValue(placed, out var runs))
        {
            var start = _foundRuns.Count;
            if (_kept.TryGetValue(placed, out var kept))
                _foundRuns.AddRange(CollectionsMarshal.AsSpan(_keptRuns).Slice(kept.Start, kept.Count));
            else
                AddHidden(placed);
            _found.Add(placed, runs = (start, _foundRuns.Count - start));
        }

        return CollectionsMarshal.AsSpan(_foundRuns).Slice(runs.Start, runs.Count);
    }

    /// <summary>Adds the runs of cells within the clips' whole pixels where the picture is opaque.</summary>
    private void AddHidden(in Placed placed)
    {
        var (raster, x, y) = (placed.Raster, placed.X, placed.Y);
        var reach = Boxes.Intersect(placed.Whole, SKRectI.Create(x, y, raster.Pixels.Width, raster.Pixels.Height));
        if (Boxes.IsEmpty(reach) || !raster.HasOpaqueSquares)
            return;

        var (left, top, right, bottom) = _grid.Under(new Rect(new Vector2(reach.Left, reach.Top), new Vector2(reach.Right, reach.Bottom)));
        for (var row = top; row <= bottom; row++)
        {
            var first = -1;
            for (var column = left; column <= right + 1; column++)
            {
                var pixels = Boxes.Intersect(_grid.Pixels(column, row, 1, 1), _grid.Whole);
                var isHidden = column <= right && Boxes.Contains(reach, pixels)
                    && raster.Hides(new(pixels.Left - x, pixels.Top - y, pixels.Right - x, pixels.Bottom - y));
                if (isHidden && first < 0)
                    first = column;
                else if (!isHidden && first >= 0)
                {
                    _foundRuns.Add((row * CellGrid.Columns + first, column - first));
                    first = -1;
                }
            }
        }
    }

    /// <summary>The pixels that lie wholly within a clip, clear of its rounded corners both ways.</summary>
    private static SKRectI WholeWithin(in Stroke clip)
    {
        var (across, down) = clip.WholeWithin();
        var (min, max) = (Vector2.Max(across.Min, down.Min), Vector2.Min(across.Max, down.Max));
        return min.X < max.X && min.Y < max.Y
            ? new SKRectI((int)MathF.Ceiling(min.X), (int)MathF.Ceiling(min.Y), (int)MathF.Floor(max.X), (int)MathF.Floor(max.Y))
            : default;
    }

    /// <summary>A raster at a whole-pixel place, within the pixels that its clips leave whole.</summary>
    private readonly record struct Placed(Raster Raster, int X, int Y, SKRectI Whole)
    {
        public bool Equals(Placed other) =>
            ReferenceEquals(Raster, other.Raster) && X == other.X && Y == other.Y && Whole == other.Whole;

        public override int GetHashCode() => HashCode.Combine(RuntimeHelpers.GetHashCode(Raster), X, Y, Whole.Left, Whole.Top);
    }
}
