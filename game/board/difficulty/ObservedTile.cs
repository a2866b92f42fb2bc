namespace Plomby.Game.Board.Difficulty;

/// <summary>What a snapshot needs to know of one tile.</summary>
/// <param name="Position">In hundredths of a tile, y upwards.</param>
/// <param name="DrawOrder">A tile is drawn over those with a lower one.</param>
/// <param name="Above">The numbers of the tiles that cover it.</param>
/// <param name="Below">The numbers of the tiles that it covers.</param>
public sealed record ObservedTile(
    int Number, int Type, (int X, int Y) Position, int DrawOrder, IReadOnlyList<int> Above, IReadOnlyList<int> Below);
