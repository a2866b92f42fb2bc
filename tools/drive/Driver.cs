using System.Diagnostics;
using System.Runtime.CompilerServices;
using Plomby.Desktop.Headless;
using Plomby.Desktop.Launch;

namespace Plomby.Tools.Drive;

/// <summary>
/// Plays a headless game as a player would: by looking, tapping and waiting. Scripts and tests share it.
/// A path matches the end of a node's path, and points are in canvas units (origin at the centre, y up).
/// </summary>
public class Driver : IDisposable
{
    public const float DefaultPatience = 30;

    /// <summary>Game time runs far ahead of other threads, so a wait gives them this many real seconds before it fails.</summary>
    private const float GraceSeconds = 3;

    private const int DragSteps = 10;

    /// <param name="options">What the game is run with.</param>
    /// <param name="now">The time to start at.</param>
    /// <param name="unevenFrames">Frames of uneven lengths in place of one step each.</param>
    public Driver(LaunchOptions options, DateTimeOffset now, UnevenFrames? unevenFrames = null)
    {
        Faults = new();
        Host = new(options, now, unevenFrames);
    }

    public HeadlessHost Host { get; }

    public FaultLog Faults { get; }

    public Stage Stage => Host.Session.Stage;

    public bool HasQuit => Stage.IsQuitting;

    /// <summary>Runs frames until at least this many steps have run.</summary>
    public virtual void Step(int count = 1)
    {
        while (count > 0 && !Stage.IsQuitting)
            count -= Host.Step();
    }

    /// <summary>Runs for seconds of the virtual clock.</summary>
    public void Wait(float seconds) => Step(StepsIn(seconds));

    /// <summary>Runs for real seconds at the real pace, for the sake of sockets and other threads.</summary>
    public void Sleep(float seconds) => RunAtRealPace(() => false, seconds);

