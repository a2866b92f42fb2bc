using System.Globalization;
using Plomby.Tools.Sounds.Synthesis;

namespace Plomby.Tools.Sounds;

/// <summary>
/// A piece of music under construction, on a stereo timeline that is a ring: what rings on past the last bar sounds in the first,
/// so the loop has no seam.
/// </summary>
/// <remarks>
/// Parts are written in eighths: "E5:3 G5 r:4 | ..." is a dotted quarter, an eighth, a half rest and a bar line. In an
/// accompaniment a digit stands for that note of the bar's chord, counted from its root, and "*" for the whole upper chord.
/// </remarks>
public sealed class Song
{
    /// <summary>The average level, far below that of the effects.</summary>
    public const double Level = -30;

    private const double RoomSeconds = 2.4;
    private const float Room = 0.55f;
    private const int RightWallStretch = 31;

    private static readonly Dictionary<string, Pitch[]> Voicings = new(StringComparer.Ordinal)
    {
        ["C"] = Pitch.List("C3 G3 C4 E4 G4"),
        ["Cmaj7"] = Pitch.List("C3 G3 B3 E4 G4"),
        ["Dm"] = Pitch.List("D3 A3 D4 F4 A4"),
        ["Dm7"] = Pitch.List("D3 A3 C4 F4 A4"),
        ["Em"] = Pitch.List("E3 G3 B3 E4 G4"),
        ["F"] = Pitch.List("F2 C3 C4 F4 A4"),
        ["Fmaj7"] = Pitch.List("F2 C3 A3 E4 A4"),
        ["G"] = Pitch.List("G2 D3 B3 D4 G4"),
        ["Am"] = Pitch.List("A2 E3 C4 E4 A4"),
        ["Am7"] = Pitch.List("A2 E3 C4 E4 G4"),
    };

    private readonly Pitch[][] _chords;
    private readonly int _eighthsPerBar;
    private readonly double _eighthSeconds;
    private readonly float[] _samples;
    private readonly Random _touch = new(1);

    /// <param name="name">The file's name.</param>
    /// <param name="tempo">Quarter notes a minute.</param>
    /// <param name="beats">Quarter notes a bar.</param>
    /// <param name="chords">One for each bar.</param>
    public Song(string name, double tempo, int beats, string chords)
    {
        Name = name;
        _chords = [.. Words(chords).Select(chord => Voicings[chord])];
        _eighthsPerBar = 2 * beats;
        _eighthSeconds = 30 / tempo;
        _samples = new float[Signal.Frames(_chords.Length * _eighthsPerBar * _eighthSeconds) * AudioMixer.Channels];
    }

    public string Name { get; }

    /// <summary>The share of an eighth by which off-beats come late.</summary>
    public double Swing { get; init; }

    public Song Melody(Instrument instrument, int fromBar, string bars, float gain, float pan = 0, int transpose = 0)
    {
        foreach (var (index, bar) in bars.Split('|').Index())
            PlayBar(instrument, fromBar + index, bar, note => [(Pitch)note + transpose], gain, pan);
        return this;
    }

    /// <summary>Plays the same figure on the chord of each bar.</summary>
    public Song Accompany(Instrument instrument, Range bars, string figure, float gain, float pan = 0, int transpose = 0)
    {
        var (first, count) = bars.GetOffsetAndLength(_chords.Length);
        foreach (var bar in Enumerable.Range(first, count))
        {
            var chord = Array.ConvertAll(_chords[bar], pitch => pitch + transpose);
            PlayBar(instrument, bar, figure, note => note == "*" ? chord[2..] : [chord[note[0] - '1']], gain, pan);
        }

        return this;
    }

    public float[] Master()
    {
        Reverb[] walls = [new(RoomSeconds), new(RoomSeconds, RightWallStretch)];
        var mix = new float[_samples.Length];

        // The first round only fills the room, so that the start already carries the echo of the end.
        for (var round = 0; round < 2; round++)
        {
            for (var i = 0; i < mix.Length; i++)
                mix[i] = _samples[i] + Room * walls[i % AudioMixer.Channels].Process(_samples[i]);
        }

        var gain = Loudness.GainOf(Level - Loudness.Of(mix, AudioMixer.Channels).Average);
        return Array.ConvertAll(mix, sample => sample * gain);
    }

    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private void PlayBar(Instrument instrument, int bar, string notes, Func<string, Pitch[]> pitchesOf, float gain, float pan)
    {
        var eighth = 0;
        foreach (var note in Words(notes).Select(word => word.Split(':')))
        {
            var length = note.Length > 1 ? int.Parse(note[1], CultureInfo.InvariantCulture) : 1;
            var at = (bar * _eighthsPerBar + eighth + eighth % 2 * Swing) * _eighthSeconds;
            var accent = (eighth == 0 ? 1 : eighth % 2 == 0 ? 0.9f : 0.8f) * (0.9f + 0.1f * _touch.NextSingle());
            foreach (var pitch in note[0] == "r" ? [] : pitchesOf(note[0]))
                Add(instrument(pitch, 0.92 * length * _eighthSeconds), at, gain * accent, pan);
            eighth += length;
        }

        if (eighth != _eighthsPerBar)
            throw new FormatException($"Bar {bar} of {Name} has {eighth} eighths: {notes}");
    }

    private void Add(float[] note, double at, float gain, float pan)
    {
        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        var start = Signal.Frames(at);
        for (var i = 0; i < note.Length; i++)
        {
            var index = (start + i) * AudioMixer.Channels % _samples.Length;
            _samples[index] += gain * left * note[i];
            _samples[index + 1] += gain * right * note[i];
        }
    }
}
