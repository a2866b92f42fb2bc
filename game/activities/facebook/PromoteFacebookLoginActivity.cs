/*
 * Shows the goods of a first login above a button that only posts a request to open the login. The
 * outcome comes back through the success event, whose goods are collected before the dialog
 * closes.
 */
using Plomby.Game.Activities.Offers;

namespace Plomby.Game.Activities.Facebook;

/// <summary>Invites the player to log in, and presents what the first login has granted.</summary>
public sealed class PromoteFacebookLoginActivity : GoodsOfferDialog
{
    public override void SetPopupData(IPopupData? data)
    {
        base.SetPopupData(data);
        Content.Child("FacebookButton").OnTap(OnLoginFb);
        ShowGoods((data as EnterFacebookLoginData)?.Rewards ?? []);
    }

    public void OnLoginFb()
    {
        // Set before the event is posted, so that it is in place when a listener runs.
        GameBuryingPointManager.Instance.facebookEnter = GameBuryingPointManager.FacebookFromPromotion;
        NvEventCenter.Instance.PostEvent(NvEventType.E_NOTIFY_TO_OPEN_FACEBOOK);
        LogEventHelper.LogEvent("facebook_home");
    }

    public void OnFacebookLoginSuccess(List<RewardItemCfg>? rewards)
    {
        // Without goods there is nothing to present, so the dialog just closes.
        if (rewards is null or [])
        {
            Close();
            return;
        }

        LogEventHelper.LogEvent("facebook_login_reward");
        CollectAndClose(rewards).Forget();
    }

    protected override void ShowBought() =>
        Content.Child("FacebookButton").Repainted(Hue.Grey, label: "txt").Get<RichText>("txt").BindLocal("login_done");

    protected override void OnStart()
    {
        base.OnStart();
        this.Listen<List<RewardItemCfg>>(NvEventType.E_NOTIFY_FACEBOOK_LOGIN_SUCCESS, OnFacebookLoginSuccess);
    }
}
