namespace Plomby.Game.Activities.Challenge.Dialogs;

/// <summary>What the invitation to the challenge is opened with.</summary>
/// <param name="EndDate">The time that the theme has left, ready to be shown.</param>
public readonly record struct PromotToPlayChallengeData(string EndDate) : IPopupData;
