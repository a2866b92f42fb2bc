using System.Text.Json;

namespace Plomby.Game.Shell.Update;

/// <summary>Decides from the app-update record whether the installed version is out of date.</summary>
public static class AppUpdateRule
{
    /// <summary>A record that is missing or unreadable offers nothing: it must never block the start.</summary>
    public static AppUpdate Assess(string? recordText, string installed)
    {
        try
        {
            return Assess(recordText, installed, Compare);
        }
        catch (Exception error) when (error is JsonException or FormatException or OverflowException)
        {
            Log.Warning($"The app-update record is unreadable: {error.Message}");
            return AppUpdate.None;
        }
    }

    /// <exception cref="JsonException">The text is not an app-update record.</exception>
    public static AppUpdate Assess(string? recordText, string installed, Comparison<string> compare)
    {
        if (string.IsNullOrEmpty(recordText))
            return AppUpdate.None;

        var record = ConfigManager.Deserialize<RemoteUpdateConfig>(recordText.ToBytes());
        if (record == null || compare(record.Version ?? "", installed) <= 0)
            return AppUpdate.None;
        if (compare(record.Force ?? "", installed) >= 0)
            return AppUpdate.Forced;
        return compare(record.Recommend ?? "", installed) >= 0 ? AppUpdate.Recommended : AppUpdate.None;
    }

    private static int Compare(string version, string installed) =>
        version == "" ? -1 : Utility.CompareTwoVersion(version, installed);
}
