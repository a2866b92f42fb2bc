namespace Plomby.Tools.Sounds.Synthesis;

/// <summary>What all voices share.</summary>
public static class Signal
{
    private const double ClosingSeconds = 0.01;

    public static int Frames(double seconds) => (int)Math.Round(seconds * AudioMixer.SampleRate);

    /// <summary>A smooth step from 0 to 1.</summary>
    public static double Rise(double share) => 0.5 - 0.5 * Math.Cos(Math.PI * Math.Clamp(share, 0, 1));

    /// <summary>Samples a function of time, in order, and closes it without a click.</summary>
    public static float[] Render(double seconds, Func<double, double> valueAt)
    {
        var samples = new float[Frames(seconds)];
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (double)i / AudioMixer.SampleRate;
            samples[i] = (float)(valueAt(time) * Rise((seconds - time) / ClosingSeconds));
        }

        return samples;
    }
}
