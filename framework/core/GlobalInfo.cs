using System.Globalization;

namespace Plomby.Framework.Core;

/// <summary>Who this installation and its player are. The boot configuration fills it in.</summary>
public static class GlobalInfo
{
    public const int Design_Width = 720;
    public const int Design_Height = 1280;
    public const int OsName = 6;
    public const int FBUserType = 50;
    public const int DownloadGroup = 6;

    private const int HardIdLength = 31;

    /// <summary>The framed, encrypted device id. Setting it derives the other ids of the device.</summary>
    public static string Deviceid
    {
        get;
        set
        {
            HardId = value[..HardIdLength];
            var digest = Utility.md5(value);
            EncryptDeviceid = EncryptHardid = Seal(digest);
            UniqueUserID = UserIdFromDigest(digest);
            field = value;
        }
    } = "";

    public static string HardId { get; private set; } = "";

    public static string EncryptHardid { get; private set; } = "";

    public static string EncryptDeviceid { get; set; } = "";

    public static string EncryptDeviceUniqueIdentifier { get; set; } = "";

    /// <summary>The device's number in the operation log.</summary>
    public static int UniqueUserID { get; private set; }

    /// <summary>The player's number on the game server; 0 before registration.</summary>
    public static int UserId { get; set; }

    public static string UserIdKey { get; set; } = "";

    public static int GameDataUserId { get; set; }

    public static bool IsFacebookLogin { get; set; }

    public static string Language => CultureInfo.CurrentCulture.Name;

    public static string Abbr { get; set; } = "";

    public static int Channel { get; set; }

    public static int GameId { get; set; }

    public static int AppID { get; set; }

    public static string GameVersion { get; set; } = "";

    public static string PackageName { get; set; } = "";

    /// <summary>Where feedback mail goes.</summary>
    public static string Email => Settings.Current.SupportEmail;

    /// <summary>"Host" and "Port" of the assist server.</summary>
    public static Dictionary<string, string> AssistServer { get; } = DevelopmentEndpoint();

    /// <summary>"Host" and "Port" of the game server.</summary>
    public static Dictionary<string, string> AIServer { get; } = DevelopmentEndpoint();

    public static string UploadLogServerAddress { get; set; } = "";

    /// <summary>The version file of the hot configuration, relative to the cache root.</summary>
    public static string ConfigVersionLocalPath { get; set; } = "";

    /// <summary>The full path of the folder that holds the hot configuration.</summary>
    public static string UnzipGameConfigLocalPath { get; set; } = "";

    public static string LogFileNameSinceOpen { get; set; } = "";

    public static DateTime StartupTime { get; set; }

    /// <summary>The scene that follows the splash.</summary>
    public static string StartScene { get; set; } = "";

    public static GameSoundsLibSounds CommonTouchClickSound { get; set; } = GameSoundsLibSounds.click_button;

    /// <summary>An id as the servers expect it: encrypted under the device-id key, between two "###".</summary>
    public static string Seal(string id) => $"###{SecurityHelper.ToAESEncrypt(id, Settings.Current.DeviceIdKey)}###";

    /// <summary>Two digests give 0 and -1. File names and servers already know their devices by these numbers.</summary>
    public static int UserIdFromDigest(string digest)
    {
        var number = int.Parse(digest.AsSpan(0, 8), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return number > 0 ? number : number + int.MaxValue;
    }

    private static Dictionary<string, string> DevelopmentEndpoint() => new() { ["Host"] = "127.0.0.1", ["Port"] = "4231" };
}
