namespace Plomby.Tools.Levels.Report;

/// <summary>A level's part in the campaign's rhythm.</summary>
public enum Beat
{
    /// <summary>One of the first ten levels.</summary>
    Opening,
    Ordinary,
    Hard,

    /// <summary>The first plain level after a hard one.</summary>
    Breather,
    Rescue,
}
