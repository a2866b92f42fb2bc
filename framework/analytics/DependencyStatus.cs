namespace Plomby.Framework.Analytics;

/// <summary>Whether the analytics service has what it needs to run.</summary>
public enum DependencyStatus
{
    Available,
    Unavailable,
}
