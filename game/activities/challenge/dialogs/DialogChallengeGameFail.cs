namespace Plomby.Game.Activities.Challenge.Dialogs;

/// <summary>The first loss of a challenge play: revive, retry, or back to the week's pictures.</summary>
public sealed class DialogChallengeGameFail : DialogGameFail
{
    /// <summary>A challenge level has no place in a chapter to show.</summary>
    protected override void InitPage()
    {
    }

    protected override void OnLeftClick() => ChallengeLossChoices.BackToAlbum(this);

    protected override void OnRightClick() => ChallengeLossChoices.Retry(this);

    protected override void OnReviveClick()
    {
        if (!_extraData.PlayAdWhenRevive)
        {
            Revive();
            return;
        }

        RewardAdBusinessData.Instance.SaveTouch();
        if (propAdReward.ADState == EAdState.Complete)
            ShowAD();
    }
}
