/*
 * Checks how tiles are shared into groups, dealt over a layout and tuned to a target difficulty.
 * FillList turns a tile count and pictures into entries, and TileDealer spreads those over a part
 * as a DealRequest asks. The Deal helper runs both steps from one seeded generator, so a seed
 * repeats its deal. Tiles of a type, on the board and in the shell pool together, must come in
 * threes.
 */
using Plomby.Game.Board.Fill;
using Plomby.Game.Board.Patterns;

namespace Plomby.Tests.Game.Board;

public class FillTests
{
    private const int DealsOfEveryLayout = 2000;
    private const float FirstAttemptWillDo = 100;

    // In a process of its own, or it would starve the other tests of pool threads.
    [IsolatedFact(TimeoutSeconds = 900)]
    public void Every_deal_of_every_layout_has_whole_groups_and_no_blank_tile()
    {
        var pictures = Layouts.Pictures();
        Parallel.ForEach(Layouts.Shipped.Ids, id =>
        {
            var part = Layouts.Shipped.ReadBuilt(id).LevelParts[0];
            // One seed's patterns are the next seed's previous ones. The chain is local to a
            // layout, so parallel runs do not mix.
            var patterns = new PatternSelectedStruct(0, 0);
            for (var seed = 0; seed < DealsOfEveryLayout; seed++)
            {
                var random = new Random(seed);
                var types = part.FillTiles + random.Next(-1, 2);
                // A part of 31 tiles leaves 1 over and needs 2 more; one of 30 needs 0, where the
                // outer remainder turns 3 into 0.
                var toWholeGroups = (3 - part.TotalTiles % 3) % 3;
                // Up to two shells of 3, 6 or 9 tiles, then one that rounds the total up to threes
                // and may be empty.
                int[] shells = [.. Enumerable.Range(0, random.Next(3)).Select(_ => 3 * random.Next(1, 4)), toWholeGroups];
                patterns = PatternChoice.Choose(pictures, random.Next(4, 100), 1, types, patterns, random);
                var entries = FillList.Share(part.TotalTiles + shells.Sum(), types, patterns.Patterns, [], random);
                var deal = TileDealer.Deal(
                    new DealRequest(part, entries, 3 * random.NextSingle())
                    {
                        ShellSizes = shells,
                        LayerExtras = [random.Next(-2, 4), random.Next(4)],
                        DispersedPercent = random.Next(101),
                        Tolerance = seed % 50 == 0 ? DealRequest.DefaultTolerance : FirstAttemptWillDo,
                    },
                    random);

                Assert.Equal(shells.Sum(), deal.ShellPool.Count);
                AssertWholeGroups(deal, types);
            }
        });
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(0.6f)]
    [InlineData(1.2f)]
    public void The_board_as_dealt_is_about_as_hard_as_the_target(float target)
    {
        var part = Layouts.Block(4, 3, 9, types: 12);
        var deals = Enumerable.Range(0, 30).Select(seed => Deal(part, seed, target)).ToList();

        Assert.All(deals, deal => Assert.Equal(AverageSpan(part, deal), deal.Difficulty, 0.001f));
        Assert.InRange(deals.Average(deal => deal.Difficulty), target - 0.1f, target + 0.1f);
    }

    [Theory]
    [InlineData(12, 12, 1)]
    [InlineData(3, 1, 21)]
    public void Types_that_overflow_the_layers_are_dealt_at_random(int columns, int rows, int layers)
    {
        var deal = Deal(Layouts.Block(columns, rows, layers, types: 3), seed: 1);

        Assert.True(deal.Overflowed);
        AssertWholeGroups(deal, 3);
    }

    [Fact]
    public void Dispersal_keeps_equal_tiles_apart()
    {
        var part = Layouts.Block(6, 5, 1, types: 10);

        Assert.True(EqualNeighbours(100) * 2 < EqualNeighbours(0));

        // Leaving out numbers that divide by 6 skips the first tile of a row, so tile 6 is not
        // compared with tile 5 at the end of the row before.
        int EqualNeighbours(int percent) => Enumerable.Range(0, 50)
            .Select(seed => Deal(part, seed, adjust: request => request with { DispersedPercent = percent }).Types)
            .Sum(types => Enumerable.Range(1, 29).Count(tile => tile % 6 > 0 && types[tile] == types[tile - 1]));
    }

