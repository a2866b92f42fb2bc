using Plomby.Engine.Drawing.Software;

namespace Plomby.Tests.Engine.Drawing.Software;

public sealed unsafe class BlitterTests
{
    /// <summary>
    /// Rows of runs of empty, opaque and half-covering pixels, blended over a busy background, give each pixel of a plain
    /// model of source-over in 256ths, in vectors and alone, however the row's end overlaps the vector before it.
    /// </summary>
    [Theory]
    [InlineData(3, 1)]
    [InlineData(8, 8)]
    [InlineData(13, 5)]
    [InlineData(40, 8)]
    [InlineData(100, 16)]
    [InlineData(259, 3)]
    public void A_row_blends_each_pixel_as_source_over(int length, int run)
    {
        var random = new Random(length * 31 + run);
        var (source, below) = (new uint[length], new uint[length]);
        for (var i = 0; i < length; i++)
        {
            source[i] = ((i / run) % 3) switch
            {
                0 => 0,
                1 => 0xff000000 | (uint)random.Next(0x1000000),
                _ => Premultiplied((byte)random.Next(1, 255), random.Next(0x1000000)),
            };
            below[i] = (uint)random.NextInt64(uint.MaxValue + 1L);
        }

        var target = below.ToArray();
        fixed (uint* from = source, to = target)
            Blitter.BlendRow(from, to, length);

        for (var i = 0; i < length; i++)
            Assert.True(Over(source[i], below[i]) == target[i], $"Pixel {i}: {source[i]:x8} over {below[i]:x8} gave {target[i]:x8}.");
    }

    private static uint Premultiplied(byte alpha, int rgb)
    {
        var pixel = (uint)alpha << 24;
        for (var shift = 0; shift < 24; shift += 8)
            pixel |= (uint)((rgb >> shift & 0xff) * alpha / 255) << shift;
        return pixel;
    }

    private static uint Over(uint above, uint below)
    {
        var rest = 256 - (above >> 24);
        var result = 0u;
        for (var shift = 0; shift < 32; shift += 8)
            result |= ((below >> shift & 0xff) * rest >> 8) << shift;
        return above + result;
    }
}
