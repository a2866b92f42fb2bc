/*
 * Writes out the looping music as text that Song parses and renders. The chord string sets the
 * length of a piece, one bar for each chord; melodies are placed by their first bar and
 * accompaniments by a range of bars. Every bar must add up to twice the beats in eighths, or Song
 * throws a FormatException. A part is rendered as soon as it is added.
 */
using Plomby.Tools.Sounds.Synthesis;
using static Plomby.Tools.Sounds.Synthesis.Instruments;

namespace Plomby.Tools.Sounds;

/// <summary>The music; <see cref="Song"/> explains the notation.</summary>
public static class Scores
{
    private const int Octave = 12;

    /// <summary>
    /// Functions rather than finished songs, so that the caller decides when and on which thread
    /// each is composed. Each call makes its own Song with its own timeline.
    /// </summary>
    public static IEnumerable<Func<Song>> All() => [Lobby, Level, ChestWonder, ChestMarch];

    /// <summary>A sunny, lightly swung marimba tune with a sung middle: A A' B A'.</summary>
    private static Song Lobby()
    {
        // Five bars with no bar line at the end, which is why each continuation begins with one
        // and adds three bars to make eight.
        const string Opening = "E5 G5:2 E5 G5 A5 G5:2 | E5:3 C5 E5:2 r:2 | F5 A5:2 F5 A5 C6 A5:2 | G5:4 D5:2 r:2 |"
            + "E5 G5:2 E5 G5 A5 C6:2";
        // Ends on D5 over a G chord, which leaves the tune open; Answer closes on C5 over C.
        const string Question = Opening + "| B5:3 G5 E5:2 r:2 | F5 A5:2 F5 E5:2 D5:2 | D5:6 r:2";
        const string Answer = Opening + "| A5:3 F5 C6:2 A5:2 | G5 E5:2 D5 B4:2 D5:2 | C5:6 r:2";
        const string Middle = "A5:4 G5:2 F5:2 | D5:3 G5 B5:4 | B5:3 A5 G5:2 E5:2 | A5:6 r:2 |"
            + "F5:3 E5 D5:2 F5:2 | G5:3 A5 B5:2 G5:2 | C6:4 A5:2 F5:2 | G5:6 r:2";
        const string Descant = "G4:8 | A4:4 C5:4 | C5:8 | B4:8 | C5:4 E5:4 | F5:4 C5:4 | D5:4 G4:4 | E4:6 r:2";
        // Four groups of eight bars, 32 in all. At 0.3 seconds an eighth the loop lasts 32 * 8 *
        // 0.3 = 76.8 seconds.
        const string Chords = "C Am F G C Em Dm G  C Am F G C F G C  F G Em Am Dm Em F G  C Am F G C F G C";

        // Swing is set before the first part because notes are placed as parts are added. Here
        // each off-beat comes 0.16 * 0.3 = 0.048 seconds late.
        return new Song("bgm_home", tempo: 100, beats: 4, Chords) { Swing = 0.16 }
            .Melody(Marimba, 0, Question, 1, pan: 0.1f)
            .Melody(Marimba, 8, Answer, 1, pan: 0.1f)
            .Melody(Ocarina, 16, Middle, 0.6f, pan: -0.1f)
            .Melody(Marimba, 24, Answer, 0.9f, pan: 0.1f)
            .Melody(Bell, 24, Answer, 0.1f, pan: 0.5f, Octave)
            .Melody(Ocarina, 24, Descant, 0.3f, pan: -0.4f)
            .Accompany(Harp, ..16, "r:2 * r:2 * r *", 0.13f, pan: -0.45f)
            .Accompany(Harp, 16..24, "3 4 5 4 3 4 5 4", 0.24f, pan: 0.45f)
            .Accompany(Harp, 24.., "r:2 * r:2 * r *", 0.13f, pan: -0.45f)
            .Accompany(Pad, .., "*:8", 0.06f)
            .Accompany(Bass, .., "1:3 2 1:2 2:2", 0.4f)
            .Accompany(Shake, 8.., "r 1 1 1 r 1 1 1", 0.08f, pan: 0.6f)
            .Accompany(Bubble, 8..16, "r:6 4 5", 0.14f, pan: -0.7f, 2 * Octave);
    }

