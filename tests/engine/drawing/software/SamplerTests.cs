using System.Runtime.InteropServices;
using Plomby.Engine.Drawing.Rasters;
using Plomby.Engine.Drawing.Software;
using SkiaSharp;

namespace Plomby.Tests.Engine.Drawing.Software;

public sealed unsafe partial class SamplerTests
{
    /// <summary>Drawn at twice the size of the shapes, about as large as the rays behind a reward.</summary>
    private const int Side = 400;

    public static TheoryData<string, float, float, bool> Placements()
    {
        var data = new TheoryData<string, float, float, bool>();
        foreach (var shape in Shapes.Keys)
        {
            foreach (var (degrees, scale) in new[] { (0f, 1f), (17f, 1f), (45f, 0.6f), (130f, 2.3f), (250f, 1.4f), (90f, 1f), (0f, -1.4f) })
                data.Add(shape, degrees, scale, false);
            data.Add(shape, 0, 1, true);
        }

        return data;
    }

    /// <summary>Whatever a row skips must read as transparent, however the raster is turned and scaled.</summary>
    [Theory]
    [MemberData(nameof(Placements))]
    public void A_row_skips_only_pixels_that_read_as_transparent(string shape, float degrees, float scale, bool onPixels)
    {
        var (covered, read) = ReadAll(shape, degrees, scale, onPixels, (x, y, pixel, isRead) =>
            Assert.True(isRead || pixel == 0, $"The pixel at {x}, {y} shows ink, {pixel:x8}, and was skipped."));
        Assert.InRange(read, 1, covered);
    }

    /// <summary>
    /// Rays, a ring and a glow leave much of their box empty, and a turned or grown one reads far less than it. A copy
    /// reads its empty squares rather than asking for each whether it need be read, unless most are empty, as in a
    /// ring.
    /// </summary>
    [Theory]
    [InlineData("rays", 0, 1, false, 0.85)]
    [InlineData("rays", 20, 1, false, 0.9)]
    [InlineData("ring", 45, 2.3f, false, 0.45)]
    [InlineData("glow", 33, 1.4f, false, 0.9)]
    [InlineData("ring", 0, 1, true, 0.45)]
    public void A_gappy_picture_reads_less_than_it_covers(string shape, float degrees, float scale, bool onPixels, double most)
    {
        var (covered, read) = ReadAll(shape, degrees, scale, onPixels, (_, _, _, _) => { });
        Assert.InRange(read, 1, most * covered);
    }

    /// <summary>
    /// Each pixel read is the blend of the four raster pixels around its place, first across and then down, each channel
    /// in 256ths and rounded to the nearest, the place clamped to the raster's edge pixels.
    /// </summary>
    [Theory]
    [InlineData("rays", 0, 1, 1)]
    [InlineData("rays", 0, 1.37f, 1.37f)]
    [InlineData("glow", 0, 0.83f, 1.2f)]
    [InlineData("ring", 0, 1.2f, 0.7f)]
    [InlineData("rays", 17, 1, 1)]
    [InlineData("ring", 130, 2.3f, 2.3f)]
    [InlineData("corners", 250, 0.6f, 0.6f)]
    [InlineData("edges", 0, 1.37f, 0.8f)]
    [InlineData("edges", 0, -1.2f, 1)]
    [InlineData("edges", 33, 1.4f, 1.4f)]
    [InlineData("edges", 90, 0.6f, 0.6f)]
    public void A_read_pixel_blends_the_four_around_its_place(string shape, float degrees, float scaleX, float scaleY)
    {
        var raster = MakeRaster(shape);
        var placement = Matrix3x2.CreateScale(scaleX, scaleY) * Matrix3x2.CreateRotation(degrees * MathF.PI / 180) *
            Matrix3x2.CreateTranslation(400.3f, 300.7f);
        Assert.True(Matrix3x2.Invert(placement, out var toRaster));
        var sampler = new Sampler();
        sampler.Select(raster, toRaster, new Shade(Color.White, grey: false));
        var source = new ReadOnlySpan<uint>((void*)raster.Address, Side * Side);
        var bounds = Bounds(raster, placement);
        var wrong = 0;
        for (var y = bounds.Top; y < bounds.Bottom; y++)
        {
            var (left, right) = sampler.Cover(y, bounds.Left, bounds.Right);
            for (var x = left; x < right; x += Sampler.MaxLength)
            {
                var length = Math.Min(right - x, Sampler.MaxLength);
                var pixels = new ReadOnlySpan<uint>(sampler.Read(x, y, length), length);
                // Each place from the row's start, so that a pixel comes out alike in any stretch.
                var rowStart = Vector2.Transform(new Vector2(0.5f, y + 0.5f), toRaster);
                for (var i = 0; i < length; i++)
                {
                    var place = new Vector2(rowStart.X + (x + i) * toRaster.M11, rowStart.Y + (x + i) * toRaster.M12);
                    wrong += pixels[i] == Bilinear(source, place) ? 0 : 1;
                }
            }
        }

        Assert.Equal(0, wrong);
    }

