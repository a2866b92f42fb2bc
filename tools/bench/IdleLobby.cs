using System.Diagnostics;
using Plomby.Desktop;
using Plomby.Desktop.Launch;

namespace Plomby.Tools.Bench;

/// <summary>
/// How much of one core a published copy takes while the lobby of a level-20 player sits at rest in its window, drawn in
/// software. The day's first start shows its pop-ups; the lobby at rest is what the second start of the day shows.
/// </summary>
internal static class IdleLobby
{
    private const int Level = 20;
    private static readonly TimeSpan PopUpsSeen = TimeSpan.FromSeconds(4);
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan AtRest = TimeSpan.FromSeconds(10);

    public static double CpuPercent(string executable, string folder)
    {
        var data = Path.Combine(folder, "idle");
        if (Directory.Exists(data))
            Directory.Delete(data, recursive: true);
        var profile = ToolProcess.Run(["profile", "--data-dir", data, "--level", $"{Level}"]);
        if (profile.ExitCode != 0)
            throw new LaunchException($"The profile could not be written: {profile.Errors}");

        var settings = Path.Combine(folder, "idle-settings.json");
        File.WriteAllText(settings, """{ "development": true, "renderer": "software", "language": "en" }""");
        using (var first = StartUntilFirstPicture(executable, data, settings))
        {
            Thread.Sleep(PopUpsSeen);
            Quit(first);
        }

        using var game = StartUntilFirstPicture(executable, data, settings);
        Thread.Sleep(Settling);
        var before = game.TotalProcessorTime;
        var clock = Stopwatch.StartNew();
        Thread.Sleep(AtRest);
        game.Refresh();
        var spent = game.TotalProcessorTime - before;
        var percent = 100 * spent / clock.Elapsed;
        Quit(game);
        return percent;
    }

    private static Process StartUntilFirstPicture(string executable, string data, string settings)
    {
        var game = Process.Start(new ProcessStartInfo(executable, ["--data-dir", data, "--settings", settings])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        })!;
        // What the game says is read to the end, so that a full pipe never stops it.
        game.OutputDataReceived += (_, _) => { };
        game.BeginOutputReadLine();
        var firstPicture = new TaskCompletionSource();
        _ = Task.Run(() =>
        {
            while (game.StandardError.ReadLine() is { } line)
            {
                if (line.EndsWith(GameSession.FirstPictureLine, StringComparison.Ordinal))
                    firstPicture.TrySetResult();
            }

            firstPicture.TrySetException(new LaunchException("The game ended without a picture."));
        });
        firstPicture.Task.GetAwaiter().GetResult();
        return game;
    }

    /// <summary>The ordinary way out, SIGTERM, which keeps what the start saw; a kill would not.</summary>
    private static void Quit(Process game)
    {
        using (var signal = Process.Start("kill", ["-TERM", $"{game.Id}"]))
            signal.WaitForExit();
        if (!game.WaitForExit(TimeSpan.FromSeconds(10)))
            game.Kill();
        game.WaitForExit();
    }
}
