/*
 * Turns an EnumFlopGameState into what the table shows. SetStateData clears the panel, lets the
 * state's case switch on its words, cards and button, and then sizes the card area to the room
 * that is left. In the playing state it deals a game through GetCardInfomationAction, and Board's
 * result goes out through OnFlopGameResult. The retry and ad buttons lead back into SetStateData,
 * while the level button and OnBackToLobbyHome only post events.
 */
using Plomby.Game.Activities.Flop.Cards;

namespace Plomby.Game.Activities.Flop;

/// <summary>The lower part of the card flop: the card table, with the words and the button that its state calls for.</summary>
public sealed class FlopGameNodeView : Component
{
    internal const float HeaderHeight = 490, ButtonRoom = 210;

    /// <summary>
    /// The room kept below the cards when no button is shown; ButtonRoom is used otherwise.
    /// </summary>
    private const float BareRoom = 50;
    private const float FadeInSeconds = 0.3f;

    /// <summary>Stands for this offer in the operation log.</summary>
    private const int AdTryId = 10000;

    /// <summary>Gets true for a win.</summary>
    public Action<bool>? OnFlopGameResult { get; set; }

    public Func<EnterFlopSmallGameData>? GetCardInfomationAction { get; set; }

    private Node Area => Node.Child("GameArea");

    private FlopSmallGameView Board => Area.GetOrAdd<FlopSmallGameView>();

    private RichText Title => Area.Get<RichText>("titleTxt");

    private Node ButtonColumn => Node.Child("VButtons");

    public static void OnBackToLobbyHome() => NvEventCenter.Instance.PostEvent(NvEventType.E_NOTIFY_FLOP_GAME_QUIT);

    public void SetStateData(EnumFlopGameState state)
    {
        // The cases below hide no button, lock or come-back text, so those of the last state must
        // go first.
        ClearPanel();
        switch (state)
        {
            case EnumFlopGameState.Lock or EnumFlopGameState.GoToPlayLevel:
                OfferLevel();
                break;
            case EnumFlopGameState.Playing:
                StartGame();
                break;
            case EnumFlopGameState.FailedToUseHeart:
                OfferRetry();
                break;
            case EnumFlopGameState.UseAdOrGoLevelToPlay or EnumFlopGameState.UseAdOrComBackToPlay:
                OfferAdTry();
                break;
            case EnumFlopGameState.OverToComeBack:
                Area.Child("poolNode/TextPro").Active = true;
                ShowIdleCards();
                break;
        }

        // This comes after the switch because ShowButton is what makes ButtonColumn active. The
        // bottom inset is 210 with a button and 50 without.
        Area.Stretch(new Insets(0, 0, 0, ButtonColumn.Active ? ButtonRoom : BareRoom));
    }

    public void OnTest() => OnFlopGameResult?.Invoke(true);

    protected override void OnCreate()
    {
        Area.Find("btnTest")?.OnTap(OnTest);
        // The lambda looks up OnFlopGameResult when a game ends, so the owner can set it after
        // this runs.
        Board.OnGameOverAction = won => OnFlopGameResult?.Invoke(won);
    }

    private static void OnTouchToGameLevel() => NvEventCenter.Instance.PostEvent(NvEventType.E_ENTER_NORMAL_GAME_LEVEL);

    private void ClearPanel()
    {
        Title.BindLocal("lucky_flop_play");
        foreach (var node in (Node[])[ButtonColumn, .. ButtonColumn.Children])
            node.Active = false;
        foreach (var path in (string[])["poolNode/lockIcon", "poolNode/TextPro", "Loser"])
            Area.Child(path).Active = false;
    }

    private void StartGame()
    {
        // The board is reset before the deal arrives; without a GetCardInfomationAction no deal is
        // passed on.
        Board.InitNewGame(showCards: true);
        Board.SetTouchEnable(true);
        if (GetCardInfomationAction is { } deal)
            Board.SetEnterData(deal());
    }

    private void OfferLevel()
    {
        var rules = ActivityDataManager.RowOf(EnumActivityName.Fanfan);
        var terms = new Dictionary<string, object?> { ["level"] = rules.LevelStep, ["max"] = rules.LimitedTimes };
        Title.BindLocal("lucky_flop_des", terms);
        Area.Child("poolNode/lockIcon").Active = true;
        ShowIdleCards();
        ShowButton("btnTop").OnTap(OnTouchToGameLevel)
            .Get<RichText>("TextPro").BindLocal("level_num", UserCacheMgr.Instance.GetCurrentLevel());
    }

    /// <summary>
    /// Used when hearts are left after a loss; the cards stay in view, and a tap deals the next
    /// game.
    /// </summary>
    private void OfferRetry()
    {
        ShowLoss(showCards: true);
        ShowButton("btnTop").OnTap(OnUseHeartToExchangeHeart).Get<RichText>("TextPro").BindLocal("retry");
    }

    /// <summary>
    /// Shows Loser in place of the cards. The component is reused and its callback assigned, not
    /// added, so a later offer does not stack a second one.
    /// </summary>
    private void OfferAdTry()
    {
        ShowLoss(showCards: false);
        var offer = ShowButton("btnBottom").GetOrAdd<UseRewardAdComponent>();
        offer.SetButtonClick(true);
        offer.SetTitleWithKey("retry");
        offer.OnRewardAdCallBack = OnUseAdToExchangeHeart;
    }

    private void ShowLoss(bool showCards)
    {
        Title.BindLocal("you_failed");
        ShowIdleCards(showCards);
        Area.Child("Loser").Active = !showCards;
        ButtonColumn.Faded(0).FadeTo(1, FadeInSeconds);
    }

    /// <summary>A tap on a card only draws the eye to the title, which says why there is no game.</summary>
    private void ShowIdleCards(bool showCards = true)
    {
        Board.InitNewGame(showCards);
        Board.SetTouchEnableWithAction(_ => Title.Node.DoScaleAnimation());
    }

    private Node ShowButton(string name)
    {
        var button = ButtonColumn.Child(name);
        ButtonColumn.Active = button.Active = true;
        return button;
    }

    /// <summary>
    /// No heart is booked here; it counts as used once FlopRules books the result of the game.
    /// </summary>
    private void OnUseHeartToExchangeHeart() => SetStateData(EnumFlopGameState.Playing);

    private void OnUseAdToExchangeHeart(object? param, bool isAdSuccess)
    {
        SetStateData(EnumFlopGameState.Playing);
        GameBuryingPointManager.Instance.ZDRewardAdDo(AdTryId, isAdSuccess);
        ZDOperationManager.Instance.LogEvent(GameZDOperateType.HAPPYFANFAN_GAME_VIDEO);
        LogEventHelper.LogEvent("ads_flop");
        // FlopActivityView answers this by drawing the last used ticket as ready.
        NvEventCenter.Instance.PostEvent(NvEventType.E_NOTIFY_FLOP_GAME_WATCH_AD_AGAIN);
    }
}
