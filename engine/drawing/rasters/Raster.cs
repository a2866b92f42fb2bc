using System.Runtime.InteropServices;
using Plomby.Engine.Drawing.Software;
using SkiaSharp;

namespace Plomby.Engine.Drawing.Rasters;

/// <summary>A source drawn at one size.</summary>
internal sealed class Raster
{
    private SKImage? _image;
    private Rect _ink;
    private ShiftedInk? _shifted;

    /// <summary>The wholly opaque squares; none if no square is, or if every pixel is.</summary>
    private SquareCounts? _opaque;

    /// <summary>Draws it, which is slow.</summary>
    public Raster(RasterSet owner, Cover cover, SKSizeI pixels)
        : this(owner, cover, pixels, later: false)
    {
    }

    /// <param name="later">Leaves the drawing to <see cref="Make"/>, which any thread may call once.</param>
    public Raster(RasterSet owner, Cover cover, SKSizeI pixels, bool later)
    {
        (Owner, Cover, Pixels) = (owner, cover, pixels);
        if (!later)
            Make();
    }

    public RasterSet Owner { get; }

    public Cover Cover { get; }

    public SKSizeI Pixels { get; }

    /// <summary>Whether it has been drawn; until then only its size may be asked.</summary>
    public bool IsMade => _image is not null;

    public SKImage Image => _image ?? throw Unmade();

    /// <summary>Where the pixels are, row after row without a gap, until the image is disposed.</summary>
    public nint Address { get; private set; }

    /// <summary>The pixels that are not transparent, and one more around them for a filter to fade into.</summary>
    public Rect Ink => IsMade ? _ink : throw Unmade();

    /// <summary>Whether every pixel is opaque, so that nothing beneath it shows through.</summary>
    public bool IsOpaque { get; private set; }

    /// <summary>Where a filter finds ink, for a raster whose ink leaves much of its box empty.</summary>
    public InkBlocks? Blocks { get; private set; }

    /// <summary>Where it differs from itself moved by a few pixels; found for each move when first asked.</summary>
    public ShiftedInk Shifted => IsMade ? _shifted ??= new(this) : throw Unmade();

    /// <summary>Whether any square of 8 pixels is wholly opaque.</summary>
    public bool HasOpaqueSquares => IsOpaque || _opaque is not null;

    public long Bytes => 4L * Pixels.Width * Pixels.Height;

    public long LastUse { get; set; }

    public void Make()
    {
        using var drawing = new LinedPixels(new SKImageInfo(Pixels.Width, Pixels.Height));
        // A drawing that fails is logged and leaves the raster empty, on whichever thread it was made.
        Log.Guard(static make => make.raster.Owner.Source.Render(make.canvas, make.raster.Cover, make.raster.Pixels), (raster: this, canvas: drawing.Canvas));
        var image = drawing.Keep();

        using var memory = image.PeekPixels();
        Address = memory.GetPixels();
        _ink = FindInk(memory.GetPixelSpan<uint>(), Pixels);
        Blocks = InkBlocks.Find(memory.GetPixelSpan<uint>(), Pixels, _ink);
        IsOpaque = IsWhollyOpaque(memory.GetPixelSpan<uint>());
        // Found with the rest, often by a worker, rather than on the frame that first shows a large picture.
        if (!IsOpaque && SquareCounts.Find(memory.GetPixelSpan<uint>(), Pixels, IsOpaqueSquare) is { Total: > 0 } opaque)
            _opaque = opaque;
        _image = image;
    }

    /// <summary>
    /// Whether every pixel of a box, in its own pixels, lies within it and is opaque, so that a copy of it pixel for pixel
    /// hides all beneath the box.
    /// </summary>
    public bool Hides(SKRectI box) => IsOpaque
        ? box.Left >= 0 && box.Top >= 0 && box.Right <= Pixels.Width && box.Bottom <= Pixels.Height
            && box.Left < box.Right && box.Top < box.Bottom
        : _opaque?.AllPass(box) == true;

    private InvalidOperationException Unmade() => new($"A raster of {Owner.Source} is not drawn yet.");

    /// <summary>Most pictures have a transparent corner, so this mostly stops within the first row.</summary>
    private static bool IsWhollyOpaque(ReadOnlySpan<uint> pixels)
    {
        const uint Alpha = 0xff000000;
        var vectors = MemoryMarshal.Cast<uint, Vector<uint>>(pixels);
        foreach (var some in vectors)
        {
            if (!Vector.EqualsAll(some & new Vector<uint>(Alpha), new Vector<uint>(Alpha)))
                return false;
        }

        foreach (var pixel in pixels[(vectors.Length * Vector<uint>.Count)..])
        {
            if ((pixel & Alpha) != Alpha)
                return false;
        }

        return true;
    }

    private static bool IsOpaqueSquare(ReadOnlySpan<uint> pixels, SKSizeI size, int left, int top, int width, int height)
    {
        // Without a branch for each pixel: a background's squares are found as it is made.
        const uint Alpha = 0xff000000;
        var all = uint.MaxValue;
        for (var y = top; y < top + height; y++)
        {
            foreach (var pixel in pixels.Slice(y * size.Width + left, width))
                all &= pixel;
        }

        return (all & Alpha) == Alpha;
    }

    private static Rect FindInk(ReadOnlySpan<uint> pixels, SKSizeI size)
    {
        var whole = new Vector2(size.Width, size.Height);
        var (min, max) = (whole, Vector2.Zero);
        for (var y = 0; y < size.Height; y++)
        {
            var row = pixels.Slice(y * size.Width, size.Width);
            if (row.IndexOfAnyExcept(0u) is not (>= 0 and var first))
                continue;

            min = Vector2.Min(min, new Vector2(first - 1, y - 1));
            max = Vector2.Max(max, new Vector2(row.LastIndexOfAnyExcept(0u) + 2, y + 2));
        }

        return max == Vector2.Zero ? default : new Rect(Vector2.Max(min, Vector2.Zero), Vector2.Min(max, whole));
    }
}
