using static System.Math;

namespace Plomby.Tools.Sounds.Synthesis;

/// <summary>The unpitched voices: bands of noise, the same on every run.</summary>
public static class Noises
{
    /// <summary>Something moving through water, its band sweeping between two frequencies.</summary>
    public static float[] Swish(double seconds, double fromHertz, double toHertz) => Band(
        seconds, time => fromHertz * Pow(toHertz / fromHertz, time / seconds), time => Pow(Sin(PI * time / seconds), 2));

    /// <summary>A splash or a puff that grows duller as it dies away.</summary>
    public static float[] Splash(double decay, double hertz) => Band(
        6 * decay, time => hertz * (0.4 + 0.6 * Exp(-time / decay)), time => Signal.Rise(time / 0.003) * Exp(-time / decay));

    public static float[] Shaker() => Band(0.12, _ => 5500, time => Signal.Rise(time / 0.015) * Exp(-time / 0.022));

    /// <summary>Softened white noise through a state-variable band-pass filter.</summary>
    private static float[] Band(double seconds, Func<double, double> hertz, Func<double, double> envelope)
    {
        const double Damping = 0.55;
        var random = new Random(1);
        double noise = 0, low = 0, band = 0;
        return Signal.Render(seconds, time =>
        {
            var tuning = 2 * Sin(PI * hertz(time) / AudioMixer.SampleRate);
            noise += tuning * (2 * random.NextDouble() - 1 - noise);
            low += tuning * band;
            band += tuning * (noise - low - Damping * band);
            return envelope(time) * band * 0.6 / Sqrt(tuning);
        });
    }
}
