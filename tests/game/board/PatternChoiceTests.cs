/*
 * Checks which pictures a level is given from the shipped fill table. The tests hand the previous
 * selection to each new choice, so they can go on to the next level or retry the same one. One
 * seeded generator serves a whole test, so the order of calls decides the draws.
 */
using Plomby.Game.Board.Patterns;

namespace Plomby.Tests.Game.Board;

public class PatternChoiceTests
{
    private readonly List<TileFillConfig> _table = Layouts.Pictures();
    private readonly Random _random = new(7);

    [Fact]
    public void Through_the_campaign_new_pictures_lead_and_few_share_a_colour()
    {
        var chosen = new PatternSelectedStruct(0, 0);
        for (var level = 5; level <= 200; level++)
        {
            chosen = Choose(level, 10, chosen);
            // Picture ids start at 1 and follow the order of the table, so id 1 is row 0.
            var rows = chosen.Patterns.ConvertAll(id => _table[id - 1]);
            var introduced = _table.FindAll(row => row.UnLockLevel == level);

            Assert.Equal(10, rows.Distinct().Count());
            Assert.Equal(introduced, rows.Take(introduced.Count));
            Assert.All(rows, row => Assert.True(row.UnLockLevel <= level));
            Assert.InRange(rows.DistinctBy(row => row.TileColor).Count(), 8, 10);
        }
    }

    [Fact]
    public void The_next_level_keeps_more_of_the_pictures_than_a_retry_does()
    {
        Assert.True(Kept(nextLevel: 101) > Kept(nextLevel: 100) + 1);

        // Averages, over 100 pairs of choices, how many of ten pictures the second shares with the
        // first. Level 100 is a retry here.
        double Kept(int nextLevel) => Enumerable.Range(0, 100).Average(_ =>
        {
            var first = Choose(100, 10, new(0, 0));
            return first.Patterns.ToList().Intersect(Choose(nextLevel, 10, first).Patterns).Count();
        });
    }

    [Fact]
    public void Locked_pictures_make_up_a_shortfall_and_nothing_unlocked_gives_nothing()
    {
        Assert.Equal(9, Choose(1, 9, new(0, 0)).Patterns.Count);
        Assert.Empty(Choose(0, 9, new(0, 0)).Patterns);
    }

    private PatternSelectedStruct Choose(int level, int wanted, PatternSelectedStruct previous) =>
        PatternChoice.Choose(_table, level, 1, wanted, previous, _random);
}
