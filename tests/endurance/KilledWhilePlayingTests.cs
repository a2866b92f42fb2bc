/*
 * Kills a running game again and again in one data folder and checks that little progress is lost.
 * The child process plays by bot and prints its progress at each step, and the parent collects
 * these lines until it kills the child. After each kill the saved progress is compared with the
 * lines, and it becomes what the next start has to load.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Text.Json;
using Plomby.Desktop.Launch;
using Plomby.Tests.Support.Isolation;
using Plomby.Tools;
using Plomby.Tools.Drive;
using Plomby.Tools.Drive.Bot;

namespace Plomby.Tests.Endurance;

/// <summary>Set PLOMBY_KILLS for more kills to a row than a routine run has time for.</summary>
public sealed class KilledWhilePlayingTests
{
    private const string Playing = "playing";
    private const int KillsToOneInTheStart = 5;

    private static readonly int Kills =
        int.Parse(Environment.GetEnvironmentVariable("PLOMBY_KILLS") ?? "3", CultureInfo.InvariantCulture);

    [Theory]
    [InlineData(1)]
    [InlineData(35)]
    public void A_killed_game_starts_again_and_has_lost_at_most_its_last_second(int level)
    {
        using var folder = new TempFolder();
        if (level > 1)
            ToolProcess.Run(["profile", "--data-dir", folder.Path, "--level", $"{level}"]);

        // The seed fixes the pauses and the games' seeds for each row, though not the exact step
        // that a kill hits.
        var random = new Random(level);
        Progress safe = default;
        for (var kill = 1; kill <= Kills; kill++)
        {
            // With 5 as the divisor, kills 2, 7, 12 and so on fall in the start, so the default of
            // 3 kills has one of them.
            var steps = PlayUntilKilled(folder, random, inTheStart: kill % KillsToOneInTheStart == 2);

            Assert.True(steps.Count == 0 || steps[0].Includes(safe), $"The start after kill {kill - 1} did not load {safe}.");
            // The last second of steps may be lost. If a second has 60 steps and 300 were
            // reported, the 240th must be saved; with 60 or fewer, the earlier safe progress is
            // still due.
            var due = steps.SkipLast(Time.StepsPerSecond).LastOrDefault(safe);
            safe = Progress.SavedIn(folder.Path);
            // Before the inventory file is first written there is nothing to compare it with, so
            // only the level counts.
            var isInventoryNew = !File.Exists(folder[Progress.InventoryFile]);
            Assert.True(isInventoryNew ? safe.Level >= due.Level : safe.Includes(due), $"Kill {kill} left {safe}, not {due}.");
        }

        var last = ToolProcess.Run(["drive", "--data-dir", folder.Path, "--seed", "1"], "monkey 1");
        Assert.True(last.ExitCode == 0, last.Errors);
    }

    /// <summary>The player's progress at each step of the run.</summary>
    private static List<Progress> PlayUntilKilled(TempFolder folder, Random random, bool inTheStart)
    {
        using var game = Victim.Start(PlayOnAndOn, folder, random.Next());
        // For a kill in the start the event is set from the beginning, so the wait below returns
        // at once.
        using var hasStarted = new ManualResetEventSlim(inTheStart);
        var lines = new ConcurrentQueue<string>();
        // A null line means that the output has ended, and it sets the event too, or a child that
        // dies early would leave the test waiting for ever. Only lines that end in a brace are
        // kept, because the kill can cut the last one short.
        game.OutputDataReceived += (_, line) =>
        {
            if (line.Data is null or Playing)
                hasStarted.Set();
            else if (line.Data.EndsWith('}'))
                lines.Enqueue(line.Data);
        };
        game.BeginOutputReadLine();

        hasStarted.Wait();
        Thread.Sleep(random.Next(2000));
        game.Kill();
        // Waiting without a time limit also waits for the redirected output to be read to its end,
        // so no line arrives after the list is made.
        game.WaitForExit();

        Assert.True(Victim.Verdict(folder) is null, Victim.Verdict(folder));
        return [.. lines.Select(line => JsonSerializer.Deserialize<Progress>(line))];
    }

    // It ends by itself in the end, so that a test run that is cut short leaves no process behind.
    private static void PlayOnAndOn()
    {
        using var driver = new Driver(new LaunchOptions(Victim.Folder) { Seed = Victim.Seed }, TestStage.DefaultNow);
        driver.Host.Session.Start();
        new PlayerBot(driver).FindTheWayBack();
        // This comes before the word is printed, so that progress is reported from the first round
        // on.
        App.System<Reporter>();
        Console.WriteLine(Playing);
        for (var round = 0; round < 100; round++)
        {
            new PlayerBot(driver).Win();
            new Monkey(driver).Play(20);
            Assert.Empty(driver.Faults.Entries);
        }
    }

    private sealed class Reporter : IFrameSystem
    {
        public void Advance() => Console.WriteLine(JsonSerializer.Serialize(Progress.OfTheRunningGame()));
    }
}
