/*
 * Runs one opening of the card-flop popup: it loads the atlas, reads the current FanFanUIData, and
 * fills the tickets, the gift ladder and the card table. When the table reports a game, the result
 * is posted first and the data read again, because FlopVisit needs the record with the game
 * already booked. A loss goes on to the next table state at once. A win shows the gift and waits
 * for the player to claim it. Until then the ladder keeps its old CurrentGiftIndex, which is the
 * position of the gift just won.
 */
using Plomby.Game.Activities.Flop.Cards;

namespace Plomby.Game.Activities.Flop;

/// <summary>The screen of the card flop. It grants nothing: it posts each game's result and shows what was booked.</summary>
public sealed class FlopActivityView : Popup4Base
{
    private const string Atlas = "fanfan_activity", WonGift = "popChest";
    private const float LadderSettleSeconds = 0.2f, AdmireSeconds = 0.5f;

    private static readonly Vector2 WonGiftPosition = new(0, -200);

    private readonly FlopVisit _visit = new();
    private FlopGameNodeView _flopGameNodeView = null!;
    private FlopGiftScroller _flopGiftScroller = null!;
    private FlopTickets _tickets = null!;
    private Node _winNode = null!;
    private ExitFlopSmallGameData _exitFlopSmallGame;

    private Button _closeButton = null!;

    public override bool IsDismissible => CanTap(_closeButton, _closeButton.Node.CanvasRect.Center);

    private static FanFanUIData Today => ActivityDataManager.Instance.GetFlopActivityUIData();

    private static NvEventCenter Events => NvEventCenter.Instance;

    /// <summary>
    /// The lambda reads the field when it runs, so it returns what the close or level handler
    /// stored in the meantime.
    /// </summary>
    public override Task<IDialogResult?> WaitOpen() => WhenGone(() => _exitFlopSmallGame);

    protected override void OnCreate()
    {
        base.OnCreate();
        _tickets = new FlopTickets(Node.Child("SafeArea/TopImg/Tickets"));
        _flopGiftScroller = Node.Child("SafeArea/TopImg/HGiftScroller").GetOrAdd<FlopGiftScroller>();
        _flopGameNodeView = Node.Child("SafeArea/FlopGame").GetOrAdd<FlopGameNodeView>();
        _flopGameNodeView.OnFlopGameResult = OnFlopGameResult;
        _flopGameNodeView.GetCardInfomationAction = GetCardsInformation;
        _winNode = Node.Child("SafeArea/Congratulate");
        _winNode.Child("btnClaim").OnTap(() => OnGetGiftFromFlop().Forget());
        _closeButton = Node.Get<Button>("SafeArea/TopImg/closeBtn");
        _closeButton.Clicked += OnCloseView;

        this.Listen(NvEventType.E_NOTIFY_FLOP_GAME_QUIT, OnCloseView);
        this.Listen(NvEventType.E_NOTIFY_FLOP_GAME_WATCH_AD_AGAIN, OnGetOneMoreChange);
        this.Listen(NvEventType.E_ENTER_NORMAL_GAME_LEVEL, EnterNormalGameLevel);
    }

    protected override void OnStart() => ShowToday().Forget();

    /// <summary>
    /// With no next game, Cards is null and the table gets an empty deal instead of a null one.
    /// </summary>
    private static EnterFlopSmallGameData GetCardsInformation() =>
        Today is { Cards: { } pool } today ? FlopHand.Deal(pool, today.Percent, Rng.Shared) : new([], [], 0);

    private async Task ShowToday()
    {
        await AssetBundleCacheManager.Instance.LoadAtlas(Atlas);
        Lifetime.ThrowIfCancellationRequested();

        var today = Today;
        _tickets.UpdateHeartUI(today);
        UpdateLadder(today);
        _ = Node.Delay(LadderSettleSeconds, () => _flopGiftScroller.JumpToCurrentIndex(playTween: false));
        Node.Get<RichText>("SafeArea/TopImg/timeNode/timeTxt").CountDownToRenewal(today.EndDate);
        _flopGameNodeView.SetStateData(FlopVisit.StateAtOpening(today));
    }

    /// <summary>
    /// Sets all four inputs before UpdateData, which reads them together: CurrentGiftIndex decides
    /// each cell's frame, box, lock, width and scale.
    /// </summary>
    private void UpdateLadder(FanFanUIData today)
    {
        _flopGiftScroller.DataSource = today.RewardStatus;
        _flopGiftScroller.DataRewardIdsSource = today.RewardIds;
        _flopGiftScroller.DataRewardCountSource = today.RewardCounts;
        _flopGiftScroller.CurrentGiftIndex = today.PlayTime;
        _flopGiftScroller.UpdateData();
    }

