using Plomby.Game.Board.Effects;
using Plomby.Game.Board.Layout;
using Plomby.Game.Board.Novelty;
using Plomby.Game.Board.Slot;
using Plomby.Game.Board.Statistics;
using Plomby.Game.Features.Guides;
using Plomby.Game.Features.Guides.Tasks;
using Plomby.Game.Features.Hints;
using Plomby.Game.Features.Pet;
using Plomby.Game.Features.Props;
using Plomby.Game.Lobby.Dialogs;

namespace Plomby.Game.Flow;

/// <summary>The in-level screen: ties the board to its nodes, and carries out the start, end, revive and retry.</summary>
public sealed partial class GameWindow : Component
{
    private const int TopBarHeight = 110, BannerHeight = 100, SettingsMargin = 20;
    private const int RevivedTiles = 3;
    private const float RecordKeptSeconds = 0.2f, SettingsRestSeconds = 0.3f, UndoReportSeconds = 1.5f;

    private GameGuidemanager gameGuidemanager = null!;
    private GameOverBase gameOverBase = null!;

    /// <summary>What the top bar and the banner take from the height that the tiles may use.</summary>
    private int int_upMove;

    private int _shieldHolds;

    /// <summary>Undo, match and refresh, in this order.</summary>
    public List<PropBase> propList { get; } = [];

    /// <summary>The prop that a prop guide would introduce.</summary>
    public int propIndex { get; set; }

    /// <summary>Whoever reports the win sets this first, so that it is reported once.</summary>
    public bool bool_isSuccess { get; set; }

    public TileItemManager tileManager { get; private set; } = null!;
    public GameQuitDoSomething gameQuitDoSomething { get; private set; } = null!;

    private IGameSceneData Entry => tileManager.gameData;
    private bool IsMapLevel => Entry.GameType != TileGameType.Challenge;
    private static GameBuryingPointManager Analytics => GameBuryingPointManager.Instance;

    public void CreateTile()
    {
        tileManager.CreateTileItem();
        gameOverBase.CreateSpecailTileItem();
        tileManager.TileMove();
    }

    /// <summary>Prepares the props and the quit record. The level's handler calls it.</summary>
    public void InitProp()
    {
        tileManager.failedCount = tileManager.timeOutCount = 0;
        gameQuitDoSomething.Describe(Entry, tileManager.int_currentFillId);
        RewardedAdOffer.ReachedPage();

        propList.Clear();
        AddProp<PropUndoHandle>();
        AddProp<PropMatchHandle>();
        AddProp<PropReFreshHandle>();
    }

    /// <summary>The world position of the slot's extra place.</summary>
    public Vector2 GetEighthGlobalPosition() => tra_BottomPos.Find("8")?.WorldPosition ?? Vector2.Zero;

    /// <summary>Moves the tiles' parent, and tells the board anew where the slot and the top bar are.</summary>
    public void UpdateTileParPos(float y)
    {
        tra_TilePar.LocalPosition = tra_ClickPar.LocalPosition = new Vector2(0, y);
        tileManager.slotPosY = HeightOf(tra_BottomPos) + gameOverBase.SlotMoveY();
        tileManager.tilePosMaxY = HeightOf(tra_advertisePart) - int_upMove;

        float HeightOf(Node node) => tra_TilePar.FromCanvas(node.CanvasPosition).Y;
    }

    /// <summary>Raises the shield and keeps it up, whoever else drops it, until the returned action is called.</summary>
    public Action HoldShield()
    {
        _shieldHolds++;
        tra_SheildClick.Active = true;
        return () =>
        {
            _shieldHolds--;
            DropShield();
        };
    }

    /// <summary>Lets taps through again, unless the shield is held.</summary>
    public void DropShield() => tra_SheildClick.Active = _shieldHolds > 0;

    protected override void OnCreate()
    {
        var entry = SceneDataTunnel.Instance.PullData(EnumSceneName.GameScene) as IGameSceneData
            ?? throw new InvalidOperationException("The level screen was opened without a level.");
        Node.Delay(RecordKeptSeconds, () => SceneDataTunnel.Instance.CleanData(EnumSceneName.GameScene));

        ListenToLevel();
        GameCommonConfigMgr.Instance.Initialize().Forget();
        ConnectBoard(entry);
        gameOverBase = IsMapLevel ? new GameOverNormal(this, tileManager) : new GameOverChallenge(this, tileManager);
        gameQuitDoSomething = Node.GetOrAdd<GameQuitDoSomething>();
        InitOtherPosY();
        btn_Set.Clicked += OpenSettings;

        UpdateTileParPos(BoardFit.BaseHeight);
        gameOverBase.AwakeInit();
        object_PetRoot.GetOrAdd<GamePetHandle>().InitPage(entry.PetId);
        InitPage();
    }

