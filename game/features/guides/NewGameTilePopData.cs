namespace Plomby.Game.Features.Guides;

/// <summary>The kind of tile to introduce.</summary>
// TODO(#7): the rest of it.
public sealed record NewGameTilePopData(Range RangeData) : IPopupData;