    /// <summary>Runs until the condition holds, and fails if it does not.</summary>
    public void Until(
        Func<bool> condition, float seconds = DefaultPatience, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryUntil(condition, seconds) && !RunAtRealPace(condition, Math.Min(seconds, GraceSeconds)))
            throw new DriverException(FormattableString.Invariant($"Waited {seconds} s in vain for {what}"));
    }

    /// <summary>Runs until a node is visible.</summary>
    public Node Until(string path, float seconds = DefaultPatience)
    {
        Until(() => IsVisible(path), seconds, $"'{path}' to show");
        return Find(path);
    }

    public void UntilGone(string path, float seconds = DefaultPatience) =>
        Until(() => !IsVisible(path), seconds, $"'{path}' to go");

    /// <summary>Runs until the condition holds or the time is up, and tells which.</summary>
    public bool TryUntil(Func<bool> condition, float seconds)
    {
        for (var end = Time.Frame + StepsIn(seconds); !condition(); Step())
        {
            if (Time.Frame >= end || Stage.IsQuitting)
                return false;
        }

        return true;
    }

    /// <summary>Runs at the real pace until the condition holds, so that no game time-out beats a socket.</summary>
    public void SleepUntil(
        Func<bool> condition, float seconds = DefaultPatience, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!RunAtRealPace(condition, seconds))
            throw new DriverException(FormattableString.Invariant($"Waited {seconds} real seconds in vain for {what}"));
    }

    /// <summary>Runs until a task ends. This takes the place of <c>await</c>, which would stop the frames.</summary>
    public void Await(Task task, float seconds = DefaultPatience, [CallerArgumentExpression(nameof(task))] string what = "")
    {
        Until(() => task.IsCompleted, seconds, what);
        task.GetAwaiter().GetResult();
    }

    /// <inheritdoc cref="Await(Task, float, string)"/>
    public T Await<T>(Task<T> task, float seconds = DefaultPatience, [CallerArgumentExpression(nameof(task))] string what = "")
    {
        Await((Task)task, seconds, what);
        return task.Result;
    }

    public bool IsVisible(string path) => Sight.Matching(path).Any();

    /// <summary>The visible node with that path; of several, the last in the tree, which is usually the one on top.</summary>
    public Node Find(string path) => Sight.Matching(path).LastOrDefault() ?? throw NotVisible(path);

    /// <summary>All the text that shows in a node's tree, a line for each piece.</summary>
    public string TextOf(string path) => string.Join('\n', Sight.VisibleNodes(Find(path)).Select(Sight.TextOn).OfType<string>());

    public bool CanTap(string path) => Sight.Matching(path).Any(node => Sight.PointToTap(node) is not null);

    /// <summary>Taps a node through the real hit test, and fails if something else would take the tap.</summary>
    public void Tap(string path)
    {
        var matches = Sight.Matching(path).ToList();
        Tap(matches.Find(node => Sight.PointToTap(node) is not null) ?? matches.FirstOrDefault() ?? throw NotVisible(path));
    }

    /// <inheritdoc cref="Tap(string)"/>
    public void Tap(Node node) => Tap(Sight.PointToTap(node) ?? throw new DriverException(
        $"A tap on '{node}' goes to {(Stage.Input.HitTest(node.CanvasRect.Center) is { } hit ? $"'{hit}'" : "nothing")}"));

    public void Tap(float x, float y) => Tap(new Vector2(x, y));

    public void Tap(Vector2 point)
    {
        Stage.Input.Press(point);
        Step();
        Stage.Input.Release(point);
        Step();
    }

    /// <summary>Waits until a tap would reach the node, then taps it.</summary>
    public void TapWhenReady(string path, float seconds = DefaultPatience)
    {
        Until(() => CanTap(path), seconds, $"'{path}' to take a tap");
        Tap(path);
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        Stage.Input.Press(from);
        for (var i = 1; i <= DragSteps; i++)
        {
            Step();
            Stage.Input.Move(Vector2.Lerp(from, to, (float)i / DragSteps));
        }

        Stage.Input.Release(to);
        Step();
    }

    public void Escape()
    {
        Stage.Input.Escape();
        Step();
    }

    /// <summary>Types into the field that was tapped last, and fails if there is none.</summary>
    public void Type(string text)
    {
        if (Stage.Input.TypingTarget is null)
            throw new DriverException("No field has the keyboard");
        Stage.Input.Type(text);
        Step();
    }

    public void Backspace()
    {
        Stage.Input.Backspace();
        Step();
    }

    /// <summary>Turns the wheel over the list that is within reach; notches away from the player are positive.</summary>
    public void Wheel(float notches)
    {
        Stage.Input.Move(Sight.Reachable<IWheelHandler>().LastOrDefault());
        Stage.Input.Wheel(notches);
        Step();
    }

    /// <summary>Moves the date on, as if the computer had slept.</summary>
    public void AdvanceClock(TimeSpan span)
    {
        Host.Clock.Advance(span);
        Step();
    }

    /// <summary>Leaves the window and comes back after a while, which is when the game saves.</summary>
    public void PauseAndResume(TimeSpan away = default)
    {
        Stage.SetFocus(false);
        Stage.SetPaused(true);
        Host.Clock.Advance(away);
        Stage.SetFocus(true);
        Stage.SetPaused(false);
        Step();
    }

    /// <summary>A line for each visible node: its path, its rectangle and its text.</summary>
    public string Tree() => string.Concat(Sight.VisibleNodes().Select(node => Sight.Describe(node) + '\n'));

    public void Shot(string file)
    {
        using var picture = Host.Capture();
        picture.SaveAs(file);
    }

    /// <summary>Takes the ordinary way out.</summary>
    public void Quit() => Stage.Quit();

    public virtual void Dispose()
    {
        Host.Dispose();
        Faults.Dispose();
    }

    private static int StepsIn(float seconds) => (int)MathF.Round(seconds * Time.StepsPerSecond);

    private static DriverException NotVisible(string path) => new($"No visible node matches '{path}'");

    private bool RunAtRealPace(Func<bool> condition, float seconds)
    {
        var watch = Stopwatch.StartNew();
        for (var step = 1; !condition(); step++)
        {
            if (step > StepsIn(seconds))
                return false;

            Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, step * Time.Step - watch.Elapsed.TotalSeconds)));
            Step();
        }

        return true;
    }
}
