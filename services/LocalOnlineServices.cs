namespace Plomby.Services;

/// <summary>Online services that are there whenever the settings say that the network is.</summary>
public sealed class LocalOnlineServices : IOnlineServices
{
    public Task StartAsync(string environment) => Connect();

    internal static async Task Connect()
    {
        await Wait.NextFrame();
        if (!Settings.Current.Online)
            throw new IOException("The game is set to be offline.");
    }
}
