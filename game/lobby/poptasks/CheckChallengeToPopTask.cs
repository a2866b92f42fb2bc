/*
 * Decides whether a promoted challenge can be announced, then shows its dialog. CanDoTask stores
 * the theme id and end date that Present uses, so it has to succeed first; until then PromotedId
 * is 0 and Present returns without a dialog.
 */
using Plomby.Game.Activities.Challenge.Dialogs;

namespace Plomby.Game.Lobby.PopTasks;

/// <summary>Announces the week's challenge, but never to a player who has just come from a level.</summary>
public sealed class CheckChallengeToPopTask : PopTask
{
    public int PromotedId { get; private set; }

    public string LastTime { get; private set; } = "";

    public override bool CanDoTask()
    {
        // The list pattern takes the first picture of the last row: [[a, b], [c, d]] gives c. A
        // null list, or an empty last row, gives false.
        var challenge = ChallengeDataManager.Instance;
        if (SceneDataTunnel.Instance.PullData(EnumSceneName.LobbyHome) is not null
            || challenge.GetPromotedAndAvailableThemeId() is not (> 0 and var theme)
            || challenge.BigChallengeData is not [.., [var picture, ..]])
        {
            return false;
        }

        (PromotedId, LastTime) = (theme, picture.LastTime);
        return true;
    }

    protected override async Task<bool> Present(CancellationToken token)
    {
        if (PromotedId <= 0)
            return true;

        ChallengeDataManager.Instance.SetSeenPromotedThemeId(PromotedId);
        Count(EnumDialogName.Challenge);
        var result = await Show<DialogPromotToPlayChallenge>(new PromotToPlayChallengeData { EndDate = LastTime }, token);
        // False when the player entered the challenge, and also when the dialog returns null or
        // another type.
        return result is PromotToPlayChallengeResult { CloseReason: not PromotToPlayChallengeResult.Entered };
    }
}
