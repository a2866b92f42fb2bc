using Plomby.Game.Features.Guides.Layers;

namespace Plomby.Game.Features.Guides.Tasks;

/// <summary>Knows when one feature has to be introduced, and how.</summary>
public abstract class GameGuideTask(GameWindow window, Action onGuideComplete)
{
    /// <summary>The sorting order that lifts a part of the screen above a guide's dark.</summary>
    protected const int Lifted = 7;

    /// <summary>The last level of a player who counts as new.</summary>
    protected const int LastNoviceLevel = 29;

    protected const float TipX = 109;

    private const float PauseSeconds = 0.5f;

    protected static GameCommonConfig Config => GameCommonConfigMgr.Instance.GameCommonConfig;

    protected GameWindow Window => window;
    protected TileItemManager Board => window.tileManager;
    protected int LevelId => Board.gameData.IntLevelId;
    protected bool IsSaveFishLevel => Board.gameData.GameFeature == EnumGameFeature.SaveFish;
    protected MapGameLevelConfig? Level => GameMapDataManager.Instance.GetMapGameLevelConfig(LevelId);

    /// <summary>The preference that is set as the guide starts.</summary>
    protected abstract string? SeenKey { get; }

    /// <summary>Asking changes nothing.</summary>
    public abstract bool IsNeedGuide();

    /// <summary>Blocks the screen for a moment, then shows the guide.</summary>
    public void Guide()
    {
        if (SeenKey is not null)
            PreferencesHelper.SetBool(SeenKey, true);

        window.Node.Delay(PauseSeconds, window.HoldShield() + Show);
    }

    /// <summary>The level that the player has reached, whichever they are playing.</summary>
    protected static int MaxLevel() => UserCacheMgr.Instance.GetCurrentLevel();

    protected static bool HasSeen(string key) => PreferencesHelper.GetInt(key) != 0;

    protected abstract void Show();

    protected T CreateObj<T>(string template) where T : GuideRootBase, new()
    {
        var node = AssetBundleCacheManager.Instance.GetTemplateSync(template)!.Instantiate(window.tra_GuideRoot);
        var layer = node.GetOrAdd<T>();
        layer.onGuideComplete = onGuideComplete;
        return layer;
    }

    /// <summary>A tip layer, with parts of the screen lifted above its dark until it ends.</summary>
    protected GuideCommonRoot CreateTip(params (Node Node, int Order)[] lifts)
    {
        var layer = CreateObj<GuideCommonRoot>(GuideTemplates.CommonRoot);
        foreach (var (node, order) in lifts)
        {
            var before = node.Sorting;
            node.SetSorting(order);
            layer.onclick += () => node.Sorting = before;
        }
        return layer;
    }
}
