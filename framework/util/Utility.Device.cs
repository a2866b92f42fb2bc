namespace Plomby.Framework.Util;

public static partial class Utility
{
    private const int NoNetwork = 0;
    private const int LocalNetwork = 128;

    public static string DeviceName() => Environment.MachineName.ReplaceLineEndings("").Replace(',', '#');

    /// <summary>The full path of a folder under the cache root, which is created if need be.</summary>
    public static string CacheDirectory(string p)
    {
        var folder = LocalCacheHelper.GetFullPath(p);
        Directory.CreateDirectory(folder);
        return folder;
    }

    /// <summary>The network's state as the game server codes it. A desktop is never on mobile data.</summary>
    public static int GetNetworkReachabilityType() => Settings.Current.Online ? LocalNetwork : NoNetwork;

    public static void OpenAppStore() => App.OpenUrl(StorePageUrl);

    public static string StorePageUrl => $"{Settings.Current.StoreUrl}?id={Uri.EscapeDataString(App.PackageName)}";

    /// <summary>Whether a phone app of that package name is installed, which on a desktop it never is.</summary>
    public static bool CheckHaveApp(string pageName) => false;

    public static void OpenFacebook() => App.OpenUrl(Settings.Current.CommunityUrl);

    /// <summary>Opens a feedback mail in the player's mail program, and says whether that worked.</summary>
    public static bool ContactUs()
    {
        var subject = Uri.EscapeDataString($"{DeviceName()} :{App.Name} Feedback");
        var body = Uri.EscapeDataString($"\n\n\n\n\n{new string('_', 26)}\nVersion:{App.Version}\n");
        return App.OpenUrl($"mailto:{GlobalInfo.Email}?subject={subject}&body={body}");
    }
}
