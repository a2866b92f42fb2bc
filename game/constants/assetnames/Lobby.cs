/*
 * Fixes the addresses of one asset group as constants, with BundleName for the group itself.
 */
namespace Plomby.Game.Constants.AssetNames;

/// <summary>The addresses of the asset group "lobby".</summary>
public static class Lobby
{
    public const string BundleName = "lobby";

    public const string OceanChestGold = "ocean_chest_gold";
    public const string BattleDaojuBghui = "battle_daoju_bghui";
    public const string ChallengePage = "ChallengePage";
    public const string CollectionPage = "CollectionPage";
    public const string DialogBoosterInfo = "DialogBoosterInfo";
    public const string DialogEarnPearls = "DialogEarnPearls";
    public const string DialogLevelOpenHard = "DialogLevelOpenHard";
    public const string DialogLevelOpenNormal = "DialogLevelOpenNormal";
    public const string DialogLevelOpenSuperHard = "DialogLevelOpenSuperHard";
    public const string DialogLivesFill = "DialogLivesFill";
    public const string DialogOceanChest = "DialogOceanChest";
    public const string DialogPearlInfo = "DialogPearlInfo";
    /// <summary>
    /// The values of this and the next constant are all lower case while the member names start
    /// with a capital, so nameof cannot stand in for the address here, as it could for
    /// ShopPage-like names such as ChallengePage.
    /// </summary>
    public const string Homepage = "homepage";
    public const string Settingpage = "settingpage";
    public const string DialogLevelOpenChallenge = "DialogLevelOpenChallenge";
}
