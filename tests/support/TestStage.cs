using System.Collections.Concurrent;
using Plomby.Desktop.Headless;
using Plomby.Desktop.Launch;
using Plomby.Tools.Drive;

namespace Plomby.Tests.Support;

/// <summary>
/// An empty stage on a virtual clock, with a temporary data folder and the game's content and templates at hand.
/// Disposing it quits, and fails the test if an exception or a missing asset was logged that the test did not expect.
/// </summary>
/// <remarks>
/// Create it inside a synchronous test with <c>using</c>, and call <see cref="Driver.Await(Task, float, string)"/> in place of
/// <c>await</c>. Mark the class <c>[Collection(TestStage.Collection)]</c>, or, if a process-wide manager is involved, mark the
/// test <see cref="IsolatedFactAttribute"/>.
/// </remarks>
public class TestStage : Driver
{
    public const string Collection = "Stage";

    /// <summary>A Wednesday morning, local time.</summary>
    public static readonly DateTime DefaultNow = new(2026, 3, 4, 10, 0, 0);

    private readonly ConcurrentQueue<LogEntry> _logged = new();
    private readonly List<string> _expectedFaults = [];
    private readonly TempFolder? _ownFolder;
    private bool _isClosed;

    /// <param name="settings">A JSON object to lay over the default settings.</param>
    /// <param name="now">The time to start at; local unless it says otherwise.</param>
    /// <param name="unevenFrames">Runs frames of uneven lengths, as a window does, from this seed.</param>
    public TestStage(string? settings = null, DateTime? now = null, int seed = 1, int? unevenFrames = null)
        : this(
            new TempFolder(),
            folder => new(folder) { SettingsJson = settings, Seed = seed },
            now,
            unevenFrames is { } rhythm ? new UnevenFrames(rhythm) : null)
    {
    }

    protected TestStage(TempFolder folder, Func<string, LaunchOptions> options, DateTime? now, UnevenFrames? unevenFrames = null)
        : this(options(folder.Path), now ?? DefaultNow, unevenFrames) => _ownFolder = folder;

    protected TestStage(LaunchOptions options, DateTimeOffset now, UnevenFrames? unevenFrames = null)
        : base(WhenAlone(options), now, unevenFrames)
    {
        Live = this;
        Options = options;
        Log.Written += _logged.Enqueue;
    }

    public string DataFolder => Options.DataFolder;

    /// <summary>Everything that has been logged so far.</summary>
    public IReadOnlyCollection<LogEntry> Logged => _logged;

    internal static TestStage? Live { get; private set; }

    protected LaunchOptions Options { get; }

    /// <summary>Puts a tree on the stage, which runs its creation hooks.</summary>
    public Node Show(Node tree)
    {
        tree.SetParent(null, keepWorld: false);
        return tree;
    }

    /// <summary>Allows the faults whose message holds this text, and fails the test if there is none.</summary>
    public void ExpectFault(string text) => _expectedFaults.Add(text);

    public override void Dispose()
    {
        if (Live != this)
            return;

        Close(quit: true);
        Live = null;
        _ownFolder?.Dispose();

        var unexpected = Faults.Entries.Where(fault => !_expectedFaults.Any(fault.Message.Contains))
            .DistinctBy(fault => fault.Message);
        var absent = _expectedFaults.Where(text => !Faults.Entries.Any(fault => fault.Message.Contains(text)));
        string[] complaints =
            [.. unexpected.Select(fault => $"Logged: {fault}"), .. absent.Select(text => $"Never logged: {text}")];
        if (complaints.Length > 0)
            Assert.Fail(string.Join('\n', complaints));
    }

    /// <summary>Ends the run and lets go of the data folder, which stays.</summary>
    protected void Close(bool quit)
    {
        if (_isClosed)
            return;

        _isClosed = true;
        if (quit)
            Quit();
        base.Dispose();
        Log.Written -= _logged.Enqueue;
        Settings.Current = TestEnvironment.DefaultSettings;
    }

    private static LaunchOptions WhenAlone(LaunchOptions options) => Live is null ? options : throw new InvalidOperationException(
        "Another stage is running. Dispose each one, and mark the class [Collection(TestStage.Collection)].");
}
