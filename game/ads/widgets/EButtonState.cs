namespace Plomby.Game.Ads.Widgets;

/// <summary>The state of a <see cref="RewardAdButton"/>.</summary>
public enum EButtonState
{
    None = 0,
    Loading = 1,
    Freeze = 2,
    RefreshFreeze = 3,
}