    private void OnCloseView()
    {
        _exitFlopSmallGame = new(ExitFlopSmallGameData.Closed);
        Close();
    }

    /// <summary>
    /// Stores the result without closing the view here.
    /// </summary>
    private void EnterNormalGameLevel() => _exitFlopSmallGame = new(ExitFlopSmallGameData.EnteredLevel);

    /// <summary>
    /// The hearts are all used when an ad try is offered, so the count of used hearts is also the
    /// number of the last ticket. With 3 used, t3 is drawn as ready.
    /// </summary>
    private void OnGetOneMoreChange() => _tickets.Renew(FlopVisit.UsedHearts(Today));

    private void OnFlopGameResult(bool gameWin)
    {
        Events.PostEvent(NvEventType.E_NOTIFY_FLOP_GAME_RESULT, gameWin);
        FlopGiftScroller.OnRemoveTipNode();
        if (gameWin)
        {
            Congratulate();
        }
        else
        {
            LogEventHelper.LogEvent("flop_fail");
            // A loss leaves PlayTime as it was, so the same gift stays current.
            UpdateLadder(Today);
            ChangeGameStateAfterFlopOver(gameWin: false);
        }

        ZDOperationManager.Instance.LogEvent(GameZDOperateType.HAPPYFANFAN_GAME_OVER, gameWin ? 1 : 0);
        _tickets.UpdateHeartUI(Today);
    }

    private void ChangeGameStateAfterFlopOver(bool gameWin)
    {
        _flopGiftScroller.JumpToCurrentIndex(playTween: true);
        _flopGameNodeView.Node.Active = true;
        _flopGameNodeView.SetStateData(_visit.StateAfterGame(Today, gameWin));
    }

    private void Congratulate()
    {
        _flopGameNodeView.Node.Active = false;
        _winNode.Active = true;
        GameAudioManager.Instance.PlaySound(GameSoundsLibSounds.game_win);

        var gift = RewardAssets.Make(FlopViewTemplate.Gift, _winNode);
        gift.LocalPosition = WonGiftPosition;
        FlopGiftScroller.ShowBox(gift.Get<Image>(), _flopGiftScroller.CurrentGiftIndex, isOpen: false);
        // The zoom follows ShowBox, which sets the native size and would otherwise undo it.
        gift.Size *= FlopViewTemplate.GiftZoom;
        TransformAssetManager.Instance.SetTransform(WonGift, gift);
        // The claim button's turn comes after 0.3 + 0.3 + 0.1 = 0.7 seconds of scaling.
        gift.Sequence()
            .Append(gift.ScaleTo(1.3f, 0.3f))
            .Append(gift.ScaleTo(0.9f, 0.3f))
            .Append(gift.ScaleTo(1, 0.1f))
            .Call(() => _winNode.Child("btnClaim").Active = true);
    }

    private async Task OnGetGiftFromFlop()
    {
        // Index and cell are taken before UpdateLadder moves CurrentGiftIndex on. After the first
        // win index is 0 here, while the new PlayTime is 1, so RewardIds[0] still names the gift
        // just claimed.
        var index = _flopGiftScroller.CurrentGiftIndex;
        var cell = _flopGiftScroller.GetCurrentGiftTransform();
        Events.PostEvent(NvEventType.E_NOTIFY_FLOP_TAKE_REWARD, index);
        if (TransformAssetManager.Instance.GetTransform(WonGift) is not { } gift)
            return;

        await FlyToLadder(gift);
        var today = Today;
        UpdateLadder(today);
        if (cell is not null)
            AnimationZarroManager.Instance.PlayCollectionItemWithoutFlying(cell, today.RewardIds[index]).Forget();

        await Wait.Seconds(AdmireSeconds, Lifetime);
        ChangeGameStateAfterFlopOver(gameWin: true);
    }

    /// <summary>The gift flies on a layer that outlives the view, so it is removed however the flight ends.</summary>
    private async Task FlyToLadder(Node gift)
    {
        gift.KillTweens(complete: true);
        var flight = AnimationZarroManager.Instance.PlayGotTransformNodeToPlayer(
            WonGift, _flopGiftScroller.GetCurrentGiftGlobalPosition());
        // The gift was made under this panel, so the panel is hidden only after the flight has
        // begun.
        _winNode.Active = false;
        await flight.UnlessCancelled(Lifetime);
        gift.Destroy();
        // Stops OnGetGiftFromFlop from updating the ladder of a view that closed during the
        // flight.
        Lifetime.ThrowIfCancellationRequested();
    }
}
