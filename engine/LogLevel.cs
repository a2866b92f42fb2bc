namespace Plomby.Engine;

public enum LogLevel
{
    Debug,
    Info,
    Warning,

    /// <summary>Something went wrong that the game knows how to live with.</summary>
    Error,

    /// <summary>Shipped content is absent or broken: always a fault of ours.</summary>
    MissingAsset,

    /// <summary>An exception that nobody handled: always a fault of ours.</summary>
    Exception,
}
