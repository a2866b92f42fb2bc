using Plomby.Game.Board.Difficulty;
using Plomby.Game.Board.Fill;
using Plomby.Game.Board.Layout;
using Plomby.Game.Board.Slot;
using Plomby.Game.Board.Special;
using Plomby.Game.Board.Statistics;
using Plomby.Game.Features.Hints;

namespace Plomby.Game.Board;

/// <summary>
/// The board of one level: its tiles, the slot that they go into, and the figures that the level's features share.
/// </summary>
/// <remarks>
/// The level screen sets <see cref="gameData"/> and <see cref="bottomPos"/>, then calls <see cref="SetTilePar"/>,
/// <see cref="CreateTileItem"/> and <see cref="TileMove"/>. The board declares a loss; the win is the level flow's to declare.
/// </remarks>
public sealed class TileItemManager : SingletonBehaviour<TileItemManager>
{
    /// <summary>The seconds that a tile takes for every whole hundred units of a flight.</summary>
    public const float moveBottomTime = 0.05f;

    /// <summary>The items that are buried in a save-fish level.</summary>
    public const int SaveFishItems = 3;

    public static readonly Vector2 tileSize = new(BoardFit.TileEdge);

    private const int Capacity = 7;

    /// <summary>The slot warns when no more places than these are free.</summary>
    private const int WarningRoom = 2;

    private const float LongestSoundFade = 2;

    /// <summary>The tiles that the first level's guide points at, in the A and in the B table of levels.</summary>
    public IReadOnlyList<int> AlevelPlay { get; } = [47, 48, 49];

    /// <inheritdoc cref="AlevelPlay"/>
    public IReadOnlyList<int> BlevelPlay { get; } = [47, 48, 49];

    /// <summary>Every tile made for the level, by tile number.</summary>
    public List<TileItemHandle> currentLevelTile { get; } = [];

    /// <summary>The tiles still on the board, in the order of their numbers.</summary>
    public List<TileItemHandle> levelRemianTile { get; } = [];

    /// <summary>The slot from left to right, with the tiles that are clearing.</summary>
    public List<TileItemHandle> selectedTile { get; } = [];

    /// <summary>The children of the slot row: seven places and the extra one.</summary>
    public List<Node> bottomPos { get; } = [];

    public IGameSceneData gameData { get; set; } = null!;
    public GameWindow gameWindow { get; private set; } = null!;
    public Node tra_tilePar { get; private set; } = null!;

    /// <summary>The layer above board and slot, for pressed tiles and effects.</summary>
    public Node tra_clickPar { get; private set; } = null!;

    public HandleSpecialTileManager handleSpecialTileManager { get; private set; } = null!;
    public HandleTileFillData handleTileFillData { get; private set; } = null!;
    public HandleDynamicDifficulty handleDynamicDifficulty { get; private set; } = null!;
    public HandleUserActionToAI handleUserActionToAI { get; private set; } = null!;

    /// <summary>The layout; the set-up reads the level's rows and layout only while there is none.</summary>
    public PTileMap? pTileMap { get; set; }

    public int int_currentFillId { get; internal set; } = 1;

    /// <summary>Only the first part of a layout is played.</summary>
    public int currentPartNumber => 0;

    /// <summary>The tiles of the level, with those that shells hide.</summary>
    public int partTileNumber { get; private set; }

    public float scaleSize { get; private set; } = 1;

    /// <summary>The seconds from <see cref="TileMove"/> until the last tile has fallen in.</summary>
    public float tileMoveEndTime { get; internal set; }

    /// <summary>The height of the slot row in the space of <see cref="tra_tilePar"/>.</summary>
    public float slotPosY { get; set; }

    /// <summary>The greatest height that the board may use, in the space of <see cref="tra_tilePar"/>.</summary>
    public float tilePosMaxY { get; set; }

    /// <summary>The way points of the refresh flight.</summary>
    public Vector2[] changeMovePos { get; set; } = [];

    public bool showBanner { get; set; }
    public bool IsALevel { get; set; } = true;

    /// <summary>Whether the first level's fixed fill applies.</summary>
    public bool IsConstFill { get; set; }

    public float startGameWinValue { get; set; }

    /// <summary>The extra counts for each layer that the level's difficulty event gives to the fill.</summary>
    public List<int> changeList { get; internal set; } = [];

    public int dispersedPercent { get; internal set; }
    public GameAdInfo gameAdInfo { get; } = new();

    /// <summary>The time limit of a save-fish level, in seconds.</summary>
    public int int_gameTime { get; set; }

    /// <summary>The save-fish items that have not yet arrived at their lock.</summary>
    public int saveFishCount { get; set; } = SaveFishItems;

    /// <summary>The save-fish items that have been uncovered, with those still on their way.</summary>
    public int saveFishFreedCount { get; set; }

    /// <summary>Every save-fish item is free, so the level can no longer be lost.</summary>
    public bool SaveFishSuccess => saveFishFreedCount >= SaveFishItems;

