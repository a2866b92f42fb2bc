/*
 * Ties the account service to the saved player. Login and Logout can be called directly or raised
 * as events. A login ends in a callback, which links the account, grants any reward and then
 * announces the result; a logout takes effect at once. The saved id and status together decide
 * whether a link counts as the first.
 */
using Plomby.Framework.Account;
using Plomby.Game.Activities.Facebook;

namespace Plomby.Game.Shell.Services;

/// <summary>Links the game to an account on request, and grants the reward for the first link.</summary>
[KeepAlive(NodeName = "FbAccount", Order = 11)]
public sealed class FacebookAccountNode : Component
{
    private const float TipTargetHeight = 80;
    private const int LoggedIn = 1;
    private const int LoggedOut = 0;

    private static ILoginService Service => App.Service<ILoginService>();

    public static void Login() => Service.LogIn(["public_profile", "email"], OnLoginEnded);

    /// <summary>The stored account id stays, marked as logged out, so that the next sync tells the server so.</summary>
    public static void Logout()
    {
        Service.LogOut();
        // Only the status changes. The id that remains also stops a later login from counting as a
        // first link.
        UserCacheMgr.Instance.UserFbStatus = LoggedOut;
        GameBuryingPointManager.Instance.ZDFacebookLoginOut();
        PopupMgr.Instance.Open<FacebookLoginSuccess>();
    }

    protected override void OnCreate()
    {
        // A service that is already running is activated here; otherwise activation waits for
        // OnServiceStarted.
        if (Service.IsInitialized)
            Service.ActivateApp();
        else
            Service.Initialize(OnServiceStarted, gameHidden: _ => { });

        this.Listen(NvEventType.E_NOTIFY_TO_OPEN_FACEBOOK, Login);
        this.Listen(NvEventType.E_NOTIFY_TO_QUIT_FACEBOOK, Logout);
    }

    private static void OnServiceStarted()
    {
        if (Service.IsInitialized)
            Service.ActivateApp();
        else
            Log.Debug("Failed to Initialize the Facebook SDK");
    }

    private static void OnLoginEnded()
    {
        // The callback carries no result, so a missing user id is what marks a failed login.
        if (Service.UserId is not { } userId)
        {
            GameBuryingPointManager.Instance.ZDFacebookLogin(0);
            PopupMgr.Instance.Open<FacebookLoginFail>();
            return;
        }

        GameBuryingPointManager.Instance.ZDFacebookLogin(1);
        // Links before posting, so that listeners find the account saved and receive the finished
        // reward list.
        var rewards = Link(userId);
        NvEventCenter.Instance.PostEvent(NvEventType.E_NOTIFY_FACEBOOK_LOGIN_SUCCESS, rewards);
        NvEventCenter.Instance.PostEvent(NvEventType.E_FACEBOOK_BIND_SUCCESS, userId);
        NvEventCenter.Instance.PostEventAsync(NvEventType.E_NOTIFY_TIP, "login_fb_success", 0f, TipTargetHeight);
    }

    /// <returns>What was granted: nothing unless this saved game has never had an account.</returns>
    private static List<RewardItemCfg> Link(string userId)
    {
        var player = UserCacheMgr.Instance;
        // Must be worked out before the two assignments below, which would make it false. Status 0
        // with no id is a first link; status 0 with an id is a return after a logout.
        var isFirst = player.UserFbStatus <= 0 && string.IsNullOrEmpty(player.UserFbId);
        player.UserFbId = userId;
        player.UserFbStatus = LoggedIn;

        List<RewardItemCfg> rewards = [];
        if (isFirst)
        {
            // Only the first row counts. An empty table grants nothing, and the account is still
            // linked.
            if (GameTables.Rows<FacebookRewardCfg>("activity_facebook") is [var reward, ..])
                RewardDropPackageDataManager.Instance.AddPackageToUser(reward.DropId, rewards);
        }

        return rewards;
    }
}
