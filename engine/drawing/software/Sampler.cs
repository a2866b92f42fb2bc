using System.Runtime.CompilerServices;

namespace Plomby.Engine.Drawing.Software;

/// <summary>Reads the pixels that a placed and shaded raster gives to a stretch of one row of the canvas.</summary>
internal sealed unsafe class Sampler
{
    /// <summary>A whole number of vectors on any processor.</summary>
    public const int MaxLength = 1024;

    /// <summary>How many pixels of a row are skipped or read together where a raster's ink leaves gaps.</summary>
    private const int Stretch = 32;

    private readonly ScratchRows _scratch = new(rows: 8, longestBytes: MaxLength * sizeof(ulong));
    private readonly int* _corners, _across, _down;
    private readonly ulong* _upperPairs, _lowerPairs;
    private readonly uint* _row;

    // Held so that its pixels, which only the pointer reaches, are not finalised while they are read.
    private Raster? _raster;
    private uint* _source;
    private int _width, _height;
    private Rect _ink;
    private Matrix3x2 _toRaster;
    private Shade _shade;
    private InkBlocks? _blocks;
    private (int X, int Y)? _offset;

    // Where the squares of ink are asked, a row's stretches step from one to the next in 256ths of a raster pixel: on from
    // where the row was last left, or from a place transformed if it was left elsewhere. Low and high are the least and
    // most that a stretch's last place lies from its first.
    private (int X, int Y) _stretchStep, _stretchLow, _stretchHigh, _walkPlace;
    private (int Row, int X) _walk;

    // A canvas row that runs along the raster's rows reads two of them, each blended across; the next row mostly reads one
    // of the same, so they are kept with the stretch and the rows that they are of.
    private uint* _upperAcross, _lowerAcross;
    private (int X, int Length) _acrossFor;
    private int _upperRow, _lowerRow;
    private bool _isUpright;

    public Sampler()
    {
        _corners = _scratch.Take<int>(MaxLength);
        _across = _scratch.Take<int>(MaxLength);
        _down = _scratch.Take<int>(MaxLength);
        _upperPairs = _scratch.Take<ulong>(MaxLength);
        _lowerPairs = _scratch.Take<ulong>(MaxLength);
        _row = _scratch.Take<uint>(MaxLength);
        _upperAcross = _scratch.Take<uint>(MaxLength);
        _lowerAcross = _scratch.Take<uint>(MaxLength);
    }

    /// <summary>A filter needs two pixels each way.</summary>
    public static bool CanRead(Raster raster) => raster.Pixels is { Width: > 1, Height: > 1 };

    public void Select(Raster raster, in Matrix3x2 toRaster, in Shade shade) =>
        Select(raster, (uint*)raster.Address, toRaster, shade);

    /// <param name="pixels">The raster's pixels, or a copy of them.</param>
    internal void Select(Raster raster, uint* pixels, in Matrix3x2 toRaster, in Shade shade)
    {
        _raster = raster;
        _source = pixels;
        (_width, _height, _ink, _toRaster, _shade) = (raster.Pixels.Width, raster.Pixels.Height, raster.Ink, toRaster, shade);
        var isPixelForPixel = toRaster == Matrix3x2.CreateTranslation(Vector2.Round(toRaster.Translation));
        _offset = isPixelForPixel ? ((int)toRaster.M31, (int)toRaster.M32) : null;
        // A copy that changes nothing reads a transparent pixel for about what asking whether it need be read costs, and
        // blending one leaves the frame as it was, so only a sparse raster is worth asking for it.
        _blocks = raster.Blocks is { } blocks && (blocks.IsSparse || !isPixelForPixel || !shade.ChangesNothing) ? blocks : null;
        _isUpright = toRaster.M12 == 0 && toRaster.M21 == 0;
        var span = (In256ths(toRaster.M11 * (Stretch - 1)), In256ths(toRaster.M12 * (Stretch - 1)));
        _stretchStep = (In256ths(toRaster.M11 * Stretch), In256ths(toRaster.M12 * Stretch));
        (_stretchLow, _stretchHigh) = ((Math.Min(span.Item1, 0), Math.Min(span.Item2, 0)), (Math.Max(span.Item1, 0), Math.Max(span.Item2, 0)));
        _walk = (int.MinValue, 0);
        (_acrossFor, _upperRow, _lowerRow) = ((0, 0), -1, -1);
    }

    /// <summary>Narrows a stretch of a row within the raster's bounds to the pixels whose centres lie on its ink.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public (int Left, int Right) Cover(int y, int left, int right)
    {
        if (_offset is not null)
            return (left, right);

        var start = PlaceOf(0, y);
        var (from, to) = ((float)left, (float)right);
        Narrow(ref from, ref to, start.X, _toRaster.M11, _ink.Min.X, _ink.Max.X);
        Narrow(ref from, ref to, start.Y, _toRaster.M12, _ink.Min.Y, _ink.Max.Y);
        return from < to ? ((int)MathF.Ceiling(from), (int)MathF.Ceiling(to)) : default;
    }

