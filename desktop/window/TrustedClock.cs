using System.Runtime.InteropServices;

namespace Plomby.Desktop.Window;

/// <summary>
/// The wall time at the start plus monotonic time that counts sleep: eggs hatch while the lid is shut, and setting the
/// system's clock in the middle of a run changes nothing.
/// </summary>
internal sealed partial class TrustedClock : TimeProvider
{
    private const int LinuxBootTime = 7;
    private const int MacMonotonic = 6;
    private const long NanosecondsPerSecond = 1_000_000_000;

    // The default count stops during sleep everywhere but on Windows.
    private static readonly int? ClockId =
        OperatingSystem.IsLinux() ? LinuxBootTime : OperatingSystem.IsMacOS() ? MacMonotonic : null;

    private readonly DateTimeOffset _startTime = DateTimeOffset.UtcNow;
    private readonly long _startTimestamp;

    public TrustedClock() => _startTimestamp = GetTimestamp();

    public override long TimestampFrequency => ClockId is null ? base.TimestampFrequency : NanosecondsPerSecond;

    public override DateTimeOffset GetUtcNow() => _startTime + GetElapsedTime(_startTimestamp);

    public override long GetTimestamp()
    {
        if (ClockId is not { } id)
            return base.GetTimestamp();

        GetTime(id, out var time);
        return time.Seconds * NanosecondsPerSecond + time.Nanoseconds;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial void GetTime(int clock, out NativeTime time);

    private readonly record struct NativeTime(nint Seconds, nint Nanoseconds);
}
