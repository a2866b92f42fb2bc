/*
 * Sets the daily bonus picture and, after a reward is taken, updates the marks without touching
 * the running countdown.
 */
namespace Plomby.Game.Lobby.Icons.Kinds;

/// <summary>The daily bonus's icon.</summary>
public sealed class ActivityIconDialyBouns : DailyActivityIcon
{
    protected override void OnStart()
    {
        View.ShowPicture("Main_DailyBonus");
        RefreshOn(NvEventType.E_NOTIFY_DAILY_BONUS_TAKE_REWARD_FINISHED, EnumActivityName.DailyBouns, data => ShowMarks(data));
    }
}
