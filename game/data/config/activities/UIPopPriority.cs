namespace Plomby.Game.Data.Config;

/// <summary>A row of "ui_priority": one dialog that the lobby may pop up.</summary>
public sealed class UIPopPriority
{
    /// <summary>A member name of EnumDialogName.</summary>
    public string PopDialog { get; set; } = "";

    /// <summary>The highest goes first; 0 or less takes no part.</summary>
    public int Priority { get; set; }

    public int MaxTime { get; set; }
}
