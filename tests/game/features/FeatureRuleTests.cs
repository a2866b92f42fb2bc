/*
 * Tests the rules that pick tiles and types for the wand, the refresh, teasing and hints, without
 * opening a level. Types and Tiles build a slot and a board from short strings, the rule runs on
 * them, and Letters turns the outcome back into text to compare. Randomness comes from fixed
 * seeds, so a failure can be repeated.
 */
using Plomby.Game.Board.Difficulty;
using Plomby.Game.Board.Tiles;
using Plomby.Game.Features.Hints;
using Plomby.Game.Features.Props;

namespace Plomby.Tests.Game.Features;

/// <summary>A tile is the letter of its type, with a "'" for each tile that covers it; "S" is a shell.</summary>
public class FeatureRuleTests
{
    [Theory]
    [InlineData("aab", "b b a'' c", "", "a", 0)] // A pair comes first, even from deep down.
    [InlineData("a", "c a b a' b", "", "aa", 0)]
    [InlineData("", "S c c' c' c", "", "ccc", 0)]
    [InlineData("a", "a b", "ab", "a", 1)]
    [InlineData("aa", "S b", "a", "", 1)]
    [InlineData("a", "b", "ab", null, 0)]
    [InlineData("", "S", "aaa", null, 0)]
    public void The_wand_completes_the_nearest_group_or_nothing(
        string slot, string board, string hidden, string? taken, int released)
    {
        // Twenty seeds must agree, so the answer may not hang on the draw. In the fourth row the
        // slot has one "a", the board gives one and a shell releases the third, hence "a" and 1.
        foreach (var seed in Enumerable.Range(0, 20))
        {
            var choice = MatchChoice.Make(Types(slot), Tiles(board), Types(hidden), _ => false, new Random(seed));
            Assert.Equal(taken, choice is null ? null : Letters(choice.FromBoard.Distinct()));
            Assert.Equal(released, choice?.FromShells ?? 0);
        }
    }

    [Fact]
    public void The_wand_takes_a_tile_from_under_a_squid_only_when_it_must()
    {
        // The predicate marks board[0] as the squid's tile. With "a" in the slot two more are
        // enough and the other two serve; an empty slot needs all three, and then the marked tile
        // must come last.
        var board = Tiles("a a a");
        Assert.All(Enumerable.Range(0, 20), seed =>
        {
            Assert.DoesNotContain(board[0], Choose("a", seed));
            Assert.Same(board[0], Choose("", seed)[^1]);
        });

        IReadOnlyList<TileItemHandle> Choose(string slot, int seed) =>
            MatchChoice.Make(Types(slot), board, [], tile => tile == board[0], new Random(seed))!.FromBoard;
    }

    [Fact]
    public void A_refresh_keeps_every_count_and_leaves_shells_alone()
    {
        var board = Tiles("S a b c d S' a' a' b' b' c' c' d' d' e' e' e'");
        var arrangements = new HashSet<string>();
        var random = new Random(1);
        foreach (var round in Enumerable.Range(0, 200))
        {
            // The board is shuffled in place, so each round starts from the last one's result.
            // Steering runs from -10 to 10 and starts over after 21 rounds.
            new RefreshShuffle(random).Run([], board, steering: round % 21 - 10);
            var letters = Letters(board);
            Assert.Equal(('S', 'S', "SSaaabbbcccdddeee"), (letters[0], letters[5], string.Concat(letters.Order())));
            arrangements.Add(letters);
        }
        Assert.InRange(arrangements.Count, 190, 200);
    }

    [Theory]
    [InlineData(13, "a")] // Completes the slot's pair.
    [InlineData(-13, "b")] // Makes no more than a pair.
    public void A_refresh_brings_up_what_the_steering_asks_for(float steering, string lit)
    {
        // Only "c" is uncovered, so the first place is the one that the steering must fill.
        var board = Tiles("c z' b' a'");
        new RefreshShuffle(new Random(1)).Run(Tiles("a a b"), board, steering);
        Assert.Equal(lit, Letters(board.Take(1)));
    }

    [Theory]
    [InlineData("01", 1)]
    [InlineData("012", 2)]
    [InlineData("0", 0)]
    [InlineData("13", 3)]
    public void Teasing_falls_back_in_its_own_order_when_no_draw_passes(string present, int expected)
    {
        var classes = Enumerable.Range(0, 4).Select(id => present.Contains((char)('0' + id)) ? [id] : new List<int>()).ToList();
        // A probability of -1 lets no draw pass, which leaves the fallback order: 1 goes before 0,
        // 2 before both, and 3 before 1.
        Assert.Equal([expected], ClassChoice.Tease(classes, probability: -1, new Random(1)));
    }

    /// <summary>
    /// In these rows a group fits when the room covers its missing tiles plus one more place for
    /// each covered tile among them. "b b' b'" with an empty slot needs 3 + 2 = 5, so room 4 gives
    /// nothing. A tile under two others is not dug for.
    /// </summary>
    [Theory]
    [InlineData("baa", 4, "c c c b b a", "a", false)]
    [InlineData("b", 2, "c c c b b", "bb", false)]
    [InlineData("b", 1, "c c c b b", "", false)]
    [InlineData("b", 3, "d c c c d d", "ddd", false)]
    [InlineData("aa", 2, "c c c a'", "", false)] // A lit group, even one without room, keeps it from digging.
    [InlineData("aa", 2, "c a'' a'", "a", false)]
    [InlineData("aa", 2, "c a''", "", false)]
    [InlineData("a", 3, "a a'", "aa", false)]
    [InlineData("a", 2, "a a'", "", false)]
    [InlineData("", 5, "b b' b'", "bbb", true)]
    [InlineData("", 4, "b b' b'", "", false)]
    public void A_hint_is_the_nearest_group_that_fits_the_slot(string slot, int room, string board, string hinted, bool longShot)
    {
        var tiles = Tiles(board);
        var lit = tiles.FindAll(tile => tile.IsLight());
        var hint = new TileHintSearch(Types(slot), room).Find(lit, tiles.Except(lit));
        Assert.Equal((hinted, longShot), (Letters(hint), TileHintSearch.IsLongShot(hint)));
    }

    /// <summary>
    /// A type here is the letter's character code, so "a" is 97 and not 1 as in OpenLevel.
    /// </summary>
    private static List<int> Types(string letters) =>
        [.. letters.Select(letter => letter == 'S' ? EnumTileType.Shell.Min : letter)];

    private static string Letters(IEnumerable<TileItemHandle> tiles) =>
        string.Concat(tiles.Select(tile => tile.IsFixture ? 'S' : (char)tile.tileType));

    /// <summary>
    /// A word must not be empty, as its first letter gives the type. The numbers put into
    /// upTileList are only there to be counted and do not name the tiles on top.
    /// </summary>
    private static List<TileItemHandle> Tiles(string words) => [.. words.Split(' ').Select(word =>
    {
        var tile = new TileItemHandle { tileType = Types(word)[0] };
        tile.upTileList.AddRange(Enumerable.Range(0, word.Length - 1));
        return tile;
    })];
}
