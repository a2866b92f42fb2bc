namespace Plomby.Game.Features.Props;

/// <summary>The undo prop.</summary>
// TODO(#6): the rest of it.
public sealed class PropUndoHandle : PropBase
{
    public void ReviveGame(TileItemManager board, int count, Action moveEnd) => moveEnd();

    public void UoDoCallBack() { }
}
