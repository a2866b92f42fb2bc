namespace Plomby.Game.Features.Props;

/// <summary>The refresh prop.</summary>
// TODO(#6): the rest of it.
public sealed class PropReFreshHandle : PropBase
{
    public void HandleDice(TileItemManager board) { }
}
