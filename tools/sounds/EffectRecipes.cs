/*
 * Describes each sound effect as a chain of layers laid on an Effect, with voices taken from
 * Instruments and Noises. All gathers the groups, and SoundBuilder masters each effect and names
 * its file after it. Times are in seconds from the start, and each layer must end within the
 * effect's five-second timeline, or adding it throws. Mastering brings the whole mix to one
 * loudness, so a gain matters only against the other layers of the same effect, while trim moves
 * the whole. Scatter draws from a generator seeded by the name, so renaming an effect can change
 * where its scattered notes fall.
 */
using static Plomby.Tools.Sounds.Synthesis.Instruments;
using static Plomby.Tools.Sounds.Synthesis.Noises;

namespace Plomby.Tools.Sounds;

/// <summary>Every sound effect. All are in C major, like the music, and mostly pentatonic, so that they go together.</summary>
public static class EffectRecipes
{
    /// <summary>
    /// A pool for Scatter, which draws each note with equal chance; repeating a note here would
    /// make it more frequent.
    /// </summary>
    private const string Froth = "G5 A5 C6 D6 E6 G6";
    private const string Glitter = "C7 D7 E7 G7 A6 G6";
    /// <summary>
    /// A third of the default share of reverberation, for short taps and knocks that a longer tail
    /// would smear.
    /// </summary>
    private const float Dry = 0.1f;

    /// <summary>
    /// This order is also the order of rendering and of the report. Each call builds new effects.
    /// </summary>
    public static IEnumerable<Effect> All() =>
        [.. Clicks(), .. Board(), .. Boosters(), .. Chests(), .. Fireworks(), .. Results()];

    /// <summary>
    /// A trim of -4 aims at a loudest level of -16 - 4 = -20. In click_lock the step of 0.08 puts
    /// A4 at 0 and E4 at 0.08, while the chime, given no time, sounds together with the first
    /// knock.
    /// </summary>
    private static Effect[] Clicks() =>
    [
        new Effect("click_button", trim: -4, Dry)
            .Add(Bubble("G5"))
            .Add(Knock("G4"), gain: 0.5f),
        new Effect("click_lock", trim: -4, Dry)
            .Notes(Knock, "A4 E4", step: 0.08)
            .Add(Chime("A6"), gain: 0.08f),
        new Effect("click_popup", trim: -4)
            .Notes(Bubble, "C5 G5", step: 0.06)
            .Add(Swish(0.16, 500, 1600), gain: 0.2f),
        TileTap("click_tile_1", "C5"),
        TileTap("click_tile_2", "D5"),
        TileTap("click_tile_3", "E5"),
        TileTap("click_tile_4", "G5"),
        new Effect("click_tile_wrong", trim: -3, Dry)
            .Notes(Thump, "A3 G3", step: 0.11)
            .Notes(Knock, "A3 G3", step: 0.11, gain: 0.6f),
    ];

    /// <summary>
    /// Bubble and knock share the note, so the taps rise through C5, D5, E5 and G5. Mastering
    /// brings each to the same -19, so they differ in pitch and not in loudness.
    /// </summary>
    private static Effect TileTap(string name, string note) =>
        new Effect(name, trim: -3, Dry)
            .Add(Bubble(note))
            .Add(Knock(note), gain: 0.45f)
            .Add(Splash(0.006, 3000), gain: 0.2f);

