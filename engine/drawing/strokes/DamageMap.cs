using SkiaSharp;

namespace Plomby.Engine.Drawing.Strokes;

/// <summary>
/// Finds where a frame differs from the one before, by a checksum of the strokes that touch each cell of a grid.
/// </summary>
internal sealed class DamageMap
{
    private const int Columns = 36, Rows = 64;
    private const ulong Prime = 1099511628211;

    private readonly List<SKRectI> _areas = [];
    private readonly Stack<int> _clips = [];
    private ulong[] _sums = new ulong[Columns * Rows];
    private ulong[] _lastSums = new ulong[Columns * Rows];
    private SKRectI _whole;
    private Vector2 _cell;

    /// <summary>The areas of <paramref name="whole"/> to draw again; they do not overlap.</summary>
    /// <param name="afresh">Whether the pixels of the frame before are gone.</param>
    public List<SKRectI> Compare(ReadOnlySpan<Stroke> strokes, SKRectI whole, bool afresh)
    {
        afresh |= whole != _whole;
        (_whole, _sums, _lastSums) = (whole, _lastSums, _sums);
        _cell = new Vector2(whole.Width / Columns + 1, whole.Height / Rows + 1);
        Array.Clear(_sums);
        SumUp(strokes);

        _areas.Clear();
        if (afresh || CountChanged() > _sums.Length / 2)
            _areas.Add(whole);
        else
            CollectAreas();
        return _areas;
    }

    /// <summary>A clip counts as a part of each stroke under it.</summary>
    private void SumUp(ReadOnlySpan<Stroke> strokes)
    {
        _clips.Clear();
        foreach (ref readonly var stroke in strokes)
        {
            var hash = HashCode.Combine(stroke, _clips.TryPeek(out var clip) ? clip : 0);
            if (stroke.Kind == StrokeKind.EndClip)
                _clips.Pop();
            else if (stroke.IsClip)
                _clips.Push(hash);
            else
                Note(stroke.Bounds.Grown(1), (uint)hash);
        }
    }

    private void Note(Rect bounds, uint hash)
    {
        var corner = new Vector2(_whole.Left, _whole.Top);
        var first = Vector2.Max((bounds.Min - corner) / _cell, Vector2.Zero);
        var last = Vector2.Min((bounds.Max - corner) / _cell, new Vector2(Columns - 1, Rows - 1));
        for (var row = (int)first.Y; row <= last.Y; row++)
        {
            for (var column = (int)first.X; column <= last.X; column++)
                _sums[row * Columns + column] = (_sums[row * Columns + column] + hash) * Prime;
        }
    }

    private int CountChanged()
    {
        var count = 0;
        for (var i = 0; i < _sums.Length; i++)
            count += _sums[i] == _lastSums[i] ? 0 : 1;
        return count;
    }

    private void CollectAreas()
    {
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                var first = column;
                while (column < Columns && _sums[row * Columns + column] != _lastSums[row * Columns + column])
                    column++;
                if (column > first)
                    AddRun(row, first, column - first);
            }
        }
    }

    /// <summary>A run of cells lengthens the area above it, if that is just as wide.</summary>
    private void AddRun(int row, int column, int length)
    {
        var (width, height) = ((int)_cell.X, (int)_cell.Y);
        var run = SKRectI.Create(_whole.Left + column * width, _whole.Top + row * height, length * width, height);
        for (var i = 0; i < _areas.Count; i++)
        {
            if (_areas[i] is var above && (above.Left, above.Right, above.Bottom) == (run.Left, run.Right, run.Top))
            {
                _areas[i] = above with { Bottom = run.Bottom };
                return;
            }
        }

        _areas.Add(run);
    }
}
