namespace Plomby.Game.Data;

/// <summary>How a level's node looks on the map.</summary>
public enum MapLevelStatus
{
    LOCK = 0,
    PLAYING = 1,
    FINISHED = 2,
}
