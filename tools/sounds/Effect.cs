using Plomby.Tools.Sounds.Synthesis;

namespace Plomby.Tools.Sounds;

/// <summary>A sound effect under construction: layers on a mono timeline, mastered to a common loudness.</summary>
/// <param name="name">The file's name.</param>
/// <param name="trim">Decibels against that loudness: what is heard all the time is a little softer.</param>
/// <param name="room">The share of reverberation.</param>
public sealed class Effect(string name, double trim = 0, float room = 0.3f)
{
    public const double Level = -16;

    private const double MostSeconds = 5;
    private const double RoomSeconds = 0.9;
    private const double Inaudible = -56;
    private const double ClosingSeconds = 0.06;

    private readonly float[] _samples = new float[Signal.Frames(MostSeconds)];
    private readonly Random _random = new(name.Sum(letter => letter));

    public string Name => name;

    public Effect Add(float[] layer, double at = 0, float gain = 1)
    {
        var start = Signal.Frames(at);
        for (var i = 0; i < layer.Length; i++)
            _samples[start + i] += gain * layer[i];
        return this;
    }

    /// <summary>Notes one after another, or a chord when there is no step between them.</summary>
    public Effect Notes(Instrument instrument, string notes, double at = 0, double step = 0, float gain = 1)
    {
        foreach (var (index, pitch) in Pitch.List(notes).Index())
            Add(instrument(pitch, step), at + index * step, gain);
        return this;
    }

    /// <summary>Notes picked at random and strewn over a time, ever fainter: bubbles, glitter, a rattle.</summary>
    public Effect Scatter(Instrument instrument, string notes, int count, double at, double seconds, float gain)
    {
        var pitches = Pitch.List(notes);
        for (var i = 0; i < count; i++)
        {
            var share = (i + 0.7 * _random.NextDouble()) / count;
            Add(instrument(pitches[_random.Next(pitches.Length)], 0), at + share * seconds, gain * (float)(1 - 0.7 * share));
        }

        return this;
    }

    public float[] Master()
    {
        var reverb = new Reverb(RoomSeconds);
        var mix = Array.ConvertAll(_samples, sample => sample + room * reverb.Process(sample));
        var gain = Loudness.GainOf(Level + trim - Loudness.Of(mix, channels: 1).Loudest);
        var floor = Loudness.GainOf(Inaudible) / gain;

        Array.Resize(ref mix, Array.FindLastIndex(mix, sample => Math.Abs(sample) > floor) + 1);
        for (var i = 0; i < mix.Length; i++)
            mix[i] *= gain * (float)Signal.Rise((mix.Length - 1.0 - i) / Signal.Frames(ClosingSeconds));
        return mix;
    }
}
