namespace Plomby.Desktop.Headless;

/// <summary>
/// Frame lengths such as a window meets: the system schedules it late, a first picture takes long to rasterise, and then several
/// steps of game time run in one frame, or the clock moves on further than game time does. The same seed gives the same frames.
/// </summary>
public sealed class UnevenFrames(int seed)
{
    private const int ShortestMilliseconds = 1, LongestMilliseconds = 250, StallOneIn = 40;
    private static readonly TimeSpan Stall = TimeSpan.FromSeconds(1);

    private readonly Random _random = new(seed);

    public int Seed => seed;

    /// <summary>Between 1 and 250 ms, and now and then a whole second.</summary>
    public TimeSpan Next() => _random.Next(StallOneIn) == 0
        ? Stall
        : TimeSpan.FromMilliseconds(_random.Next(ShortestMilliseconds, LongestMilliseconds + 1));
}
