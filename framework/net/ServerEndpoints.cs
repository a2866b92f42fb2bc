using System.Globalization;

namespace Plomby.Framework.Net;

/// <summary>Turns the server settings into the endpoint tables that the two links read.</summary>
public static class ServerEndpoints
{
    public const string HostKey = "Host";
    public const string PortKey = "Port";

    private static IEmbeddedServer Embedded => App.Service<IEmbeddedServer>();

    /// <summary>Fills the tables of <see cref="GlobalInfo"/>; that of a server which is off is left empty.</summary>
    public static void Apply()
    {
        var (game, assist) = (Settings.Current.GameServer, Settings.Current.AssistServer);
        Fill(GlobalInfo.AIServer, game.IsEmbedded ? Embedded.GameServer : game);
        Fill(GlobalInfo.AssistServer, assist.IsEmbedded ? Embedded.AssistServer : assist);
    }

    private static void Fill(Dictionary<string, string> endpoint, ServerSetting server)
    {
        endpoint.Clear();
        if (server.IsOff)
            return;

        endpoint[HostKey] = server.Host;
        endpoint[PortKey] = server.Port.ToString(CultureInfo.InvariantCulture);
    }
}
