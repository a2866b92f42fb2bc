/*
 * Turns note names into semitone numbers, which can be shifted by addition and converted to hertz.
 */
namespace Plomby.Tools.Sounds.Synthesis;

/// <summary>A note of the equal-tempered scale, written like "C5" or "F#4".</summary>
public readonly record struct Pitch(int Semitones)
{
    /// <summary>
    /// A letter's index is its distance above C in semitones, so "F#4" gives 12 * 4 + 5 + 1 = 54.
    /// </summary>
    private const string Letters = "C D EF G A B";
    private const int ConcertA = 57;

    public double Hertz => 440 * Math.Pow(2, (Semitones - ConcertA) / 12.0);

    public static implicit operator Pitch(string name) =>
        new(12 * (name[^1] - '0') + Letters.IndexOf(name[0], StringComparison.Ordinal) + (name[1] == '#' ? 1 : 0));

    public static Pitch operator +(Pitch pitch, int semitones) => new(pitch.Semitones + semitones);

    public static Pitch[] List(string names) => [.. names.Split(' ').Select(name => (Pitch)name)];
}
