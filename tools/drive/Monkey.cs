namespace Plomby.Tools.Drive;

/// <summary>Uses the game at random, to find what nobody thought of. With a seed, it does the same every time.</summary>
public sealed class Monkey(Driver driver)
{
    private readonly Random _random = driver.Stage.Options.Seed is { } seed ? new(HashOf(seed, Time.Frame)) : new();

    /// <summary>Fails at the first fault in the log, and stops early if it manages to quit the game.</summary>
    public void Play(int steps)
    {
        var faultsBefore = driver.Faults.Entries.Count;
        for (var step = 1; step <= steps && !driver.HasQuit; step++)
        {
            var deed = Act();
            if (driver.Faults.Entries.Count > faultsBefore)
                throw new DriverException($"The monkey's step {step}, {deed}, led to a fault");
        }
    }

    private static int HashOf(int seed, long frame) => unchecked(seed * 7919 + (int)frame);

    private string Act() => _random.Next(100) switch
    {
        < 60 => Tap(PointOnAControl() ?? AnyPoint()),
        < 70 => Tap(AnyPoint()),
        < 74 => Do("escape", driver.Escape),
        < 77 => Do("a turn of the wheel", () => driver.Wheel(_random.Next(-6, 7))),
        < 79 => Do("a drag", () => driver.Drag(AnyPoint(), AnyPoint())),
        < 80 => Do("a pause", () => driver.PauseAndResume()),
        < 96 => Do("a short wait", () => driver.Wait(_random.Range(0f, 0.5f))),
        _ => Do("a long wait", () => driver.Wait(_random.Range(1f, 4f))),
    };

    private string Tap(Vector2 point) =>
        Do($"a tap on '{driver.Stage.Input.HitTest(point)}'", () => driver.Tap(point));

    private static string Do(string deed, Action action)
    {
        action();
        return deed;
    }

    private Vector2? PointOnAControl()
    {
        var controls = Sight.VisibleNodes()
            .Where(node => node.Components.Any(component => component is IPointerClickHandler or IPointerDownHandler))
            .ToArray();
        _random.Shuffle(controls);

        // Only the middle is tried: most controls lie under a dialog or under other tiles, and a full search of each is slow.
        return controls.FirstOrDefault(node => driver.Stage.Input.HitTest(node.CanvasRect.Center)?.IsWithin(node) == true)
            ?.CanvasRect.Center;
    }

    private Vector2 AnyPoint() => Screen.Bounds.Min + Screen.Size * new Vector2(_random.NextSingle(), _random.NextSingle());
}
