namespace Plomby.Game.Constants;

/// <summary>The addresses of the back end.</summary>
public static class RlsDbg
{
    /// <summary>The difficulty service as the game server sees it. A forwarded request appends its action.</summary>
    public const string AI_HOST = "http://127.0.0.1:4690/api/aiproxy/";

    /// <summary>The folder on the file server that holds the hot configuration, with its last slash; or empty.</summary>
    public static string HotConfigHost => Below(Settings.Current.HotConfigUrl, "");

    /// <summary>Where data-centre reports are posted; or empty.</summary>
    public static string DataCenter => Below(Settings.Current.DataCenterUrl, "api/report/clientlog");

    /// <summary>The first call of a run. The addresses are settings, so there is nothing to prepare.</summary>
    public static void Initialize()
    {
    }

    private static string Below(string root, string path) => root == "" ? "" : $"{root.TrimEnd('/')}/{path}";
}
