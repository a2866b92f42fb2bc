namespace Plomby.Desktop.Window;

/// <summary>
/// How far ahead the window's loop may sleep. While the picture has changed only on the breathing beats and the player has
/// done nothing, the steps between two beats draw nothing, so the loop sleeps to the next beat and runs them together;
/// otherwise it wakes for every step.
/// </summary>
public sealed class RestingSpell
{
    /// <summary>A change between beats, or the player's touch, keeps the loop waking for every step this long after it.</summary>
    public const int StepsToSettle = 2 * (int)Pace.Breathing;

    private int _quietSteps;

    public bool IsResting => _quietSteps >= StepsToSettle;

    /// <summary>Counts a step that has just run.</summary>
    /// <param name="isBeat">Whether it was a breathing beat.</param>
    /// <param name="changed">
    /// Whether the step changed the picture. A change of an earlier step that waits to be drawn is none: a late wake runs
    /// steps past the beat before it draws. A picture that would only come out sharper, as a raster made for its exact size
    /// replaces a near or blurred one, waits for the beat: that is no motion to follow step by step.
    /// </param>
    public void Stepped(bool isBeat, bool changed) => _quietSteps = changed && !isBeat ? 0 : _quietSteps + 1;

    /// <summary>Something came from outside: input, or a change of the window.</summary>
    public void Disturb() => _quietSteps = 0;

    /// <summary>The step up to which the loop may sleep, counted from the next one (1), given the step just run.</summary>
    public int StepsAhead(long frame) =>
        IsResting ? (int)Pace.Breathing - (int)(frame % (int)Pace.Breathing) : 1;
}
