namespace Plomby.Game.Analytics;

/// <summary>How a map level was started.</summary>
public enum EnumEntryGameLevel
{
    PlayBigButton = 1,
    LevelButton = 2,
    NextBtnOnPassDialog = 3,
    RetryBtnOnFailDialog = 4,
    RetryBtnOnSetting = 5,
    HappyFanFan = 6,
}
