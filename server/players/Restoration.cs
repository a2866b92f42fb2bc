namespace Plomby.Server.Players;

/// <summary>What a login answer still has to carry from the store: the player's goods and pets, and perhaps the levels.</summary>
public sealed record Restoration(Player Player, bool WithLevels);
