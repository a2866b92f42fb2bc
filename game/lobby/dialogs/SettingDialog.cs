namespace Plomby.Game.Lobby.Dialogs;

/// <summary>The settings.</summary>
// TODO(#8): the rest of it.
public sealed class SettingDialog : Popup4Base;
