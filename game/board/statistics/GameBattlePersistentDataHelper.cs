/*
 * Gives the game one access point to the win/lose statistics and the file behind them. Initialize
 * replaces the empty statistics with those on disk; after that, game events change them in memory.
 * Of the update methods only UpdateGameResult writes the file itself, so other changes to the
 * saved part wait for the next save, while those to ThisRun end with the program.
 */
using Plomby.Game.Board.Patterns;
using Plomby.Game.Constants.AssetNames;

namespace Plomby.Game.Board.Statistics;

/// <summary>Keeps the player's <see cref="BattleStatistics"/>: loaded at start-up, saved after each result and at quit.</summary>
[InitializerIndependent]
public sealed class GameBattlePersistentDataHelper : Singleton<GameBattlePersistentDataHelper>, IStartInitializer
{
    private const string FileName = "win_lost_statics.bin";
    private const int FirstOceanChest = 6001;
    /// <summary>
    /// Both the try at which the penalty stops growing and the divisor that sets its step.
    /// </summary>
    private const int MostPenalisedTries = 3;

    private GameBattlePersistentDataHelper()
    {
    }

    /// <summary>
    /// Empty until Initialize, which puts another object here, so a reference taken before that
    /// goes stale.
    /// </summary>
    public BattleStatistics Statistics { get; private set; } = new(new());

    public int CollectRewardIndex
    {
        get => Statistics.ThisRun.CollectRewardIndex;
        set => Statistics.ThisRun.CollectRewardIndex = value;
    }

    private static string FilePath => Path.Combine(App.DataFolder, FileName);

    /// <summary>Without a kind, so that its binary form is a plain, positive tick count.</summary>
    private static DateTime Now => DateTime.SpecifyKind(Clock.UtcNow, DateTimeKind.Unspecified);

    public Task Initialize()
    {
        Statistics = new BattleStatistics(Load() ?? new());
        return Task.CompletedTask;
    }

    public void SaveToLocalData()
    {
        // After a failed write the figures stay in memory, and the next save writes them all
        // again.
        try
        {
            AtomicFile.Write(FilePath, StatisticsFormat.Write(Statistics.Saved));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            LogEventHelper.LogEvent("disk_full");
        }
    }

    public void UpdateGameResult(int levelId, bool success, float progress)
    {
        Statistics.CountResult(levelId, success, progress);
        // Saves even after an early loss that CountResult does not count, since that loss has
        // still reset the winning streak.
        SaveToLocalData();
    }

    public void UpdateReliveGame() => Statistics.ThisRun.ReliveCount++;

    public void UpdateGoodsUseage(int goodsId) => Statistics.ThisRun.GoodsUserage.Add(goodsId);

    /// <summary>How often each of the goods was used since the last counted result.</summary>
    public Dictionary<int, int> GetGoodUseInfo() => Statistics.ThisRun.GoodsUserage.CountBy(id => id).ToDictionary();

    public void UpdatePatternUsed(PatternSelectedStruct patterns) => Statistics.Saved.PatternUsed = patterns;

    public PatternSelectedStruct GetPatternUsed() => Statistics.Saved.PatternUsed;

    /// <summary>
    /// Not a plain read above level 50: the login term may draw a random number and is stored in
    /// ThisRun, where the second play looks at the first.
    /// </summary>
    public float GetWinLostValue(int levelId) => Statistics.WinLoseValue(levelId, Now, Rng.Shared);

    public int GetReliveCount() => Statistics.ThisRun.ReliveCount;

    public int GetContinuousSuccessCount() => Statistics.Saved.ContinuousSuccessCount;

    public int GetContinuousFailCount() => Statistics.Saved.ContinuousFailureCount;

    /// <summary>
    /// The right side is read before anything is assigned, so the previous login moves to
    /// LastLoginTime. After the very first login that is 0, which switches the login term off.
    /// </summary>
    public void UpdateLoginTime() =>
        (Statistics.Saved.LastLoginTime, Statistics.Saved.LoginTime) = (Statistics.Saved.LoginTime, Now.ToBinary());

    public void UpdatePayInfo() => Statistics.Saved.PaiedLastTime.Add(Now.ToBinary());

    /// <summary>
    /// Must precede GetWinLostValue for a play to count as the first or second, as the login term
    /// is 0 at a count of 0.
    /// </summary>
    public void UpdatePlayTime() => Statistics.ThisRun.PlayerTimes++;

    /// <summary>
    /// How many ocean chests lie behind the player, if the pearls of the open level would buy the next; else 0.
    /// </summary>
    public float GetOceanChestFactor()
    {
        var chestId = UserCacheMgr.Instance.GetOceanChestCache()?.CurrentId ?? 0;
        if (chestId <= FirstOceanChest || !TileItemManager.HasInstance || TileItemManager.Instance.pTileMap is not { } map)
            return 0;

        var label = map.DifficultyDesc.ToString().ToLowerInvariant();
        var outputs = GameTables.Rows<LevelOutput>(Configs.MatchTbleveloutput);
        var reward = outputs.Find(row => row.level_type == label)?.item_2_num ?? 0;
        var retries = Math.Clamp(UserCacheMgr.Instance.GetCurrentLevelTry(), 1, MostPenalisedTries) - 1;
        // A reward of 30 counts as 30 on the first try, 20 on the second and 10 from the third on.
        var pearls = UserAssetMgr.Instance.GetAssetQuantity(GoodsIDs.PearlId) + reward - reward / MostPenalisedTries * retries;
        var chest = ChestManager.Instance.GetAllChestConfigs().FirstOrDefault(row => row.Id == chestId);
        // The pearls must exceed the cost, not just equal it. An unknown chest compares as false
        // and gives 0; chest 6004 gives 3.
        return chest?.Pearlcost < pearls ? chestId - FirstOceanChest : 0;
    }

    /// <summary>A file that cannot be read is deleted, and the statistics start afresh.</summary>
    private static GameBattlePersistentDataForStatistics? Load()
    {
        try
        {
            if (!File.Exists(FilePath))
                return null;
            if (StatisticsFormat.Read(File.ReadAllBytes(FilePath)) is { } saved)
                return saved;

            Log.Warning($"{FileName} is damaged, and the statistics start afresh.");
            // Only a file that the format rejects is deleted. One that fails with an I/O or access
            // error is left in place, and null is returned either way.
            File.Delete(FilePath);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The statistics could not be read: {error.Message}");
        }
        return null;
    }
}
