namespace Plomby.Engine.Timing;

/// <summary>The date and time of day, from the trusted clock that the host injects. Any thread may read it.</summary>
public static class Clock
{
    public static TimeProvider Provider => Stage.Current.Options.Clock;

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    public static DateTime Now => UtcNow.ToLocalTime();
}
