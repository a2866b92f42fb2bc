/*
 * Flies the rewards into a row, then draws a multiplier, starts its roll and brings in the
 * buttons. From there ClaimOnce goes straight to MoveToProp, while a watched ad leads through
 * Multiply and PlayRewardAni to the same end. The shield is up during the opening and again from
 * the moment a way out is taken, so taps do not interrupt the animations. getRewardTimes must be
 * drawn before the roll starts, as the roll, the grant and the items' animation all use it.
 */
namespace Plomby.Game.Flow.Results.Collect;

/// <summary>Shows what a level's gold has earned, granted already at the win, and offers an ad that multiplies it.</summary>
public sealed class DialogCollectReward : Popup4Base
{
    private const int LowestTimes = 2;
    private const int ItemSortingOrder = 104;
    private const float ItemPitch = 180;
    private const float FadeSeconds = 0.3f, AdmireSeconds = 1;

    private readonly List<CollectRewardItem> _items = [];
    private List<RewardItemCfg> _rewards = [];
    private Node _content = null!, _buttons = null!, _adRoot = null!, _shield = null!;
    private LoopScrollAnimation _roll = null!;

    /// <summary>The multiplier that the ad is worth; it is drawn before the ad is offered.</summary>
    public int getRewardTimes { get; private set; } = LowestTimes;

    /// <summary>The multiplier on which a draw below the sum of the weights falls; the first weight is that of "x2".</summary>
    public static int TimesAt(int draw, IEnumerable<int> weights)
    {
        // With weights 70, 20, 10 a draw of 75 leaves 5 after the first and -15 after the second,
        // which gives 3; a draw of 69 gives 2.
        foreach (var (index, weight) in weights.Index())
        {
            draw -= weight;
            if (draw < 0)
                return LowestTimes + index;
        }
        // Reached when there are no weights, or when the draw is not below their sum.
        return LowestTimes;
    }

    public override Task<IDialogResult?> WaitOpen() => WhenGone();

    public override void SetPopupData(IPopupData? data)
    {
        base.SetPopupData(data);
        // Null or data of another type gives an empty list; the dialog then goes on to its buttons
        // without a flight.
        _rewards = (data as DialogGameSaveFishWinData)?.rewardList ?? [];
        SetRewardInfo();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _content = Node.Child("Content");
        _shield = Node.Child("SheildClick");
        _buttons = _content.Child("BtnPar");
        _adRoot = _buttons.Child("ButtonClaim/ADRoot");
        _roll = _buttons.Child("ButtonClaim/RewardTimes").GetOrAdd<LoopScrollAnimation>();
        _buttons.Get<Button>("ButtonClaim").Clicked += ShowAdPage;
        _buttons.Get<Button>("GiveupTip/BtnScreen").Clicked += ClaimOnce;

        _buttons.SetScale(0);
        _shield.Active = true;
        GameAudioManager.Instance.PlaySound(GameSoundsLibSounds.booster_icon_fly);
        PreferencesHelper.SetInt(GamePreferenceKeys.KEY_GAME_GUIDE_COLLECT, 1);
        RewardedAdOffer.ReachedPage();
    }

    /// <summary>The rewards fly out of the level's collect bar into a row.</summary>
    private void SetRewardInfo()
    {
        var window = TileItemManager.Instance.gameWindow;
        var template = AssetBundleCacheManager.Instance.GetTemplateSync(CollectRewardTemplates.ItemAddress)!;
        float seconds = 0;
        foreach (var (index, reward) in _rewards.Index())
        {
            var item = template.Instantiate(Node.Child("rewardPar")).Sorted(ItemSortingOrder).GetOrAdd<CollectRewardItem>();
            // Set before InitUI, so that the flight starts at the collect box.
            item.Node.WorldPosition = window.object_CollectBox.WorldPosition;
            // Centres the row on 0: two rewards land at -90 and 90, three at -180, 0 and 180. The
            // last item's time is the one kept for the delay.
            seconds = item.InitUI(reward, new Vector2(ItemPitch * (index - (_rewards.Count - 1) / 2f), 0));
            _items.Add(item);
        }
        window.object_CollectReward.Active = false;
        Node.Delay(seconds, UIAnimation);
    }

    private void UIAnimation()
    {
        var title = _content.Child("Congratulation");
        title.Active = true;
        title.GetOrAdd<CongratulationAnimation>();
        CalculateRewardTimes();
        // The shield falls only when the buttons have reached full size.
        _buttons.ScaleTo(1, FadeSeconds).Linear().Then(() => _shield.Active = false);
    }

    private void CalculateRewardTimes()
    {
        var common = GameCommonConfigMgr.Instance.GameCommonConfig;
        var weights = _rewards.Count >= 2 ? common.CollectTwoMaxTimes : common.CollectOneMaxTimes;
        // Three weights stand for 2, 3 and 4, hence count plus one; an empty list still gives 2.
        var highest = Math.Max(LowestTimes, weights.Count + 1);
        _adRoot.Get<RichText>("useAd/tips/TextCount")
            .BindLocal("max_claim", new Dictionary<string, object> { ["num"] = highest });

        getRewardTimes = TimesAt(Rng.Range(0, weights.Sum()), weights);
        _roll.PlayAni(LowestTimes, highest, getRewardTimes);
    }

    private void ClaimOnce()
    {
        LogEventHelper.LogEvent("gold_reward_claim");
        MoveToProp();
    }

    private void ShowAdPage() =>
        RewardedAdOffer.Watch(AdRewardedShowScenes.WatchAdToGetPropSaveFish, Multiply, _adRoot.GetOrAdd<PropAdReward>());

    private void Multiply()
    {
        if (IsDestroyed)
            return;

        LogEventHelper.LogEvent("gold_reward_claim_ads");
        // The single amount was granted at the win, so only the rest is added: 5 at a multiplier
        // of 3 adds 10. New objects leave the amounts in _rewards unchanged.
        RewardBank.Grant(_rewards.Select(reward => new RewardItemCfg
        {
            GoodsId = reward.GoodsId,
            Num = reward.Num * (getRewardTimes - 1),
        }));

        _adRoot.Active = false;
        _shield.Active = true;
        // This only asks for the stop; PlayRewardAni runs once the roll has come to rest on the
        // drawn multiplier.
        _roll.StopAni(PlayRewardAni);
    }

    private void PlayRewardAni()
    {
        _items.ForEach(item => item.RewardTimesAni(getRewardTimes));
        Node.Delay(AdmireSeconds, MoveToProp);
    }

    private void MoveToProp()
    {
        // Needed for ClaimOnce, which arrives here with the shield down; a second tap would start
        // the delivery twice.
        _shield.Active = true;
        _content.FadeTo(0, FadeSeconds);
        _items.ForEach(item => item.MovePropPos());
        PropDelivery.Finish(Node, () => Close());
    }
}
