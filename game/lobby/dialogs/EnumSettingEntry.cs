namespace Plomby.Game.Lobby.Dialogs;

/// <summary>The places that open the settings.</summary>
// TODO(#8): the rest of it.
public enum EnumSettingEntry
{
    OutSideGame = 0,
    InSideChallengeGame = 1,
    InSideMapGame = 2,
}
