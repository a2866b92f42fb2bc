using System.Reflection;

namespace Plomby.Engine;

/// <summary>The running application: its folders, its host and the services that were wired into it.</summary>
public static class App
{
    public const string Name = "Plomby";

    /// <summary>The name by which stores and servers know the game.</summary>
    public const string PackageName = "example.plomby";

    public static string Version { get; } =
        typeof(App).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;

    public static string DataFolder => Stage.Current.Options.DataFolder;

    public static string ContentFolder => Stage.Current.Options.ContentFolder;

    public static bool IsQuitting => Stage.Current.IsQuitting;

    public static bool IsMainThread => SynchronizationContext.Current is MainThreadContext;

    /// <summary>The player pressed Escape.</summary>
    public static event Action BackPressed
    {
        add => Stage.Current.Input.BackPressed += value;
        remove => Stage.Current.Input.BackPressed -= value;
    }

    public static void Quit() => Stage.Current.Options.Platform.RequestQuit();

    /// <summary>Opens an http, https or mailto address; anything else is refused with a warning.</summary>
    public static bool OpenUrl(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "mailto"))
        {
            Log.Warning($"Not opened, as it is no web or mail address: '{address}'");
            return false;
        }

        Stage.Current.Options.Platform.OpenUrl(uri);
        return true;
    }

    /// <summary>Registers a service, replacing an earlier one. A disposable service is disposed with the stage.</summary>
    public static T Provide<T>(T service) where T : class
    {
        Stage.Current.Services[typeof(T)] = service;
        return service;
    }

    public static T Service<T>() where T : class =>
        FindService<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} was provided.");

    public static T? FindService<T>() where T : class => Stage.Current.Services.GetValueOrDefault(typeof(T)) as T;

    /// <summary>The stage's one instance of a frame system, created on first use.</summary>
    public static T System<T>() where T : class, IFrameSystem, new()
    {
        if (FindService<T>() is { } existing)
            return existing;

        var system = Provide(new T());
        Stage.Current.AddSystem(system);
        return system;
    }
}
