namespace Plomby.Framework.Core.Startup;

/// <summary>Start-up phase three, whose services start in ascending <see cref="Order"/>.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class AfterInitializerAttribute : Attribute
{
    public int Order { get; set; }
}
