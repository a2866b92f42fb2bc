using System.Runtime.CompilerServices;

namespace Plomby.Engine.Drawing.Software;

/// <summary>
/// Rows of working memory in one pinned block: the first at the start of a page, each of the others on cache lines of its
/// own and an eighth of a page further into its page than the one before. Left to the collector, where such rows lay
/// changed from one build to the next, and the blitter's speed with it, by up to a tenth (see docs/performance.md); laid
/// out so, each lies at the same place in its page in every build.
/// </summary>
internal sealed unsafe class ScratchRows
{
    private const int Page = 4096, Stagger = Page / 8;

    private readonly byte[] _block;
    private byte* _next;

    /// <summary>Room for as many rows as are given, none longer than the longest.</summary>
    public ScratchRows(int rows, int longestBytes)
    {
        _block = GC.AllocateUninitializedArray<byte>(rows * (longestBytes + Page) + Page, pinned: true);
        var start = (nint)Unsafe.AsPointer(ref _block[0]);
        _next = (byte*)((start + Page - 1) & ~(nint)(Page - 1));
    }

    /// <summary>A row of <paramref name="length"/> values, zeroed, that lasts as long as this block.</summary>
    public T* Take<T>(int length) where T : unmanaged
    {
        var row = (T*)_next;
        var bytes = (nint)length * sizeof(T);
        if (_next + bytes > (byte*)Unsafe.AsPointer(ref _block[^1]) + 1)
            throw new InvalidOperationException("The block has no room for the row.");
        new Span<byte>(row, (int)bytes).Clear();
        // From the row's end on to the first place that lies an eighth of a page further into its page than the row began.
        var (end, wanted) = ((nint)(_next + bytes), ((nint)_next + Stagger) % Page);
        _next = (byte*)(end + (wanted - end % Page + Page) % Page);
        return row;
    }
}
