/*
 * Keeps one filter for each tint and grey flag and owns them all, so a caller must neither dispose
 * one nor hold it past the next call, which may empty the cache.
 */
using SkiaSharp;

namespace Plomby.Engine.Drawing.Rasters;

/// <summary>The colour filters for tints and greying, made once each.</summary>
internal sealed class TintFilters : IDisposable
{
    private const int MaxCount = 1024;

    private readonly Dictionary<(uint Tint, bool Grey), SKColorFilter> _filters = [];

    /// <summary>What each channel adds to a grey.</summary>
    public static Color Brightness => new(0.3f, 0.59f, 0.11f);

    public SKColorFilter? For(Color color, bool grey)
    {
        // Alpha reaches neither the key nor the filter, so colours that differ only in it share
        // one.
        var tint = color.ToSkia().WithAlpha(255);
        if (tint == SKColors.White && !grey)
            return null;
        if (_filters.TryGetValue(((uint)tint, grey), out var filter))
            return filter;
        // Disposing only empties the dictionary, which then fills anew.
        if (_filters.Count >= MaxCount)
            Dispose();

        return _filters[((uint)tint, grey)] = grey ? Greying(color) : SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }

    public void Dispose()
    {
        foreach (var filter in _filters.Values)
            filter.Dispose();
        _filters.Clear();
    }

    private static SKColorFilter Greying(Color tint) => SKColorFilter.CreateColorMatrix(
        (float[])[.. GreyRow(tint.R), .. GreyRow(tint.G), .. GreyRow(tint.B), 0, 0, 0, 1, 0]);

    /// <summary>
    /// Pure green under a tint of 0.5 gives this channel 0.59 * 0.5 = 0.295.
    /// </summary>
    private static float[] GreyRow(float tint) => [Brightness.R * tint, Brightness.G * tint, Brightness.B * tint, 0, 0];
}
