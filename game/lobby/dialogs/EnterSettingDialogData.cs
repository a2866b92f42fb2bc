namespace Plomby.Game.Lobby.Dialogs;

/// <summary>What <see cref="SettingDialog"/> is opened with.</summary>
public sealed class EnterSettingDialogData : IPopupData
{
    public EnumSettingEntry SettingEntry { get; set; }
}
