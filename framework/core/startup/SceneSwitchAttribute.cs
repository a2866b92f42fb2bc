namespace Plomby.Framework.Core.Startup;

/// <summary>The last start-up phase, which loads the first real scene.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SceneSwitchAttribute : Attribute;