    /// <summary>
    /// Later layers are timed from earlier ones, so a changed step means moving what follows. In
    /// match_tile the marimba plays at 0, 0.055 and 0.11, and the chime at 0.165 is the next step
    /// of the same run. In unlock_map the seven plucked notes start at 0.05 and the last comes at
    /// 0.05 + 6 * 0.08 = 0.53, just ahead of the bells at 0.66. The dice rattle for 0.6 seconds
    /// before their two closing notes at 0.66.
    /// </summary>
    private static Effect[] Board() =>
    [
        new Effect("match_tile")
            .Add(Bubble("C5"), gain: 0.8f)
            .Add(Splash(0.04, 2200), gain: 0.25f)
            .Notes(Marimba, "E5 G5 C6", step: 0.055)
            .Add(Chime("E6"), 0.165, 0.6f)
            .Scatter(Chime, Glitter, 4, 0.2, 0.22, 0.16f),
        new Effect("ice_break", trim: -2)
            .Add(Splash(0.03, 4500))
            .Add(Knock("E5"), gain: 0.7f)
            .Scatter(Chime, Glitter, 9, 0.01, 0.25, 0.4f),
        new Effect("level_creat", trim: -3)
            .Add(Swish(1.3, 300, 1300), gain: 0.25f)
            .Scatter(Bubble, Froth, 12, 0.1, 1.2, 0.3f)
            .Notes(Marimba, "C4 E4 G4 A4 C5 D5 E5 G5 A5 C6", step: 0.12, gain: 0.6f),
        new Effect("level_part2", trim: -1)
            .Add(Swish(0.5, 400, 1500), gain: 0.3f)
            .Notes(Marimba, "G4 C5 D5 G5", 0.05, 0.1),
        new Effect("prop_dice", trim: -1)
            .Scatter(Knock, "C5 D5 E5 G5 A5", 14, 0, 0.6, 1)
            .Add(Swish(0.7, 1500, 450), gain: 0.3f)
            .Notes(Marimba, "G5 C6", 0.66, 0.08, 0.5f),
        new Effect("prop_hourgrass", trim: -2)
            .Add(Swish(0.35, 2400, 500), gain: 0.35f)
            .Notes(Marimba, "C6 A5 G5 E5", step: 0.06)
            .Add(Bubble("C5"), 0.28),
        new Effect("prop_wand", trim: -1)
            .Notes(Pluck, "G4 C5 E5 G5 A5 C6 E6", step: 0.04)
            .Add(Swish(0.45, 900, 4000), gain: 0.25f)
            .Scatter(Chime, Glitter, 9, 0.25, 0.5, 0.45f),
        new Effect("unlock_map", trim: -1)
            .Add(Swish(0.9, 300, 1800), gain: 0.4f)
            .Notes(Pluck, "F4 A4 C5 F5 G5 B5 D6", 0.05, 0.08, 0.7f)
            .Notes(Bell, "C5 G5 C6 E6", 0.66, 0.015, 0.5f)
            .Scatter(Chime, Glitter, 7, 0.7, 0.6, 0.25f),
    ];

    /// <summary>
    /// booster_in and booster_out are a pair: the second swaps the last two arguments of Swish and
    /// reverses the notes, so change them together. In booster_magnet two whistles a fifth apart
    /// rise an octave in the same 0.5 seconds and so stay parallel; the knock at 0.48 lands when
    /// they have almost faded out.
    /// </summary>
    private static Effect[] Boosters() =>
    [
        new Effect("booster_add_fly", trim: -3)
            .Add(Glide("G4", "G5", 0.45), gain: 0.4f)
            .Add(Swish(0.5, 500, 2400), gain: 0.6f)
            .Add(Bubble("C6"), 0.48),
        new Effect("booster_add_set", trim: -1)
            .Add(Thump("C3"))
            .Add(Knock("C5"), gain: 0.6f)
            .Notes(Marimba, "G5 C6", 0.03, 0.07, 0.7f),
        new Effect("booster_hat", trim: -2)
            .Add(Splash(0.07, 1100), gain: 0.7f)
            .Add(Bubble("G4"))
            .Notes(Chime, "G5 C6 E6 G6", 0.1, 0.06, 0.6f),
        new Effect("booster_icon_appear", trim: -3)
            .Add(Bubble("E5"))
            .Notes(Chime, "A5 E6", 0.05, 0.07, 0.6f),
        new Effect("booster_icon_fly", trim: -4)
            .Add(Swish(0.5, 450, 2000))
            .Scatter(Bubble, Froth, 6, 0.1, 0.45, 0.6f),
        new Effect("booster_icon_in", trim: -3)
            .Add(Bubble("G5"))
            .Add(Marimba("C5"), 0.02, 0.6f),
        new Effect("booster_in", trim: -4)
            .Add(Swish(0.3, 400, 1800), gain: 0.7f)
            .Notes(Bubble, "C5 E5 G5", 0.1, 0.06),
        new Effect("booster_out", trim: -4)
            .Add(Swish(0.3, 1800, 400), gain: 0.7f)
            .Notes(Bubble, "G5 E5 C5", 0.02, 0.06),
        new Effect("booster_magnet", trim: -3)
            .Add(Glide("C4", "C5", 0.5, wobble: 0.04), gain: 0.6f)
            .Add(Glide("G4", "G5", 0.5, wobble: 0.04), gain: 0.3f)
            .Add(Knock("C6"), 0.48)
            .Add(Chime("G6"), 0.48, 0.4f),
        new Effect("collect_booster", trim: -4, room: 0.2f)
            .Add(Bubble("G5"), gain: 0.6f)
            .Notes(Chime, "C6 G6", step: 0.05),
    ];

