using System.Diagnostics.CodeAnalysis;
using Plomby.Game.Constants.AssetNames;

namespace Plomby.Game.Board;

/// <summary>Looks up rows of the tables that a level's set-up needs; null when there is no such row.</summary>
public sealed class GameSceneConfigMgr : Singleton<GameSceneConfigMgr>
{
    private GameSceneConfigMgr()
    {
    }

    /// <summary>A level scene has been set up in this run.</summary>
    public bool bool_Initialize { get; private set; }

    public void Initialize() => bool_Initialize = true;

    /// <summary>Whether the level has a fixed fill.</summary>
    /// <param name="levelTable">0 for the A table of levels, 1 for the B table.</param>
    public bool IsSpecialLevel(int levelId, int levelTable, [NotNullWhen(true)] out NormalLevelConstFill? row)
    {
        row = Find<NormalLevelConstFill>(
            Configs.MatchTbnormallevelconstfill, fill => fill.LevelId == levelId && fill.IntAB == levelTable);
        return row != null;
    }

    public SaveFishKeyConfig? GetSaveFishKeyConfig(int saveFishLevelId) =>
        Find<SaveFishKeyConfig>(Configs.MatchTbsavefishkeyconfig, row => row.LevelId == saveFishLevelId);

    public DifficultyEvent? GetDifficultyEvent(int id) =>
        Find<DifficultyEvent>(Configs.GameDifficultyevent, row => row.DifficultyId == id);

    public GameCollectEvent? GetCollectEvent(int id) =>
        Find<GameCollectEvent>(Configs.GameCollectevent, row => row.CollectId == id);

    /// <summary>The first level with a collect event; beyond every level when there is none.</summary>
    public int UnlockCollectLevel() =>
        GameMapDataManager.Instance.GetMapGameLevelConfig().Find(row => row.CollectEvent > 0)?.LevelId ?? int.MaxValue;

    private static T? Find<T>(string table, Predicate<T> match) where T : class =>
        GameTables.Rows<T>(table).Find(match);
}
