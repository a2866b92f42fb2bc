namespace Plomby.Game.Data.Config;

/// <summary>A row of "challenge_gamelevel": one fragment of a challenge picture.</summary>
public sealed class ChallengeGameLevelConfig : GameLevelConfigBase
{
    /// <summary>Theme, picture and fragment, joined by underscores.</summary>
    public string LevelId { get; set; } = "";
}
