using System.Net;
using System.Net.Sockets;
using Plomby.Framework.Core;
using Plomby.Framework.Net;
using Plomby.Server;

namespace Plomby.Desktop.Servers;

/// <summary>Runs the two servers on free loopback ports for as long as the game runs. Without them the game plays on.</summary>
public sealed class EmbeddedServer : IEmbeddedServer, IDisposable
{
    private readonly Task<ServerHost?> _starting;

    /// <summary>Starts off the main thread; by the time the game asks for the ports they have long been taken.</summary>
    private EmbeddedServer(ServerOptions options) => _starting = Task.Run(() => Start(options));

    public ServerSetting GameServer => At(_starting.Result?.GameEndPoint);

    public ServerSetting AssistServer => At(_starting.Result?.AssistEndPoint);

    /// <summary>Gives the current stage its embedded server, if the settings ask for one.</summary>
    public static void Install()
    {
        var settings = Settings.Current;
        if (!settings.GameServer.IsEmbedded && !settings.AssistServer.IsEmbedded)
            return;

        App.Provide<IEmbeddedServer>(new EmbeddedServer(new ServerOptions
        {
            DataFolder = Path.Combine(App.DataFolder, "server"),
            LinkKey = settings.LinkKey,
            ReplacesDamagedDatabase = true,
            Clock = Clock.Provider,
            Report = Log.Warning,
        }));
    }

    public void Dispose() => _starting.Result?.DisposeAsync().AsTask().Wait();

    private static ServerSetting At(IPEndPoint? port) =>
        port is null ? ServerSetting.Off : new(port.Address.ToString(), port.Port);

    private static ServerHost? Start(ServerOptions options)
    {
        try
        {
            return new ServerHost(options);
        }
        catch (SocketException error)
        {
            options.Report($"The embedded server cannot listen: {error.Message}");
            return null;
        }
    }
}
