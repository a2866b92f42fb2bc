/*
 * Invites the player to the current theme and reports how the invitation was answered. OnCreate
 * shows the theme's first picture and title, and SetPopupData the time left. Both ways out go
 * through Answer, which stores the result that WaitOpen is watching for and closes the dialog.
 */
using Plomby.Game.Activities.Challenge.Pictures;

namespace Plomby.Game.Activities.Challenge.Dialogs;

/// <summary>The lobby's invitation to this week's challenge.</summary>
public sealed class DialogPromotToPlayChallenge : Popup3Base
{
    private PromotToPlayChallengeResult _dialogResult;

    public override void SetPopupData(IPopupData? data)
    {
        base.SetPopupData(data);
        if (data is PromotToPlayChallengeData invitation)
            Content.Find("TimeBG/Time")?.Get<RichText>().SetLocalWithString(invitation.EndDate);
    }

    public override async Task<IDialogResult?> WaitOpen()
    {
        // A default result has the close reason 0, which is Open, so the wait holds without the
        // field being set first.
        await Wait.Until(() => _dialogResult.CloseReason != PromotToPlayChallengeResult.Open, Lifetime);
        return _dialogResult;
    }

    public override void OnCloseClick() => Answer(PromotToPlayChallengeResult.Closed);

    protected override void OnCreate()
    {
        base.OnCreate();
        Content.Child("button").OnTap(OnEnterChallenge);
        // The current theme is stored last. The pattern also asks for a first picture in it, so
        // with no theme or an empty one the template's look stays.
        if (ChallengeDataManager.Instance.BigChallengeData is [.., [var picture, ..]])
        {
            Content.Get<Image>("Photo/Picture").Sprite = ChallengePictures.Whole(picture.ThemeId, picture.ImageId);
            Content.Get<RichText>("Theme").BindLocal($"theme_title_{picture.ThemeId}");
        }
    }

    private void OnEnterChallenge()
    {
        var album = new TransitionLoadingData(EnumSceneName.LobbyChallenge);
        // The scene changes only if this tap gave the answer, so a tap while the dialog is closing
        // does nothing.
        if (Answer(PromotToPlayChallengeResult.Entered))
            NvEventCenter.Instance.PostEvent(NvEventType.E_NOTIFY_CHANGE_SCENE, album);
    }

    /// <summary>Closes the dialog. Only the first answer counts.</summary>
    private bool Answer(int closeReason)
    {
        if (_isCloseing)
            return false;

        _dialogResult = new(closeReason);
        Close();
        return true;
    }
}
