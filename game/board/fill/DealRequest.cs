namespace Plomby.Game.Board.Fill;

/// <summary>Everything that a deal depends on, besides chance.</summary>
/// <param name="Part">The layout.</param>
/// <param name="Entries">The fill list: the types to hand out, largest first.</param>
/// <param name="Target">The average number of layers that a group of three should span.</param>
public sealed record DealRequest(PTilePart Part, IReadOnlyList<TileTypeInfo> Entries, float Target)
{
    public const float DefaultTolerance = 0.01f;

    /// <summary>A deal this close to the target ends the search.</summary>
    public float Tolerance { get; init; } = DefaultTolerance;

    /// <summary>The number of tiles that each shell hides.</summary>
    public IReadOnlyList<int> ShellSizes { get; init; } = [];

    /// <summary>For each layer, how many more tiles of one type it may hold; about half of them are pushed into it.</summary>
    public IReadOnlyList<int> LayerExtras { get; init; } = [];

    /// <summary>Takes the place of <see cref="LayerExtras"/> in the pushing alone, unless it is empty.</summary>
    public IReadOnlyList<int> PushOverride { get; init; } = [];

    /// <summary>How often a tile is kept away from the tiles of its type in the same layer.</summary>
    public int DispersedPercent { get; init; }

    /// <summary>Tiles whose types are laid down beforehand.</summary>
    public NormalLevelConstFill? FixedFill { get; init; }
}
