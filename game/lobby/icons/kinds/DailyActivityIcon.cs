namespace Plomby.Game.Lobby.Icons.Kinds;

/// <summary>The icon of an activity whose period ends at midnight.</summary>
public abstract class DailyActivityIcon : ActivityIconPresent
{
    protected override void ShowTimeLeft(long endUpdateTime) => View.Label.CountDownToRenewal(endUpdateTime);
}
