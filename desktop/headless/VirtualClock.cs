namespace Plomby.Desktop.Headless;

/// <summary>A clock that moves only when it is told to.</summary>
public sealed class VirtualClock(DateTimeOffset start) : TimeProvider
{
    private long _elapsedTicks;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => Interlocked.Read(ref _elapsedTicks);

    public override DateTimeOffset GetUtcNow() => start.ToUniversalTime().AddTicks(GetTimestamp());

    /// <summary>Lets time pass, on the calendar and on the monotonic count alike.</summary>
    public void Advance(TimeSpan span) => Interlocked.Add(ref _elapsedTicks, span.Ticks);
}
