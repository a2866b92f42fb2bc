namespace Plomby.Framework.Core.Startup;

/// <summary>A service with work to do at start-up. A phase marker on its class says when.</summary>
public interface IStartInitializer
{
    Task Initialize();
}
