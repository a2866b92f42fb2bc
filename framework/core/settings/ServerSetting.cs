/*
 * Turns the text of a server setting into a value and back, for JSON as well. Port 0 belongs to
 * the two fixed values: Parse refuses it in an address, and ToString writes such a value as its
 * bare host.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Plomby.Framework.Core;

/// <summary>Where a server is: inside the game's process, nowhere, or at a host and port.</summary>
[JsonConverter(typeof(Converter))]
public sealed record ServerSetting(string Host, int Port)
{
    public static readonly ServerSetting Embedded = new("embedded", 0);
    public static readonly ServerSetting Off = new("off", 0);

    public bool IsEmbedded => this == Embedded;

    public bool IsOff => this == Off;

    /// <summary>Reads "embedded", "off" or "host:port" (an IPv6 address in brackets); null for anything else.</summary>
    public static ServerSetting? Parse(string text)
    {
        if (text == Embedded.Host)
            return Embedded;
        if (text == Off.Host)
            return Off;

        // The last colon splits the text, so "[::1]:80" gives port 80 and, with the brackets
        // trimmed, host "::1". Without a colon the index is -1: the whole text is tried as the
        // port and the host is empty, which CheckHostName refuses.
        var colon = text.LastIndexOf(':');
        var hasPort = ushort.TryParse(text.AsSpan(colon + 1), NumberStyles.None, CultureInfo.InvariantCulture, out var port);
        var host = text[..Math.Max(colon, 0)].Trim('[', ']');
        return hasPort && port > 0 && Uri.CheckHostName(host) != UriHostNameType.Unknown ? new(host, port) : null;
    }

    public override string ToString() => Port == 0 ? Host : Host.Contains(':') ? $"[{Host}]:{Port}" : $"{Host}:{Port}";

    internal sealed class Converter : JsonConverter<ServerSetting>
    {
        public override ServerSetting? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            Parse(reader.GetString()!) ?? throw new JsonException();

        public override void Write(Utf8JsonWriter writer, ServerSetting value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.ToString());
    }
}
