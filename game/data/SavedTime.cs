namespace Plomby.Game.Data;

/// <summary>Converts the 64-bit date-time values of the save files to and from the Unix seconds that the server speaks.</summary>
public static class SavedTime
{
    public static long Now => Clock.Now.ToBinary();

    /// <summary>The instant of a value. One of unspecified kind came from the server, and holds a UTC clock time.</summary>
    public static DateTimeOffset ToInstant(long value)
    {
        var time = DateTime.FromBinary(value);
        return time.Kind == DateTimeKind.Local ? time.ToUniversalTime() : DateTime.SpecifyKind(time, DateTimeKind.Utc);
    }

    public static long ToUnixSeconds(long value) => ToInstant(value).ToUnixTimeSeconds();

    /// <summary>The instant of a server's seconds, kept within the years that a date can have.</summary>
    public static DateTimeOffset FromUnixSeconds(long seconds) =>
        DateTimeOffset.FromUnixTimeSeconds(Math.Clamp(seconds, 0, DateTimeOffset.MaxValue.AddYears(-1).ToUnixTimeSeconds()));

    /// <summary>How many midnights have passed since a local time. The unset value 0 is very long ago.</summary>
    public static int DaysSince(long value) => (Clock.Now.Date - DateTime.FromBinary(value).Date).Days;
}
