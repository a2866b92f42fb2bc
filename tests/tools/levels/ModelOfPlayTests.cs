using Plomby.Desktop;
using Plomby.Tools.Levels;
using Plomby.Tools.Levels.Model;

namespace Plomby.Tests.Tools.Levels;

public sealed class ModelOfPlayTests
{
    [Theory]
    [InlineData("aabbccabc", true)]
    [InlineData("abcdefgabcdefgabcdefg", false)]
    public void A_single_pile_is_won_only_if_its_order_fits_the_slot(string topFirst, bool winnable)
    {
        List<ModelTile> pile = [];
        foreach (var face in topFirst)
        {
            var tile = new ModelTile(0, 0, face);
            tile.Above.AddRange(pile);
            pile.Add(tile);
        }

        var random = new Random(1);
        Assert.Equal(winnable, new MovePlanner(seesThrough: true, whim: 0, random).Play(new ModelBoard(pile, [], random)));
    }

    // In a process of its own, or it would starve the other tests of pool threads.
    [IsolatedFact(TimeoutSeconds = 900)]
    public void Every_shipped_level_can_be_solved_without_props()
    {
        var campaign = new Campaign(ContentFolder.Location);
        var unsolved = campaign.Map("map_gamelevel").Concat(campaign.Map("map_gamelevelb")).AsParallel()
            .Where(level => Odds.Measure(level, onStreak: false, deals: 3, seed: 1).Solvable < 0.5);

        Assert.Empty(unsolved.Select(level => level.Row.FillId));
    }
}
