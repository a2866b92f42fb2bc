namespace Plomby.Game.Features.Guides.Layers;

/// <summary>The undo prop's guide, which needs nothing of its own.</summary>
public sealed class PropUndoGuide : PropGuide;
