namespace Plomby.Game.Lobby.Dialogs;

/// <summary>Where the settings were opened.</summary>
public enum EnumSettingEntry
{
    OutSideGame = 0,
    InSideChallengeGame = 1,
    InSideMapGame = 2,
}
