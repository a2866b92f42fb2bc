/*
 * Produces the reverberation of a signal one sample at a time, without the dry input. Process
 * feeds the input to parallel feedback echoes, averages their damped outputs and sends that
 * through the diffusers in series. The delay lines keep their state between calls, so samples must
 * arrive in order and separate signals need separate instances.
 */
namespace Plomby.Tools.Sounds.Synthesis;

/// <summary>A soft, dark room: parallel damped echoes, smeared by all-pass filters.</summary>
public sealed class Reverb(double decaySeconds, int stretch = 0)
{
    private const float Brightness = 0.45f;
    private const float Diffusion = 0.6f;

    private readonly Line[] _echoes = Lines(stretch, decaySeconds, 1049, 1171, 1303, 1427, 1553, 1699, 1831, 1987);
    private readonly Line[] _diffusers = Lines(stretch, decaySeconds, 131, 241, 397, 587);

    public float Process(float input)
    {
        float output = 0;
        foreach (var echo in _echoes)
        {
            // This low-pass sits inside the feedback loop, so high frequencies die away faster
            // than low ones.
            echo.Damped += Brightness * (echo.Oldest - echo.Damped);
            echo.Push(input + echo.Damped * echo.Feedback);
            output += echo.Damped / _echoes.Length;
        }

        foreach (var diffuser in _diffusers)
        {
            var fed = output + Diffusion * diffuser.Oldest;
            output = diffuser.Oldest - Diffusion * fed;
            diffuser.Push(fed);
        }

        return output;
    }

    private static Line[] Lines(int stretch, double decaySeconds, params int[] lengths) =>
        Array.ConvertAll(lengths, length => new Line(length + stretch, decaySeconds));

    private sealed class Line(int length, double decaySeconds)
    {
        private readonly float[] _samples = new float[length];
        /// <summary>
        /// Marks the oldest sample, which Push overwrites, so Oldest must be read before Push to
        /// get the full delay.
        /// </summary>
        private int _position;

        /// <summary>The gain of one round that makes an echo fall by 60 dB in the decay time.</summary>
        public float Feedback { get; } = (float)Math.Pow(0.001, (double)length / Signal.Frames(decaySeconds));

        public float Damped { get; set; }

        public float Oldest => _samples[_position];

        public void Push(float sample)
        {
            _samples[_position] = sample;
            _position = (_position + 1) % _samples.Length;
        }
    }
}
