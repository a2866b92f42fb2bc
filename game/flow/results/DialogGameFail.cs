/*
 * Adds a revive button to the shared loss dialog. The base OnCreate calls InitializeUI, which
 * decides from the level's extra data whether the button shows its ad or its free look. A tap then
 * either revives directly or goes through a rewarded ad whose callback decides. Both ways end in
 * Revive, which posts the event and closes the dialog.
 */
namespace Plomby.Game.Flow.Results;

/// <summary>The first loss of a play, which can be undone: for free in some levels, for an ad in the others.</summary>
public class DialogGameFail : DialogGameResultBase
{
    protected EnterChallengeGameSceneExtraData _extraData;
    protected Button btn_revive = null!;
    protected Node reviveAdRoot = null!;
    protected PropAdReward propAdReward = null!;

    protected override void OnCreate()
    {
        // Has to come first, since it is what finds text_title.
        base.OnCreate();
        text_title.BindLocal("game_space_full");
        GameAudioManager.Instance.PlaySound(GameSoundsLibSounds.game_continue_popup);
    }

    protected override void InitializeUI()
    {
        base.InitializeUI();
        // Missing extra data, or data of another type, becomes the struct's default value.
        _extraData = itemManager.gameData.ExtraData as EnterChallengeGameSceneExtraData? ?? default;
        btn_revive = Bind("ReviveButton", OnReviveClick);
        reviveAdRoot = btn_revive.Node.Child("ADRoot");
        propAdReward = reviveAdRoot.GetOrAdd<PropAdReward>();
        reviveAdRoot.Active = _extraData.PlayAdWhenRevive;
        btn_revive.Node.Find("Free")?.Active = !_extraData.PlayAdWhenRevive;
        RewardedAdOffer.ReachedPage();
    }

    protected virtual void OnReviveClick()
    {
        GameBuryingPointManager.Instance.FBReviveClick();
        if (_extraData.PlayAdWhenRevive)
            ShowAD();
        else
            Revive();
    }

    protected void ShowAD() => RewardedAdOffer.Watch(GameResult.ReviveGame, propAdReward, ShowAdCallback);

    protected virtual void ShowAdCallback(Enum scene, bool rewarded)
    {
        // The ad can end after the dialog is gone; the answer is then dropped, with neither a
        // report nor a revive.
        if (IsDestroyed)
            return;

        GameBuryingPointManager.Instance.ZDRewardAdDo(GoodsIDs.ReliveLife, rewarded);
        if (rewarded)
            Revive();
        else
            RewardedAdOffer.TipUnrewarded();
    }

    protected void Revive()
    {
        NvEventCenter.Instance.PostEvent(NvEventType.E_NOTIFY_GAME_BACKLIFE);
        Close();
    }
}
