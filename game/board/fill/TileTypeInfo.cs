namespace Plomby.Game.Board.Fill;

/// <summary>A tile type and its number of groups of three; for a shell, its type and the number of tiles that it hides.</summary>
public sealed record TileTypeInfo(int typeId, int groupCount);
