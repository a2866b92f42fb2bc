namespace Plomby.Game.Shell.Loading;

/// <summary>An overlay that takes all input while the game waits for something.</summary>
public sealed class NormalLoading : Component
{
    protected override void OnStart()
    {
        this.Listen(NvEventType.E_NOTIFY_WAITING_SHOW, Show);
        this.Listen<NotifyWaitingShowEventArgs>(NvEventType.E_NOTIFY_WAITING_SHOW_WITH_ARGS, _ => Show());
        this.Listen(NvEventType.E_NOTIFY_WAITING_HIDDEN, Hide);
        this.Listen(NvEventType.E_NOTIFY_WAITING_SHOW_CLOSE_BUTTON, ShowCloseButton);
        Hide();
        Node.Alpha = 1;
    }

    /// <summary>The overlay has no close button: only the game ends a wait.</summary>
    private static void ShowCloseButton()
    {
    }

    private void Show() => Node.Active = true;

    private void Hide() => Node.Active = false;
}
