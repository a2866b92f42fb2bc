namespace Plomby.Tools.Sounds.Synthesis;

/// <summary>How loud a recording is, in decibels below full scale.</summary>
/// <param name="Peak">The largest sample.</param>
/// <param name="Loudest">The power of the loudest tenth of a second, which is how loud a short sound seems.</param>
/// <param name="Average">The power of the whole.</param>
public readonly record struct Loudness(double Peak, double Loudest, double Average)
{
    private const double WindowSeconds = 0.1;

    public static Loudness Of(ReadOnlySpan<float> samples, int channels)
    {
        var window = Signal.Frames(WindowSeconds) * channels;
        double peak = 0, inWindow = 0, loudest = 0, total = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var power = samples[i] * samples[i];
            inWindow += power - (i >= window ? samples[i - window] * samples[i - window] : 0);
            total += power;
            peak = Math.Max(peak, power);
            loudest = Math.Max(loudest, inWindow);
        }

        return new Loudness(Decibels(peak), Decibels(loudest / window), Decibels(total / samples.Length));
    }

    public static float GainOf(double decibels) => (float)Math.Pow(10, decibels / 20);

    private static double Decibels(double power) => 10 * Math.Log10(power);
}
