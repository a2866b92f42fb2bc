/*
 * Computes the voices that effects and songs are made of, each as a function of time in seconds
 * that Signal.Render turns into samples. Struck adds decaying partials and ignores how long the
 * note is held, Held sustains a tone and then releases it, and Slide follows a moving pitch.
 * Nearly all the voices fit the Instrument delegate, so recipes can pass them by name; Glide takes
 * two pitches and is called directly.
 */
using static System.Math;

namespace Plomby.Tools.Sounds.Synthesis;

/// <summary>The pitched voices, each a handful of sine partials with their own envelopes.</summary>
public static class Instruments
{
    /// <summary>
    /// Partials at or above this are left out. The marimba's third, at 9.9 times the pitch, goes
    /// once the pitch passes about 1111 hertz.
    /// </summary>
    private const double HighestPartialHertz = 11000;

    /// <summary>
    /// Each triple is a frequency ratio, a level and the seconds in which it decays to about 37
    /// percent. The higher partials die first, so a bright stroke leaves a plain tone.
    /// </summary>
    public static float[] Marimba(Pitch pitch, double heldSeconds = 0) =>
        Struck(pitch, 0.002, (1, 1, 0.2), (4, 0.22, 0.04), (9.9, 0.04, 0.012));

    public static float[] Kalimba(Pitch pitch, double heldSeconds = 0) =>
        Struck(pitch, 0.003, (1, 1, 0.5), (2, 0.14, 0.25), (3, 0.05, 0.12), (5.9, 0.1, 0.03));

    /// <summary>
    /// The partial at 1.003 beats slowly against the first: three times a second for a pitch of
    /// 1000 hertz.
    /// </summary>
    public static float[] Bell(Pitch pitch, double heldSeconds = 0) =>
        Struck(pitch, 0.002, (1, 0.8, 0.38), (1.003, 0.2, 0.45), (2, 0.22, 0.2), (3, 0.06, 0.1), (4.16, 0.07, 0.05));

    /// <summary>A very small bell, for glitter.</summary>
    public static float[] Chime(Pitch pitch, double heldSeconds = 0) => Struck(pitch, 0.002, (1, 1, 0.09), (2.76, 0.1, 0.03));

    public static float[] Harp(Pitch pitch, double heldSeconds = 0) =>
        Struck(pitch, 0.005, (1, 1, 0.5), (2, 0.4, 0.28), (3, 0.16, 0.16), (4, 0.08, 0.09), (5, 0.03, 0.06));

    /// <summary>A damped harp, whose quick runs and changes of chord do not blur.</summary>
    public static float[] Pluck(Pitch pitch, double heldSeconds = 0) =>
        Struck(pitch, 0.004, (1, 1, 0.22), (2, 0.45, 0.15), (3, 0.2, 0.1), (4, 0.1, 0.06), (5, 0.04, 0.04));

    /// <summary>A dry wood block.</summary>
    public static float[] Knock(Pitch pitch, double heldSeconds = 0) =>
        Struck(pitch, 0.001, (1, 1, 0.028), (2.4, 0.4, 0.014), (4.1, 0.15, 0.007));

    /// <summary>Has enough overtones to be heard on a small loudspeaker.</summary>
    public static float[] Bass(Pitch pitch, double heldSeconds) => Held(heldSeconds, 0.012, 0.12, time =>
    {
        // The overtones carry an extra decay on top of the common one, so a long note grows duller
        // as it fades.
        var phase = Tau * pitch.Hertz * time;
        return Exp(-time / 1.1) * (Sin(phase) + Exp(-time / 0.5) * (0.55 * Sin(2 * phase) + 0.22 * Sin(3 * phase)));
    });

