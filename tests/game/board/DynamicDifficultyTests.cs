/*
 * Checks how the difficulty rules rate a board and choose among classes of tiles. Each test spells
 * the slot and the lit tiles as strings, one letter per type, and a helper turns them into a
 * census to question. The weighted choices are random, so they are tested by counting a thousand
 * draws from a seeded generator.
 */
using Plomby.Game.Board.Difficulty;

namespace Plomby.Tests.Game.Board;

public class DynamicDifficultyTests
{
    [Theory]
    [InlineData("", "abc", 0)]
    [InlineData("abcdef", "xyz", 10)]
    [InlineData("abcdef", "aa", 9)]
    [InlineData("abcde", "aa", 5)]
    [InlineData("aab", "a", 2)]
    [InlineData("aab", "xxx", 4)]
    public void Danger_grows_with_the_slot_and_falls_with_a_way_out(string slot, string lit, int danger) =>
        Assert.Equal(danger, Census(slot, lit).Danger(capacity: 7, lit.Select(type => (int)type)));

    /// <summary>
    /// Slot and lit tiles count together: x has 0, a 1, b 1 + 1, c 1 + 2 and d 4. Three or more
    /// share the last class, in the order given.
    /// </summary>
    [Fact]
    public void Candidates_are_classed_by_how_many_of_their_type_are_within_reach() => Assert.Equal(
        ["xx", "a", "b", "dc"],
        Census("abc", "bccdddd").Classify("xdabxc", type => type).Select(members => string.Concat(members)));

    [Fact]
    public void Help_leans_to_pairs_and_hindrance_to_strangers_but_neither_picks_an_empty_class()
    {
        var random = new Random(3);
        List<List<int>> all = [[0], [1], [2], [3]], onlyLast = [[], [], [], [3]], onlyFirst = [[0], [], [], []];
        var strong = ClassChoice.Probability(10);

        Assert.InRange(Enumerable.Range(0, 1000).Count(_ => ClassChoice.Help(all, strong, random) is [2]), 860, 940);
        Assert.InRange(Enumerable.Range(0, 1000).Count(_ => ClassChoice.Hinder(all, strong, random) is [0]), 860, 940);
        Assert.Equal([3], ClassChoice.Help(onlyLast, 0, random));
        Assert.Equal([0], ClassChoice.Hinder(onlyFirst, 0, random));
        Assert.Equal([2], ClassChoice.Rescue(all));
        Assert.Empty(ClassChoice.Help<int>([[], [], [], []], strong, random));
    }

    private static TileCensus Census(string slot, string lit) => new([.. slot], [.. lit]);
}