    /// <summary>
    /// The first stretch from <paramref name="x"/> on, within a covered one that ends at <paramref name="right"/>, whose
    /// pixels may show ink; what lies between is left as it is. It ends at <paramref name="right"/> if none does.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public (int Left, int Right) NextInk(int x, int y, int right)
    {
        if (_blocks is not { } blocks)
            return (x, right);

        if (_walk != (y, x) && PlaceOf(x, y) is var start)
            _walkPlace = (In256ths(start.X), In256ths(start.Y));
        var (place, step) = (_walkPlace, _stretchStep);
        for (; x < right && IsEmpty(blocks, place); x += Stretch)
            place = (place.X + step.X, place.Y + step.Y);
        var left = Math.Min(x, right);
        for (; x < right && !IsEmpty(blocks, place); x += Stretch)
            place = (place.X + step.X, place.Y + step.Y);
        (_walk, _walkPlace) = ((y, x), place);
        return (left, Math.Min(x, right));
    }

    /// <summary>The pixels of a covered stretch; they last until the next call.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public uint* Read(int x, int y, int length)
    {
        var row = _row;
        if (_offset is var (offsetX, offsetY))
        {
            var pixels = _source + (y + offsetY) * _width + x + offsetX;
            if (_shade.ChangesNothing)
                return pixels;
            new Span<uint>(pixels, length).CopyTo(new Span<uint>(_row, length));
        }
        else if (_isUpright)
        {
            ReadUpright(PlaceOf(0, y), x, length);
        }
        else
        {
            Locate(PlaceOf(0, y), x, length);
            Fetch(length);
            Filter(length);
        }

        _shade.Apply(row, length);
        return row;
    }

    /// <summary>
    /// Asks memory for the raster's pixels that a stretch of a row will read, where they are copied pixel for pixel.
    /// Asking along a filtered picture's slant only moved the waits into the asking.
    /// </summary>
    public void AskAhead(int y, int left, int right)
    {
        if (_offset is var (offsetX, offsetY))
            MemoryAhead.Ask(_source, _width, _height, y + offsetY, left + offsetX, right + offsetX);
    }

