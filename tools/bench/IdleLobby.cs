using System.Collections.Concurrent;
using System.Diagnostics;
using Plomby.Desktop.Launch;

namespace Plomby.Tools.Bench;

/// <summary>
/// How much of one core a published copy takes while the lobby of a level-20 player sits at rest in its window, drawn in
/// software. The day's first start shows its pop-ups; the lobby at rest is what the second start of the day shows.
/// </summary>
/// <remarks>
/// The game runs with a player's settings. In development it shows the frame time in a corner, which changes twice a second
/// and which no player sees; but only in development does it say when its first picture is up, so each start here is given
/// a while for that, with room for a busy machine, before the pop-ups' and the settling seconds.
/// </remarks>
internal static class IdleLobby
{
    private const int Level = 20;
    private static readonly TimeSpan PictureUp = TimeSpan.FromSeconds(2);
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
        File.WriteAllText(settings, """{ "renderer": "software", "language": "en" }""");
        using (var first = StartAndWait(executable, data, settings, PictureUp + PopUpsSeen))
            Quit(first);

        using var game = StartAndWait(executable, data, settings, PictureUp + Settling);
        var before = game.TotalProcessorTime;
        var clock = Stopwatch.StartNew();
        Thread.Sleep(AtRest);
        game.Refresh();
        var spent = game.TotalProcessorTime - before;
        var percent = 100 * spent / clock.Elapsed;
        Quit(game);
        return percent;
    }

    private static Process StartAndWait(string executable, string data, string settings, TimeSpan wait)
    {
        var game = Process.Start(new ProcessStartInfo(executable, ["--data-dir", data, "--settings", settings])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        })!;
        // What the game says is read to the end, so that a full pipe never stops it; its errors say why it ended, if it does.
        var errors = new ConcurrentQueue<string>();
        game.OutputDataReceived += (_, _) => { };
        game.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { } said)
                errors.Enqueue(said);
        };
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        if (!game.WaitForExit(wait))
            return game;

        // Only the wait without a timeout waits for the last lines to be read as well.
        game.WaitForExit();
        game.Dispose();
        throw new LaunchException($"The game ended before its lobby came to rest: {string.Join(Environment.NewLine, errors)}");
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
