namespace Plomby.Game.Board.Fill;

/// <summary>The answer of the fill: a type for every tile.</summary>
public sealed class Deal(int tileCount)
{
    /// <summary>The type of each tile, by tile number; 0 stands for none.</summary>
    public int[] Types { get; } = new int[tileCount];

    /// <summary>The types of the tiles that the shells hide.</summary>
    public List<int> ShellPool { get; } = [];

    public IReadOnlyList<FillTypeInfo> Arrangement { get; internal set; } = [];

    /// <summary>The average number of layers that a group spans in <see cref="Arrangement"/>.</summary>
    public float Difficulty { get; internal set; }

    /// <summary>The types did not fit the layers, so they were dealt at random, whatever the target.</summary>
    public bool Overflowed { get; internal set; }
}
