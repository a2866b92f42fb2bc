using System.Runtime.CompilerServices;

namespace Plomby.Engine.Drawing.Software;

/// <summary>Splits pixels into two pairs of channels, each channel with room to be multiplied by up to 256.</summary>
internal static class Channels
{
    /// <summary>Red and blue.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector<ushort> Even(Vector<uint> pixels) => (Vector<ushort>)pixels & new Vector<ushort>(0x00ff);

    /// <summary>Green and alpha.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector<ushort> Odd(Vector<uint> pixels) => (Vector<ushort>)pixels >> 8;

    /// <summary>Makes pixels of channels that are in 256ths.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector<uint> Join(Vector<ushort> even, Vector<ushort> odd) =>
        (Vector<uint>)(even >> 8 | odd & new Vector<ushort>(0xff00));

    /// <inheritdoc cref="Join"/>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector<uint> JoinRounded(Vector<ushort> even, Vector<ushort> odd) =>
        Join(even + new Vector<ushort>(128), odd + new Vector<ushort>(128));
}
