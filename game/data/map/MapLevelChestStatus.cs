namespace Plomby.Game.Data;

/// <summary>Whether a level's node has a chest, and whether it has been taken.</summary>
public enum MapLevelChestStatus
{
    None = 0,
    UnToken = 1,
    Token = 2,
}
