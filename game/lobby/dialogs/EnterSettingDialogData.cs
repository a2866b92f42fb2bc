namespace Plomby.Game.Lobby.Dialogs;

/// <summary>Where the settings are opened from.</summary>
// TODO(#8): the rest of it.
public sealed class EnterSettingDialogData : IPopupData
{
    public EnumSettingEntry SettingEntry { get; init; }
}
