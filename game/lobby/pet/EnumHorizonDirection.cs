namespace Plomby.Game.Lobby.Pet;

/// <summary>The way the map's pet swims, as the sign of its step.</summary>
public enum EnumHorizonDirection
{
    Left = -1,
    Right = 1,
}
