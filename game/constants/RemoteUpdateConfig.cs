namespace Plomby.Game.Constants;

/// <summary>The newest version of the app, and up to which versions updating is forced or recommended.</summary>
public sealed record RemoteUpdateConfig(string? Version, string? Force, string? Recommend, string? Msg, int UpdateType);
