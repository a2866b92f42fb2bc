using System.Globalization;

namespace Plomby.Tools.Drive;

/// <summary>Reads the arguments of a script's line; what does not fit is a <see cref="FormatException"/>.</summary>
public static class ScriptArguments
{
    public static float? AsNumberOrNull(this string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number) ? number : null;

    public static float AsNumber(this string text) => text.AsNumberOrNull() ?? throw new FormatException();

    /// <summary>A number that is not negative.</summary>
    public static float AsAmount(this string text) =>
        text.AsNumber() is >= 0 and var amount ? amount : throw new FormatException();

    public static int AsCount(this string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var count) ? count : throw new FormatException();

    public static string AsName(this string text) => text.Length > 0 ? text : throw new FormatException();
}
