/*
 * Turns plays, results, granted goods, ads and logins into operation-log records, many with
 * comma-joined fields in a fixed order. A level result needs its code set in gameOverZDType first;
 * the start methods here leave it alone. The result methods for map and challenge levels share
 * that code, and TakeResultType hands it out and clears it, so whichever records first uses it up.
 * Counts of used props come from the battle data and progress from the live board, so record a
 * result while the board still exists.
 */
using System.Globalization;
using Plomby.Game.Board.Statistics;
using Plomby.Proto.Link;

namespace Plomby.Game.Analytics;

// The records of the operation log.
public sealed partial class GameBuryingPointManager
{
    public const int FacebookFromPromotion = 1;
    public const int FacebookFromSettings = 2;
    public const int DailyBonusGiftId = 10001;

    private const int AdaptiveDifficultyVariant = 2;
    private const int CardFlopHeartId = 10000;

    /// <summary>
    /// This order is the field order in PropsUsed and ZDGetGameItem and part of the numbering in
    /// RewardedAdKinds, so a change here moves logged columns and ad numbers.
    /// </summary>
    private static readonly int[] CountedProps = [GoodsIDs.GourGlassId, GoodsIDs.MagicWandId, GoodsIDs.DiceId];

    // What a rewarded ad can be watched for. The log holds the position in this list, from 1; 0 is anything else.
    private static readonly int[] RewardedAdKinds = [GoodsIDs.ReliveLife, .. CountedProps, CardFlopHeartId, DailyBonusGiftId];

    /// <summary>
    /// The operation code under which the next level result is recorded. While it is 0, none is: a result, once recorded,
    /// sets it back, so that a play has one result whatever follows it, until a revive or a new play sets it again.
    /// </summary>
    public int gameOverZDType { get; set; }

    /// <summary>Where the last login was started.</summary>
    public int facebookEnter { get; set; } = FacebookFromPromotion;

    private static ZDOperationManager Operations => ZDOperationManager.Instance;

    private static UserCacheMgr Player => UserCacheMgr.Instance;

    private static int LevelTable => Flag(!Player.IsALevel);

    private static string TablesVersion => Const.HotUpdateConfig.Version;

    private static string PropsUsed => Join([.. CountedProps.Select(TimesUsed)]);

    public void ChangeGameResultZDOperateionId(int id) => gameOverZDType = id;

    public void ZDGameStart(TileGameType tileGameType, EnumGameFeature gameFeature, int levelId, EnumEntryGameLevel enterType)
    {
        if (tileGameType != TileGameType.Normal)
            return;

        var adapted = enterType != EnumEntryGameLevel.HappyFanFan && IsDifficultyAdapted(levelId);
        Operations.LogEvent(GameZDOperateType.GAME_LEVEL_START, LevelTable,
            Join(Starts(levelId), (int)enterType, TablesVersion, Flag(adapted)));
    }

    public void ZDChallengeGameStart(TileGameType tileGameType, int fillId, EnumEntryChallengeGameLevel enterType) =>
        Operations.LogEvent(GameZDOperateType.CHALLENGE_GAME_LEVEL_START, (int)enterType, fillId, TablesVersion);

    public void ZDFirstGameResultDo(TileGameType tileGameType, EnumGameFeature feature, int levelId, bool isQuit, bool isSuccess)
    {
        // Without a board there is no record and the code stays pending, so a later call can still
        // use it.
        if (gameOverZDType <= 0 || BoardProgress() is not { } progress)
            return;

        // The cast cuts off the fraction: 0.756 logs as 75, and an unsuccessful play logs 100 only
        // if progress reaches 1.
        var percent = isSuccess ? 100 : (int)(progress * 100);
        var adapted = tileGameType == TileGameType.Normal && IsDifficultyAdapted(levelId);
        var collected = GameBattlePersistentDataHelper.Instance.CollectRewardIndex;
        var details = Join(Starts(levelId), percent, Flag(isQuit), PropsUsed, TablesVersion, collected, Flag(adapted));
        Operations.LogEvent(TakeResultType(), LevelTable, details, TimesUsed(GoodsIDs.LightId));
    }

