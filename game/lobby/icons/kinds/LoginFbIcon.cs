/*
 * Presents the login offer and opens its dialog with the rewards looked up at start. It is a plain
 * Component that sets its own label and tap, and it destroys the icon on the login event, whatever
 * rewards that carries.
 */
using Plomby.Game.Activities.Facebook;
using Plomby.Game.Constants.AssetNames;

namespace Plomby.Game.Lobby.Icons.Kinds;

/// <summary>Offers the reward for a first login, until the player logs in.</summary>
public sealed class LoginFbIcon : Component
{
    private List<RewardItemCfg> _rewardItemCfgs = [];

    protected override void OnStart()
    {
        var view = new ActivityIconView(Node);
        view.ShowPicture("Main_Login");
        view.Area.OnTap(OnTouchFbLogin);
        view.RedDot.Active = false;
        view.Label.BindLocal("login_fb");
        // The offer is the table's first row. An empty table or a null result leaves an empty
        // list, so the dialog still receives a list.
        if (GameTables.Rows<FacebookRewardCfg>(Configs.ActivityFacebook) is [var offer, ..])
            _rewardItemCfgs = RewardDropPackageDataManager.Instance.GetItemRewards(offer.DropId) ?? [];
        this.Listen<List<RewardItemCfg>>(NvEventType.E_NOTIFY_FACEBOOK_LOGIN_SUCCESS, _ => Node.Destroy());
    }

    private void OnTouchFbLogin() =>
        PopupMgr.Instance.Open<PromoteFacebookLoginActivity>(new EnterFacebookLoginData { Rewards = _rewardItemCfgs });
}