    /// <summary>
    /// A picture squeezed almost to a line, as a tween to a scale of nought passes through, keeps the ink under its one
    /// column: the steps between stretches are far larger than a raster, and must not wrap round.
    /// </summary>
    [Theory]
    [InlineData(1e5f)]
    [InlineData(1e6f)]
    [InlineData(-1e6f)]
    [InlineData(1e7f)]
    public void A_picture_squeezed_to_a_line_keeps_its_ink(float across)
    {
        var raster = MakeRaster("corners");
        Assert.NotNull(raster.Blocks);
        // Canvas pixel (0, 240) has its centre on raster (381, 240.5), inside the dot at 380 to 382, 240 to 242.
        var toRaster = new Matrix3x2(across, 0, 0, 1, 381 - 0.5f * across, 0);
        var sampler = new Sampler();
        sampler.Select(raster, toRaster, new Shade(Color.White, grey: false));
        Assert.Equal((0, 1), sampler.Cover(240, 0, 1));
        Assert.NotEqual(0u, *sampler.Read(0, 240, 1));
        Assert.Equal((0, 1), sampler.NextInk(0, 240, 1));
    }

    /// <summary>
    /// One sampler serves every picture that a frame draws, and areas ask for rows in any order from any pixel: whatever it
    /// was asked before, a stretch that it skips reads as transparent.
    /// </summary>
    [Fact]
    public void A_skip_does_not_depend_on_what_was_asked_before()
    {
        var (ring, corners) = (MakeRaster("ring"), MakeRaster("corners"));
        (Raster Raster, Matrix3x2 Placement)[] pictures =
        [
            (ring, Matrix3x2.CreateTranslation(100.3f, 50.7f)),
            (ring, Matrix3x2.CreateScale(1.3f) * Matrix3x2.CreateTranslation(-40.2f, 10.1f)),
            (ring, Matrix3x2.CreateRotation(0.3f) * Matrix3x2.CreateTranslation(150, 0)),
            (corners, Matrix3x2.CreateScale(-1, 1) * Matrix3x2.CreateTranslation(500.5f, 30)),
        ];
        var (sampler, random) = (new Sampler(), new Random(3));
        var (y, next, skippedInk) = (0, 0, 0);
        for (var call = 0; call < 20000; call++)
        {
            var (raster, placement) = pictures[random.Next(pictures.Length)];
            Assert.True(Matrix3x2.Invert(placement, out var toRaster));
            sampler.Select(raster, toRaster, new Shade(Color.White, grey: false));
            for (var asked = random.Next(1, 4); asked > 0; asked--)
            {
                // Sometimes on from where the last call was left, on the same row or on another.
                y = random.Next(3) == 0 ? y : random.Next(0, 600);
                var (left, right) = sampler.Cover(y, -100, 700);
                if (left >= right)
                    continue;
                var x = random.Next(2) == 0 && next >= left && next < right ? next : random.Next(left, right);
                var (from, to) = sampler.NextInk(x, y, Math.Min(right, x + random.Next(1, 300)));
                for (var at = x; at < from; at++)
                    skippedInk += *sampler.Read(at, y, 1) == 0 ? 0 : 1;
                next = random.Next(2) == 0 ? to : to + 32 - (to - x) % 32;
            }
        }

        Assert.Equal(0, skippedInk);
    }

    /// <summary>A pixel of a filtered picture reads the same whichever stretch of its row it is read in, as areas begin anywhere.</summary>
    [Theory]
    [InlineData("rays", 17, 1.37f)]
    [InlineData("ring", 130, 2.3f)]
    [InlineData("glow", 0, 0.83f)]
    public void A_pixel_reads_alike_in_any_stretch(string shape, float degrees, float scale)
    {
        var raster = MakeRaster(shape);
        var placement = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(degrees * MathF.PI / 180) *
            Matrix3x2.CreateTranslation(400.3f, 300.7f);
        Assert.True(Matrix3x2.Invert(placement, out var toRaster));
        var (whole, part) = (new Sampler(), new Sampler());
        whole.Select(raster, toRaster, new Shade(Color.White, grey: false));
        part.Select(raster, toRaster, new Shade(Color.White, grey: false));
        var (bounds, wrong) = (Bounds(raster, placement), 0);
        for (var y = bounds.Top; y < bounds.Bottom; y++)
        {
            var (left, right) = whole.Cover(y, bounds.Left, bounds.Right);
            right = Math.Min(right, left + Sampler.MaxLength);
            if (right - left < 8)
                continue;
            var row = new ReadOnlySpan<uint>(whole.Read(left, y, right - left), right - left).ToArray();
            for (var from = left + 1; from < right; from += 13)
            {
                var stretch = new ReadOnlySpan<uint>(part.Read(from, y, right - from), right - from);
                for (var i = 0; i < stretch.Length; i++)
                    wrong += stretch[i] == row[from - left + i] ? 0 : 1;
            }
        }

        Assert.Equal(0, wrong);
    }

