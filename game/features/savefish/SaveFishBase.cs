/*
 * Runs a save-fish level from burying the items to reporting a win or a loss. Init has to come
 * first, as it supplies the window and board, and AwakeInit before InitPage, which needs the scene
 * and countdown it creates. From then on two paths compete: GameProgressHandle turns the board's
 * falling item count into scene answers that can end in GameSuccess, while a timer fires each
 * second and ends in GameFailed. Both go through Report, which marks the game as over and posts
 * the result. Subclasses supply the templates, the lock positions and the scene's extras.
 */
using Plomby.Game.Board.Layout;
using Plomby.Game.Board.Slot;
using Plomby.Game.Board.Special.SaveFish;
using Plomby.Game.Features.SaveFish.Scenes;

namespace Plomby.Game.Features.SaveFish;

/// <summary>
/// The rules of every save-fish level: free three buried items before the time is up. A scene above the slot tells the story.
/// </summary>
public abstract class SaveFishBase<TScene>(SaveFishKeyConfig record) : IFeatures where TScene : Component, ISaveFish, new()
{
    private const string Tag = "SaveFish";
    private const int Items = TileItemManager.SaveFishItems;
    private const int DefaultSeconds = 90;
    private const float SceneRoom = 400, IconScale = 0.5f, LayoutSeconds = 0.05f, StuckSeconds = 2;

    /// <summary>
    /// Items already answered by the scene. It rises as tileManager.saveFishCount falls, and
    /// GameProgressHandle closes the gap between them.
    /// </summary>
    private int _counted;

    /// <summary>A play has one result: after it, nothing is counted and nothing more is reported.</summary>
    private bool _hasResult;

    protected SaveFishKeyConfig saveFishKeyConfig { get; } = record;
    protected TScene saveFishNode { get; private set; } = null!;
    protected SaveFishCountdown Countdown { get; private set; } = null!;

    protected abstract string PanelTemplate { get; }
    protected abstract string ItemTemplate { get; }
    protected abstract string HeaderIcon { get; }

    private GameWindow gameWindow { get; set; } = null!;
    private TileItemManager tileManager { get; set; } = null!;

    public void Init(GameWindow window, TileItemManager board) => (gameWindow, tileManager) = (window, board);

    public float SlotMoveY() => SceneRoom;

    public void AwakeInit()
    {
        var panel = CreateObject(PanelTemplate, gameWindow.tra_ExtendPart);
        // A subclass may create the scene's node inside the holder; the component is added if that
        // node has none.
        saveFishNode = SceneNodeIn(panel.Child("SaveFishNodeRoot")).GetOrAdd<TScene>();
        Countdown = new SaveFishCountdown(panel.Child("TimeRoot"));
    }

    public bool CreateSpecailTileItem()
    {
        // A missing list is read as no items. Label gets the index in the order of the list, after
        // the item is on the board.
        var items = SpecialDataHelper.GetFishSpecialTileInfo(tileManager.currentLevelTile.Count, saveFishKeyConfig) ?? [];
        foreach (var (index, item) in items.Index())
            Label(Bury(item), index);
        return true;
    }

    public virtual bool InitPage()
    {
        ShowHeader();
        // This has to run before the scene's Init below, because it replaces a game time of 0 with
        // the default that the scene is then given.
        DisplayTimeFunction();
        tileManager.saveFishCount = Items;
        tileManager.saveFishLockPos.Clear();
        // The positions are read a moment later than the page is set up, so saveFishLockPos stays
        // empty for the first 0.05 seconds.
        gameWindow.Node.Delay(LayoutSeconds, () => tileManager.saveFishLockPos.AddRange(LockPositions()));

        var fishId = tileManager.UsePetImage() ? tileManager.gameData.PetId : saveFishKeyConfig.FishType;
        saveFishNode.Init(tileManager.int_gameTime, fishId, saveFishKeyConfig.BlockType).Forget();
        return true;
    }

    public bool GameProgressHandle()
    {
        Log.Debug($"{Tag} GameProgressHandle:{Items - _counted} saveFishCount:{tileManager.saveFishCount}");
        // Catches up one item at a time, so none is skipped when several come free together: with
        // 3 items, none counted and a saveFishCount of 1, it counts 1 and then 2. The cap keeps a
        // count below 0 from producing a fourth item.
        while (!_hasResult && _counted < Math.Min(Items - tileManager.saveFishCount, Items))
            Count(++_counted);
        CheckError();
        return true;
    }

    public void GameFished()
    {
        _hasResult = true;
        saveFishNode.OnGameFinish();
    }

    /// <summary>
    /// True means that the loss is handled here, by the scene's ending and then the dialog. Other
    /// results return false, though the slot warning is stopped for them as well.
    /// </summary>
    public bool GameOver(GameResult result)
    {
        SlotWarning.Stop();
        if (result != GameResult.Failed)
            return false;

        PlayLoss(() => PopupMgr.Instance.Open<DialogGameFailAgain>());
        return true;
    }

