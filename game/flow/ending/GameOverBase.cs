using Plomby.Game.Features.SaveFish;

namespace Plomby.Game.Flow.Ending;

/// <summary>Decides when a level is won, records its result and opens its dialogs. A revived level ends again.</summary>
public abstract class GameOverBase(GameWindow window, TileItemManager board)
{
    private const float PlainSlotRoom = 130;

    protected readonly GameWindow gameWindow = window;
    protected readonly TileItemManager tileManager = board;
    protected readonly List<IFeatures> _features = FeaturesOf(window, board);

    /// <inheritdoc cref="IFeatures.SlotMoveY"/>
    public virtual float SlotMoveY() => _features.LastOrDefault()?.SlotMoveY() ?? PlainSlotRoom;

    public virtual void AwakeInit() => _features.ForEach(feature => feature.AwakeInit());

    public virtual void CreateSpecailTileItem() => _features.ForEach(feature => feature.CreateSpecailTileItem());

    /// <summary>Fills the screen once the tiles exist.</summary>
    public abstract void InitPage();

    /// <summary>Unless a feature has its own rule, an empty board with an empty slot wins.</summary>
    public virtual void GameProgressHandle()
    {
        if (_features.Exists(feature => feature.GameProgressHandle()))
            return;

        if (tileManager.levelRemianTile.Count == 0 && tileManager.selectedTile.Count == 0 && !gameWindow.bool_isSuccess)
        {
            gameWindow.bool_isSuccess = true;
            GameSucess();
        }
    }

    /// <summary>Records a result, before any interstitial.</summary>
    public abstract void GameFished(GameResult result);

    /// <summary>Opens the dialogs of a result, after any interstitial.</summary>
    public abstract void GameOver(GameResult result);

    public void GameSucess()
    {
        tileManager.bool_isGameOver = true;
        NvEventCenter.Instance.PostEventAsync(NvEventType.E_NOTIFY_GAME_GAMEOVER, GameResult.Success);
    }

    /// <summary>What a lobby needs to present a level's chest, whose rewards are granted already.</summary>
    public static EventDataCollectionUserAsset LevelChest(List<RewardItemCfg>? granted) =>
        new() { CollectionData = new() { [Const.LEVEL_FAKE_CHEST] = 1 }, LevelRewards = granted };

    /// <summary>Only the first loss of a play offers a revive.</summary>
    protected void OpenFailDialog<TFirst, TAgain>() where TFirst : PopupBase where TAgain : PopupBase
    {
        if (tileManager.failedCount++ > 0)
        {
            PopupMgr.Instance.Open<TAgain>();
            return;
        }

        RewardedAdOffer.RequestLoad();
        PopupMgr.Instance.Open<TFirst>();
    }

    private static List<IFeatures> FeaturesOf(GameWindow window, TileItemManager board)
    {
        if (SaveFishFeatures.For(board.gameData) is not { } feature)
            return [];
        feature.Init(window, board);
        return [feature];
    }
}
