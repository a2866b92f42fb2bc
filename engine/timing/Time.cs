namespace Plomby.Engine.Timing;

/// <summary>Game time, which advances in fixed steps. "Real" time keeps stepping while game time is frozen.</summary>
public static class Time
{
    public const int StepsPerSecond = 60;
    public const float Step = 1f / StepsPerSecond;
    public const float RealDelta = Step;

    public static long Frame => Stage.Current.Time.Frame;

    /// <summary>Game seconds in this step: <see cref="Step"/>, or 0 while frozen.</summary>
    public static float Delta => Stage.Current.Time.Delta;

    /// <summary>Game seconds since the start.</summary>
    public static float Now => (float)((double)Stage.Current.Time.GameFrame / StepsPerSecond);

    /// <summary>Whether this step is the beat on which components of that pace run.</summary>
    public static bool IsBeat(Pace pace) => Stage.Current.Time.IsBeat(pace);

    public static float RealNow => (float)((double)Frame / StepsPerSecond);

    /// <summary>Stops game time, from the next step until the result is disposed.</summary>
    public static IDisposable Freeze()
    {
        var clock = Stage.Current.Time;
        clock.Freezes++;
        return new Subscription(() => clock.Freezes--);
    }
}