    [Theory]
    [InlineData(7, 9, 0, new[] { 5, 5, 4, 4, 4, 4, 4 })]
    [InlineData(7, 4, 0, new[] { 8, 8, 7, 7 })]
    [InlineData(3, 9, 2, new[] { 14, 14, 2 })]
    [InlineData(1, 9, 2, new[] { 28, 2 })]
    public void Ninety_tiles_are_shared_among_the_pictures_that_exist(int types, int pictures, int specialGroups, int[] groups)
    {
        // Ninety tiles make 30 groups, so 4 pictures get 8, 8, 7 and 7. A special takes its 2
        // groups and counts as a type: 3 types leave 28 groups for two pictures, and 1 type still
        // leaves one picture.
        TileTypeInfo[] specials = specialGroups > 0 ? [new(1000, specialGroups)] : [];
        var entries = FillList.Share(90, types, [.. Enumerable.Range(1, pictures)], specials, new Random(1));

        Assert.Equal(groups, entries.Select(entry => entry.groupCount));
    }

    [Fact]
    public void The_first_level_deals_one_group_to_the_row_that_the_guide_points_at()
    {
        var part = Layouts.Shipped.ReadBuilt(1).LevelParts[0];
        var rows = Layouts.Table<NormalLevelConstFill>("match_tbnormallevelconstfill");
        var guided = part.Tiles.Skip(47).Take(3).ToList();
        Assert.Equal([(1, 0), (1, 1)], rows.Select(row => (row.LevelId, row.IntAB)));
        Assert.Equal([(-100, 0), (0, 0), (100, 0)], guided.Select(tile => (tile.Pos.X, tile.UpTile.Count)));
        Assert.Single(guided.DistinctBy(tile => tile.Pos.Y));

        for (var seed = 0; seed < 200; seed++)
        {
            var deal = Deal(part, seed, adjust: request => request with { FixedFill = rows[seed % 2] });
            Assert.Single(deal.Types[47..50].Distinct());
            Assert.False(deal.Overflowed);
            AssertWholeGroups(deal, 3);
        }
    }

    [Theory]
    [InlineData(1, -12, 1.2f, 1)]
    [InlineData(1, -40, 1.5f, 1)]
    [InlineData(1, 9, 1, 0)]
    [InlineData(1.5f, 14, 1.3f, -1)]
    [InlineData(1.5f, 40, 1, -1)]
    [InlineData(0.8f, 14, 0.8f, -1)]
    public void Streaks_bend_the_target_and_the_number_of_types(float configured, float winValue, float target, int extraTypes)
    {
        // A negative win value hardens the game: -12 lifts 1 to 1.2 and adds a type. A positive
        // one eases it, but a target of 0.8 is not lowered further.
        var bent = TargetDifficulty.ByWinValue(configured, winValue);

        Assert.Equal(target, bent.Target, 0.0001f);
        Assert.Equal(extraTypes, bent.ExtraTypes);
    }

    /// <summary>
    /// Lowering by 0.5 is cut to 0.2 and gives 0.8, while 0.1 passes as it is. Raising by 2 is cut
    /// to 0.3, and the resulting 1.3 stops at 1.25.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.8f)]
    [InlineData(0.1f, 0.9f)]
    [InlineData(-2, 1.25f)]
    public void Advice_moves_the_target_within_the_bounds_of_both_tables(float lowerBy, float target) => Assert.Equal(
        target,
        TargetDifficulty.ByAdvice(1, lowerBy, new() { MinPercentAI = 0.2f, MaxPercentAI = 0.3f }, new() { MaxDiffAI = 1.25f }),
        0.0001f);

    private static Deal Deal(PTilePart part, int seed, float target = 0.5f, Func<DealRequest, DealRequest>? adjust = null)
    {
        var random = new Random(seed);
        var entries = FillList.Share(part.TotalTiles, part.FillTiles, [.. Enumerable.Range(1, part.FillTiles)], [], random);
        var request = new DealRequest(part, entries, target);
        return TileDealer.Deal(adjust?.Invoke(request) ?? request, random);
    }

    /// <summary>
    /// Sorts the orders of each type and cuts them into threes; a group's span is its last order
    /// less its first. Orders 0, 0, 4, 5, 6, 8 give 4 and 3, so 3.5. An incomplete group would fail
    /// on group[2].
    /// </summary>
    private static float AverageSpan(PTilePart part, Deal deal) => part.Tiles
        .GroupBy(tile => deal.Types[tile.TileNumber], tile => tile.Order)
        .SelectMany(orders => orders.Order().Chunk(3))
        .Average(group => (float)(group[2] - group[0]));

    /// <summary>
    /// Board and pool are counted together, as a group may be split between them. Type 0 is a blank
    /// tile.
    /// </summary>
    private static void AssertWholeGroups(Deal deal, int types)
    {
        var counts = deal.Types.Concat(deal.ShellPool).CountBy(type => type).ToList();
        Assert.Equal(types, counts.Count);
        Assert.DoesNotContain(counts, count => count.Key == 0 || count.Value % 3 != 0);
    }
}
