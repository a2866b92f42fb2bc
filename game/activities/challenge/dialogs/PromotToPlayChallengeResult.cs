namespace Plomby.Game.Activities.Challenge.Dialogs;

/// <summary>The player's answer to the invitation to the challenge.</summary>
public readonly record struct PromotToPlayChallengeResult(int CloseReason) : IDialogResult
{
    public const int Open = 0, Closed = 1, Entered = 2;
}
