namespace Plomby.Game.Board.Special.Squids;

/// <summary>What a squid is doing; each name is that of a clip.</summary>
public enum SquidAni
{
    none = 0,
    click = 1,
    await1 = 2,
    await2 = 3,
    endjump = 4,
    jumpping = 5,
    prejump = 6,
}
