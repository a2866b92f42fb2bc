using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Plomby.Tests.Support;

/// <summary>A real HTTP server on a free loopback port that answers with the files it is given, and with 404 otherwise.</summary>
public sealed class LoopbackHttpServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);

    public LoopbackHttpServer()
    {
        _listener.Start();
        Url = $"http://{_listener.LocalEndpoint}/";
        new Thread(Serve) { IsBackground = true }.Start();
    }

    public string Url { get; }

    /// <summary>The bodies by path, without the leading slash.</summary>
    public ConcurrentDictionary<string, byte[]> Files { get; } = [];

    /// <summary>The path whose answer breaks off halfway.</summary>
    public string? CutShort { get; set; }

    /// <summary>Each request as it arrived: request line, headers and body.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    public void Dispose() => _listener.Dispose();

    private static string ReadRequest(Stream stream)
    {
        var reader = new StreamReader(stream, Encoding.Latin1);
        var lines = new List<string>();
        while (reader.ReadLine() is { Length: > 0 } line)
            lines.Add(line);

        var length = lines.Find(line => line.StartsWith("Content-Length:", StringComparison.Ordinal));
        var body = new char[length?.Split(':')[1].ToInt32() ?? 0];
        if (body.Length > 0)
            reader.ReadBlock(body);
        return $"{string.Join('\n', lines)}\n\n{new string(body)}";
    }

    private void Serve()
    {
        try
        {
            while (true)
            {
                using var client = _listener.AcceptTcpClient();
                Answer(client.GetStream());
            }
        }
        catch (Exception error) when (error is SocketException or InvalidOperationException or IOException)
        {
            // The server was stopped, or its one client has gone.
        }
    }

    private void Answer(Stream stream)
    {
        var request = ReadRequest(stream);
        Requests.Enqueue(request);
        var path = request.Split(' ').ElementAtOrDefault(1)?[1..] ?? "";
        var (status, body) = Files.TryGetValue(path, out var file) ? ("200 OK", file) : ("404 Not Found", []);
        stream.Write($"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n".ToBytes());
        stream.Write(body, 0, path == CutShort ? body.Length / 2 : body.Length);
    }
}