    protected override void OnStart()
    {
        GameAudioManager.Instance.PlayMusic(GameSoundsLibMusic.bgm_game_normal);
        Analytics.OpenSoftware();
    }

    protected override void OnDestroy()
    {
        AdMgr.Instance.HideBanner(AdMobUnit.DefaultBanner);
        if (HandleTileTipManager.HasInstance)
            HandleTileTipManager.Instance.StopPropTipAnimation();
    }

    private void ListenToLevel()
    {
        this.Listen(NvEventType.E_NOTIFY_GAME_PROGRESS_UPDATE, GameProgressHandle);
        this.Listen<float>(NvEventType.E_NOTIFY_GAME_TILEPARPOS_UPDATE, UpdateTileParPos);
        this.Listen<GameResult>(NvEventType.E_NOTIFY_GAME_GAMEOVER, GameOver);
        this.Listen(NvEventType.E_NOTIFY_GAME_BACKLIFE, ReviveGame);
        this.Listen(NvEventType.E_NOTIFY_GAME_RESTART, ReStartGame);
        this.Listen<int>(NvEventType.E_NOTIFY_GAME_EFFECT, PlayGameEffect);
    }

    private void ConnectBoard(IGameSceneData entry)
    {
        tileManager = TileItemManager.Instance;
        tileManager.gameData = entry;
        tileManager.SetTilePar(tra_TilePar, tra_ClickPar, this);
        tileManager.startGameWinValue = tileManager.CalculateCurrentWinValue();
        HandleSpecialFill();
        tileManager.changeMovePos = [.. tra_CirclePos.Children.Select(point => point.LocalPosition)];
        tileManager.bottomPos.AddRange(tra_BottomPos.Children);

        gameGuidemanager = GameGuidemanager.Instance;
        gameGuidemanager.InitManager(this);
        GameEffectManager.Instance.InitManager(tileManager, tra_ClickPar);
    }

    /// <summary>The tap guide needs the fixed fill: on a first play, and when it is asked for in the settings.</summary>
    private void HandleSpecialFill() => tileManager.IsConstFill =
        Entry.FromWhere == "setting" || !PreferencesHelper.GetBool(GamePreferenceKeys.KEY_GAME_GUIDE_LEVEL1);

    /// <summary>Shows the banner if it is due, and moves the top of the screen out of its way.</summary>
    private void InitOtherPosY()
    {
        tra_advertisePart.Active = tileManager.showBanner = AdMgr.Instance.CanShowBanner();
        AdMgr.Instance.ShowBannerAdInGame(AdMobUnit.DefaultBanner);

        var banner = tileManager.showBanner ? BannerHeight : 0;
        int_upMove = IsMapLevel ? TopBarHeight + banner : tileManager.showBanner ? TopBarHeight : 0;
        tra_UpPart.SetAnchoredY(-banner);
        btn_Set.Node.SetAnchoredY(-banner - SettingsMargin);
    }

    private void OpenSettings()
    {
        btn_Set.Enable(SettingsRestSeconds);
        PopupMgr.Instance.Open<SettingDialog>(new EnterSettingDialogData
        {
            SettingEntry = IsMapLevel ? EnumSettingEntry.InSideMapGame : EnumSettingEntry.InSideChallengeGame,
        });
    }

    private void AddProp<T>() where T : PropBase, new()
    {
        var prop = tra_PropContent.Children[propList.Count].GetOrAdd<T>();
        prop.InitProp(this);
        propList.Add(prop);
    }

    private void InitPage()
    {
        NvEventCenter.Instance.PostEventAsync(NvEventType.E_AD_INNER_ADMOB_INTERSTITIAL_PRELOADED);
        SetResultType(revived: false);
        if (IsMapLevel)
        {
            GameMapDataManager.Instance.StartGameToRecord(Entry.IntLevelId);
            Analytics.FBEnterGameLevel(Entry.IntLevelId);
        }

        tileManager.IsALevel = UserCacheMgr.Instance.IsALevel;
        tileManager.gameResult = GameResult.Failed;
        CreateTile();
        bool_isSuccess = false;
        gameOverBase.InitPage();

        SheildClickAction();
        Node.Delay(tileManager.tileMoveEndTime, OnTilesLanded);
        tileManager.handleUserActionToAI.GameStartData();
    }

