/*
 * Drives the lobby's entry to the weekly challenge: OnStart sets the caption, the red dot and the
 * tap, and Refresh can be called again when the free plays change. A tap ends in a tip, a notice
 * or a change of scene.
 */
using Plomby.Game.Lobby.Dialogs;

namespace Plomby.Game.Lobby.Icons;

/// <summary>The entry to the weekly challenge.</summary>
public sealed class ChallengeIcon : LobbyEntry
{
    /// <summary>Shows whether this week's theme has a free play.</summary>
    public void Refresh() => ShowRedDot(ChallengeDataManager.Instance.HasFreeChallengeTime());

    protected override void OnStart()
    {
        Refresh();
        SetCaption("map_challenge");
        Node.OnTap(OnEnterChallengePage);
    }

    private static void Enter() => NvEventCenter.Instance.PostEventAsync(
        NvEventType.E_NOTIFY_CHANGE_SCENE, new TransitionLoadingData(EnumSceneName.LobbyChallenge));

    private static void SayComingSoon() => PopupMgr.Instance.Open<DialogCommonNotice>(new CommonPopupData
    {
        TitleLocalKey = "coming_soon",
        ContentLocalKey = "coming_soon_des",
        Buttons = new() { ["ok"] = null },
    });

    private void OnEnterChallengePage()
    {
        var features = FeatureDataManager.Instance;
        // The lock is checked first, so a player below the condition gets the tip even if no
        // challenge data exists. An unlocked feature with an empty data set brings up the notice
        // instead of an empty scene.
        if (!features.IsFeatureUnlock(EnumFeatureKey.Challenge))
            ShowTip("button_lock_grey", features.GetUnLockCondition(EnumFeatureKey.Challenge));
        else if (ChallengeDataManager.Instance.BigChallengeData.Count == 0)
            SayComingSoon();
        else
            Enter();
    }
}
