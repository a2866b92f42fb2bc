// TODO(#11): delete this file, and the call of PendingDialogs.Register in LobbyHome, once these dialogs exist.
namespace Plomby.Game.Lobby;

/// <summary>
/// These dialogs use the message box's template without NoticeDialogBase, so nothing here fills in
/// its texts or button slots.
/// </summary>
public abstract class PendingDialogs : Popup3Base
{
    /// <summary>
    /// Ties each dialog type to the same template by name; a new subclass needs its own line here.
    /// </summary>
    public static void Register()
    {
        PopupMgr.Instance.AddDialogs<DialogDialyBonusActivity>("DialogCommonNotice");
        PopupMgr.Instance.AddDialogs<DialogSaveFishWeekActivity>("DialogCommonNotice");
        PopupMgr.Instance.AddDialogs<JungleTreasureDialog>("DialogCommonNotice");
        PopupMgr.Instance.AddDialogs<DialogPromotedRemoveAd>("DialogCommonNotice");
        PopupMgr.Instance.AddDialogs<PromoteFacebookLoginActivity>("DialogCommonNotice");
    }

    /// <summary>
    /// No result function is passed, unlike in DialogCommonNotice, which hands over its answer this
    /// way.
    /// </summary>
    public override Task<IDialogResult?> WaitOpen() => WhenGone();
}

public sealed class DialogDialyBonusActivity : PendingDialogs;

public sealed class DialogSaveFishWeekActivity : PendingDialogs;

public sealed class JungleTreasureDialog : PendingDialogs;

public sealed class DialogPromotedRemoveAd : PendingDialogs;

public sealed class PromoteFacebookLoginActivity : PendingDialogs;

public sealed class EnterFacebookLoginData : IPopupData
{
    /// <summary>
    /// Starts as an empty list, so a reader can loop over it even when no rewards were set.
    /// </summary>
    public List<RewardItemCfg> Rewards { get; set; } = [];
}
