/*
 * Tries the planner on small piles whose best taps can be worked out by hand. A tile lists the
 * indices of the tiles it covers, and those made by Free are open from the start.
 */
using Plomby.Tools.Drive.Bot;

namespace Plomby.Tests.Tools;

public sealed class TapPlannerTests
{
    [Fact]
    public void It_digs_for_the_only_group_that_fits_the_slot()
    {
        // Starting on the open pair of type 2 would leave no room for the pile of type 1 that hides its third.
        List<PuzzleTile> tiles = [Free(2), Free(2), Free(1, 3), new(1, [4]), new(1, [5]), new(2, [])];
        var (taps, wins) = new TapPlanner(tiles, slot: [], capacity: 3).Plan(horizon: 6, width: 8);
        Assert.True(wins);
        // Taps 2, 3 and 4 complete the type 1 group and uncover tile 5, the third of type 2.
        Assert.Equal([2, 3, 4], taps.Take(3));
    }

    [Fact]
    public void It_stops_once_the_goals_are_uncovered_and_offers_no_tap_that_loses()
    {
        List<PuzzleTile> tiles = [Free(1), Free(2, 2), new(0, [3]) { IsGoal = true }, new(0, []) { IsGoal = true }];
        Assert.Equal([1], new TapPlanner(tiles, slot: [], capacity: 7).Plan(horizon: 4, width: 8).Taps);
        // With 3 and 4 in a slot for three, either open tile would fill it without a match.
        Assert.Empty(new TapPlanner(tiles, slot: [3, 4], capacity: 3).Plan(horizon: 4, width: 8).Taps);
    }

    private static PuzzleTile Free(int type, params int[] below) => new(type, below) { IsFree = true };
}
