using System.Runtime.InteropServices;
using SkiaSharp;

namespace Plomby.Engine.Drawing.Strokes;

/// <summary>Which strokes of a frame came or went since the one before, and under which cells.</summary>
internal sealed class StrokeChanges
{
    private readonly List<Stroke> _last = [];
    private int[] _lastToNow = new int[1];
    private CellGrid _grid;

    /// <summary>For each cell, the index of the lowest stroke of the last frame that is gone from it, or none.</summary>
    public int[] FirstGone { get; } = new int[CellGrid.Count];

    /// <summary>For each cell, the index of the lowest stroke of this frame that is new to it, or none.</summary>
    public int[] FirstCome { get; } = new int[CellGrid.Count];

    /// <summary>For each cell, the pixels that the strokes which came or went cover, with a pixel around them; empty if none.</summary>
    public SKRectI[] Touched { get; } = new SKRectI[CellGrid.Count];

    public const int None = int.MaxValue;

    /// <summary>Where the strokes below one of the last frame's, by its index, end in this frame's.</summary>
    public int NowOf(int lastIndex) => _lastToNow[lastIndex];

    /// <summary>The last frame's strokes are walked beside this one's, so that a stroke that came or went between equal ones
    /// does not count those after it as changed.</summary>
    public void Compare(ReadOnlySpan<Stroke> strokes, CellGrid grid)
    {
        _grid = grid;
        Array.Fill(FirstGone, None);
        Array.Fill(FirstCome, None);
        Array.Clear(Touched);
        var last = CollectionsMarshal.AsSpan(_last);
        if (_lastToNow.Length <= last.Length)
            _lastToNow = new int[last.Length * 2 + 1];

        var (i, j) = (0, 0);
        while (i < strokes.Length || j < last.Length)
        {
            var (hasNow, hasLast) = (i < strokes.Length, j < last.Length);
            if (hasNow && hasLast && strokes[i] == last[j])
            {
                _lastToNow[j++] = i++;
            }
            else if (hasNow && j + 1 < last.Length && strokes[i] == last[j + 1])
            {
                _lastToNow[j] = i;
                Mark(last[j], j++, FirstGone);
            }
            else if (hasLast && i + 1 < strokes.Length && strokes[i + 1] == last[j])
            {
                Mark(strokes[i], i++, FirstCome);
            }
            else
            {
                if (hasLast)
                {
                    _lastToNow[j] = i;
                    Mark(last[j], j++, FirstGone);
                }

                if (hasNow)
                    Mark(strokes[i], i++, FirstCome);
            }
        }

        _lastToNow[last.Length] = strokes.Length;
        _last.Clear();
        _last.AddRange(strokes);
    }

    /// <summary>Forgets the last frame, so that the next counts everything as new.</summary>
    public void Forget() => _last.Clear();

    private void Mark(in Stroke stroke, int index, int[] firsts)
    {
        // The end of a clip has no bounds of its own, and what it held may now show anywhere.
        var isEverywhere = stroke.Kind == StrokeKind.EndClip;
        var (left, top, right, bottom) = isEverywhere ? (0, 0, CellGrid.Columns - 1, CellGrid.Rows - 1) : _grid.Under(stroke.Bounds);
        var pixels = isEverywhere ? _grid.Whole : CellGrid.Around(stroke.Bounds);
        for (var row = top; row <= bottom; row++)
        {
            for (var column = left; column <= right; column++)
            {
                var cell = row * CellGrid.Columns + column;
                firsts[cell] = Math.Min(firsts[cell], index);
                ref var touched = ref Touched[cell];
                touched = touched.IsEmpty ? pixels : SKRectI.Union(touched, pixels);
            }
        }
    }
}