    /// <summary>Where freed save-fish items fly to, in world space.</summary>
    public List<Vector2> saveFishLockPos { get; } = [];

    /// <summary>Extra places granted; any number above 0 shows as one. Call <see cref="CheckNewSlot"/> after a change.</summary>
    public int additionalNumberSlots { get; set; }

    /// <summary>While set, taps, props and hints do nothing.</summary>
    public bool bool_isGameOver { get; set; }

    public bool bool_isFirstClick { get; set; }

    /// <summary>The <see cref="Clock.Now"/> of the last tap, prop or revive; the idle hints count from it.</summary>
    public DateTime lastClickTime { get; set; } = Clock.Now;

    /// <summary>The player's taps; tiles that a prop moves do not count.</summary>
    public int clickNumber { get; internal set; }

    public GameResult gameResult { get; set; }
    public int failedCount { get; set; }
    public int timeOutCount { get; set; }

    public PTilePart CurrentPart => pTileMap?.LevelParts.ElementAtOrDefault(currentPartNumber)
        ?? throw new InvalidOperationException($"Layout {int_currentFillId} is not loaded or has no part.");

    /// <summary>A new list of the board's uncovered tiles.</summary>
    public List<TileItemHandle> LitTiles => levelRemianTile.FindAll(tile => tile.IsLight());

    /// <summary>A new list of the slot's tiles that are not clearing.</summary>
    public List<TileItemHandle> ValidSlotTiles => selectedTile.FindAll(tile => !tile.bool_isReadyAni);

    public int SlotValidTileCount => selectedTile.Count(tile => !tile.bool_isReadyAni);

    /// <summary>The slot's capacity.</summary>
    public int SlotRealNumber => additionalNumberSlots > 0 ? Capacity + 1 : Capacity;

    private bool IsSlotNearlyFull => SlotValidTileCount >= SlotRealNumber - WarningRoom;

    public void SetTilePar(Node tileParent, Node clickLayer, GameWindow window)
    {
        (tra_tilePar, tra_clickPar, gameWindow) = (tileParent, clickLayer, window);
        int_currentFillId = 1;
        handleTileFillData = new HandleTileFillData(this);
        handleDynamicDifficulty = new HandleDynamicDifficulty(this);
        handleUserActionToAI = new HandleUserActionToAI(this);

        if (UserCacheMgr.Instance.GetCurrentLevel() > GameMapDataManager.Instance.StartLoadingAdLevelId)
            NvEventCenter.Instance.PostEvent(NvEventType.E_TRIGGER_REWARDAD_TO_LOAD);

        handleSpecialTileManager = HandleSpecialTileManager.Instance;
        handleSpecialTileManager.InitManager(window, this);
        HandleTileTipManager.Instance.InitManager(window, this);
    }

    /// <summary>Sets the level up: its tiles wait, with their types, above their places.</summary>
    public void CreateTileItem()
    {
        ResetData();
        CheckNewSlot();
        if (pTileMap is null)
        {
            LevelRows.ReadInto(this);
            pTileMap = ConfigManager.Instance.ReadMapLayoutData<PTileMap>(int_currentFillId, ProtoTool.TilePath);
        }

        var part = CurrentPart;
        AdapterTilePos(part);
        foreach (var record in part.Tiles)
            CreateItem(record, part.LayerMinX, part.LayerMinY);
        handleTileFillData.TileFillFunction(part);

        partTileNumber = part.TotalTiles + handleSpecialTileManager.shellTypeList.Count;
        PlayEntrySound();
    }

    /// <summary>Lets the tiles and the squids fall in.</summary>
    public void TileMove()
    {
        foreach (var tile in levelRemianTile.Concat(handleSpecialTileManager.squidItemList))
            tile.CreateMoveAni();
    }

    /// <summary>Makes a tile of any kind without listing it. A negative sibling index puts it on top.</summary>
    public T CreateItemBase<T>(Node parent, PTileInfo record, float minX, float minY, string template, int siblingIndex = -1)
        where T : TileItemHandle, new()
    {
        var node = AssetBundleCacheManager.Instance.GetTemplateSync(template)!.Instantiate(parent);
        var tile = node.Add<T>();
        if (siblingIndex >= 0)
            node.SiblingIndex = siblingIndex;
        node.Active = true;
        node.Name = $"{record.TileNumber}";
        node.Scale = new Vector2(scaleSize);
        tile.InitData(record, minX, minY);
        return tile;
    }

    public TileItemHandle CreateItem(PTileInfo record, float minX, float minY)
    {
        var tile = CreateItemBase<TileItemHandle>(tra_tilePar, record, minX, minY, TileItemTemplate.Address);
        currentLevelTile.Add(tile);
        levelRemianTile.Add(tile);
        return tile;
    }

    /// <summary>A tile leaves the board for the slot, where it may complete a group or lose the level.</summary>
    public void OnClickTile(TileItemHandle tile, bool isUseProp) => new SlotEntry(this, tile, isUseProp).Run();

