namespace Plomby.Game.Analytics;

/// <summary>How a challenge level was started.</summary>
public enum EnumEntryChallengeGameLevel
{
    None = 0,
    FreeToPlay = 1,
    AdToPlay = 2,
    FailRetry = 3,
    SettingRetry = 4,
}
