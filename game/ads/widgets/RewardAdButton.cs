/*
 * Runs an ad button through its states, which decide what a tap does and what is drawn. A tap
 * shows a loaded ad at once, or starts a load and enters Loading; in a frozen state it gives only
 * a tip. Subclasses work out the state in UpdateState and supply the freeze's end, the ad's scene
 * and the text width. The timer's end leads back to UpdateState through OnFreezeTimeOut.
 */
namespace Plomby.Game.Ads.Widgets;

/// <summary>A self-contained watch-an-ad button that can be frozen for a time, which it counts down.</summary>
public abstract class RewardAdButton : Component
{
    private const float TipTargetHeight = 80;

    private Node _normalObj = null!;
    private CountDownTimer? _countDownTimer;

    public EButtonState ButtonState { get; protected set; }

    protected RichText tmpDesc { get; private set; } = null!;

    public abstract void UpdateState();

    public virtual void UpdateUI()
    {
        _normalObj.Active = ButtonState != EButtonState.Loading;
        if (ButtonState == EButtonState.None)
        {
            _countDownTimer?.DestroyComponent();
            _countDownTimer = null;
        }
        else if (ButtonState != EButtonState.Loading)
        {
            // GetOrAdd and plain assignment let repeated updates reuse one timer without stacking
            // callbacks, which are set before the timer gets its time.
            _countDownTimer = tmpDesc.Node.GetOrAdd<CountDownTimer>();
            _countDownTimer.TimeOutCallback = OnFreezeTimeOut;
            _countDownTimer.UpdateWidthCallback = OnUpdateTextWidth;
            SetCountDownTimer(_countDownTimer);
        }
    }

    public void OnButtonClick()
    {
        if (ButtonState != EButtonState.None)
        {
            var tip = ButtonState == EButtonState.Loading ? "tip_ads_preparing" : "freezing_ad";
            NvEventCenter.Instance.PostEventAsync(NvEventType.E_NOTIFY_TIP, tip, 0f, TipTargetHeight);
        }
        else if (AdMgr.Instance.IsRewardedLoaded(AdMobUnit.DefaultRewarded))
        {
            AdMgr.Instance.ShowRewardedAdInGame(AdMobUnit.DefaultRewarded, GetAdShowScene());
        }
        else
        {
            ButtonState = EButtonState.Loading;
            AdMgr.Instance.LoadRewardedAd(AdMobUnit.DefaultRewarded, AdRewardedLoadScenes.Lobby);
            UpdateUI();
        }
    }

    protected override void OnCreate()
    {
        // AdTemplates.FreeLifeButton builds nodes with these names and paths, so rename them in
        // both places.
        Node.Child("AdLoading").GetOrAdd<SmallLoading>();
        _normalObj = Node.Child("Normal");
        tmpDesc = Node.Child("Normal/TmpNormal").GetOrAdd<RichText>();
    }

    protected override void OnStart() => UpdateState();

    protected abstract void SetCountDownTimer(CountDownTimer timer);

    protected virtual void OnFreezeTimeOut()
    {
        // Clearing the state first lets the base.UpdateUI call that opens
        // FreeLiveRewardAdButton.UpdateState remove the finished timer before the state is worked
        // out anew.
        ButtonState = EButtonState.None;
        UpdateState();
    }

    protected abstract AdRewardedShowScenes GetAdShowScene();

    protected abstract void OnUpdateTextWidth(RichText text, int length);
}
