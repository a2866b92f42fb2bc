using System.Runtime.InteropServices;
using SkiaSharp;

namespace Plomby.Engine.Drawing.Strokes;

/// <summary>Which strokes of a frame came or went since the one before, and under which cells.</summary>
internal sealed class StrokeChanges
{
    /// <summary>
    /// How many pixels a frame may compare to find where pictures moved by a pixel or two changed, so that a map that
    /// begins to scroll slowly does not find them for all its pictures in one frame.
    /// </summary>
    private const long ComparedInAFrame = 250_000;

    private readonly List<Stroke> _last = [];

    /// <summary>For each cell, the index of the topmost of this frame's strokes that hides it; zero, which leaves out nothing, if none.</summary>
    private int[] _hiding = new int[CellGrid.Count];

    /// <summary>The same of the last frame's strokes.</summary>
    private int[] _lastHiding = new int[CellGrid.Count];
    private long _toCompare;
    private int[] _lastToNow = new int[1];
    private CellGrid _grid;

    /// <summary>For each cell, the index of the lowest stroke of the last frame that is gone from it, or none.</summary>
    public int[] FirstGone { get; } = new int[CellGrid.Count];

    /// <summary>For each cell, the index of the lowest stroke of this frame that is new to it, or none.</summary>
    public int[] FirstCome { get; } = new int[CellGrid.Count];

    /// <summary>
    /// For each cell, the pixels that the strokes which came or went cover, with a pixel around them; empty if none. A stroke
    /// touches no cell where something opaque over it hid it in each frame that it was in, since it showed there in neither.
    /// </summary>
    public SKRectI[] Touched { get; } = new SKRectI[CellGrid.Count];

    public const int None = int.MaxValue;

    /// <summary>Where the strokes below one of the last frame's, by its index, end in this frame's.</summary>
    public int NowOf(int lastIndex) => _lastToNow[lastIndex];

    /// <summary>The last frame's strokes are walked beside this one's, so that a stroke that came or went between equal ones
    /// does not count those after it as changed.</summary>
    /// <param name="hiding">For each cell, the index of the topmost of the strokes that hides it, or zero.</param>
    public void Compare(ReadOnlySpan<Stroke> strokes, CellGrid grid, ReadOnlySpan<int> hiding)
    {
        (_grid, _toCompare, _hiding, _lastHiding) = (grid, ComparedInAFrame, _lastHiding, _hiding);
        hiding.CopyTo(_hiding);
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
            else if (hasNow && hasLast && IsSmallMove(strokes[i], last[j], out var by))
            {
                _lastToNow[j] = i;
                MarkMove(last[j], j++, strokes[i], i++, by);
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
        // Written over rather than emptied first, which would clear every stroke's references before they are written again.
        CollectionsMarshal.SetCount(_last, strokes.Length);
        strokes.CopyTo(CollectionsMarshal.AsSpan(_last));
    }

    /// <summary>Forgets the last frame, so that the next counts everything as new.</summary>
    public void Forget()
    {
        _last.Clear();
        Array.Clear(_hiding);
    }

    /// <summary>
    /// Whether a picture that took the place of another is it moved by a pixel or two, with where that changes it known or
    /// affordable in this frame.
    /// </summary>
    private bool IsSmallMove(in Stroke now, in Stroke before, out (int X, int Y) by)
    {
        if (!now.IsMoveOf(before, out by) || !ShiftedInk.Reaches(by))
            return false;

        var shifted = now.Raster!.Shifted;
        if (shifted.Known(by) is not null)
            return true;
        if (shifted.Cost > _toCompare)
            return false;
        _toCompare -= shifted.Cost;
        return true;
    }

    private void Mark(in Stroke stroke, int index, int[] firsts)
    {
        // The end of a clip has no bounds of its own, and what it held may now show anywhere.
        var isEverywhere = stroke.Kind == StrokeKind.EndClip;
        var cells = isEverywhere ? (0, 0, CellGrid.Columns - 1, CellGrid.Rows - 1) : _grid.Under(stroke.Bounds);
        MarkFirsts(cells, index, firsts);
        // A clip shapes what lies within it, and so may uncover a cell that a picture within it hid: it is never left out.
        var (pixels, isGone) = (isEverywhere ? _grid.Whole : CellGrid.Around(stroke.Bounds), firsts == FirstGone);
        if (stroke.IsClip)
            Touch(cells, pixels, None, None);
        else
            Touch(cells, pixels, isGone ? None : index, isGone ? index : None);
    }

    /// <summary>
    /// Counts a moved picture as gone from its old place and come to its new, for what lies still beneath, but touches only
    /// the squares of it in which it differs from itself as it lay before.
    /// </summary>
    private void MarkMove(in Stroke before, int lastIndex, in Stroke now, int index, (int X, int Y) by)
    {
        MarkFirsts(_grid.Under(before.Bounds), lastIndex, FirstGone);
        MarkFirsts(_grid.Under(now.Bounds), index, FirstCome);
        var (left, top) = ((int)now.Matrix.M31, (int)now.Matrix.M32);
        var reach = Boxes.Union(CellGrid.Around(before.Bounds), CellGrid.Around(now.Bounds));
        foreach (var run in now.Raster!.Shifted.Find(by))
        {
            var pixels = Boxes.Intersect(SKRectI.Create(run.Left + left, run.Top + top, run.Width, run.Height), reach);
            if (!Boxes.IsEmpty(pixels))
                Touch(_grid.Under(new Rect(new Vector2(pixels.Left, pixels.Top), new Vector2(pixels.Right, pixels.Bottom))), pixels, index, lastIndex);
        }
    }

    private static void MarkFirsts((int Left, int Top, int Right, int Bottom) cells, int index, int[] firsts)
    {
        for (var row = cells.Top; row <= cells.Bottom; row++)
        {
            for (var column = cells.Left; column <= cells.Right; column++)
                firsts[row * CellGrid.Columns + column] = Math.Min(firsts[row * CellGrid.Columns + column], index);
        }
    }

    /// <param name="index">The stroke's index in this frame; <see cref="None"/> if it is not in it.</param>
    /// <param name="lastIndex">Its index in the last frame; <see cref="None"/> if it was not in it. With neither, as for a clip,
    /// nothing hides it.</param>
    private void Touch((int Left, int Top, int Right, int Bottom) cells, SKRectI pixels, int index, int lastIndex)
    {
        var mayBeHidden = index != None || lastIndex != None;
        for (var row = cells.Top; row <= cells.Bottom; row++)
        {
            for (var column = cells.Left; column <= cells.Right; column++)
            {
                var cell = row * CellGrid.Columns + column;
                if (mayBeHidden && (index == None || index < _hiding[cell]) && (lastIndex == None || lastIndex < _lastHiding[cell]))
                    continue;
                ref var touched = ref Touched[cell];
                touched = Boxes.IsEmpty(touched) ? pixels : Boxes.Union(touched, pixels);
            }
        }
    }
}