    /// <summary>
    /// In chest_open the six plucked notes run from 0.05 to 0.25, and bells and glitter both enter
    /// at 0.3 as the run arrives. The glitter is strewn over 0.9 seconds, so its last note starts
    /// before 1.2.
    /// </summary>
    private static Effect[] Chests() =>
    [
        new Effect("chest_down", trim: -1, Dry)
            .Add(Thump("C3"))
            .Notes(Knock, "G3 C4", step: 0.09, gain: 0.7f)
            .Add(Splash(0.06, 600), gain: 0.4f),
        new Effect("chest_move", trim: -4)
            .Add(Swish(0.55, 250, 1200))
            .Scatter(Bubble, "C5 D5 E5 G5", 5, 0.12, 0.4, 0.6f),
        new Effect("chest_waiting", trim: -5, Dry)
            .Notes(Knock, "C4 E4 C4 G4", step: 0.07)
            .Scatter(Chime, Glitter, 3, 0.1, 0.2, 0.12f),
        new Effect("chest_open")
            .Add(Knock("G3"))
            .Add(Splash(0.12, 2500), 0.04, 0.3f)
            .Notes(Pluck, "C4 G4 C5 E5 G5 C6", 0.05, 0.04, 0.6f)
            .Notes(Bell, "G5 C6 E6", 0.3, 0.02, 0.5f)
            .Scatter(Chime, Glitter, 14, 0.3, 0.9, 0.35f),
    ];

    /// <summary>
    /// Flight and explosion are separate files, so the game can time them apart. The names become
    /// file names exactly as spelt, with an underscore before the number in one pair and none in
    /// the other.
    /// </summary>
    private static Effect[] Fireworks() =>
    [
        Rocket("firework_fly_1", "G5", "G6", 0.6),
        Rocket("firework_fly_2", "E5", "A6", 0.75),
        Burst("firework_explode1", "C3", 1400),
        Burst("firework_explode2", "E3", 1900),
    ];

    /// <summary>
    /// Whistle and swish get the same length so that they end together; the whistle is kept at a
    /// quarter of its gain, under the rush of air.
    /// </summary>
    private static Effect Rocket(string name, string from, string to, double seconds) =>
        new Effect(name, trim: -6)
            .Add(Glide(from, to, seconds, wobble: 0.008), gain: 0.25f)
            .Add(Swish(seconds, 700, 3000));

    /// <summary>
    /// The glitter waits 0.12 seconds so that the thump is heard first. Scatter lets it fade: the
    /// first spark has a gain near 0.2, the twelfth about 0.07.
    /// </summary>
    private static Effect Burst(string name, string note, double hertz) =>
        new Effect(name, trim: -2, room: 0.5f)
            .Add(Thump(note))
            .Add(Splash(0.11, hertz))
            .Scatter(Chime, Glitter, 12, 0.12, 0.6, 0.2f);

