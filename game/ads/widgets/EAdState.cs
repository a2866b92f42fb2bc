namespace Plomby.Game.Ads.Widgets;

/// <summary>Whether an offer's ad can be watched.</summary>
public enum EAdState
{
    Loading = 0,
    Complete = 1,
}
