using System.Diagnostics.CodeAnalysis;

namespace Plomby.Framework.Core.Startup;

/// <summary>A class that start-up runs or keeps alive, and how to reach its initialiser if it has one.</summary>
public sealed record StartupClass(Type Class, Func<IStartInitializer>? Initializer)
{
    public static StartupClass New<T>() where T : IStartInitializer, new() => new(typeof(T), () => new T());

    public static StartupClass Singleton<
        [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor | DynamicallyAccessedMemberTypes.NonPublicConstructors)] T>()
        where T : Core.Singleton<T>, IStartInitializer => new(typeof(T), () => Core.Singleton<T>.Instance);

    /// <summary>A keep-alive component, which start-up attaches by its class.</summary>
    public static StartupClass KeptAlive<T>() where T : Component => new(typeof(T), null);
}
