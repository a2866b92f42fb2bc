using System.Globalization;

namespace Plomby.Framework.Net;

/// <summary>Turns the server settings into the endpoint tables that the two links read.</summary>
public static class ServerEndpoints
{
    public const string HostKey = "Host";
    public const string PortKey = "Port";

    /// <summary>Fills the tables of <see cref="GlobalInfo"/>; that of a server which is off, or missing, is left empty.</summary>
    public static void Apply()
    {
        var (game, assist) = (Settings.Current.GameServer, Settings.Current.AssistServer);
        var embedded = App.FindService<IEmbeddedServer>();
        Fill(GlobalInfo.AIServer, game.IsEmbedded ? embedded?.GameServer : game);
        Fill(GlobalInfo.AssistServer, assist.IsEmbedded ? embedded?.AssistServer : assist);
    }

    private static void Fill(Dictionary<string, string> endpoint, ServerSetting? server)
    {
        endpoint.Clear();
        if (server is null or { IsOff: true })
            return;

        endpoint[HostKey] = server.Host;
        endpoint[PortKey] = server.Port.ToString(CultureInfo.InvariantCulture);
    }
}
