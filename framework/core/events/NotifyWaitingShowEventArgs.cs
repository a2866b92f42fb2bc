namespace Plomby.Framework.Core.Events;

/// <summary>The argument of <see cref="NvEventType.E_NOTIFY_WAITING_SHOW_WITH_ARGS"/>. Times are in seconds.</summary>
public sealed record NotifyWaitingShowEventArgs(
    bool ShowCloseButton = false, float ShowCloseButtonDelay = 0, float DurationAtLeast = 0, Action? OnCloseAction = null);