    public void OnclickRemove(TileItemHandle tile) => levelRemianTile.Remove(tile);

    /// <summary>Sends every slot tile to the place of its index.</summary>
    public void AllSelectedTileItemMove()
    {
        foreach (var (place, tile) in selectedTile.Index())
            tile.MoveToSlot(place);
    }

    public void RemoveSelectedTileList(TileItemHandle tile)
    {
        selectedTile.Remove(tile);
        CloseSlotScaleTip(isForce: false);
    }

    /// <summary>Where in <see cref="levelRemianTile"/> a tile that returns to the board belongs.</summary>
    public int InsertTileParIndex(TileItemHandle tile) =>
        levelRemianTile.FindLastIndex(other => other.tileNumber < tile.tileNumber) + 1;

    public void SlotScaleTip()
    {
        if (IsSlotNearlyFull)
            SlotWarning.Start();
    }

    public void CloseSlotScaleTip(bool isForce)
    {
        if (isForce || !IsSlotNearlyFull)
            SlotWarning.Stop();
    }

    /// <summary>Shows the slot row for the present capacity.</summary>
    public void CheckNewSlot() => SlotRow.Show(extraPlace: bottomPos[Capacity], additionalNumberSlots);

    /// <summary>The loss: the early map levels offer a revive first.</summary>
    public void GameOverFailed()
    {
        CloseSlotScaleTip(isForce: true);
        if (SaveFishSuccess)
            return;

        var lastWithRevive = GameCommonConfigMgr.Instance.GameCommonConfig.AroundLifeLevel;
        if (gameData.GameType == TileGameType.Normal && gameData.IntLevelId <= lastWithRevive)
            PopupMgr.Instance.Open<DialogGameRevive>();
        else
            NvEventCenter.Instance.PostEventAsync(NvEventType.E_NOTIFY_GAME_GAMEOVER, GameResult.Failed);
    }

    public void GameProgressHandle() => NvEventCenter.Instance.PostEventAsync(NvEventType.E_NOTIFY_GAME_PROGRESS_UPDATE);

    /// <summary>The share of the level's tiles that are cleared or clearing.</summary>
    public float CalculateTotalProgress()
    {
        if (partTileNumber == 0)
            return 0;
        var left = levelRemianTile.Count + SlotValidTileCount + handleSpecialTileManager.shellTypeList.Count;
        return Math.Max(0, 1 - (float)left / partTileNumber);
    }

    public float CalculateCurrentWinValue() => GameBattlePersistentDataHelper.Instance.GetWinLostValue(gameData.IntLevelId);

    /// <summary>The type for the next tile that a shell pops; -1 when the shells hide none.</summary>
    public int HandleDynamicDifficulty() => handleDynamicDifficulty.HandleTileDynamicDifficulty().FirstOrDefault(-1);

    /// <summary>Whether the fish to save is the player's pet: not in a level that is about to reward an egg.</summary>
    public bool UsePetImage()
    {
        if (!EnumGoodTypeRange.Pets.IsIn(gameData.PetId))
            return false;

        var rewards = GameMapDataManager.Instance.GetMapGameLevelConfig(gameData.IntLevelId)?.Rewards ?? [];
        return gameData.IntLevelId != UserCacheMgr.Instance.GetCurrentLevel()
            || !rewards.Exists(reward => EnumGoodTypeRange.PetEggs.IsIn(reward.GoodsId));
    }

    public static void HandleTileInfo(int levelId) => HandleTileLevelData.HandleTileInfo(levelId);

    private void ResetData()
    {
        handleSpecialTileManager.ResetData();
        additionalNumberSlots = clickNumber = saveFishFreedCount = 0;
        tileMoveEndTime = 0;
        bool_isGameOver = bool_isFirstClick = false;

        foreach (var tile in currentLevelTile)
        {
            tile.Node.SetParent(tra_clickPar);
            tile.Node.Active = false;
            tile.Node.Destroy();
        }
        currentLevelTile.Clear();
        levelRemianTile.Clear();
        selectedTile.Clear();
    }

    /// <summary>
    /// The level screen answers each move by working out <see cref="slotPosY"/> and <see cref="tilePosMaxY"/> anew.
    /// </summary>
    private void AdapterTilePos(PTilePart part)
    {
        MoveTileParent(BoardFit.BaseHeight);
        MoveTileParent(BoardFit.CentredHeight(part, slotPosY, tilePosMaxY));
        scaleSize = BoardFit.Scale(part, tilePosMaxY);

        static void MoveTileParent(float height) =>
            NvEventCenter.Instance.PostEvent(NvEventType.E_NOTIFY_GAME_TILEPARPOS_UPDATE, height);
    }

    private void PlayEntrySound()
    {
        if (tileMoveEndTime is > 0 and < LongestSoundFade)
            GameAudioManager.Instance.SetSoundVolume(GameSoundsLibSounds.level_creat, tileMoveEndTime);
        else
            GameAudioManager.Instance.PlaySound(GameSoundsLibSounds.level_creat);
    }
}
