namespace Plomby.Game.Constants;

/// <summary>How a level ended.</summary>
public enum GameResult
{
    Failed = 0,
    Success = 1,
    ReviveGame = 2,
}
