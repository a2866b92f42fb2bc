using System.ComponentModel.DataAnnotations;
using System.Text.Json;

namespace Plomby.Framework.Core;

/// <summary>
/// What can be set from outside the program. A setting is a property here and its default in content/settings.json, under the
/// same name in camel case; validation attributes on the property say which values are allowed.
/// </summary>
public sealed record Settings
{
    /// <summary>The settings of this run. The host sets them before anything else starts.</summary>
    public static Settings Current
    {
        get => field ?? throw new InvalidOperationException("The settings have not been loaded.");
        set;
    }

    public required ServerSetting GameServer { get; init; }

    public required ServerSetting AssistServer { get; init; }

    /// <summary>The key that encrypts the frames on both server links.</summary>
    [CipherKey]
    public required string LinkKey { get; init; }

    /// <summary>The key that encrypts the saved game state.</summary>
    [CipherKey]
    public required string UserCachePassword { get; init; }

    /// <summary>The key that encrypts the saved inventory.</summary>
    [CipherKey]
    public required string UserAssetPassword { get; init; }

    /// <summary>Where updated tables are fetched from; empty for nowhere.</summary>
    [WebAddress]
    public required string HotConfigUrl { get; init; }

    /// <summary>Where error reports are posted; empty for nowhere.</summary>
    [WebAddress]
    public required string ErrorWebhookUrl { get; init; }

    /// <summary>What error reports are signed with.</summary>
    public required string ErrorWebhookSecret { get; init; }

    /// <summary>The host that data-centre reports are posted to; empty for none.</summary>
    [WebAddress]
    public required string DataCenterUrl { get; init; }

    /// <summary>A developer's own difficulty service; empty for none.</summary>
    [WebAddress]
    public required string DifficultyServiceUrl { get; init; }

    /// <summary>Where the developers' test scenes upload the log; empty for nowhere.</summary>
    [WebAddress]
    public required string LogUploadUrl { get; init; }

    /// <summary>The file that the developers' test scene of the table updates downloads; empty for none.</summary>
    [WebAddress]
    public required string TestConfigUrl { get; init; }

    /// <summary>The page on which the game is rated and updated; empty for none.</summary>
    [WebAddress]
    public required string StoreUrl { get; init; }

    [WebAddress]
    public required string CommunityUrl { get; init; }

    /// <summary>The privacy policy on the web; empty to show the game's own text.</summary>
    [WebAddress]
    public required string PrivacyUrl { get; init; }

    /// <summary>The terms of use on the web; empty to show the game's own text.</summary>
    [WebAddress]
    public required string TermsUrl { get; init; }

    /// <summary>Where feedback mail goes; empty for nowhere.</summary>
    public required string SupportEmail { get; init; }

    /// <summary>The key under which the device's ids are sent to the servers.</summary>
    [CipherKey]
    public required string DeviceIdKey { get; init; }

    /// <summary>The key of encrypted content bundles.</summary>
    [CipherKey]
    public required string AssetKey { get; init; }

    /// <summary>The number by which the servers know this way of distributing the game.</summary>
    public required int Channel { get; init; }

    public required int GameId { get; init; }

    public required int AppId { get; init; }

    /// <summary>The devices that the ad service should treat as test devices.</summary>
    public required IReadOnlyList<string> AdTestDevices { get; init; }

    /// <summary>Whether the game takes the network to be reachable.</summary>
    public required bool Online { get; init; }

    public required AdsSetting Ads { get; init; }

    public required string BannerAdUnitId { get; init; }

    public required string InterstitialAdUnitId { get; init; }

    public required string RewardedAdUnitId { get; init; }

    /// <summary>A locale, or "auto" to follow the system's language.</summary>
    [AllowedValues("auto", "en", "zh-Hans", ErrorMessage = "must be \"auto\", \"en\" or \"zh-Hans\"")]
    public required string Language { get; init; }

    public required RendererSetting Renderer { get; init; }

    /// <summary>Switches on what is meant for developers, whatever the build configuration.</summary>
    public required bool Development { get; init; }

    /// <summary>The keys and values that the remote-settings service answers with.</summary>
    public required IReadOnlyDictionary<string, JsonElement> Remote { get; init; }

    /// <summary>Lists no values, so that keys and passwords cannot reach a log by accident.</summary>
    public override string ToString() => nameof(Settings);
}
