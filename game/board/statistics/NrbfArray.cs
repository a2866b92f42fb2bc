namespace Plomby.Game.Board.Statistics;

/// <summary>An array of objects of one system type in an MS-NRBF graph.</summary>
internal sealed record NrbfArray(string ElementType, NrbfObject[] Items);
