namespace Plomby.Game.Flow.Results.SaveFish;

/// <summary>
/// The rescued fish offers the level's rewards as cards. The player picks one and finds the prize that was banked under it as soon
/// as the pick became possible; an ad wins the others too. Until a network is found no prize is earned and no card can be picked.
/// </summary>
public sealed class DialogGameSaveFishWin : Popup4Base
{
    private const int CardOrder = 104, None = -1;
    private const float CardPitch = 180;
    private const float NetCheckAfter = 1, FadeSeconds = 0.3f;

    private readonly List<SaveFishWinPropItem> saveFishWinPropItemsList = [];
    private List<RewardItemCfg> rewardData = [];
    private Node tra_contentRoot = null!, tra_BtnPar = null!, tra_FishPar = null!, object_SheildClick = null!;
    private Node text_OpenTip = null!;
    private Button btn_claim = null!;
    private RichText text_giveup = null!;
    private PropAdReward claimAdReward = null!;
    private CardParade _parade = null!;
    private int int_clickIndex = None, selectRewardIndex = None;
    private bool bool_canClickfanfan;
    private bool _isLeaving;

    /// <summary>Null until the first check.</summary>
    private bool? _startedOnline;

    public enum PageState
    {
        None,

        /// <summary>Offline before a prize was earned: the player can only give up.</summary>
        LoseReward,
        PrepareReward,
        CollectReward,
        ADReward,
    }

    public PageState currentState { get; private set; }

    private static int Level => TileItemManager.Instance.gameData.IntLevelId;
    private bool HasPicked => int_clickIndex != None;
    private RewardItemCfg Prize => rewardData[selectRewardIndex];
    private IEnumerable<RewardItemCfg> OtherRewards => rewardData.Where((_, index) => index != selectRewardIndex);

    public override void SetPopupData(IPopupData? data)
    {
        base.SetPopupData(data);
        SetRewardInfo((data as DialogGameSaveFishWinData)?.rewardList ?? []);
    }

    public override Task<IDialogResult?> WaitOpen() => WhenGone();

    protected override void OnCreate()
    {
        base.OnCreate();
        InitUI();
        text_OpenTip.Active = btn_claim.Node.Active = text_giveup.Node.Active = false;
        Node.Delay(NetCheckAfter, () =>
        {
            _startedOnline = RewardedAdOffer.HasNetwork;
            LogEventHelper.LogEvent(_startedOnline.Value ? "fish_web" : "fish_no_web");
            CheckNet();
        });
        GameAudioManager.Instance.PlaySound(GameSoundsLibSounds.fish_win);
        RewardedAdOffer.ReachedPage();
    }

    protected override void OnApplicationFocus(bool hasFocus)
    {
        if (!hasFocus || _startedOnline is not { } startedOnline)
            return;

        CheckNet();
        if (!startedOnline && RewardedAdOffer.HasNetwork)
            LogEventHelper.LogEvent("fish_web_connect");
    }

    protected override void OnDestroyed(Action? onDestroyedAction) => onDestroyedAction?.Invoke();

    private void InitUI()
    {
        tra_contentRoot = Node.Child("Content");
        tra_BtnPar = tra_contentRoot.Child("BtnPar");
        tra_FishPar = Node.Child("FishPar");
        object_SheildClick = Node.Child("SheildClick");
        text_OpenTip = tra_contentRoot.Child("OpenTip");
        text_giveup = tra_BtnPar.Get<RichText>("GiveupTip");
        btn_claim = tra_BtnPar.Get<Button>("ButtonClaim");
        claimAdReward = btn_claim.Node.Child("ADRoot").GetOrAdd<PropAdReward>();

        btn_claim.Clicked += ShowAdPage;
        text_giveup.Node.Get<Button>("BtnScreen").Clicked += OnScreenTapped;
    }

    private void SetRewardInfo(List<RewardItemCfg> rewards)
    {
        rewardData = rewards;
        if (rewards.Count == 0 || !SaveFishPrize.IsOffered(Level))
        {
            PopSuccessWindow();
            return;
        }

        object_SheildClick.Active = true;
        saveFishWinPropItemsList.AddRange(Enumerable.Range(0, rewards.Count).Select(CreateCard));
        _parade = new CardParade(Node.Child("PathPar"), tra_FishPar);
        _parade.FishMove(saveFishWinPropItemsList, PlayShakeAniNew);
    }

    private SaveFishWinPropItem CreateCard(int index)
    {
        var template = AssetBundleCacheManager.Instance.GetTemplateSync(SaveFishWinTemplates.Card)!;
        var card = template.Instantiate(tra_contentRoot.Child("rewardPar")).Sorted(CardOrder).Get<SaveFishWinPropItem>();
        card.Node.LocalPosition = new Vector2(CardPitch * (index - (rewardData.Count - 1) / 2f), 0);
        card.btn.Clicked += () => Pick(index);
        return card;
    }

