namespace Plomby.Framework.Core.Startup;

/// <summary>The platform's online services, which must be running before the store can be used.</summary>
public interface IOnlineServices
{
    /// <summary>Completes when the services run, and fails if they cannot.</summary>
    Task StartAsync(string environment);
}
