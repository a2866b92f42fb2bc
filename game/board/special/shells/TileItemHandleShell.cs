namespace Plomby.Game.Board.Special.Shells;

/// <summary>A shell, which hides tiles.</summary>
// TODO(#7): the shell.
public sealed class TileItemHandleShell : TileItemHandle
{
    public int int_tileCount { get; set; }

    public TileItemHandle MatchCreateTile(int type) => this;
}
