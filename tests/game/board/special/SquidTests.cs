/*
 * Tests squids, which sit on lit tiles, keep them from being tapped away and jump on after a tap
 * elsewhere. Perch and FreeTile look up the guarded and the free tiles at the moment of the call,
 * so the tests do not depend on where a squid starts. A target counts as the squid's tile as soon
 * as the jump begins, while its node arrives later, which is what the waits are for.
 */
using Plomby.Game.Board.Tiles;
using Plomby.Tests.Game.Features;
using static Plomby.Tests.Game.Board.Special.SpecialLevel;

namespace Plomby.Tests.Game.Board.Special;

public class SquidTests
{
    private const string Square = "layer\n[][][]\n[][][]\n[][][]";

    private static int Perch => Specials.squidItemList[0].downTileNumber;

    [IsolatedFact]
    public void A_squid_guards_its_tile_and_jumps_to_another_row_and_column_after_a_tap()
    {
        using var level = Open();
        Give(Squids(1));
        level.Deal(Square, "abcabcabc");
        var first = Perch;

        level.Take(first);
        Assert.Equal("", level.Slot);

        // The remainder wraps tile 8 round to 0, so this is always a tile other than the guarded
        // one.
        level.Take((first + 1) % 9);
        var second = Perch;
        level.Take(second);
        // In a square three wide, number % 3 is the column and number / 3 the row. From tile 0,
        // for example, only 4, 5, 7 and 8 pass.
        Assert.True(second % 3 != first % 3 && second / 3 != first / 3);
        // The one letter is from the free tile, so the new perch was guarded at once.
        Assert.Equal(1, level.Slot.Length);

        level.Game.Wait(1);
        Assert.Equal(level.Tile(second).showPos, Specials.squidItemList[0].Node.LocalPosition);
        level.Take(second, first);
        Assert.Contains(level.Tile(first), level.Board.selectedTile);
        Assert.Contains(level.Tile(second), level.Board.levelRemianTile);
    }

    [IsolatedFact]
    public void Squids_leave_rather_than_hold_every_lit_tile()
    {
        using var level = Open();
        Give(Squids(3));
        level.Deal("layer\n[][][]", "aaa");
        // Three squids would hold all three lit tiles, so none is there.
        Assert.Null(Specials.GetSquidTileNumber());

        Give(Squids(2));
        foreach (var byProp in (bool[])[false, true])
        {
            level.Deal("layer\n[][][]", "abc");
            // Copied before the tap, because the squids are still asked for their state after they
            // may have left the list.
            var squids = Specials.squidItemList.ToArray();
            // Takes the only tile without a squid. The two left would both be guarded, so both
            // squids must go, whether a tap or a prop took it.
            FreeTile(level).TileOnClick(byProp);
            level.Game.Wait(1);
            Assert.Equal([false, false], squids.Select(squid => squid.IsAlive()));
        }
    }

    [IsolatedFact]
    public void A_squid_whose_target_is_taken_or_covered_in_mid_jump_moves_on()
    {
        using var level = Open();
        Give(Squids(1));
        level.Deal(Square, "abcabcabc");

        level.Poke(FreeTile(level).Node);
        var taken = level.Tile(Perch);
        // A prop can take a guarded tile, here while the squid is still on its way to it.
        taken.TileOnClick(isProp: true);
        level.Game.Wait(2);
        Assert.False(taken.TileIsCanClick(click: false));
        Assert.Contains(level.Tile(Perch), level.Board.LitTiles);

        Specials.HandleSquidMove();
        var covered = level.Tile(Perch);
        // Entering the number of another tile above it makes this one count as covered without
        // moving anything.
        covered.AddUpListNumber(taken.tileNumber);
        Specials.HandleSquidMove([covered.relativePos]);
        level.Game.Wait(2);
        Assert.Contains(level.Tile(Perch), level.Board.LitTiles);
        Assert.False(covered.bool_isClick);
    }

    [IsolatedFact]
    public void A_squid_that_gives_up_its_jump_does_not_free_a_tile_that_is_still_dropping()
    {
        using var level = Open();
        Give(Shells(3), Squids(1));
        level.Deal("layer\n....[]....\n..........\n[][][][][]\nlayer 100\n[]\nlayer 100\n[]....[]", "");
        var squid = Specials.squidItemList[0];
        level.Tile(6).TileOnClick(isProp: true);
        var dropping = level.Board.currentLevelTile[^1];

        squid.JumpTilePos(dropping);
        squid.SquidLeave();
        // The shell under tile 6 has just popped this tile. The squid's leaving must not make it
        // clickable before it has landed.
        Assert.False(dropping.TileIsCanClick(click: false));
        level.Game.Wait(0.5f);
        Assert.True(dropping.TileIsCanClick(click: false));
    }

    /// <summary>
    /// Needs a squid on the board, as GetSquidTileNumber can return null, and a lit tile without
    /// one, as First throws when it finds none.
    /// </summary>
    private static TileItemHandle FreeTile(OpenLevel level) =>
        level.Board.LitTiles.First(tile => !Specials.GetSquidTileNumber()!.Contains(tile.tileNumber));
}
