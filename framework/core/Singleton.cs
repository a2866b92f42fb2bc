namespace Plomby.Framework.Core;

/// <summary>A process-wide service, made on first access through its non-public constructor.</summary>
public abstract class Singleton<T> where T : Singleton<T>
{
    private static T? _instance;

    public static T Instance => _instance ?? Create();

    public static bool HasInstance => _instance != null;

    private static T Create()
    {
        var created = (T)Activator.CreateInstance(typeof(T), nonPublic: true)!;
        return Interlocked.CompareExchange(ref _instance, created, null) ?? created;
    }
}
