/*
 * Sets the card flop picture and redraws the whole icon whenever a flop ticket is used.
 */
namespace Plomby.Game.Lobby.Icons.Kinds;

/// <summary>The card flop's icon.</summary>
public sealed class ActivityIconFanfan : DailyActivityIcon
{
    protected override void OnStart()
    {
        View.ShowPicture("Main_Fanfan");
        RefreshOn(NvEventType.E_NOTIFY_FLOP_USE_TICKET, EnumActivityName.Fanfan);
    }
}
