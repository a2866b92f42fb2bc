using System.Globalization;

namespace Plomby.Engine.Storage;

/// <summary>Small values that outlive the run. A change sets out for the disk at the end of its step.</summary>
public static class Preferences
{
    private static PreferenceFile Store => Stage.Current.Preferences;

    public static bool Has(string key) => Store[key] is not null;

    public static string GetString(string key, string fallback = "") => Store[key] ?? fallback;

    public static void SetString(string key, string value) => Store[key] = value;

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(Store[key], CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void SetInt(string key, int value) => Store[key] = value.ToString(CultureInfo.InvariantCulture);

    public static void Delete(string key) => Store[key] = null;

    public static void DeleteAll() => Store.Clear();

    /// <summary>Writes pending changes now.</summary>
    public static void Save() => Store.Save();
}
