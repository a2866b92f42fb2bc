namespace Plomby.Game.Lobby.Pet;

/// <summary>The edge that the map's pet drifts towards, as the sign of its step.</summary>
public enum EnumVerticalDirection
{
    Bottom = -1,
    Top = 1,
}
