namespace Plomby.Game.Data.Config;

/// <summary>The layer in which a save-fish item is placed, and its direction.</summary>
public sealed class FishKeySetInfo
{
    public int Layer { get; set; }

    /// <summary>0 counts as 1.</summary>
    public int Direct { get; set; }
}
