/*
 * Tests shells, tiles that hold further tiles and let them out one at a time into the place below.
 * The tests compare what is left in the shell itself with the hidden types in Specials and the
 * tiles on the board. Popped tiles join the board's list, so on a board of six their numbers run
 * on from 6.
 */
using Plomby.Game.Board.Fill;
using static Plomby.Tests.Game.Board.Special.SpecialLevel;

namespace Plomby.Tests.Game.Board.Special;

public class ShellTests
{
    /// <summary>Only tile 0 can become a shell. Tile 1 lies below it, 2 and 3 aside, and 4 and 5 cover it.</summary>
    private const string OnePlace = "layer\n....[]....\n....[]....\n[]......[]\nlayer 150\n[][]";

    [IsolatedFact]
    public void A_shell_pops_a_tile_at_a_time_when_it_is_uncovered_and_the_place_below_is_free()
    {
        using var level = Open();
        Give(Shells(3));
        level.Deal(OnePlace, "");
        var shell = Assert.Single(Specials.shellItemList);

        level.Take(1, 4);
        // Tile 5 still covers the shell, so a free place below is not enough. The 3 asked for
        // became 4, because the 5 ordinary tiles need 4 more to make 9, a multiple of three.
        Assert.Equal(4, shell.int_tileCount);
        level.Take(5);
        level.Take(2, 0);
        // One tile popped out as number 6 and fills the place, so the shell keeps 3. The board
        // lists 7 tiles because those already taken still count.
        Assert.Equal((3, 3, 7), (shell.int_tileCount, Specials.shellTypeList.Count, level.Board.currentLevelTile.Count));

        for (var popped = 6; popped < 9; popped++)
        {
            level.Game.Wait(0.5f);
            Assert.Equal(shell.showPos - new Vector2(0, 90), level.Tile(popped).Node.LocalPosition);
            level.Take(popped);
        }
        level.Game.Wait(0.6f);
        // Tile 3 was never touched, and 9 is the fourth and last tile out of the shell.
        Assert.Equal([3, 9], level.Board.levelRemianTile.Select(tile => tile.tileNumber));
        Assert.False(shell.Node.Active);
    }

    [IsolatedFact]
    public void A_blocker_that_leaves_without_being_taken_does_not_hold_the_shell()
    {
        using var level = Open();
        Give(Shells(3));
        level.Deal(OnePlace, "");
        var shell = Specials.shellItemList[0];
        level.Take(4, 5);
        Assert.Equal(4, shell.int_tileCount);

        // This takes tile 1 off the board without Take, so the shell must not go on waiting for it
        // to be taken.
        level.Board.OnclickRemove(level.Tile(1));
        level.Take(2);
        Assert.Equal(3, shell.int_tileCount);

        // With nothing left to tap, it pops by itself.
        level.Game.Wait(0.5f);
        level.Board.OnclickRemove(level.Tile(3));
        level.Board.OnclickRemove(level.Tile(6));
        level.Game.Step(2);
        Assert.Equal(2, shell.int_tileCount);
    }

    [IsolatedFact]
    public void Shells_without_a_place_are_cut_and_the_tiles_still_come_in_threes()
    {
        using var level = Open();
        (string Layout, int[] Hidden, int[] Held)[] cases =
        [
            (OnePlace, [1, 3, 2], [4]),
            (OnePlace, [4, 2], [7]),
            ("layer\n[][][]", [3], []),
            ("layer\n[][]\n....\n[][]\nlayer 150\n[][]", [1, 5, 0, 9], [6, 2]),
        ];
        foreach (var (layout, hidden, held) in cases)
        {
            Give(Shells(hidden));
            level.Deal(layout, "");

            var types = level.Board.levelRemianTile.Except(Specials.shellItemList).Select(tile => tile.tileType);
            // On OnePlace, 5 ordinary tiles and 4 hidden ones make 9, and with 7 hidden they make
            // 12. In the last layout two shells leave 4 ordinary tiles, and 6 + 2 brings them to
            // 12.
            Assert.Equal(held, Specials.shellItemList.Select(shell => shell.int_tileCount));
            Assert.Equal(held.Sum(), Specials.shellTypeList.Count);
            Assert.All(types.Concat(Specials.shellTypeList).CountBy(type => type),
                alike => Assert.True(alike.Key > 0 && alike.Value % FillList.GroupSize == 0));
        }
    }
}
