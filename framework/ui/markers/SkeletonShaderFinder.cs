namespace Plomby.Framework.UI.Markers;

/// <summary>Marks a skeleton whose drawing is bound by name. The one drawing path leaves it nothing to do.</summary>
public sealed class SkeletonShaderFinder : Component;
