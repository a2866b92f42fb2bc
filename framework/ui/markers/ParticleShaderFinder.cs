namespace Plomby.Framework.UI.Markers;

/// <summary>Marks particles whose drawing is bound by name. The one drawing path leaves it nothing to do.</summary>
public sealed class ParticleShaderFinder : Component;
