/*
 * Reads the command line, runs a ServerHost with what it says and turns the way the host ended
 * into an exit code. Main hands control to RunAsync, which builds the host, waits until it is
 * ready, prints both end points and then waits for its completion. An interrupt ends either wait,
 * and leaving the method disposes the host, which stops the servers.
 */
using System.CommandLine;
using System.Net;
using System.Net.Sockets;
using System.Text.Json;
using Plomby.Proto.Framing;
using static System.Environment;

namespace Plomby.Server;

/// <summary>Runs the two servers on their own, until interrupted.</summary>
internal static class Program
{
    /// <summary>
    /// Failed is for a host that stopped on a fault which it has reported itself; BadUsage is for
    /// an exception that RunAsync reports.
    /// </summary>
    private const int Failed = 1;
    private const int BadUsage = 2;

    /// <summary>
    /// DoNotVerify returns the path even when the folder does not exist yet. Without it the result
    /// would be empty and the default would become a path relative to the working folder.
    /// </summary>
    private static readonly Option<string> DataDir = new("--data-dir")
    {
        Description = "The folder of the database.",
        DefaultValueFactory = _ => Path.Combine(
            GetFolderPath(SpecialFolder.LocalApplicationData, SpecialFolderOption.DoNotVerify), "plomby-server"),
    };

    private static readonly Option<string> Address = new("--address")
    {
        Description = "The address to listen on.",
        DefaultValueFactory = _ => IPAddress.Loopback.ToString(),
    };

    private static readonly Option<ushort> GamePort = Port("--game-port", "game", 4631);
    private static readonly Option<ushort> AssistPort = Port("--assist-port", "assist", 4431);

    private static readonly Option<string?> SettingsFile = new("--settings")
    {
        Description = "A settings file whose linkKey replaces the game's default.",
    };

    private static readonly Option<bool> KeepDamaged = new("--keep-damaged")
    {
        Description = "Stop with a damaged database, rather than put it aside and begin a new one.",
    };

    private static Task<int> Main(string[] args)
    {
        var command = new RootCommand("Plomby's game server and assist server.")
        {
            DataDir, Address, GamePort, AssistPort, SettingsFile, KeepDamaged,
        };
        command.SetAction(RunAsync);
        return command.Parse(args).InvokeAsync();
    }

    /// <summary>
    /// The ushort type makes the parser reject numbers outside 0 to 65535.
    /// </summary>
    private static Option<ushort> Port(string name, string server, ushort number) => new(name)
    {
        Description = $"The port of the {server} server; 0 takes a free one.",
        DefaultValueFactory = _ => number,
    };

    private static async Task<int> RunAsync(ParseResult arguments, CancellationToken interrupted)
    {
        try
        {
            // The options are evaluated before the constructor runs, so a bad key or address fails
            // before a port is taken. Disposal cancels the servers and waits for them, so the exit
            // code is returned only after they have ended.
            await using var host = new ServerHost(new ServerOptions
            {
                DataFolder = arguments.GetRequiredValue(DataDir),
                LinkKey = ReadLinkKey(arguments.GetValue(SettingsFile)),
                Address = IPAddress.Parse(arguments.GetRequiredValue(Address)),
                GamePort = arguments.GetValue(GamePort),
                AssistPort = arguments.GetValue(AssistPort),
                ReplacesDamagedDatabase = !arguments.GetValue(KeepDamaged),
            });

            // A supervisor takes these lines for a start, so they wait for the database.
            if (!await host.Ready.WaitAsync(interrupted))
                return Failed;

            // The end points come from the host and not from the arguments, because a port given
            // as 0 is known only once it is bound.
            Console.WriteLine($"game server {host.GameEndPoint}");
            Console.WriteLine($"assist server {host.AssistEndPoint}");
            return await host.Completion.WaitAsync(interrupted) ? 0 : Failed;
        }
        catch (OperationCanceledException)
        {
            // An interrupt is the ordinary way to stop, so it counts as success, even during the
            // start.
            return 0;
        }
        catch (Exception e) when (e is SocketException or IOException or UnauthorizedAccessException
            or JsonException or FormatException or InvalidOperationException)
        {
            // Reached for, among others, a port in use, a missing or malformed settings file, an
            // address that does not parse or a key of the wrong length.
            await Console.Error.WriteLineAsync($"The server cannot start: {e.Message}");
            return BadUsage;
        }
    }

    private static string ReadLinkKey(string? settingsFile)
    {
        // The built-in settings are used when no file is given or the file has no linkKey. A key
        // of the wrong length in the file is not replaced by the built-in one; it throws.
        var key = (settingsFile is null ? null : LinkKeyIn(File.OpenRead(settingsFile)))
            ?? LinkKeyIn(typeof(Program).Assembly.GetManifestResourceStream("settings.json")!);
        return key?.Length == TcpCodec.KeySize ? key : throw new FormatException($"linkKey needs {TcpCodec.KeySize} characters.");
    }

    private static string? LinkKeyIn(Stream settings)
    {
        // Takes over the stream and closes it. A linkKey of null counts as missing, while a number
        // throws InvalidOperationException.
        using (settings)
        using (var document = JsonDocument.Parse(settings))
            return document.RootElement.TryGetProperty("linkKey", out var key) ? key.GetString() : null;
    }
}
