/*
 * Passes integers and strings straight to Preferences and builds booleans and longs on top of
 * them, so a key should be read with the same type that wrote it.
 */
using System.Globalization;

namespace Plomby.Framework.Storage;

/// <summary>The typed front of the preferences: booleans are stored as 1 or 0, 64-bit numbers as decimal text.</summary>
public static class PreferencesHelper
{
    public static int GetInt(string key, int defaultValue = 0) => Preferences.GetInt(key, defaultValue);

    public static void SetInt(string key, int value) => Preferences.SetInt(key, value);

    public static string GetString(string key, string defaultValue = "") => Preferences.GetString(key, defaultValue);

    public static void SetString(string key, string value) => Preferences.SetString(key, value);

    /// <summary>
    /// Only 1 reads as true: a stored 2 gives false, even when the default is true.
    /// </summary>
    public static bool GetBool(string key, bool defaultValue = false) => GetInt(key, defaultValue ? 1 : 0) == 1;

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static long GetLong(string key, long defaultValue = 0) => Utility.ToLong(GetString(key), defaultValue);

    /// <summary>
    /// The invariant culture keeps the stored text independent of the device's language.
    /// </summary>
    public static void SetLong(string key, long value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));
}
