/*
 * Reads numbers from texts and converts texts to and from UTF-8 bytes and Base64. The number
 * readers all end in TryRead, which reports failure by its return value and puts the fallback in
 * the result; ToInt32 and ToIntArray keep only the number.
 */
using System.Globalization;
using System.Text;

namespace Plomby.Framework.Util;

/// <summary>Conversions of texts. Numbers are read in the invariant culture.</summary>
public static class StringExtention
{
    public static byte[] ToBytes(this string text) => Encoding.UTF8.GetBytes(text);

    public static bool TryToLong(this string? str, out long result, long defaultval = 0) => TryRead(str, out result, defaultval);

    public static bool TryToInt(this string? str, out int result, int defaultval = 0) => TryRead(str, out result, defaultval);

    public static int ToInt32(this string? str, int defaultval = 0) => str.TryToInt(out var value) ? value : defaultval;

    public static int StringConvertToInt(this string? str) => str.ToInt32();

    /// <summary>Splits a text into numbers. Empty pieces are dropped, and unreadable ones count as 0.</summary>
    public static int[] ToIntArray(this string? str, string? splitChar) =>
        string.IsNullOrEmpty(str) || string.IsNullOrEmpty(splitChar)
            ? []
            : [.. str.Split(splitChar, StringSplitOptions.RemoveEmptyEntries).Select(StringConvertToInt)];

    public static string EncodeBase64(this string source) => Convert.ToBase64String(source.ToBytes());

    /// <summary>
    /// Unlike the number readers, this throws a FormatException when the text is not valid Base64.
    /// </summary>
    public static string DecodeBase64(this string base64) => Encoding.UTF8.GetString(Convert.FromBase64String(base64));

    private static bool TryRead<T>(string? text, out T result, T fallback) where T : struct, IParsable<T>
    {
        // Null, "1.5", "1,000" and numbers too large for the type all fail here, while surrounding
        // spaces and a leading sign are accepted.
        if (T.TryParse(text, CultureInfo.InvariantCulture, out result))
            return true;
        result = fallback;
        return false;
    }
}
