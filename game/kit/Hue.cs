namespace Plomby.Game.Kit;

/// <summary>The colours in which buttons, ribbons and outlined texts come.</summary>
public enum Hue
{
    /// <summary>The main action.</summary>
    Green,

    /// <summary>The second action.</summary>
    Blue,

    /// <summary>Rewards and purchases.</summary>
    Gold,

    /// <summary>Counts, closing and giving up.</summary>
    Red,

    /// <summary>Special occasions.</summary>
    Violet,

    /// <summary>What cannot be used now.</summary>
    Grey,
}
