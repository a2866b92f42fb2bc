/*
 * Starts the server's assembly with dotnet and learns its two addresses from the first two lines
 * it prints, game before assist. The constructor blocks until both have come.
 */
using System.Diagnostics;
using System.Net;
using Plomby.Server;

namespace Plomby.Tests.Server;

/// <summary>The server program in a process of its own, listening by the time the constructor returns.</summary>
internal sealed class ServerProcess : IDisposable
{
    private readonly Process _process;

    /// <summary>
    /// Port 0 lets the system choose a free port.
    /// </summary>
    public ServerProcess(string dataFolder, string[]? options = null, int gamePort = 0, int assistPort = 0)
    {
        string[] arguments =
        [
            typeof(ServerHost).Assembly.Location,
            "--data-dir", dataFolder, "--game-port", $"{gamePort}", "--assist-port", $"{assistPort}", .. options ?? [],
        ];
        _process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        GameEndPoint = Announced();
        AssistEndPoint = Announced();
    }

    public IPEndPoint GameEndPoint { get; }

    public IPEndPoint AssistEndPoint { get; }

    public void Kill()
    {
        _process.Kill();
        // Kill only requests the end; waiting lets a caller reopen the data folder afterwards.
        _process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        _process.Dispose();
    }

    private IPEndPoint Announced() => IPEndPoint.Parse(_process.StandardOutput.ReadLine()!.Split(' ')[^1]);
}
