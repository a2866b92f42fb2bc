using System.Diagnostics.CodeAnalysis;

namespace Plomby.Framework.Core;

/// <summary>A process-wide service, made on first access through its non-public constructor.</summary>
/// <remarks>The constructor is found by reflection, which the annotation lets the trimmer and the native compiler keep.</remarks>
public abstract class Singleton<
    [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor | DynamicallyAccessedMemberTypes.NonPublicConstructors)] T>
    where T : Singleton<T>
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