    /// <summary>A slow waltz that leaves room to think, and ends in a passage with hardly any tune.</summary>
    private static Song Level()
    {
        const string Opening = "A5:3 G5 E5:2 | G5:4 r:2 | F5:3 E5 D5:2 | E5:4 r:2";
        const string Question = Opening + "| C5:2 F5:2 A5:2 | G5:3 E5 C5:2 | D5:2 F5:2 E5:2 | D5:4 r:2";
        const string Answer = Opening + "| A5:2 C6:2 A5:2 | G5:3 E5 D5:2 | C5:6 | r:6";
        const string Middle = "E5:4 A5:2 | G5:4 E5:2 | F5:2 E5:2 C5:2 | E5:6 | D5:4 F5:2 | G5:4 B5:2 | A5:3 G5 F5:2 | G5:4 r:2";
        const string Drift = "r:2 E6:2 C6:2 | A5:6 | r:2 G5:2 E6:2 | D6:6 | r:2 C6:2 E5:2 | A5:6 | r:2 F5:2 A5:2 | G5:6";
        // The spaces at both ends keep chord names apart when the strings are joined; without them
        // "G" and "Fmaj7" would merge into a name that has no voicing. It is used twice because
        // Answer is played at bars 8 and 24.
        const string AnswerChords = " Fmaj7 Cmaj7 Dm7 Am7 F G C C ";
        const string Chords = "Fmaj7 Cmaj7 Dm7 Am7 F C Dm7 G" + AnswerChords + "Am7 Em F C Dm7 Em F G" + AnswerChords
            + "Am Fmaj7 C G Am7 F Dm7 G";

        // Of the melody parts only the bell plays from bar 32, over harp, pad and bass.
        return new Song("bgm_game_normal", tempo: 84, beats: 3, Chords)
            .Melody(Kalimba, 0, Question, 0.6f, pan: 0.15f)
            .Melody(Kalimba, 8, Answer, 0.6f, pan: 0.15f)
            .Melody(Ocarina, 16, Middle, 0.45f, pan: -0.1f)
            .Melody(Bell, 24, Answer, 0.45f, pan: 0.25f)
            .Melody(Ocarina, 24, Answer, 0.28f, pan: -0.2f, -Octave)
            .Melody(Bell, 32, Drift, 0.3f, pan: 0.4f)
            .Accompany(Harp, ..8, "r:2 3:2 4:2", 0.28f, pan: -0.4f)
            .Accompany(Harp, 8..32, "r 2 3 4 5 4", 0.22f, pan: -0.4f)
            .Accompany(Harp, 32.., "r 3 4:2 5:2", 0.24f, pan: -0.4f)
            .Accompany(Pad, .., "*:6", 0.085f, pan: 0.2f)
            .Accompany(Bass, .., "1:6", 0.4f);
    }

    /// <summary>
    /// Digits pick notes of the bar's chord: over Am, "3 4 5" gives C4, E4 and A4. The chime plays
    /// those three in the last three eighths, two octaves up.
    /// </summary>
    private static Song ChestWonder() =>
        new Song("chest_bg_1", tempo: 112, beats: 4, "Am F C G Am F Dm G")
            .Melody(Bell, 0, "E5:2 A5:2 C6:3 B5 | A5:6 r:2 | G5:2 C6:2 E6:3 D6 | D6:6 r:2 |"
                + "E6:3 D6 C6:2 A5:2 | C6:6 r:2 | A5:2 D6:2 F6:2 E6:2 | D6:4 B5:4", 0.6f, pan: 0.2f)
            .Accompany(Harp, .., "3 4 5 4 3 4 5 4", 0.3f, pan: -0.4f)
            .Accompany(Chime, .., "r:5 3 4 5", 0.1f, pan: 0.7f, 2 * Octave)
            .Accompany(Pad, .., "*:8", 0.1f)
            .Accompany(Bass, .., "1:6 2:2", 0.4f);

    /// <summary>
    /// The bass takes the first and third beats, the harp's chords the second and fourth. The
    /// closing G4 leads back into the first bar when the loop repeats.
    /// </summary>
    private static Song ChestMarch() =>
        new Song("chest_bg_2", tempo: 120, beats: 4, "C F C G C F G C") { Swing = 0.25 }
            .Melody(Marimba, 0, "C5 E5 G5 E5 C6:2 G5:2 | A5 G5 F5 A5 C6:4 | G5 E5 G5 C6 E6:2 C6:2 | D6:2 B5 A5 G5:4 |"
                + "C5 E5 G5 E5 C6:2 G5:2 | A5 G5 F5 A5 D6:2 C6:2 | B5 G5 A5 B5 D6:2 B5:2 | C6:4 r:2 G4:2", 1, pan: 0.15f)
            .Accompany(Harp, .., "r:2 *:2 r:2 *:2", 0.18f, pan: -0.45f)
            .Accompany(Bass, .., "1:2 r:2 2:2 r:2", 0.5f)
            .Accompany(Shake, .., "r:2 1 1 r:2 1 1", 0.1f, pan: 0.6f);

    /// <summary>
    /// Ignores pitch and length, so a "1" in its figure only marks a stroke. A "*" would strike
    /// three times at once, once for each upper note.
    /// </summary>
    private static float[] Shake(Pitch pitch, double heldSeconds) => Noises.Shaker();
}
