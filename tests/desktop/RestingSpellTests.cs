/*
 * Checks when the window's loop may sleep. A RestingSpell is told of each step, whether it was a
 * beat and whether the picture changed, and answers how many steps ahead the next one worth waking
 * for is.
 */
using Plomby.Desktop.Window;

namespace Plomby.Tests.Desktop;

public class RestingSpellTests
{
    private const int Beat = (int)Pace.Breathing;

    /// <summary>Steps from frame 1 on, changing the picture on the beats only, as a lobby at rest does.</summary>
    private static RestingSpell Breathing(int steps)
    {
        var rest = new RestingSpell();
        for (var frame = 1; frame <= steps; frame++)
            rest.Stepped(frame % Beat == 0, changed: frame % Beat == 0);
        return rest;
    }

    [Fact]
    public void A_screen_that_changes_only_on_its_beats_sleeps_from_beat_to_beat()
    {
        // One step short of settling, the answer is still 1: wake for the very next step.
        Assert.Equal(1, Breathing(RestingSpell.StepsToSettle - 1).StepsAhead(RestingSpell.StepsToSettle - 1));

        var rest = Breathing(RestingSpell.StepsToSettle);
        // On a beat the next one is a whole Beat away, and each step after it brings that one
        // nearer.
        Assert.Equal([Beat, Beat - 1, Beat - 2], new long[] { 3 * Beat, 3 * Beat + 1, 3 * Beat + 2 }.Select(rest.StepsAhead));
    }

    [Theory]
    [InlineData("a change between beats")]
    [InlineData("the player")]
    public void The_loop_wakes_for_every_step_again_after(string what)
    {
        var rest = Breathing(4 * Beat);
        if (what == "the player")
            rest.Disturb();
        else
            rest.Stepped(isBeat: false, changed: true);

        Assert.False(rest.IsResting);
        // This is one step past a beat, where a resting spell would answer Beat - 1.
        Assert.Equal(1, rest.StepsAhead(4 * Beat + 1));
        // Settling starts over: it takes the full StepsToSettle quiet steps again.
        for (var step = 0; step < RestingSpell.StepsToSettle; step++)
            rest.Stepped(isBeat: false, changed: false);
        Assert.True(rest.IsResting);
    }
}
