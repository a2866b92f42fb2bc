namespace Plomby.Game.Activities.Facebook;

/// <summary>What a first login would bring.</summary>
public sealed record EnterFacebookLoginData : IPopupData
{
    public List<RewardItemCfg>? Rewards { get; init; }
}
