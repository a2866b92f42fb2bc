namespace Plomby.Game.Board.Layout;

/// <summary>A save-fish item to bury in the board.</summary>
public sealed class SpecialTileInfo
{
    /// <summary>The tile in whose drawing place the item goes: lower numbers lie under it, the others over it.</summary>
    public int SiblingIndexNumber { get; init; }

    public PTileInfo pTileInfo { get; init; } = new();
}
