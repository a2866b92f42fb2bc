namespace Plomby.Game.Constants;

/// <summary>The goods that the code knows by name. Amounts of the "infinite" goods are minutes.</summary>
public static class GoodsIDs
{
    public const int InvalidId = -1;

    public const int CoinId = 1001;
    public const int LifeId = 1002;
    public const int PearlId = 1003;
    public const int LifeInfiniteId = 1012;

    public const int EighthSpaceId = 2001;
    public const int MagnetId = 2002;
    public const int MagicHatId = 2003;
    public const int EighthSpaceInfiniteId = 2011;
    public const int MagnetInfiniteId = 2012;
    public const int MagicHatInfiniteId = 2013;

    /// <summary>The undo prop.</summary>
    public const int GourGlassId = 3001;

    /// <summary>The match prop.</summary>
    public const int MagicWandId = 3002;

    public const int MagicGloveId = 3003;

    /// <summary>The refresh prop.</summary>
    public const int DiceId = 3004;

    /// <summary>The hint prop.</summary>
    public const int LightId = 3005;

    public const int NoAd = 5001;

    public const int InitialChest = 6001;
    public const int WoodenChest = 6002;
    public const int CopperChest = 6003;
    public const int SilverChest = 6004;
    public const int GoldChest = 6005;
    public const int PurpleGoldChest = 6006;
    public const int ChallengeJuniorChest = 7001;
    public const int ChallengeSeniorChest = 7002;
    public const int ChallengeAdvancedChest = 7003;
    public const int DailyContestChest = 8001;

    /// <summary>The hearts of the save-fish week.</summary>
    public const int SaveFishActivityFlag = 10000;

    public const int ReliveLife = 100001;
}
