using System.Reflection;
using System.Text.Json;
using Plomby.Desktop.Headless;
using Plomby.Desktop.Launch;
using Plomby.Tests.Support.Isolation;
using Plomby.Tools;

namespace Plomby.Tests.Support;

/// <summary>
/// The real game, wired as in the window, for a test marked <see cref="IsolatedFactAttribute"/>. No step has run when the
/// constructor returns, so a test can still write files into the data folder or replace a service.
/// </summary>
/// <example>
/// <code>
/// using var game = new TestGame(level: 12, settings: """{ "ads": "nofill" }""");
/// game.TapWhenReady("Play");
/// var coins = ...;
/// game.Restart(again => Assert.Equal(coins, ...));
/// </code>
/// </example>
public sealed class TestGame : TestStage
{
    private static bool _hasBooted;

    /// <param name="level">Starts with the saves of a player who has reached this level; without it, on a first launch.</param>
    /// <param name="settings">A JSON object to lay over the default settings.</param>
    /// <param name="now">The time to start at; local unless it says otherwise.</param>
    /// <param name="scene">A template to open in place of the game's start.</param>
    /// <param name="unevenFrames">Runs frames of uneven lengths, as a window does, from this seed.</param>
    public TestGame(
        int? level = null, string? settings = null, DateTime? now = null, int seed = 1, string? scene = null, int? unevenFrames = null)
        : base(
            NewDataFolder(level),
            folder => new(folder) { SettingsJson = settings, Seed = seed, Scene = scene },
            now,
            unevenFrames is { } rhythm ? new UnevenFrames(rhythm) : null)
    {
        UnevenSeed = unevenFrames;
        Boot();
    }

    private TestGame(LaunchOptions options, DateTimeOffset now, int? unevenFrames)
        : base(options, now, unevenFrames is { } rhythm ? new UnevenFrames(rhythm) : null)
    {
        UnevenSeed = unevenFrames;
        Boot();
    }

    /// <summary>The seed of the uneven frames, or null when each frame is one step.</summary>
    public int? UnevenSeed { get; }

    /// <summary>Ends this game and starts another on the same data folder, in a further process.</summary>
    /// <param name="then">
    /// What to do with the new game. It may use local variables of the test that are numbers, texts, dates or arrays of them.
    /// </param>
    /// <param name="after">The time between the two runs.</param>
    /// <param name="settings">Takes the place of this run's settings.</param>
    /// <param name="crash">Ends this game without the ordinary quit path.</param>
    public void Restart(Action<TestGame> then, TimeSpan after = default, string? settings = null, bool crash = false)
    {
        Close(quit: !crash);
        var options = Options with { SettingsJson = settings ?? Options.SettingsJson };
        var sequel = new Sequel(options, Host.Clock.GetUtcNow() + after, Closure.Save(then.Target), UnevenSeed);
        var job = ChildProgram.Job! with
        {
            Type = then.Method.DeclaringType!.FullName!,
            MethodToken = then.Method.MetadataToken,
            Restart = JsonSerializer.Serialize(sequel),
        };

        var outcome = Task.Run(() => ChildProcess.RunAsync(job)).Result;
        Console.Write(outcome.Output);
        if (outcome.Failure is { } failure)
            Assert.Fail($"After the restart: {failure}");
    }

    /// <summary>The further process's side of <see cref="Restart"/>.</summary>
    internal static void Resume(MethodInfo then, string restart)
    {
        var sequel = JsonSerializer.Deserialize<Sequel>(restart)!;
        var target = then.IsStatic ? null : Closure.Restore(then.DeclaringType!, sequel.Variables);
        using var game = new TestGame(sequel.Options, sequel.Now, sequel.UnevenFrames);
        then.CreateDelegate<Action<TestGame>>(target)(game);
    }

    private static TempFolder NewDataFolder(int? level)
    {
        if (ChildProgram.Job is null || _hasBooted)
            throw new InvalidOperationException("The game boots once in a process: use [IsolatedFact] and Restart.");

        var folder = new TempFolder();
        if (level is not null)
        {
            var profile = ToolProcess.Run(["profile", "--data-dir", folder.Path, "--level", $"{level}"]);
            Assert.True(profile.ExitCode == 0, $"The profile could not be written: {profile.Errors}");
        }

        return folder;
    }

    private void Boot()
    {
        _hasBooted = true;
        Log.Written += entry =>
        {
            if (entry.Level >= LogLevel.Warning)
                Console.WriteLine(entry);
        };
        Host.Session.Start();
    }

    private sealed record Sequel(
        LaunchOptions Options, DateTimeOffset Now, Dictionary<string, JsonElement> Variables, int? UnevenFrames);
}