    /// <summary>A round wind voice whose vibrato sets in late.</summary>
    public static float[] Ocarina(Pitch pitch, double heldSeconds) => Held(heldSeconds, 0.05, 0.14, time =>
    {
        // The vibrato is added to the phase, five swings a second. At full depth, after 0.6
        // seconds, it bends the pitch by 0.0009 * 5 = 0.45 percent either way.
        var phase = Tau * pitch.Hertz * time + pitch.Hertz * 0.0009 * Min(1, time / 0.6) * Sin(Tau * 5 * time);
        return (0.4 + 0.2 * Exp(-time / 0.5)) * (Sin(phase) + 0.16 * Sin(2 * phase) + 0.07 * Sin(3 * phase));
    });

    public static float[] Pad(Pitch pitch, double heldSeconds) => Held(heldSeconds, 0.45, 0.7, time =>
    {
        var phase = Tau * pitch.Hertz * time;
        // The slightly detuned copies drift against the main tone and keep a long chord moving;
        // the added 1 and 2 start them out of step.
        return 0.6 * Sin(phase) + 0.2 * (Sin(1.003 * phase + 1) + Sin(0.9975 * phase + 2)) + 0.16 * Sin(2.002 * phase)
            + 0.05 * Sin(2.997 * phase);
    });

    /// <summary>A drop of water: a tone that slides up into its pitch as the bubble shrinks.</summary>
    public static float[] Bubble(Pitch pitch, double heldSeconds = 0) =>
        Slide(0.2, time => pitch.Hertz * (1 - 0.45 * Exp(-time / 0.014)), time => Signal.Rise(time / 0.003) * Exp(-time / 0.035));

    /// <summary>A soft drum that drops into its pitch.</summary>
    public static float[] Thump(Pitch pitch, double heldSeconds = 0) =>
        Slide(0.4, time => pitch.Hertz * (1 + 1.2 * Exp(-time / 0.025)), time => Signal.Rise(time / 0.002) * Exp(-time / 0.07));

    /// <summary>A whistle from one pitch to another.</summary>
    public static float[] Glide(Pitch from, Pitch to, double seconds, double wobble = 0) => Slide(
        seconds,
        time => from.Hertz * Pow(to.Hertz / from.Hertz, time / seconds) * (1 + wobble * Sin(Tau * 16 * time)),
        time => Sin(PI * time / seconds));

    private static float[] Struck(Pitch pitch, double attack, params (double Ratio, double Level, double Decay)[] partials)
    {
        var audible = Array.FindAll(partials, partial => partial.Ratio * pitch.Hertz < HighestPartialHertz);
        var hertz = pitch.Hertz;
        // Six times the longest decay leaves about 0.25 percent of the level. The length comes
        // from all the partials, so it does not depend on pitch and Max has values even when none
        // is audible.
        return Signal.Render(6 * partials.Max(partial => partial.Decay), time =>
        {
            double sum = 0;
            foreach (var (ratio, level, decay) in audible)
                sum += level * Exp(-time / decay) * Sin(Tau * hertz * ratio * time);
            return Signal.Rise(time / attack) * sum;
        });
    }

    /// <summary>
    /// The note lasts the held time plus the release. The second Rise gets an argument that falls
    /// from 1 to 0 over the release, which ends the note in silence.
    /// </summary>
    private static float[] Held(double seconds, double attack, double release, Func<double, double> tone) => Signal.Render(
        seconds + release, time => Signal.Rise(time / attack) * Signal.Rise(1 - (time - seconds) / release) * tone(time));

    /// <summary>
    /// Adds no fade of its own, so the envelope has to be near zero at the end: Bubble and Thump
    /// are down to about 0.3 percent by then, and Glide's half sine reaches zero.
    /// </summary>
    private static float[] Slide(double seconds, Func<double, double> hertz, Func<double, double> envelope)
    {
        // The pitch moves, so the phase is summed step by step; multiplying the current pitch by
        // the time would bend it wrongly. This relies on Render asking for each sample once and in
        // order.
        double phase = 0;
        return Signal.Render(seconds, time =>
        {
            phase += Tau * hertz(time) / AudioMixer.SampleRate;
            return envelope(time) * (Sin(phase) + 0.1 * Sin(2 * phase));
        });
    }
}