    protected static Node CreateObject(string template, Node parent)
    {
        var node = AssetBundleCacheManager.Instance.GetTemplateSync(template)!.Instantiate(parent);
        node.LocalPosition = Vector2.Zero;
        return node;
    }

    /// <summary>Where the items fly to, in world space.</summary>
    protected abstract IEnumerable<Vector2> LockPositions();

    /// <summary>The node that carries the scene's component.</summary>
    protected virtual Node SceneNodeIn(Node holder) => holder;

    /// <param name="index">The items are made in order, from 0.</param>
    protected virtual void Label(TileItemHandle item, int index)
    {
    }

    /// <summary>Runs right before the scene answers item <paramref name="number"/>, 1 to 3.</summary>
    protected virtual void OnItemCounted(int number)
    {
    }

    /// <summary>
    /// An override has to call the action when its ending is done, or the fail dialog does not
    /// open.
    /// </summary>
    protected virtual void PlayLoss(Action then) => then();

    /// <summary>The item is drawn under the tiles of its layer.</summary>
    private TileItemHandleSaveFish Bury(SpecialTileInfo item)
    {
        var node = CreateObject(ItemTemplate, tileManager.tra_tilePar);
        // Taking over the sibling index of that node puts the item just before it in drawing
        // order, hence beneath it. When no node has that name, the item keeps the place it was
        // created in.
        if (tileManager.tra_tilePar.Find($"{item.SiblingIndexNumber}") is { } firstOfLayer)
            node.SiblingIndex = firstOfLayer.SiblingIndex;
        node.Name = $"{item.pTileInfo.TileNumber}";
        node.SetScale(tileManager.scaleSize);

        var tile = node.Get<TileItemHandleSaveFish>();
        tile.SetFillType(0);
        tile.InitData(item.pTileInfo, tileManager.CurrentPart.LayerMinX, tileManager.CurrentPart.LayerMinY);
        tileManager.currentLevelTile.Add(tile);
        // CheckError looks at this list, so the item has to be in it to be recognised as left
        // over.
        tileManager.levelRemianTile.Add(tile);
        return tile;
    }

    private void ShowHeader()
    {
        gameWindow.object_FishUp.Active = true;
        gameWindow.ima_FishIcon.Sprite = AssetBundleCacheManager.Instance.GetSprite(HeaderIcon);
        gameWindow.ima_FishIcon.SetNativeSize();
        gameWindow.ima_FishIcon.Node.SetScale(IconScale);
        ShowCount();
    }

    private void ShowCount() => gameWindow.textpro_FishCount.Text = Figures.Progress(_counted, Items);

    private void DisplayTimeFunction()
    {
        // The default is written back to the board, so the countdown and the scene work with the
        // same limit.
        if (tileManager.int_gameTime == 0)
            tileManager.int_gameTime = DefaultSeconds;
        Countdown.Set(tileManager.int_gameTime);
        gameWindow.Node.Every(1, DisplayTime);
    }

    private void DisplayTime()
    {
        // The clock stands still until the player's first click, and again once the game is over
        // or has a result.
        if (tileManager.bool_isGameOver || !tileManager.bool_isFirstClick || tileManager.SaveFishSuccess || _hasResult)
            return;

        // True just before the first tick, since that tick takes a second off. From 90 seconds,
        // the 90th tick leaves 0 and the 91st shows it and fails the level.
        if (!Countdown.HasStarted)
            saveFishNode.StartGame();
        if (!Countdown.Tick())
            GameFailed();
    }

    private void Count(int number)
    {
        GameBuryingPointManager.Instance.FBGetKeyLevel(number);
        ShowCount();
        // The last item ends the game at once, which stops the clock, so time cannot run out while
        // the scene is still playing its answer.
        if (number == Items)
            tileManager.bool_isGameOver = true;
        OnItemCounted(number);
        saveFishNode.OnGetKey(GameSuccess).Forget();
    }

    /// <summary>Items that are left alone on the board can only be waiting for covers that are gone.</summary>
    private void CheckError()
    {
        var remaining = tileManager.levelRemianTile;
        if (remaining.Count is not (1 or 2) || !remaining.TrueForAll(tile => tile is TileItemHandleSaveFish))
            return;

        gameWindow.Node.Delay(StuckSeconds, () =>
        {
            // The list is read after the wait, so items freed meanwhile are left out. The copy
            // lets HandleErrorConfig take items off the board during the loop.
            foreach (var item in remaining.OfType<TileItemHandleSaveFish>().ToList())
                item.HandleErrorConfig();
        });
    }

    private void GameSuccess()
    {
        // The scene gets this callback with each item, so the flag keeps a second call from
        // reporting the win again.
        if (gameWindow.bool_isSuccess || _hasResult)
            return;
        gameWindow.bool_isSuccess = true;
        Report(GameResult.Success);
    }

    private void GameFailed() => Report(GameResult.Failed);

    private void Report(GameResult result)
    {
        // Set before the event is posted, so that DisplayTime cannot add a loss to a result
        // already on its way.
        tileManager.bool_isGameOver = true;
        NvEventCenter.Instance.PostEventAsync(NvEventType.E_NOTIFY_GAME_GAMEOVER, result);
    }
}
