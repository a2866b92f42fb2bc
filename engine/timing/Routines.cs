namespace Plomby.Engine.Timing;

/// <summary>Work that runs beside the frame without anyone awaiting it.</summary>
public static class Routines
{
    /// <summary>Lets a routine run on its own: cancellation ends it silently, any other error is logged.</summary>
    public static async void Forget(this Task routine)
    {
        await routine.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        if (routine.Exception?.InnerException is { } error and not OperationCanceledException)
            Log.Exception(error);
    }

    /// <summary>Waits for a routine, but gives up quietly once the token is cancelled.</summary>
    public static async Task UnlessCancelled(this Task routine, CancellationToken token)
    {
        try
        {
            await routine.WaitAsync(token);
        }
        catch (OperationCanceledException) when (token.IsCancellationRequested)
        {
        }
    }

    /// <summary>Reports a value now and after each change, sampling once a step until the node is destroyed.</summary>
    public static IDisposable Watch<T>(this Node node, Func<T> read, Action<T> onChange)
    {
        var last = read();
        Log.Guard(onChange, last);
        return node.EveryFrame(() =>
        {
            var present = read();
            if (!EqualityComparer<T>.Default.Equals(present, last))
                onChange(last = present);
        });
    }

    /// <summary>
    /// Runs an action every so many real seconds, rounded up to whole beats of the pace, on those beats, hidden or not,
    /// until the node is destroyed or the result is disposed. A screen that otherwise changes only on its beats is then
    /// still drawn on those alone.
    /// </summary>
    public static IDisposable EveryOnBeat(this Node node, float seconds, Pace pace, Action action)
    {
        var beats = Math.Max(1, (long)Math.Ceiling(Math.Round(seconds * Time.StepsPerSecond) / (double)pace));
        var period = beats * (long)pace;
        var due = Time.Frame + period;
        return node.EveryFrame(() =>
        {
            if (Time.Frame < due || !Time.IsBeat(pace))
                return;

            due = Time.Frame + period;
            action();
        });
    }

    /// <summary>Runs an action once a step, hidden or not, until the node is destroyed or the result is disposed.</summary>
    public static IDisposable EveryFrame(this Node node, Action action)
    {
        var stopped = false;
        Wait.Until(() =>
        {
            if (stopped || node.IsDestroyed)
                return true;

            Log.Guard(action);
            return false;
        }).Forget();
        return new Subscription(() => stopped = true);
    }
}