    private void PlayShakeAniNew()
    {
        saveFishWinPropItemsList.ForEach(card => card.PlayCardShake());
        Node.Delay(FadeSeconds, () => (object_SheildClick.Active, bool_canClickfanfan) = (false, true));
    }

    /// <summary>
    /// Until a card is picked, the page follows the network: with one the prize is earned, if it was not yet, and a card can be
    /// picked; without one, and nothing earned, the player can only give up. An earned prize stays on the pick page.
    /// </summary>
    private void CheckNet()
    {
        if (HasPicked || _isLeaving)
            return;

        if (SaveFishPrize.Earn(Level, rewardData, Rng.Shared))
            selectRewardIndex = SaveFishPrize.IndexIn(rewardData, Level);

        var canPick = selectRewardIndex != None;
        currentState = canPick ? PageState.PrepareReward : PageState.LoseReward;
        text_OpenTip.Active = canPick;
        SetTipState(canPick ? null : "tip_giveup");
    }

    /// <summary>Shows the two ways on, with this text under the ad button; without a key it hides them.</summary>
    private void SetTipState(string? key)
    {
        btn_claim.Node.Active = text_giveup.Node.Active = key is not null;
        if (key is not null)
            text_giveup.BindLocal(key);
    }

    /// <summary>Whichever card is picked shows the prize, which was granted when the pick became possible.</summary>
    private void Pick(int index)
    {
        if (HasPicked || _isLeaving || !bool_canClickfanfan || currentState != PageState.PrepareReward)
            return;

        GameAudioManager.Instance.PlaySound(GameSoundsLibSounds.fish_win_rewardtap);
        int_clickIndex = index;
        RewardBank.Shown(Level, RewardShowing.RescuePrize);
        GameMapDataManager.Instance.UpdateLevelChestStatus(Level, MapLevelChestStatus.Token);

        // From now on a tap on a card is a tap on the screen.
        saveFishWinPropItemsList.ForEach(each => each.Node.TakesHits = false);
        var card = saveFishWinPropItemsList[index];
        card.OnComplete = Reveal;
        card.PlayFanFanAnim(Prize, isSelected: true);
    }

    private void Reveal()
    {
        foreach (var (card, reward) in saveFishWinPropItemsList.Where((_, index) => index != int_clickIndex).Zip(OtherRewards))
            card.PlayFanFanAnim(reward, isSelected: false);

        SetTipState("tap_claim");
        tra_BtnPar.SetScale(0);
        Node.Sequence()
            .Append(text_OpenTip.ScaleTo(0, FadeSeconds).Linear())
            .Append(tra_BtnPar.ScaleTo(1, FadeSeconds).Linear())
            .Call(() => currentState = PageState.CollectReward);
    }

    private void OnScreenTapped()
    {
        if (currentState == PageState.CollectReward)
        {
            LogEventHelper.LogEvent("fish_claim_free");
            HandOver([saveFishWinPropItemsList[int_clickIndex]], [Prize]);
        }
        else if (currentState == PageState.LoseReward)
        {
            Leave();
        }
    }

    private void ShowAdPage() =>
        RewardedAdOffer.Watch(AdRewardedShowScenes.WatchAdToGetPropSaveFish, ClaimAll, claimAdReward, onClosed: _ => Leave());

    private void ClaimAll()
    {
        if (IsDestroyed || _isLeaving)
            return;

        LogEventHelper.LogEvent("fish_claim_ads");
        currentState = PageState.ADReward;
        if (selectRewardIndex == None)
        {
            SaveFishPrize.GrantAll(Level, rewardData);
        }
        else
        {
            RewardBank.Grant(OtherRewards);
            RewardBank.Shown(Level, RewardShowing.RescuePrize);
        }

        HandOver(saveFishWinPropItemsList, rewardData);
    }

    /// <summary>The cards leave for the props, and the dialog closes behind them.</summary>
    private void HandOver(IEnumerable<SaveFishWinPropItem> cards, IEnumerable<RewardItemCfg> granted)
    {
        ContentHide();
        foreach (var card in cards)
        {
            card.Node.SetParent(tra_FishPar);
            card.PlayMoveBottom();
        }

        GameBuryingPointManager.Instance.ZDGetGameItem(granted, EnumEntryGetGameItem.SaveFishPassReward);
        PropDelivery.Finish(Node, PopSuccessWindow);
    }

    /// <summary>Closes with nothing more granted, unless the dialog is on its way out already.</summary>
    private void Leave()
    {
        if (!IsDestroyed && !_isLeaving)
            ContentHide().Then(PopSuccessWindow);
    }

    private Motion ContentHide()
    {
        _isLeaving = object_SheildClick.Active = true;
        _parade.Fish?.FadeTo(0, FadeSeconds);
        return tra_contentRoot.FadeTo(0, FadeSeconds);
    }

    private void PopSuccessWindow() => Close();
}
