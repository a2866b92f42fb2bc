namespace Plomby.Framework.Util;

public static partial class Utility
{
    private const int NoNetwork = 0;
    private const int LocalNetwork = 128;
    private const float TipStartHeight = 200;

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

    public static void OpenAppStore() => OpenOrExplain(StorePageUrl, "no_store_page");

    /// <summary>Empty when the settings name no store.</summary>
    public static string StorePageUrl =>
        Settings.Current.StoreUrl is { Length: > 0 } store ? $"{store}?id={Uri.EscapeDataString(App.PackageName)}" : "";

    /// <summary>Whether a phone app of that package name is installed, which on a desktop it never is.</summary>
    public static bool CheckHaveApp(string pageName) => false;

    public static void OpenFacebook() => OpenOrExplain(Settings.Current.CommunityUrl, "no_community_page");

    /// <summary>Opens a feedback mail in the player's mail program, and says whether that worked.</summary>
    public static bool ContactUs()
    {
        var subject = Uri.EscapeDataString($"{DeviceName()} :{App.Name} Feedback");
        var body = Uri.EscapeDataString($"\n\n\n\n\n{new string('_', 26)}\nVersion:{App.Version}\n");
        return GlobalInfo.Email != "" && App.OpenUrl($"mailto:{GlobalInfo.Email}?subject={subject}&body={body}");
    }

    private static void OpenOrExplain(string address, string absenceKey)
    {
        if (address == "")
            NvEventCenter.Instance.PostEvent(NvEventType.E_NOTIFY_TIP, absenceKey, TipStartHeight, 0f);
        else
            App.OpenUrl(address);
    }
}
