/*
 * Turns 16-bit samples held in memory into stereo floats, moving a frame counter forward until the
 * sound is used up; nothing rewinds it, so each playing needs an instance of its own.
 */
namespace Plomby.Engine.Audio;

/// <summary>One pass through a sound held in memory.</summary>
internal sealed class SoundSource(WaveFile sound) : ISampleSource
{
    private int _frame;

    public int Read(Span<float> samples)
    {
        var frames = Math.Min(samples.Length / AudioMixer.Channels, sound.Frames - _frame);
        for (var i = 0; i < frames; i++, _frame++)
        {
            var left = _frame * sound.Channels;
            samples[2 * i] = sound.Samples[left] / WaveFile.FullScale;
            // In mono this is the left sample again, so both sides sound alike; in stereo it is
            // the one after it.
            samples[2 * i + 1] = sound.Samples[left + sound.Channels - 1] / WaveFile.FullScale;
        }

        return frames * AudioMixer.Channels;
    }
}
