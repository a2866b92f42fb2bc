namespace Plomby.Game.Shell.Handover;

/// <summary>The argument of <see cref="NvEventType.E_NOTIFY_SWITCH_LOBBY_PAGE"/>.</summary>
public sealed record EventSwitchLobbyPage(int FromPage, int ToPage) : IEventData;