    public void ZDFirstChallengeGameResultDo(
        TileGameType tileGameType, string fragFullId, int fillId, bool isQuit, bool isSuccess)
    {
        if (gameOverZDType <= 0)
            return;

        var plays = Math.Max(0, ChallengeDataManager.Instance.GetPlayingTimeWithChallengeLevelId(fragFullId));
        // Here progress is a fraction, so half a board logs 0.5 and not 50, and a missing board
        // counts as 0 instead of stopping the record.
        var progress = isSuccess ? 1 : BoardProgress() ?? 0;
        Operations.LogEvent(TakeResultType(), Join(fragFullId, fillId, plays, progress, Flag(isQuit), PropsUsed));
    }

    private int TakeResultType()
    {
        var type = gameOverZDType;
        gameOverZDType = 0;
        return type;
    }

    public void ZDGetGameItem(IEnumerable<RewardItemCfg> goods, EnumEntryGetGameItem entry)
    {
        Operations.LogEvent(GameZDOperateType.GET_GAMEITEM,
            Join([.. CountedProps.Select(Granted)]), (int)entry, Granted(GoodsIDs.LightId));

        // Goods missing from the list count as 0, and of several entries for the same goods the
        // last one counts. The list is walked afresh for each of the four figures, so pass one
        // that can be enumerated repeatedly.
        int Granted(int goodsId) => goods.LastOrDefault(reward => reward.GoodsId == goodsId)?.Num ?? 0;
    }

    public void ZDInterstitialAd() => Operations.LogEvent(GameZDOperateType.AD_INTERESTITIAL_SUCCESS_SHOW);

    /// <summary>
    /// IndexOf gives -1 for an unlisted id, which the added 1 turns into 0; DailyBonusGiftId, at
    /// index 5, logs 6.
    /// </summary>
    public void ZDRewardAdDo(int propId, bool adSuccess) =>
        Operations.LogEvent(GameZDOperateType.REWARDAD_TOUCH_NEW, Array.IndexOf(RewardedAdKinds, propId) + 1, Flag(adSuccess));

    /// <param name="result">1 for success.</param>
    public void ZDFacebookLogin(int result)
    {
        LogEventHelper.LogEvent(result == 1 ? "facebook_login_success" : "facebook_login_fail");
        Operations.LogEvent(GameZDOperateType.FACEBOOK_LOGIN, result, facebookEnter);
    }

    public void ZDFacebookLoginOut()
    {
        LogEventHelper.LogEvent("facebook_out");
        Operations.LogEvent(GameZDOperateType.FACEBOOK_LOGINOUT);
    }

    /// <summary>Whether the difficulty service has a recent answer that applies to this level.</summary>
    private static bool IsDifficultyAdapted(int levelId)
    {
        var config = GameCommonConfigMgr.Instance;
        var current = Player.GetCurrentLevel();
        // With a range of 5 and the player at level 40, level 37 passes (3 behind) while an answer
        // for level 33 fails (7 behind). The stored answer is read only once the tests before it
        // pass, and a missing one gives false.
        return current >= config.AiUnlockLevel()
            && current - levelId <= config.AiAdjustRange()
            && Player.IsAGameAi == AdaptiveDifficultyVariant
            && AiJson.ReadResponse(PreferencesHelper.GetString(PreferenceKeys.KEY_AI_SETDATA)) is { } answer
            && current - answer.Level <= config.AiAdjustRange();
    }

    /// <summary>
    /// Null means that there is no board, which callers must tell apart from a board at 0.
    /// </summary>
    private static float? BoardProgress() =>
        TileItemManager.HasInstance ? TileItemManager.Instance.CalculateTotalProgress() : null;

    /// <summary>The starts of all levels, the level, and its own starts.</summary>
    private static string Starts(int levelId) =>
        Join(Math.Max(0, Player.GetPlayingTime()), levelId, Math.Max(0, Player.GetPlayingTimeWithLevelId(levelId)));

    private static int TimesUsed(int goodsId) =>
        GameBattlePersistentDataHelper.Instance.GetGoodUseInfo().GetValueOrDefault(goodsId);

    private static int Flag(bool value) => value ? 1 : 0;

    /// <summary>
    /// The invariant culture keeps 0.5 from becoming 0,5, which would read as two fields. A joined
    /// string passed as a value spreads into its own fields, as the three from Starts do.
    /// </summary>
    private static string Join(params object[] values) =>
        string.Join(',', values.Select(value => Convert.ToString(value, CultureInfo.InvariantCulture)));
}
