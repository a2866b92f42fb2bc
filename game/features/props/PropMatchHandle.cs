namespace Plomby.Game.Features.Props;

/// <summary>The match prop.</summary>
// TODO(#6): the rest of it.
public sealed class PropMatchHandle : PropBase;