    /// <summary>
    /// Nothing is read before a raster's first pixel or after its last, even where places clamp to its edges: a copy of its
    /// pixels against memory that may not be read gives what the raster gives, in stretches of any length from any pixel.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, false)]
    [InlineData(0, 1, 1, true)]
    [InlineData(0, 1.37f, 0.8f, false)]
    [InlineData(0, -1.2f, 1, true)]
    [InlineData(33, 1.4f, 1.4f, false)]
    [InlineData(180, 0.6f, 0.6f, false)]
    public void Nothing_is_read_outside_a_raster(float degrees, float scaleX, float scaleY, bool tinted)
    {
        // Memory that may not be read is asked of Linux alone.
        if (!OperatingSystem.IsLinux())
            return;

        var raster = MakeRaster("edges");
        var placement = Matrix3x2.CreateScale(scaleX, scaleY) * Matrix3x2.CreateRotation(degrees * MathF.PI / 180) *
            Matrix3x2.CreateTranslation(300, 200);
        Assert.True(Matrix3x2.Invert(placement, out var toRaster));
        var shade = new Shade(tinted ? new Color(1, 0.5f, 0.2f, 0.7f) : Color.White, grey: false);
        var bounds = Bounds(raster, placement);
        var expected = ReadInPieces(raster, (uint*)raster.Address, toRaster, shade, bounds);

        const int Page = 4096;
        var bytes = (nuint)(Side * Side * sizeof(uint));
        var readable = (bytes + Page - 1) / Page * Page;
        var memory = Map(readable + 2 * Page);
        try
        {
            Assert.Equal(0, Protect(memory, Page, 0));
            Assert.Equal(0, Protect(memory + Page + (nint)readable, Page, 0));
            foreach (var copy in new[] { memory + Page, memory + Page + (nint)(readable - bytes) })
            {
                new ReadOnlySpan<uint>((void*)raster.Address, Side * Side).CopyTo(new Span<uint>((void*)copy, Side * Side));
                Assert.Equal(expected, ReadInPieces(raster, (uint*)copy, toRaster, shade, bounds));
            }
        }
        finally
        {
            Unmap(memory, readable + 2 * Page);
        }
    }

    /// <summary>Every covered pixel, read in stretches of 1 to 40 pixels.</summary>
    private static uint[] ReadInPieces(Raster raster, uint* pixels, Matrix3x2 toRaster, Shade shade, SKRectI bounds)
    {
        var sampler = new Sampler();
        sampler.Select(raster, pixels, toRaster, shade);
        var (random, read) = (new Random(7), new uint[bounds.Width * bounds.Height]);
        for (var y = bounds.Top; y < bounds.Bottom; y++)
        {
            var (left, right) = sampler.Cover(y, bounds.Left, bounds.Right);
            for (int x = left, length; x < right; x += length)
            {
                length = Math.Min(right - x, random.Next(1, 41));
                new ReadOnlySpan<uint>(sampler.Read(x, y, length), length)
                    .CopyTo(read.AsSpan((y - bounds.Top) * bounds.Width + x - bounds.Left));
            }
        }

        return read;
    }

    private static nint Map(nuint length)
    {
        const int Read = 1, Write = 2, Private = 2, Anonymous = 0x20;
        var memory = Map(0, length, Read | Write, Private | Anonymous, -1, 0);
        Assert.NotEqual(-1, memory);
        return memory;
    }

    [LibraryImport("libc", EntryPoint = "mmap")]
    private static partial nint Map(nint address, nuint length, int protection, int flags, int file, nint offset);

    [LibraryImport("libc", EntryPoint = "mprotect")]
    private static partial int Protect(nint address, nuint length, int protection);

    [LibraryImport("libc", EntryPoint = "munmap")]
    private static partial int Unmap(nint address, nuint length);

