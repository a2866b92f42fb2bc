namespace Plomby.Game.Constants;

/// <summary>Values and small tables that many features share.</summary>
public static class Const
{
    public const float Design_Width = 720;
    public const float Design_Height = 1280;
    public const int Max_Live_Number = 5;
    public const float CHALLENGE_FREE_TIME_SPAN = 12;

    /// <summary>Stands for the contest's chest in a reward flight.</summary>
    public const int CONTEST_TREASURECHEST_ID = 100001;

    /// <summary>Stands for a level's chest in a reward flight.</summary>
    public const int LEVEL_FAKE_CHEST = 100002;

    public const int CONTEST_ASSET_ID = 10000;

    /// <summary>The levels whose start and end are reported to analytics.</summary>
    public static readonly IReadOnlyList<int> FirbaseEventLevelId =
        [.. Enumerable.Range(1, 200).Where(level => level <= 20 || level % (level <= 50 ? 5 : 10) == 0)];

    public static readonly Dictionary<EnumGoodType, EnumTransformName> EnumRewardFlyToDefault = new()
    {
        [EnumGoodType.SaveFishHeart] = EnumTransformName.SaveFishHeart,
        [EnumGoodType.Life] = EnumTransformName.PlayerHeart,
        [EnumGoodType.Others] = EnumTransformName.GameStartButton,
    };

    public static readonly Dictionary<EnumGoodType, EnumTransformName> EnumRewardFlyToHome = new()
    {
        [EnumGoodType.Life] = EnumTransformName.NavigateHomeEntry,
        [EnumGoodType.Others] = EnumTransformName.NavigateHomeEntry,
    };

    public static readonly Dictionary<EnumGoodType, EnumTransformName> EnumRewardFlyToHomeAtChallenge = EnumRewardFlyToHome;

    public static readonly Dictionary<EnumGoodType, EnumTransformName> EnumRewardFlyToGameShop = [];

    /// <summary>The icon of what a rewarded ad grants.</summary>
    public static readonly IReadOnlyDictionary<PropAdRewardEnum, string> GamePropIcons = new Dictionary<PropAdRewardEnum, string>
    {
        [PropAdRewardEnum.Default] = "Battle_Prop_t3000",
        [PropAdRewardEnum.PropUndo] = "Battle_Prop_TbBlue001",
        [PropAdRewardEnum.PropMatch] = "Battle_Prop_TbBlue002",
        [PropAdRewardEnum.PropRefresh] = "Battle_Prop_TbBlue003",
        [PropAdRewardEnum.SaveFishHeart] = "DailyHelp_Heart",
    };

    /// <summary>Where reward flights aim at present, by kind of goods.</summary>
    public static Dictionary<EnumGoodType, EnumTransformName> EnumRewardFlyToWhere { get; set; } = EnumRewardFlyToDefault;

    /// <summary>The world position of the current level's node on the map.</summary>
    public static Vector2 PlayLevelWorldPos { get; set; }

    /// <summary>The version record of the installed hot configuration; empty if there is none.</summary>
    public static HotUpdateConfig HotUpdateConfig { get; set; } = new();

    /// <summary>The product being bought, for the report of the purchase.</summary>
    public static int PurchaseProduct { get; set; }

    /// <summary>How the buying dialog was opened: 1 by the lobby itself, 2 by a tap on its icon.</summary>
    public static int OpenType { get; set; }
}
