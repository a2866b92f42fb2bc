namespace Plomby.Server.Players;

/// <summary>What the server knows of a player, apart from goods, pets and level records.</summary>
/// <param name="Binding">The id of the login bound to the player, or empty.</param>
/// <param name="LastDevice">The device whose progress was stored last.</param>
/// <param name="MaxLevel">The highest finished level, or 0.</param>
public sealed record Player(int Id, int RegisteredAt, string Binding, int BindingStatus, string LastDevice, int MaxLevel);