    private static uint Bilinear(ReadOnlySpan<uint> source, Vector2 place)
    {
        var (column, across) = Around(place.X);
        var (row, down) = Around(place.Y);
        var result = 0u;
        for (var shift = 0; shift < 32; shift += 8)
        {
            var (upperLeft, lowerLeft) = (source[row * Side + column] >> shift & 0xff, source[(row + 1) * Side + column] >> shift & 0xff);
            var (upperRight, lowerRight) = (source[row * Side + column + 1] >> shift & 0xff, source[(row + 1) * Side + column + 1] >> shift & 0xff);
            result |= Mix(Mix(upperLeft, upperRight, across), Mix(lowerLeft, lowerRight, across), down) << shift;
        }

        return result;

        static uint Mix(uint from, uint to, int share) => (uint)((from * (256 - share) + to * share + 128) >> 8);

        static (int First, int Share) Around(float place)
        {
            var in256ths = Math.Clamp((int)(place * 256 - 127.5f), 0, (Side - 1) << 8);
            var first = Math.Min(in256ths >> 8, Side - 2);
            return (first, in256ths - (first << 8));
        }
    }

    private static readonly Dictionary<string, Action<SKCanvas>> Shapes = new()
    {
        ["rays"] = canvas =>
        {
            using var shader = SKShader.CreateRadialGradient(new SKPoint(100, 100), 96, [SKColors.White, SKColors.Transparent],
                SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shader, IsAntialias = true };
            for (var ray = 0; ray < 12; ray++)
                canvas.DrawArc(SKRect.Create(4, 4, 192, 192), ray * 30 - 5, 10, useCenter: true, paint);
        },
        ["ring"] = canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.Gold, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 9 };
            canvas.DrawCircle(100, 100, 90, paint);
        },
        ["glow"] = canvas =>
        {
            using var shader = SKShader.CreateRadialGradient(new SKPoint(100, 100), 98,
                [SKColors.White, SKColors.White.WithAlpha(40), SKColors.Transparent], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shader };
            canvas.DrawCircle(100, 100, 98, paint);
        },
        // Ink along every edge, so that places clamp to the first and last rows and columns.
        ["edges"] = canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.Coral, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3 };
            canvas.DrawRect(SKRect.Create(0.5f, 0.5f, 199, 199), paint);
            canvas.DrawLine(0, 200, 200, 0, paint);
        },
        ["corners"] = canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.Teal, IsAntialias = true };
            canvas.DrawCircle(9, 9, 6, paint);
            canvas.DrawRect(SKRect.Create(190, 120, 1, 1), paint);
            canvas.DrawRect(SKRect.Create(101.5f, 197, 0.4f, 1), paint);
        },
    };

    /// <summary>Reads every covered pixel of every row, telling of each whether the row's stretches of ink take it in.</summary>
    private static (long Covered, long Read) ReadAll(
        string shape, float degrees, float scale, bool onPixels, Action<int, int, uint, bool> see)
    {
        var raster = MakeRaster(shape);
        var placement = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(degrees * MathF.PI / 180) *
            Matrix3x2.CreateTranslation(onPixels ? new Vector2(400, 300) : new Vector2(400.3f, 300.7f));
        Assert.True(Matrix3x2.Invert(placement, out var toRaster));
        var sampler = new Sampler();
        sampler.Select(raster, toRaster, new Shade(Color.White, grey: false));

        var bounds = Bounds(raster, placement);
        var (covered, read) = (0L, 0L);
        var isRead = new bool[bounds.Width];
        for (var y = bounds.Top; y < bounds.Bottom; y++)
        {
            var (left, right) = sampler.Cover(y, bounds.Left, bounds.Right);
            Array.Clear(isRead);
            for (var x = left; x < right;)
            {
                var (from, to) = sampler.NextInk(x, y, right);
                Assert.InRange(from, x, right);
                Assert.InRange(to, from, right);
                isRead.AsSpan(from - bounds.Left, to - from).Fill(true);
                (read, x) = (read + to - from, to);
            }

            covered += right - left;
            for (var x = left; x < right; x += Sampler.MaxLength)
            {
                var length = Math.Min(right - x, Sampler.MaxLength);
                var pixels = new ReadOnlySpan<uint>(sampler.Read(x, y, length), length);
                for (var i = 0; i < pixels.Length; i++)
                    see(x + i, y, pixels[i], isRead[x + i - bounds.Left]);
            }
        }

        return (covered, read);
    }

    private static Raster MakeRaster(string shape) => new(new RasterSet(new Drawing(canvas => { canvas.Scale(2); Shapes[shape](canvas); })),
        new Cover(ImageMode.Simple, new(Side)), new(Side, Side));

    private static SKRectI Bounds(Raster raster, Matrix3x2 placement)
    {
        var ink = raster.Ink.Transformed(placement);
        return SKRectI.Ceiling(new SKRect(ink.Min.X, ink.Min.Y, ink.Max.X, ink.Max.Y), outwards: true);
    }

    private sealed class Drawing(Action<SKCanvas> draw) : IRasterSource
    {
        public void Render(SKCanvas canvas, Cover cover, SKSizeI pixels) => draw(canvas);
    }
}