    /// <summary>
    /// Notes without a step sound together as a chord. In game_win the chord at 0.88 falls on the
    /// fourth note of the phrase that starts at 0.55, since 0.55 + 3 * 0.11 = 0.88. Notes also
    /// passes its step on as the held length, which matters to the ocarina: in fish_win its five
    /// notes last 0.14 each, and the final C6 is added by itself to be held for 0.5. It starts at
    /// 0.15 + 5 * 0.14 = 0.85, where the next note would have come.
    /// </summary>
    private static Effect[] Results() =>
    [
        new Effect("game_win", trim: 1)
            .Notes(Marimba, "G4 C5 E5 G5", step: 0.11)
            .Notes(Marimba, "A5 F5 A5 B5 G5 B5", 0.55, 0.11)
            .Notes(Pluck, "C3 G3 E4", gain: 0.35f)
            .Notes(Pluck, "F3 C4 A4", 0.55, gain: 0.35f)
            .Notes(Pluck, "G3 D4 B4", 0.88, gain: 0.35f)
            .Notes(Pluck, "C3 G3 E4 C5", 1.26, 0.02, 0.4f)
            .Notes(Bell, "E5 G5 C6", 1.26, 0.012, 0.5f)
            .Add(Ocarina("C6", 0.5), 1.26, 0.5f)
            .Scatter(Chime, Glitter, 12, 1.3, 0.9, 0.25f),
        new Effect("game_fail", trim: -1)
            .Notes(Pluck, "E5 D5 C5 A4", step: 0.22)
            .Notes(Pluck, "A2 E3 C4", 0.66, 0.03, 0.45f)
            .Notes(Bubble, "E5 C5 A4", 1, 0.13, 0.3f),
        new Effect("game_space_full", trim: -1)
            .Notes(Marimba, "E5 E5 C5", step: 0.14)
            .Notes(Marimba, "C5 C5 A4", step: 0.14, gain: 0.6f)
            .Add(Thump("A2"), 0.28, 0.7f),
        new Effect("game_continue", trim: -1)
            .Notes(Marimba, "C5 E5 G5", step: 0.08)
            .Add(Bubble("C6"), 0.24),
        new Effect("game_continue_popup", trim: -2)
            .Add(Bubble("A4"))
            .Notes(Pluck, "A4 E5 D5", 0.04, 0.15)
            .Notes(Pluck, "F3 C4", 0.34, 0.02, 0.4f),
        new Effect("game_continue_success")
            .Add(Swish(0.4, 400, 2200), gain: 0.3f)
            .Notes(Marimba, "G4 C5 E5 G5", step: 0.07)
            .Notes(Bell, "E5 C6", 0.3, 0.01, 0.7f)
            .Scatter(Bubble, Froth, 6, 0.3, 0.4, 0.4f),
        new Effect("fish_win", trim: 1)
            .Add(Splash(0.12, 1800), gain: 0.5f)
            .Scatter(Bubble, Froth, 8, 0, 0.4, 0.5f)
            .Notes(Ocarina, "E5 G5 A5 G5 A5", 0.15, 0.14)
            .Add(Ocarina("C6", 0.5), 0.85)
            .Notes(Marimba, "C4 G4 F4 G4 B4", 0.15, 0.14, 0.5f)
            .Notes(Pluck, "C3 G3 E4 C5", 0.85, 0.025, 0.4f)
            .Scatter(Chime, Glitter, 9, 0.9, 0.7, 0.22f),
        new Effect("fish_win_rewardtap", trim: -1)
            .Add(Swish(0.14, 900, 3000), gain: 0.5f)
            .Add(Bubble("C5"))
            .Notes(Bell, "G5 D6 E6", 0.09, 0.07, 0.6f),
    ];
}
