namespace Plomby.Game.Board.Special;

/// <summary>An overlay on a tile. It answers with its own kind when it leaves, and with the normal range when it stays.</summary>
// TODO(#7): the rest of the overlay.
public abstract class HandleTileOther
{
    /// <summary>The tile has become lit.</summary>
    public abstract Range TileOtherIsCanClick();

    /// <summary>The match prop takes the tile.</summary>
    public abstract Range TileOtherMatchProp();
}
