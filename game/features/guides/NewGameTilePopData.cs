namespace Plomby.Game.Features.Guides;

/// <summary>The kind of tile that a <see cref="NewGameTileGuide"/> introduces.</summary>
public readonly record struct NewGameTilePopData(Range RangeData) : IPopupData;
