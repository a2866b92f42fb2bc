namespace Plomby.Game.Shell.Navigation;

/// <summary>Whether a level belongs to the map or to the weekly challenge.</summary>
public enum TileGameType
{
    Normal = 0,
    Challenge = 2,
}
