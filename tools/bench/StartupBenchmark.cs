using System.ComponentModel;
using System.Diagnostics;
using Plomby.Desktop;
using Plomby.Desktop.Launch;

namespace Plomby.Tools.Bench;

/// <summary>
/// Publishes the game for the JIT and natively, and times the start of each up to the first picture of a scene, in turn and
/// each first in every other run; then measures what each takes of the processor in the lobby at rest. Without a display
/// it brings its own.
/// </summary>
public sealed class StartupBenchmark : IBenchmark
{
    private const int Starts = 7;
    private const int IdleRuns = 3;

    public string Name => "startup";

    public IEnumerable<(string Figure, double Value)> Measure()
    {
        using var copies = new PublishedCopies();
        using var display = NeedsDisplay ? Start("Xvfb", "-displayfd", "1", "-noreset", "-screen", "0", "1600x1440x24") : null;
        try
        {
            if (display is not null)
                Environment.SetEnvironmentVariable("DISPLAY", $":{display.StandardOutput.ReadLine()}");
            return
            [
                .. copies.Median("startup_ms", Starts, executable => TimeStart(executable, copies.Folder)),
                .. copies.Median("idle_cpu_percent", IdleRuns, executable => IdleLobby.CpuPercent(executable, copies.Folder)),
            ];
        }
        finally
        {
            display?.Kill();
        }
    }

    private static bool NeedsDisplay => OperatingSystem.IsLinux()
        && Array.TrueForAll(["DISPLAY", "WAYLAND_DISPLAY"],
            name => string.IsNullOrEmpty(Environment.GetEnvironmentVariable(name)));

    private static double TimeStart(string executable, string folder)
    {
        // Only a game in development prints the line.
        var settings = Path.Combine(folder, "settings.json");
        File.WriteAllText(settings, """{ "development": true }""");
        var start = Stopwatch.GetTimestamp();
        using var game = Start(executable, "--data-dir", Path.Combine(folder, "data"), "--settings", settings);
        var last = "";
        while (!last.EndsWith(GameSession.FirstPictureLine, StringComparison.Ordinal))
            last = game.StandardError.ReadLine() ?? throw new LaunchException($"The game ended without a picture: {last}");

        var elapsed = Stopwatch.GetElapsedTime(start);
        game.Kill();
        game.WaitForExit();
        return elapsed.TotalMilliseconds;
    }

    private static Process Start(string program, params string[] arguments)
    {
        try
        {
            var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
            return Process.Start(start)!;
        }
        catch (Win32Exception error)
        {
            throw new LaunchException($"{program} cannot be started: {error.Message}");
        }
    }
}
