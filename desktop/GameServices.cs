using Plomby.Desktop.Servers;
using Plomby.Services;

namespace Plomby.Desktop;

/// <summary>Chooses what stands behind each interface that the game asks for with <see cref="App.Service{T}"/>.</summary>
internal static class GameServices
{
    /// <summary>Runs once the stage and the settings exist, before the first scene.</summary>
    public static void Provide(bool onVirtualClock)
    {
        LocalServices.Provide();
        EmbeddedServer.Install();
        if (onVirtualClock)
            App.System<LinkLockstep>();
    }
}
