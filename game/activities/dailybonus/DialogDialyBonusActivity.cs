/*
 * Shows the row of gifts, the claim buttons and the wait for the next gift. OnUpdateUIData reads
 * everything anew from the data manager and sets _canClaim, which the buttons and the wait text
 * then follow. A direct claim or an ad callback ends in Claim, which posts a request event, plays
 * the collection and refreshes with a slide. When the wait runs out, the timer calls the same
 * refresh, and so does the update event.
 */
namespace Plomby.Game.Activities.DailyBonus;

/// <summary>Offers the day's gifts one after another, directly or multiplied by an ad. The rules do the granting.</summary>
public sealed class DialogDialyBonusActivity : Popup3Base
{
    private const float LingerSeconds = 1;
    private const float WaitingAlpha = 0.6f;

    private DailyGiftRow _row = null!;
    private DailyBonusUIData _gifts = new();
    private int _currentGiftId;

    /// <summary>False during the wait for a gift, and from a claim until its refresh.</summary>
    private bool _canClaim;

    private Node WaitText => Content.Child("NextCoolDownTime/txtTime");

    public override Task<IDialogResult?> WaitOpen() => WhenGone();

    public void OnUpdateUIFromData() => OnUpdateUIData(isMoveItem: false);

    public void OnUpdateUIData(bool isMoveItem)
    {
        SetPopupData(_gifts = ActivityDataManager.Instance.GetDailyBonusUIData());
        _currentGiftId = _gifts.RewardStatus.Count(status => status.IsRewarded());
        // After the last gift the ready time falls back to that of the first claim, which has
        // passed, so no wait is shown; the buttons stay hidden because GetWays is null.
        _canClaim = Clock.Now >= DateTime.FromBinary(_gifts.NextCoolDownTime);

        Content.Get<RichText>("Time/txt").CountDownToRenewal(_gifts.EndDate);
        Content.Child("txtComplete").Active = _currentGiftId == GameTables.DailyGifts.Count;
        Content.Get<RichText>("rewardbg/TextPro")
            .SetLocalWithString(Figures.Labelled("level_reward", Figures.Progress(_currentGiftId, _gifts.RewardStatus.Count)));
        _row.Show(_gifts, _currentGiftId, isMoveItem);
        ShowButtons([.. (_gifts.GetWays ?? []).Select(way => (int)way)]);
        ShowWait();
    }

    public void OnClaimRewardDirectly()
    {
        if (!_canClaim)
            return;

        LogEventHelper.LogEvent($"n_gift_{_currentGiftId + 1}_free");
        Claim(NvEventType.E_NOTIFY_DAILY_BONUS_TAKE_REWARD).Forget();
    }

    public void OnRewardAdCallBack(object? param, bool isAdSuccess)
    {
        if (!_canClaim)
            return;

        var gift = _currentGiftId;
        GameBuryingPointManager.Instance.ZDRewardAdDo(GameBuryingPointManager.DailyBonusGiftId, isAdSuccess);
        ZDOperationManager.Instance.LogEvent(GameZDOperateType.STEPREWARD_GAME_VIDEO, gift);
        LogEventHelper.LogEvent($"ads_gift_{gift}");
        LogEventHelper.LogEvent($"n_gift_{gift + 1}_ads");

        var multiplier = Math.Max(GameTables.DailyGifts[gift].GetWay.LastOrDefault(), 1);
        // Raises the amounts that this dialog shows, so that 5 with ways [1, 3] becomes 15. The
        // refresh at the end of Claim replaces the list.
        _gifts.RewardItems[gift].ForEach(reward => reward.Num *= multiplier);
        _row.ShowAmounts(gift, _gifts.RewardItems[gift]);
        Claim(NvEventType.E_NOTIFY_DAILY_BONUS_WATCH_AD).Forget();
    }

    public void TouchClaimWhenInCoolDown() => WaitText.DoScaleAnimation();

    protected override void OnStart()
    {
        base.OnStart();
        // Must exist before the first refresh below, which draws into it.
        _row = new DailyGiftRow(Content.Child("PanelContainer"));
        this.Listen(NvEventType.E_NOTIFY_DAILY_BONUS_UPDATE, OnUpdateUIFromData);
        OnUpdateUIFromData();
    }

    private async Task Claim(NvEventType request)
    {
        // Shuts both claim paths until the refresh sets it again, so a second tap or callback
        // cannot claim during the animation.
        _canClaim = false;
        // The close button keeps its listener, so the player can still leave; the refresh gives
        // the others theirs back.
        foreach (var button in Content.GetInTree<Button>().Where(button => button != _closeButton))
            button.RemoveAllListeners();

        // Posted before the animation, so the claim does not depend on the player staying to watch
        // it.
        NvEventCenter.Instance.PostEventAsync(request);
        if (_row.PanelOf(_currentGiftId) is not { } panel)
            return;

        await AnimationZarroManager.Instance.PlayCollectionItemWithoutFlying(panel, _gifts.RewardItems[_currentGiftId]);
        await Wait.Seconds(LingerSeconds, Lifetime);
        OnUpdateUIData(isMoveItem: true);
    }

    private void ShowWait()
    {
        Content.Child("NextCoolDownTime").Active = !_canClaim;
        var timer = WaitText.GetOrAdd<CountDownTimer>();
        // The timer stays on the node between refreshes, so an old countdown is stopped even when
        // no new one follows.
        timer.StopCountDown();
        if (_canClaim)
            return;

        timer.SetPrefixString(Localization.Get("next_reward"));
        timer.TimeOutCallback = OnUpdateUIFromData;
        timer.UpdateTime(_gifts.NextCoolDownTime);
    }

    /// <param name="ways">Whether there is a direct claim, then the ad's multiplier; 0 for a way that is not offered.</param>
    private void ShowButtons(int[] ways)
    {
        var (one, two) = (Content.Child("btnOne"), Content.Child("btnTwo"));
        one.Active = two.Active = false;
        if (ways.Length == 0)
            return;

        // A single way gets the wide button: [1, 0] shows only the claim and [0, 3] only the ad,
        // both in btnOne, while [1, 3] shows the pair in btnTwo.
        var group = ways.Count(way => way > 0) == 1 ? one : two;
        group.Active = true;
        group.Alpha = _canClaim ? 1 : WaitingAlpha;
        // During the wait a tap makes the waiting time pulse instead of claiming.
        group.Child("btnClaim").OnTap(_canClaim ? OnClaimRewardDirectly : TouchClaimWhenInCoolDown).Active = ways[0] > 0;
        ShowAdButton(group.Child("ADRoot"), ways.ElementAtOrDefault(1));
    }

    private void ShowAdButton(Node button, int multiplier)
    {
        button.Active = multiplier > 0;
        if (!button.Active)
            return;

        var offer = button.GetOrAdd<UseRewardAdComponent>();
        offer.SetTitleWithMessage($"{Localization.Get("free")} {Figures.Count(multiplier)}");
        offer.Enabled = _canClaim;
        button.Child("waiting").Active = !_canClaim;
        if (_canClaim)
        {
            offer.OnRewardAdCallBack = OnRewardAdCallBack;
            offer.SetButtonClick(true);
            offer.CheckAdStatus();
            RewardedAdOffer.ReachedPage();
        }
        else
        {
            offer.CloseAdStatus();
            button.OnTap(TouchClaimWhenInCoolDown);
        }
    }
}
