using Plomby.Game.Constants.AssetNames;

namespace Plomby.Game.Constants;

/// <summary>The global tuning values: the one row of "game_commonconfig".</summary>
[AfterInitializer(Order = 0)]
public sealed class GameCommonConfigMgr : Singleton<GameCommonConfigMgr>, IStartInitializer
{
    private GameCommonConfigMgr()
    {
    }

    public GameCommonConfig GameCommonConfig { get => field ??= ReadRow(); private set; }

    /// <summary>Reads the row again, which picks up a hot configuration installed meanwhile.</summary>
    public Task Initialize()
    {
        GameCommonConfig = ReadRow();
        return Task.CompletedTask;
    }

    public int CollectRangeValue() => Math.Max(GameCommonConfig.BackLevelCount, 1);

    public int AiUnlockLevel() => Math.Max(GameCommonConfig.AiUnlockLevel, 0);

    public int AiAdjustRange() => Math.Max(GameCommonConfig.AiAdjustRange, 1);

    public float InitialAbilityValue() => GameCommonConfig.InitialAbilityValue;

    /// <summary>The rewards of a drop package; none if there is no such package.</summary>
    public List<RewardItemCfg> GetRewardInfoById(int id) => RewardDropPackageDataManager.Instance.GetItemRewards(id) ?? [];

    private static GameCommonConfig ReadRow() => GameTables.Rows<GameCommonConfig>(Configs.GameCommonconfig)[0];
}
