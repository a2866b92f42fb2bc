using System.Globalization;
using System.Security.Cryptography;
using System.Text.RegularExpressions;

namespace Plomby.Framework.Util;

/// <summary>Small shared operations: ids, conversions, versions, number texts, digests and random values.</summary>
public static partial class Utility
{
    public const float DESIGN_WIDTH = 1080;
    public const float DESIGN_HEIGHT = 1920;

    private const long Lakh = 100_000;
    private const long Crore = 10_000_000;
    private const long Billion = 1_000_000_000;

    /// <summary>An id of 0 or less means "none".</summary>
    public static bool IsValidConfigId(long id) => id > 0;

    public static long ToLong(string? str, long defaultval = 0) => str.TryToLong(out var value) ? value : defaultval;

    public static bool ToBool(int input, bool defValue = false) => input == 1;

    public static double ToDouble(string? input, double defValue = 0) =>
        double.TryParse(input, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : defValue;

    public static float ToFloat(string? input, float defValue = 0) => (float)ToDouble(input, defValue);

    /// <summary>Rounds halves up: 2.5 gives 3, and -2.5 gives -2.</summary>
    public static int Round(float value) => (int)Math.Floor(value + 0.5);

    /// <summary>Compares dotted versions part by part, giving 1, 0 or -1. A missing part is lower than 0.</summary>
    /// <exception cref="FormatException">A part that decides is not a number.</exception>
    public static int CompareTwoVersion(string remoteversion, string localversion)
    {
        string[] remote = remoteversion.Split('.'), local = localversion.Split('.');
        for (var i = 0; i < Math.Max(remote.Length, local.Length); i++)
        {
            if (VersionPart(remote, i).CompareTo(VersionPart(local, i)) is not 0 and var order)
                return order;
        }

        return 0;
    }

    /// <summary>A version of at least three parts as one number that sorts like it.</summary>
    public static long Int64Version(string version) => version.Split('.') is { Length: >= 3 } parts
        ? VersionPart(parts, 0) * 100 * Billion + VersionPart(parts, 1) * Billion + VersionPart(parts, 2)
        : throw new FormatException($"The version \"{version}\" has fewer than three parts.");

    /// <summary>Groups the digits in threes. Negative numbers and those from a trillion up stay plain.</summary>
    public static string NumberSystemFormat(long number, string split = ",") => number is < 1000 or >= 1000 * Billion
        ? number.ToString(CultureInfo.InvariantCulture)
        : number.ToString("#,0", CultureInfo.InvariantCulture).Replace(",", split, StringComparison.Ordinal);

    /// <summary>Groups the digits or, if asked, abbreviates to lakhs, crores or billions with at most two decimals.</summary>
    public static string IndianNumberFormat(long number, bool abbreviate)
    {
        if (!abbreviate || number < Lakh)
            return NumberSystemFormat(number);

        var (unit, suffix) = number switch
        {
            < Crore => (Lakh, "L"),
            < Billion => (Crore, "Cr"),
            _ => (Billion, "B"),
        };
        var hundredths = number / (unit / 100);
        return (hundredths / 100.0).ToString(CultureInfo.CurrentCulture) + suffix;
    }

    /// <summary>The MD5 digest in lower-case hexadecimal.</summary>
    public static string md5(string str) => md5(str.ToBytes());

    /// <inheritdoc cref="md5(string)"/>
    public static string md5(byte[] bytes) => Convert.ToHexStringLower(MD5.HashData(bytes));

    public static string RemoveHtmlTags(string strhtml) => HtmlTag().Replace(strhtml, "");

    public static float GetRandomFloat() => Rng.Shared.NextSingle();

    /// <summary>The numbers below the first argument, shuffled, with a 1 at as many random places as the second says.</summary>
    public static int[] GetRandomFromTwoNumber(int sourceNum, int destNum)
    {
        var numbers = Enumerable.Range(0, sourceNum).ToArray();
        Rng.Shared.Shuffle(numbers);
        foreach (var place in numbers.Take(destNum).ToArray())
            numbers[place] = 1;
        return numbers;
    }

    private static long VersionPart(string[] parts, int index) =>
        index < parts.Length ? int.Parse(parts[index], CultureInfo.InvariantCulture) : -1;

    [GeneratedRegex("<[^>]+>")]
    private static partial Regex HtmlTag();
}
