namespace Plomby.Framework.Core.Startup;

/// <summary>Start-up phase one: services that need nothing else.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class InitializerIndependentAttribute : Attribute;
