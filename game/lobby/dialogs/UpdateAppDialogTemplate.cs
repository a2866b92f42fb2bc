namespace Plomby.Game.Lobby.Dialogs;

/// <summary>The update prompt looks like the message box, under a name of its own, so that an open notice cannot stop it.</summary>
public static class UpdateAppDialogTemplate
{
    [Template("UpdateAppDialog")]
    public static Node Build() => DialogCommonNoticeTemplate.Build();
}
