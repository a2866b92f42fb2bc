/*
 * Drives the light's button, whose nodes come from LightButtonTemplate. InitPage must come first,
 * since it finds the nodes that the other methods use. A tap then either flips the switch and
 * raises onButtonClick, or offers an ad when the last count given was zero or less. The owner
 * keeps the real count and passes each change in through UpdateUI.
 */
namespace Plomby.Game.Features.Hints;

/// <summary>The light's button: a switch while the player owns charges, an ad offer for more when they own none.</summary>
public sealed class GameLightButtonFunction : Component
{
    private const int DefaultAdCount = 3, Flashes = 3;
    private const string AdEvent = "tip_ads";

    private static readonly Color FlashColor = Color.Bytes(255, 235, 4);

    private Node _button = null!, _on = null!, _off = null!, _adRoot = null!;
    private Image _darkBulb = null!;
    private int _count;

    /// <summary>Is given the charges that an ad has earned.</summary>
    public Action<int>? ADRewardComplete { get; set; }

    /// <summary>The player has switched the light on or off.</summary>
    public Action? onButtonClick { get; set; }

    /// <summary>
    /// A configured count of zero or less falls back to 3.
    /// </summary>
    private static int AdCount =>
        GameCommonConfigMgr.Instance.GameCommonConfig.LightAdCount is > 0 and var count ? count : DefaultAdCount;

    public void InitPage(int count, bool isOn)
    {
        InitUI();
        ShowSwitch(isOn);
        UpdateUI(count);
    }

    public void UpdateUI(int count)
    {
        _count = count;
        var isEmpty = count <= 0;
        _adRoot.Active = isEmpty;
        // Both faces get the text, so flipping the switch later needs no refresh. With no charges
        // and the default count they read "+3".
        foreach (var state in (Node[])[_on, _off])
            state.Get<RichText>("textCount").Text = isEmpty ? $"+{AdCount}" : $"{count}";
        HandleAnimation(isOffering: isEmpty);
    }

    /// <summary>The dark bulb flashes, asking to be switched on.</summary>
    public void PlayTipUseLight()
    {
        StopTipUseLight();
        // White is set again at the end, because the last flash leaves the bulb tinted.
        _darkBulb.ColorTo(FlashColor, 1).Linear().Looped(Flashes).Then(() => _darkBulb.Color = Color.White);
    }

    private void InitUI()
    {
        _button = Node.Child("btnLight");
        (_on, _off, _adRoot) = (_button.Child("on"), _button.Child("off"), Node.Child("ADRoot"));
        _darkBulb = _off.Get<Image>("icon");

        var button = _button.Get<Button>();
        // Without this, a second InitPage would make one tap flip the switch twice.
        button.RemoveAllListeners();
        button.Clicked += OnTapped;
    }

    private void OnTapped()
    {
        StopTipUseLight();
        if (_count <= 0)
        {
            ShowAdPage();
            return;
        }

        ShowSwitch(!_on.Active);
        // LightHint flips its own flag on this event, so it must be raised once for each flip
        // shown here.
        onButtonClick?.Invoke();
    }

    private void ShowSwitch(bool isOn) => (_on.Active, _off.Active) = (isOn, !isOn);

    private void HandleAnimation(bool isOffering)
    {
        var animator = _button.Get<Animator>();
        if (isOffering)
            animator.Play(LightButtonTemplate.OfferClip);
        else
            animator.Stop();
    }

    private void StopTipUseLight()
    {
        _darkBulb.KillTweens();
        _darkBulb.Color = Color.White;
    }

    private void ShowAdPage()
    {
        if (RewardedAdOffer.HasNetwork)
            LogEventHelper.LogEvent(AdEvent);
        RewardedAdOffer.Watch(AdRewardedShowScenes.WatchAdToGetLightCount, _adRoot.Get<PropAdReward>(), ShowAdCallback);
    }

    private void ShowAdCallback(Enum scene, bool rewarded)
    {
        // The ad may end after the button has gone with its screen.
        if (!this.IsAlive() || !rewarded || scene is not AdRewardedShowScenes.WatchAdToGetLightCount)
            return;

        LogEventHelper.LogEvent(AdEvent);
        // The count is not raised here: LightHint books the charges and calls UpdateUI, which also
        // ends the offer.
        ADRewardComplete?.Invoke(AdCount);
    }
}
