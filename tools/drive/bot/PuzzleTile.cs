namespace Plomby.Tools.Drive.Bot;

/// <summary>A piece of the board as the planner knows it.</summary>
/// <param name="Below">The indices of the pieces that it covers.</param>
public sealed record PuzzleTile(int Type, int[] Below)
{
    /// <summary>Nothing keeps a tap from it right now.</summary>
    public bool IsFree { get; init; }

    /// <summary>No tap ever takes it.</summary>
    public bool IsFixed { get; init; }

    /// <summary>It leaves by itself once it is uncovered; a board with goals is won when they have all left.</summary>
    public bool IsGoal { get; init; }

    /// <summary>It can be taken only on every other tap.</summary>
    public bool Alternates { get; init; }

    /// <summary>Its type holds only for the next tap.</summary>
    public bool ChangesType { get; init; }
}
