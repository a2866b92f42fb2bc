namespace Plomby.Framework.Core.Startup;

/// <summary>Start-up phase two: the player's saved data.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class InitializerAttribute : Attribute
{
    public string Description { get; set; } = "";
}
