namespace Plomby.Game.Lobby.Icons.Kinds;

/// <summary>The icon of an activity that lasts a week, which counts days rather than seconds.</summary>
public abstract class WeeklyActivityIcon : ActivityIconPresent
{
    protected override void ShowTimeLeft(long endUpdateTime) =>
        View.Label.ShowDaysLeft((int)endUpdateTime);
}
