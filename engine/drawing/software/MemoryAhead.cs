using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Plomby.Engine.Drawing.Software;

/// <summary>
/// Asks the processor for rows of pixels a few rows before they are read. An area's rows lie a whole picture's width
/// apart and are short, so the processor does not foresee them, and after a pause each would wait on memory in turn.
/// </summary>
internal static unsafe class MemoryAhead
{
    /// <summary>How many rows ahead of the one being drawn.</summary>
    public const int Rows = 2;

    /// <summary>Pixels in one line of the processor's cache.</summary>
    public const int LineLength = 64 / sizeof(uint);

    /// <summary>
    /// The rows to ask for as row <paramref name="y"/> of those from <paramref name="top"/> to before
    /// <paramref name="bottom"/> is read: at the first, it and the rows up to <see cref="Rows"/> ahead; then the one that
    /// far ahead.
    /// </summary>
    public static (int From, int To) RowsAt(int y, int top, int bottom) =>
        (y == top ? y : y + Rows, Math.Min(y + Rows + 1, bottom));

    /// <summary>Asks for the pixels of a row of a picture between two columns, each kept within the picture.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Ask(uint* pixels, int width, int height, int row, int from, int to)
    {
        if ((uint)row >= (uint)height)
            return;
        (from, to) = (Math.Max(from, 0), Math.Min(to, width));
        Ask(pixels + row * width, from, to);
    }

    /// <summary>Asks for the pixels of a row between two columns.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Ask(uint* row, int from, int to)
    {
        if (!Sse.IsSupported || from >= to)
            return;
        // One ask a line, the last one's too where the row does not begin on a line.
        for (var x = from; x < to; x += LineLength)
            Sse.Prefetch0(row + x);
        Sse.Prefetch0(row + to - 1);
    }
}
