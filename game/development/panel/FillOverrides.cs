using System.Globalization;

namespace Plomby.Game.Development.Panel;

/// <summary>What a developer wants of a deal; 0 and an empty list leave the level's own values.</summary>
public sealed record FillOverrides(float Target, List<int> LayerExtras, float Tolerance)
{
    /// <summary>Reads the panel's fields, each of which may be blank; null if one holds anything but numbers.</summary>
    public static FillOverrides? Parse(string target, string layerExtras, string tolerance)
    {
        var extras = layerExtras.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        return Number(target) is { } diff && Number(tolerance) is { } within && extras.All(extra => extra.TryToInt(out _))
            ? new(diff, [.. extras.Select(extra => extra.ToInt32())], Math.Max(0, within))
            : null;
    }

    private static float? Number(string text) =>
        string.IsNullOrWhiteSpace(text) ? 0
        : float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : null;
}
