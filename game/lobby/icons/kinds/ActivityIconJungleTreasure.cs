/*
 * Sets the treasure ladder's picture and redraws the icon from fresh data at each treasure update
 * event.
 */
namespace Plomby.Game.Lobby.Icons.Kinds;

/// <summary>The treasure ladder's icon.</summary>
public sealed class ActivityIconJungleTreasure : WeeklyActivityIcon
{
    protected override void OnStart()
    {
        View.ShowPicture("Main_StepChest");
        RefreshOn(NvEventType.E_NOTIFY_JUNGLE_TREASURE_UPDATE, EnumActivityName.JungleTreasure);
    }
}
