/*
 * Checks how a designer's layout becomes the part that is played. LayoutText parses a drawing into
 * layers and piles; LayoutConverter numbers the tiles, links those that overlap and works out the
 * bounds that BoardFit scales by. The tests try these steps singly on small layouts, then compare
 * the shipped built files with a fresh conversion.
 */
using Plomby.Game.Board.Layout;
using Plomby.Tools.Levels;

namespace Plomby.Tests.Game.Board;

public class LayoutTests
{
    [Fact]
    public void Tiles_are_renumbered_deepest_first_and_linked_to_what_they_overlap()
    {
        var part = LayoutConverter.Convert(new PLevelPart
        {
            FillTiles = 3,
            Layers = { Layer((500, 0), (0, 0)), Layer((89, -89), (-90, 0)) },
        });

        // (89, -89) is less than 90 from (0, 0) both ways and covers it, so (0, 0) gets order 1
        // and comes first. (-90, 0) is exactly 90 away and links to nothing.
        Assert.Equal([(0, 1), (500, 0), (89, 0), (-90, 0)], part.Tiles.Select(tile => (tile.Pos.X, tile.Order)));
        Assert.Equal([0, 1, 2, 3], part.Tiles.Select(tile => tile.TileNumber));
        Assert.Equal([1, 0, 2, 3], part.Tiles.Select(tile => tile.Column));
        Assert.Equal([2], part.Tiles[0].UpTile);
        Assert.Equal([0], part.Tiles[2].DownTile);
        Assert.Empty(part.Tiles[3].DownTile);
        Assert.Equal([0, 3], part.OrderDifficulty);
        Assert.Equal((-90, -89, -89, 0), (part.LayerMinX, part.LayerMinY, part.TileMinY, part.TileMaxY));
    }

    [Theory]
    [InlineData(PHeapUPDirection.Down, -100, 4, -130, 0)]
    [InlineData(PHeapUPDirection.Left, -100, 4, -100, 0)]
    [InlineData(PHeapUPDirection.Up, 100, 4, 0, 130)]
    [InlineData(PHeapUPDirection.Up, 100, 0, 0, 0)]
    public void A_pile_counts_as_spread_along_its_direction(PHeapUPDirection direction, int y, int count, int lowest, int highest)
    {
        var pile = new PHeapUp { Position = new PVector2 { Y = y }, Count = count, Direction = direction };
        var part = LayoutConverter.Convert(new PLevelPart { HeapUps = { pile } });

        // Four tiles take three steps of 10, so a downward pile at -100 reaches -130, while a
        // sideways one keeps its height. Without layers LayerMinX is 500.
        Assert.Equal((lowest, highest, 500), (part.TileMinY, part.TileMaxY, part.LayerMinX));
        Assert.Equal(Enumerable.Range(0, count).Reverse(), part.Tiles.Select(tile => tile.Order));
    }

    /// <summary>
    /// Layers of 2, 3 and 4 tiles make three groups. Two of them span both steps between the outer
    /// layers and the last spans one, so the mean is (2 + 2 + 1) / 3.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 2, 3, 4 }, 5f / 9 * 3)]
    [InlineData(9, new[] { 2, 1 }, 1)]
    [InlineData(3, new[] { 9 }, 0)]
    public void The_hardest_fill_pairs_the_top_with_the_bottom(int types, int[] layers, float expected) =>
        Assert.Equal(expected, LayoutConverter.CalculateFillTypeMaxDiff(types, layers), 0.0001f);

    /// <summary>
    /// Under a ceiling of 171 the height sets the scale at 0.95, though the width rule would ask
    /// for 300 / 360.
    /// </summary>
    [Theory]
    [InlineData(-400, 1000, 300f / 360)]
    [InlineData(-300, 1000, 1)]
    [InlineData(-400, 171, 0.95f)]
    public void The_width_rule_applies_only_to_a_board_that_fits_in_height(int minX, float ceiling, float scale) =>
        Assert.Equal(scale, BoardFit.Scale(new PTilePart { LayerMinX = minX, TileMaxY = 200 }, ceiling), 0.0001f);

    /// <summary>
    /// Plain tiles overlap at 89 but not at 90. A 100000 still overlaps at 139 sideways, and a 1100
    /// finds the tile 100 below it but not one at its own place.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 89, 0, true)]
    [InlineData(1, 1, 90, 0, false)]
    [InlineData(100000, 1, 139, 0, true)]
    [InlineData(100000, 1, 0, 90, false)]
    [InlineData(100001, 100001, 189, 189, true)]
    [InlineData(100002, 1, 0, -139, true)]
    [InlineData(1100, 1, 0, -100, true)]
    [InlineData(1100, 1, 0, 0, false)]
    [InlineData(1, 1100, 0, 0, true)]
    public void Items_reach_further_and_a_shell_probes_below_itself(int first, int second, int dx, int dy, bool overlap) =>
        Assert.Equal(overlap, SpecialDataHelper.JudgeTileDistanceIntersect(
            first, PHeapUPDirection.Left, new PVector2(), second, PHeapUPDirection.Center, new PVector2 { X = dx, Y = dy }));

    [Fact]
    public void A_drawn_layer_is_centred_and_can_be_lifted()
    {
        var design = LayoutText.Parse("types 2 # two\r\nlayer 50\r\n[]..[]\r\n.[]...\r\npile 0 -200 3").LevelParts[0];

        // A character is 50 wide and a row 100 high, so the six characters put the first tile at
        // -100. The two rows would lie at 50 and -50; the lift of 50 makes that 100 and 0.
        Assert.Equal([(-100, 100), (100, 100), (-50, 0)], design.Layers[0].TilePositions.Select(at => (at.X, at.Y)));
        Assert.Equal((6, 2), (design.TotalTiles, design.FillTiles));
    }

    [Theory]
    [InlineData("types 3\n[][][]", "line 2")]
    [InlineData("types 3\nlayer\n[][]\n[]", "line 4")]
    [InlineData("types 3\nlayer\n[.][", "line 3")]
    [InlineData("types many", "line 1")]
    [InlineData("layer\n[][][]", "'types'")]
    public void A_faulty_drawing_says_where_the_fault_is(string text, string where) =>
        Assert.Contains(where, Assert.Throws<FormatException>(() => LayoutText.Parse(text)).Message);

    [Fact]
    public void Every_shipped_layout_is_built_from_its_drawing() => Assert.All(Layouts.Shipped.Ids, id =>
        Assert.True(Layouts.Shipped.ReadBuilt(id).Equals(Layouts.Shipped.Convert(id)), $"Layout {id} has changed: run `levels build`."));

    [Fact]
    public void Every_challenge_has_a_layout_of_whole_groups() => Assert.All(
        Layouts.Table<ChallengeGameLevelConfig>("challenge_gamelevel").Select(level => level.FillId).Distinct(),
        fillId => Assert.Equal(0, Layouts.Shipped.ReadBuilt(fillId).LevelParts[0].TotalTiles % 3));

    private static PLevelLayer Layer(params (int X, int Y)[] positions) =>
        new() { TilePositions = { positions.Select(at => new PVector2 { X = at.X, Y = at.Y }) } };
}
