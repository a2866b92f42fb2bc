using Plomby.Game.Lobby.Dialogs;

namespace Plomby.Game.Lobby;

/// <summary>The lobby scene.</summary>
public static class LobbyHomeTemplate
{
    // TODO(#8): the map, the icons and the entries.
    [Template("LobbyHome")]
    public static Node Build() => Ui.Layer("LobbyHome",
        Ui.Layer("MapContainer",
            Ui.Image("Background", "bg_chapter_1"),
            Ui.Layer("UI",
                Buttons.Round("Gear", "icon_gear").At(296, 480)
                    .OnTap(() => PopupMgr.Instance.Open<SettingDialog>(new EnterSettingDialogData())),
                Buttons.Green("BtnStart", "continue").At(0, -420)
                    .OnTap(() => NvEventCenter.Instance.PostEvent(NvEventType.E_ENTER_NORMAL_GAME_LEVEL)))))
    .With<SceneStarter>();
}
