using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Plomby.Engine.Drawing.Software;

/// <summary>A tint, an alpha and greying, for premultiplied pixels in memory.</summary>
internal readonly struct Shade(Color color, bool grey)
{
    private const uint AlphaBits = 0xff000000;

    private static readonly Shade ToBrightness = new(TintFilters.Brightness, grey: false);

    private readonly uint _even = SKImageInfo.PlatformColorType == SKColorType.Bgra8888
        ? Pair(color.B, color.R, color.A)
        : Pair(color.R, color.B, color.A);

    private readonly uint _odd = Pair(color.G, 1, color.A);

    public bool ChangesNothing { get; } = !grey && color == Color.White;

    /// <param name="pixels">With room for a whole number of vectors.</param>
    /// <remarks>
    /// The tint's factors are read once, before the loop: read in it, the test of greying and the greying's own factors
    /// cost a call's worth of saving each vector to the stack.
    /// </remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public unsafe void Apply(uint* pixels, int length)
    {
        if (ChangesNothing)
            return;

        var tint = Factors();
        if (!grey)
        {
            for (var i = 0; i < length; i += Vector<uint>.Count)
                Tinted(Vector.Load(pixels + i), tint).Store(pixels + i);
            return;
        }

        var brightness = ToBrightness.Factors();
        for (var i = 0; i < length; i += Vector<uint>.Count)
            Tinted(Greyed(Vector.Load(pixels + i), brightness), tint).Store(pixels + i);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private (Vector<ushort> Even, Vector<ushort> Odd) Factors() =>
        ((Vector<ushort>)new Vector<uint>(_even), (Vector<ushort>)new Vector<uint>(_odd));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector<uint> Greyed(Vector<uint> pixels, (Vector<ushort> Even, Vector<ushort> Odd) brightness)
    {
        var (shares, channel) = (Tinted(pixels, brightness), new Vector<uint>(0xff));
        var sum = (shares & channel) + (shares >> 8 & channel) + (shares >> 16 & channel);
        return Vector.Min(sum, pixels >> 24) * 0x010101 | pixels & new Vector<uint>(AlphaBits);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector<uint> Tinted(Vector<uint> pixels, (Vector<ushort> Even, Vector<ushort> Odd) factors) =>
        Channels.JoinRounded(Channels.Even(pixels) * factors.Even, Channels.Odd(pixels) * factors.Odd);

    private static uint Pair(float low, float high, float alpha) => In256ths(low, alpha) | In256ths(high, alpha) << 16;

    private static uint In256ths(float share, float alpha) =>
        (uint)(Math.Clamp(share, 0, 1) * Math.Clamp(alpha, 0, 1) * 256 + 0.5f);
}
