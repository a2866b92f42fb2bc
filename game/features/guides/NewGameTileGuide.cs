namespace Plomby.Game.Features.Guides;

/// <summary>Introduces a kind of tile.</summary>
// TODO(#7): the rest of it.
public sealed class NewGameTileGuide : Popup4Base;
