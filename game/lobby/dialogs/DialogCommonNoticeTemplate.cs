/*
 * Lays out the message box with the node names that NoticeDialogBase looks up. Only the single
 * button starts visible, which serves notices that bring no buttons of their own.
 */
namespace Plomby.Game.Lobby.Dialogs;

/// <summary>The message box.</summary>
public static class DialogCommonNoticeTemplate
{
    private const float ButtonsY = -128;

    [Template("DialogCommonNotice")]
    public static Node Build() => Frames.Dialog("loading_notice", 620, 520,
        Frames.Inset("Image", 510, 230, Labels.Dark("contentMsg").Stretch(26)).At(0, 60),
        Buttons.Blue("LeftButton", width: 240).At(-128, ButtonsY).Hidden(),
        Buttons.Green("RightButton", width: 240).At(128, ButtonsY).Hidden(),
        Buttons.Green("SingleButton", "loading_ok").At(0, ButtonsY));
}
