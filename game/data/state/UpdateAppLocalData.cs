using System.Globalization;
using System.Text;

namespace Plomby.Game.Data;

/// <summary>Keeps the app-update settings as last fetched, and compares version texts.</summary>
public static class UpdateAppLocalData
{
    private static readonly string FilePath = string.Format(CultureInfo.InvariantCulture, LocalCacheKeys.KEY_UPDATEAPP_DATA, 0);

    public static void SaveData(string data) => LocalCacheHelper.Save(FilePath, Encoding.UTF8.GetBytes(data), null);

    public static string GetData() => Encoding.UTF8.GetString(LocalCacheHelper.Get(FilePath) ?? []);

    /// <summary>1 when the first version is later, 0 when they are equal, -1 when it is earlier or has another length.</summary>
    public static int CompareVersion(string objVersion, string currentVersion)
    {
        var parts = objVersion.Split('.');
        var currentParts = currentVersion.Split('.');
        if (parts.Length != currentParts.Length)
            return -1;

        return Math.Sign(parts.Zip(currentParts, ComparePart).FirstOrDefault(order => order != 0));
    }

    private static int ComparePart(string left, string right) =>
        long.TryParse(left, CultureInfo.InvariantCulture, out var a)
        && long.TryParse(right, CultureInfo.InvariantCulture, out var b)
            ? a.CompareTo(b)
            : string.CompareOrdinal(left, right);
}
