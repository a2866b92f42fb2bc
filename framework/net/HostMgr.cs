using System.Globalization;
using System.Net;
using System.Net.Sockets;

namespace Plomby.Framework.Net;

/// <summary>Remembers, for each address family, the address that a host name last resolved to. Main thread only.</summary>
public sealed class HostMgr : Singleton<HostMgr>
{
    private readonly Dictionary<(string Host, bool Ipv4), string> _dnsCaches = [];

    private HostMgr()
    {
    }

    /// <summary>Whether the text is a dotted IPv4 address or an IPv6 address in brackets.</summary>
    public static bool IsIP(string host) =>
        (host.Contains('[') && host.IndexOf(']') > 0)
        || host.Split('.').All(piece => int.TryParse(piece, CultureInfo.InvariantCulture, out _));

    /// <summary>The text to connect to: the remembered address, or else the name. The lookup it starts helps next time.</summary>
    public string CachedHostName(string host, bool ipv4)
    {
        if (IsIP(host))
            return host;

        _ = Task.Run(() => SearchIPByHostName(host));
        return _dnsCaches.GetValueOrDefault((host, ipv4), host);
    }

    public void ProcessIPHostEntryInMainThread(string host, IPAddress[] addresses)
    {
        if (addresses is not [var address, ..])
            return;

        if (address.IsIPv4MappedToIPv6)
            address = address.MapToIPv4();
        Log.Info($"Host: {host} : {address}");
        var ipv4 = address.AddressFamily == AddressFamily.InterNetwork;
        _dnsCaches[(host, ipv4)] = ipv4 ? address.ToString() : $"[{address}]";
    }

    private async Task SearchIPByHostName(string host)
    {
        try
        {
            MainThreadCall.SafeCallback(ProcessIPHostEntryInMainThread, host, await Dns.GetHostAddressesAsync(host));
        }
        catch (Exception error) when (error is SocketException or ArgumentException)
        {
            // The connection resolves the name for itself, and is the one to report a failure.
        }
    }
}
