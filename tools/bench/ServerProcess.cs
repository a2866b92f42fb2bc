/*
 * Runs the server's assembly with dotnet, either as a server that lives until it is killed or once
 * to its end with its output collected. The constructor blocks on the two lines in which the
 * server announces its end points, and so returns only when both are known. Disposing kills the
 * process.
 */
using System.Diagnostics;
using System.Globalization;
using System.Net;
using Plomby.Server;

namespace Plomby.Tools.Bench;

/// <summary>The server program in a process of its own, listening by the time the constructor returns.</summary>
public sealed class ServerProcess : IDisposable
{
    private readonly Process _process;

    public ServerProcess(string dataFolder, string[]? options = null, int gamePort = 0, int assistPort = 0)
    {
        // Errors are left on this process's own error stream, as nothing here would empty a pipe
        // for them.
        _process = Start(dataFolder, options, gamePort, assistPort, redirectErrors: false);
        // The order counts: the first line printed is taken for the game's end point, the second
        // for the assist one.
        GameEndPoint = Announced();
        AssistEndPoint = Announced();
    }

    public IPEndPoint GameEndPoint { get; }

    public IPEndPoint AssistEndPoint { get; }

    /// <summary>The most memory that the process has had resident so far, in MiB; Linux only.</summary>
    public double PeakResidentMiB
    {
        get
        {
            // The line gives kB, so a value of 20480 comes out as 20. The process must still be
            // running for its status to be read.
            var line = File.ReadLines($"/proc/{_process.Id}/status").First(line => line.StartsWith("VmHWM:", StringComparison.Ordinal));
            return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) / 1024.0;
        }
    }

    public void Kill()
    {
        _process.Kill();
        // Waits, so that the process is gone by the time the caller goes on.
        _process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        _process.Dispose();
    }

    /// <summary>Runs the server program until it stops by itself.</summary>
    public static async Task<(int ExitCode, string Output, string Errors)> RunToEndAsync(string dataFolder, string[] options)
    {
        using var process = Start(dataFolder, options, gamePort: 0, assistPort: 0, redirectErrors: true);
        // Both pipes are read while the process runs, since a full one would keep it from ending.
        var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        // Throws a TimeoutException if the program is still running after a minute.
        await process.WaitForExitAsync().WaitAsync(TimeSpan.FromSeconds(60));
        return (process.ExitCode, await output, await errors);
    }

    private static Process Start(string dataFolder, string[]? options, int gamePort, int assistPort, bool redirectErrors)
    {
        string[] arguments =
        [
            Path.Combine(AppContext.BaseDirectory, typeof(ServerHost).Assembly.GetName().Name + ".dll"),
            "--data-dir", dataFolder, "--game-port", $"{gamePort}", "--assist-port", $"{assistPort}", .. options ?? [],
        ];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true, RedirectStandardError = redirectErrors };
        return Process.Start(start)!;
    }

    /// <summary>
    /// The end point is the last word of the line, whatever text stands before it.
    /// </summary>
    private IPEndPoint Announced() => IPEndPoint.Parse(_process.StandardOutput.ReadLine()!.Split(' ')[^1]);
}