    /// <summary>Whether the stretch whose first place this is reads only transparent pixels.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool IsEmpty(InkBlocks blocks, (int X, int Y) place) => blocks.IsEmpty(
        place.X + _stretchLow.X, place.Y + _stretchLow.Y, place.X + _stretchHigh.X, place.Y + _stretchHigh.Y);

    /// <summary>
    /// Held within 65,536 pixels either way, far beyond any raster, so that a picture squeezed almost to a line, whose steps
    /// are longer still, neither overflows nor wraps round a row's sum of steps: a stretch that long covers the raster.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int In256ths(float place) => (int)Math.Clamp(place * 256, -(1 << 24), 1 << 24);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector2 PlaceOf(int x, int y) => Vector2.Transform(new Vector2(x + 0.5f, y + 0.5f), _toRaster);

    /// <summary>Keeps the columns at which <c>start + column * step</c> lies between two bounds.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Narrow(ref float from, ref float to, float start, float step, float min, float max)
    {
        if (step != 0)
        {
            from = Math.Max(from, ((step > 0 ? min : max) - start) / step);
            to = Math.Min(to, ((step > 0 ? max : min) - start) / step);
        }
        else if (start < min || start >= max)
        {
            to = from;
        }
    }

    /// <summary>The two raster rows around the place, blended across as the stretch needs them, then down.</summary>
    /// <param name="rowStart">Where the row's first pixel lies on the raster.</param>
    private void ReadUpright(Vector2 rowStart, int x, int length)
    {
        if (_acrossFor != (x, length))
        {
            LocateColumns(rowStart.X, x, length);
            (_acrossFor, _upperRow, _lowerRow) = ((x, length), -1, -1);
        }

        var top = Split(new Vector<float>(rowStart.Y), _height, out var down)[0];
        if (top == _lowerRow)
        {
            var upper = _upperAcross;
            _upperAcross = _lowerAcross;
            _lowerAcross = upper;
            (_upperRow, _lowerRow) = (_lowerRow, -1);
        }

        if (top != _upperRow)
            _upperRow = FilterAcross(top, _upperAcross, length);
        if (top + 1 != _lowerRow)
            _lowerRow = FilterAcross(top + 1, _lowerAcross, length);
        FilterDown((Vector<ushort>)down, length);
    }

    /// <summary>
    /// Finds the square of four pixels around each place of a stretch from <paramref name="x"/> on, and how far across and
    /// down it the place lies. Each place is found from the row's start, so that a pixel comes out alike in any stretch.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Locate(Vector2 rowStart, int x, int length)
    {
        ref var corners = ref *_corners;
        ref var acrossShares = ref *_across;
        ref var downShares = ref *_down;
        var (width, height) = (_width, _height);
        var (stepX, stepY) = (new Vector<float>(_toRaster.M11), new Vector<float>(_toRaster.M12));
        var (startX, startY) = (new Vector<float>(rowStart.X), new Vector<float>(rowStart.Y));
        for (var i = 0; i < length; i += Vector<int>.Count)
        {
            var columns = Vector<float>.Indices + new Vector<float>(x + i);
            var left = Split(startX + columns * stepX, width, out var across);
            var top = Split(startY + columns * stepY, height, out var down);
            (top * width + left).StoreUnsafe(ref corners, (nuint)i);
            across.StoreUnsafe(ref acrossShares, (nuint)i);
            down.StoreUnsafe(ref downShares, (nuint)i);
        }
    }

    /// <summary>As <see cref="Locate"/> for a row that runs along the raster's: the columns alone.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void LocateColumns(float rowStart, int x, int length)
    {
        ref var corners = ref *_corners;
        ref var acrossShares = ref *_across;
        var (width, step, first) = (_width, new Vector<float>(_toRaster.M11), new Vector<float>(rowStart));
        for (var i = 0; i < length; i += Vector<int>.Count)
        {
            var columns = Vector<float>.Indices + new Vector<float>(x + i);
            Split(first + columns * step, width, out var across).StoreUnsafe(ref corners, (nuint)i);
            across.StoreUnsafe(ref acrossShares, (nuint)i);
        }
    }

    /// <summary>
    /// The first of the two pixels around each place, both on the line, and the second's share for two channels.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector<int> Split(Vector<float> place, int lineLength, out Vector<int> share)
    {
        var last = new Vector<int>(lineLength - 1);
        var in256ths = Vector.Clamp(Vector.ConvertToInt32Native(place * 256 - new Vector<float>(127.5f)), default, last << 8);
        var first = Vector.Min(in256ths >> 8, last - Vector<int>.One);
        share = in256ths - (first << 8);
        share |= share << 16;
        return first;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Fetch(int length)
    {
        var upperRow = _source;
        var lowerRow = _source + _width;
        var corners = new Span<int>(_corners, length);
        var upper = new Span<ulong>(_upperPairs, length);
        var lower = new Span<ulong>(_lowerPairs, length);
        for (var i = 0; i < corners.Length; i++)
        {
            var corner = corners[i];
            upper[i] = Unsafe.ReadUnaligned<ulong>(upperRow + corner);
            lower[i] = Unsafe.ReadUnaligned<ulong>(lowerRow + corner);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Filter(int length)
    {
        ref var acrossShares = ref *_across;
        ref var downShares = ref *_down;
        ref var upper = ref *_upperPairs;
        ref var lower = ref *_lowerPairs;
        ref var row = ref *_row;
        for (nuint i = 0; i < (nuint)length; i += (nuint)Vector<uint>.Count)
        {
            var across = (Vector<ushort>)Vector.LoadUnsafe(ref acrossShares, i);
            var down = (Vector<ushort>)Vector.LoadUnsafe(ref downShares, i);
            Lerp(LerpPairs(ref Unsafe.Add(ref upper, i), across), LerpPairs(ref Unsafe.Add(ref lower, i), across), down)
                .StoreUnsafe(ref row, i);
        }
    }

    /// <summary>Blends each pair of neighbours that <see cref="LocateColumns"/> found in one of the raster's rows.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int FilterAcross(int rasterRow, uint* blended, int length)
    {
        var line = _source + rasterRow * _width;
        ref var corners = ref *_corners;
        ref var pairs = ref *_upperPairs;
        for (nuint i = 0; i < (nuint)length; i++)
            Unsafe.Add(ref pairs, i) = Unsafe.ReadUnaligned<ulong>(line + Unsafe.Add(ref corners, i));

        ref var acrossShares = ref *_across;
        ref var target = ref *blended;
        for (nuint i = 0; i < (nuint)length; i += (nuint)Vector<uint>.Count)
            LerpPairs(ref Unsafe.Add(ref pairs, i), (Vector<ushort>)Vector.LoadUnsafe(ref acrossShares, i)).StoreUnsafe(ref target, i);
        return rasterRow;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FilterDown(Vector<ushort> down, int length)
    {
        ref var upper = ref *_upperAcross;
        ref var lower = ref *_lowerAcross;
        ref var row = ref *_row;
        for (nuint i = 0; i < (nuint)length; i += (nuint)Vector<uint>.Count)
            Lerp(Vector.LoadUnsafe(ref upper, i), Vector.LoadUnsafe(ref lower, i), down).StoreUnsafe(ref row, i);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector<uint> LerpPairs(ref ulong pairs, Vector<ushort> share)
    {
        var first = Vector.LoadUnsafe(ref pairs);
        var second = Vector.LoadUnsafe(ref pairs, (nuint)Vector<ulong>.Count);
        return Lerp(Vector.Narrow(first, second), Vector.Narrow(first >> 32, second >> 32), share);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector<uint> Lerp(Vector<uint> from, Vector<uint> to, Vector<ushort> share)
    {
        var rest = new Vector<ushort>(256) - share;
        return Channels.JoinRounded(
            Channels.Even(from) * rest + Channels.Even(to) * share, Channels.Odd(from) * rest + Channels.Odd(to) * share);
    }
}
