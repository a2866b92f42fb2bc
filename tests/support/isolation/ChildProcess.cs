/*
 * Runs one job in a new process of this test assembly and turns the way it ends into an outcome.
 * RunAsync passes the job as JSON along with the path of a verdict file, gathers what the child
 * prints, and waits within the job's time limit. The verdict file decides the result; a timeout or
 * a missing file becomes a failure made on this side.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;
using Plomby.Tools;

namespace Plomby.Tests.Support.Isolation;

/// <summary>The parent's side of an isolated test: starts the test assembly as a program and collects its verdict.</summary>
internal static class ChildProcess
{
    public static async Task<ChildOutcome> RunAsync(ChildJob job)
    {
        // The child's temporary files go here too, so that none is left behind if it dies.
        using var scratch = new TempFolder();
        var verdictFile = scratch["verdict.json"];
        // The two streams raise their events on other threads, possibly at once, hence the
        // concurrent queue. Each stream also sends a null when it ends, which OfType drops further
        // down.
        var lines = new ConcurrentQueue<string?>();
        var watch = Stopwatch.StartNew();

        using var child = Process.Start(StartInfo(job, verdictFile, scratch.Path))!;
        child.OutputDataReceived += (_, line) => lines.Enqueue(line.Data);
        child.ErrorDataReceived += (_, line) => lines.Enqueue(line.Data);
        child.BeginOutputReadLine();
        child.BeginErrorReadLine();

        var failure = await EndsInTime(child, job.TimeoutSeconds).ConfigureAwait(false)
            ? ReadVerdict(child, verdictFile)
            : ChildFailure.Of($"The test did not end within {job.TimeoutSeconds} seconds.");
        return new(failure, string.Concat(lines.OfType<string>().Select(line => line + '\n')), watch.Elapsed);
    }

    private static ProcessStartInfo StartInfo(ChildJob job, string verdictFile, string scratch) =>
        new(ToolProcess.Dotnet)
        {
            ArgumentList = { typeof(ChildProgram).Assembly.Location, JsonSerializer.Serialize(job), verdictFile },
            Environment = { ["TMPDIR"] = scratch, ["TMP"] = scratch, ["DOTNET_EnableDiagnostics"] = "0" },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };

    private static async Task<bool> EndsInTime(Process child, int seconds)
    {
        try
        {
            await child.WaitForExitAsync().WaitAsync(TimeSpan.FromSeconds(seconds)).ConfigureAwait(false);
            return true;
        }
        catch (TimeoutException)
        {
            // WaitAsync gives up the waiting but leaves the process running, so it has to be
            // killed. The second wait lets it be gone before the scratch folder is deleted.
            child.Kill(entireProcessTree: true);
            await child.WaitForExitAsync().ConfigureAwait(false);
            return false;
        }
    }

    /// <summary>
    /// A file that holds the JSON null gives a null failure, which means a pass.
    /// </summary>
    private static ChildFailure? ReadVerdict(Process child, string file) => File.Exists(file)
        ? JsonSerializer.Deserialize<ChildFailure>(File.ReadAllText(file))
        : ChildFailure.Of($"The process ended with code {child.ExitCode} before the test did.");
}
