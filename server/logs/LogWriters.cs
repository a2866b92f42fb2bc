using System.Collections.Concurrent;

namespace Plomby.Server.Logs;

/// <summary>Which connection writes the log of each user: the first to name the user, for as long as it stays.</summary>
/// <remarks>The assist link has no login, so this is what keeps a second connection from writing under a user in use.</remarks>
public sealed class LogWriters
{
    private readonly ConcurrentDictionary<int, object> _writers = new();

    public bool TryClaim(int user, object connection) =>
        _writers.GetOrAdd(user, connection) == connection;

    public void Release(int user, object connection) =>
        _writers.TryRemove(new KeyValuePair<int, object>(user, connection));
}
