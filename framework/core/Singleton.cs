namespace Plomby.Framework.Core;

/// <summary>A process-wide service, made on first access through its non-public constructor.</summary>
public abstract class Singleton<T> where T : Singleton<T>
{
    private static T? s_instance;

    public static T Instance => s_instance ?? Create();

    public static bool HasInstance => s_instance != null;

    private static T Create()
    {
        var created = (T)Activator.CreateInstance(typeof(T), nonPublic: true)!;
        return Interlocked.CompareExchange(ref s_instance, created, null) ?? created;
    }
}
