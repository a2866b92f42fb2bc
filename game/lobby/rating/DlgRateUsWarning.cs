/*
 * Shows the rating prompt and reports the choice: both buttons end in Answer, which tells the
 * opener's OnLaterAction, logs and closes. A dialog closed in another way skips Answer.
 */
using Plomby.Game.Lobby.Dialogs;

namespace Plomby.Game.Lobby.Rating;

/// <summary>Asks the player to rate the game in the store.</summary>
public sealed class DlgRateUsWarning : Popup1Base
{
    public override void SetPopupData(IPopupData? data)
    {
        base.SetPopupData(data);
        // BackgroundSupportClose is false unless the opener sets it, so plain RateUsEnterData
        // locks the background; null or other data leaves the button alone.
        if (data is RateUsEnterData { BackgroundSupportClose: false })
            BackgroundButton?.Interactable = false;
    }

    /// <summary>
    /// The result does not carry the choice; callers learn that through OnLaterAction.
    /// </summary>
    public override Task<IDialogResult?> WaitOpen() => WhenGone(() => new CommonNoticeResultData());

    protected override void OnCreate()
    {
        base.OnCreate();
        Content.Child("RightButton").OnTap(OnYesClick);
        Content.Child("LeftButton").OnTap(OnNoClick);
        if (Utility.GetNetworkReachabilityType() == 0)
            LogEventHelper.LogEvent("net_disconnect");
    }

    protected override void OnOpenStart(bool reOpen)
    {
    }

    protected override void OnDestroyed(Action? onDestroyedAction) => LogEventHelper.LogEvent("rate_close");

    private void OnYesClick()
    {
        Utility.OpenAppStore();
        Answer(true, "rate_yes");
    }

    private void OnNoClick() => Answer(false, "rate_later");

    private void Answer(bool isYes, string eventName)
    {
        (Data as RateUsEnterData)?.OnLaterAction?.Invoke(isYes);
        LogEventHelper.LogEvent(eventName);
        Close();
    }
}
