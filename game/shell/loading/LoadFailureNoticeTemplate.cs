/*
 * Adapts the common message box for load failures. The close button is dropped, so the way out is
 * a button that LoadFailureNotice.Offer fills in.
 */
using Plomby.Game.Lobby.Dialogs;

namespace Plomby.Game.Shell.Loading;

/// <summary>The notice of a failed load: the message box, above every loading screen.</summary>
public static class LoadFailureNoticeTemplate
{
    private const int Order = 2000;

    [Template(nameof(LoadFailureNotice))]
    public static Node Build()
    {
        var notice = DialogCommonNoticeTemplate.Build().WithoutClose();
        var dialog = notice.Child("Canvas/Dialog");
        dialog.Child("Title").Saying("load_failed_title");
        dialog.Child("Image/contentMsg").Saying("load_failed_scene");
        // Hidden until Offer activates it, because the notice for a scene uses the left and right
        // buttons instead.
        dialog.Child("SingleButton").Hidden();
        return notice.Sorted(Order, SortingLayer.LoadingLayer).With<LoadFailureNotice>();
    }
}