    private void SetResultType(bool revived) => Analytics.gameOverZDType = (IsMapLevel, revived) switch
    {
        (true, false) => GameZDOperateType.GAME_OVER_RESULT_NORELIVE,
        (true, true) => GameZDOperateType.GAME_OVER_RESULT_RELIVE,
        (false, false) => GameZDOperateType.CHALLENGE_GAME_OVER_RESULT_NORELIVE,
        (false, true) => GameZDOperateType.CHALLENGE_GAME_OVER_RESULT_RELIVE,
    };

    /// <summary>Nothing may be tapped before a guide that is due has been shown.</summary>
    private void SheildClickAction() => tra_SheildClick.Active = IsMapLevel && DueGuide() is not null;

    private GameGuideTask? DueGuide() => gameGuidemanager.guideTaskList.FirstOrDefault(task => task.IsNeedGuide());

    private void OnTilesLanded()
    {
        HandleTileTipManager.Instance.TimerFunction();
        DropShield();
        if (IsMapLevel)
            CreateTileCompleteGuide().Forget();
    }

    /// <summary>Runs the first guide that is due, or else introduces the level's new kinds of tile.</summary>
    private async Task CreateTileCompleteGuide()
    {
        if (DueGuide() is { } guide)
        {
            guide.Guide();
            return;
        }

        var level = Entry.IntLevelId;
        foreach (var kind in ShowNewDataHelper.IsHasNewGameTile(level).Where(kind => !kind.IsEmpty()))
        {
            await PopupMgr.Instance.WaitOpen<NewGameTileGuide>(new NewGameTilePopData(kind));
            Lifetime.ThrowIfCancellationRequested();
            UserCacheMgr.Instance.ShowNewItemDatasToPlayer(kind.Min, level);
        }
        HandleTileTipManager.Instance.CheckGameProgress();
    }

    private void GameProgressHandle() => gameOverBase.GameProgressHandle();

    /// <summary>
    /// The result is recorded first, since it adds to the weight that decides on the interstitial. Its goods and state are
    /// written once, together, before anything is shown.
    /// </summary>
    private void GameOver(GameResult result)
    {
        using (RewardBank.HoldWrites())
            gameOverBase.GameFished(result);
        HandleTileTipManager.Instance.StopPropTipAnimation();

        var ad = tileManager.gameAdInfo;
        if (result == GameResult.Success && IsMapLevel && (ad.ComesOnLeaving || ad.CameInLevel))
            gameOverBase.GameOver(result);
        else
            GameAdInfo.Interstitial(AdInterstitialShowScenes.GameOver, "game_over", _ => gameOverBase.GameOver(result));
    }

    private void ReviveGame()
    {
        tileManager.lastClickTime = Clock.Now;
        GameAudioManager.Instance.PlaySound(GameSoundsLibSounds.game_continue_success);
        var releaseShield = HoldShield();
        gameQuitDoSomething.IsResultCounted = false;

        var undo = (PropUndoHandle)propList[0];
        undo.ReviveGame(tileManager, RevivedTiles, () =>
        {
            ((PropReFreshHandle)propList[2]).HandleDice(tileManager);
            tileManager.bool_isGameOver = false;
            Node.Delay(UndoReportSeconds, undo.UoDoCallBack);
            Node.Delay(TileMotion.CircleSeconds, releaseShield);
        });

        if (IsMapLevel)
            GameBattlePersistentDataHelper.Instance.UpdateReliveGame();
        SetResultType(revived: true);
        GameAudioManager.Instance.ContinueMusic(GameSoundsLibMusic.bgm_game_normal);
    }

    private void ReStartGame()
    {
        if (Entry is ToChallengeGameSceneData challenge)
            GoToScene.ToChallengeGameScene(challenge);
        else
            GoToScene.ToGameScene((ToGameSceneData)Entry);
    }

    private void PlayGameEffect(int effect)
    {
        if (effect == SlotWarning.On)
            TweenGameManager.Instance.SlotScaleAnimation(tra_BottomPos);
        else if (effect == SlotWarning.Off)
            TweenGameManager.Instance.ResetSlotScale(tra_BottomPos);
    }
}
