/*
 * Checks the extra slot place that a cleared group of three-in-one tiles earns. Deal lays fifteen
 * tiles in one layer and turns the first three into that kind, so taking 0, 1 and 2 widens the
 * row. AssertRow reads the row after a wait that lets the change play out.
 */
using Plomby.Game.Board.Special;
using Plomby.Tests.Game.Features;
using static Plomby.Tests.Game.Board.Special.SpecialLevel;

namespace Plomby.Tests.Game.Board.Special;

public class ExtraPlaceTests
{
    [IsolatedFact]
    public void Three_in_one_earns_an_eighth_place_which_lasts_until_a_group_needs_it()
    {
        using var level = Open();
        Deal(level);
        level.Take(0, 1, 2);
        Assert.Equal(8, level.Board.SlotRealNumber);
        AssertRow(level, width: 704, hasEighth: true);

        level.Take(3, 4, 5);
        AssertRow(level, width: 704, hasEighth: true);

        // Tiles b, c, d, e, f, g, g fill seven places and the third g needs the eighth. Its group
        // then clears and the place goes with it.
        level.Take(6, 7, 8, 9, 10, 11, 12, 13);
        Assert.Equal((7, false), (level.Board.SlotRealNumber, level.Board.bool_isGameOver));
        AssertRow(level, width: 616, hasEighth: false);
    }

    [IsolatedFact]
    public void A_place_earned_as_a_level_is_left_is_not_celebrated_in_the_next()
    {
        using var level = Open();
        Deal(level);
        level.Take(0, 1, 2);
        // Dealing again at once leaves no time for the celebration of the first deal.
        Deal(level);

        TileControllers.GroupClearing(EnumTileType.ThreeInOne.Min);
        Assert.False(level.Game.TryUntil(() => level.Game.IsVisible("Plus1Ani"), seconds: 1));
    }

    private static void Deal(OpenLevel level)
    {
        level.Deal("layer\n[][][][][]\n[][][][][]\n[][][][][]", "xxxaaabcdefgggb");
        level.Board.currentLevelTile[..3].ForEach(tile => tile.SetFillType(EnumTileType.ThreeInOne.Min));
    }

    private static void AssertRow(OpenLevel level, float width, bool hasEighth)
    {
        level.Game.Wait(2.5f);
        var row = level.Window.tra_BottomPos;
        Assert.Equal((width, 0, hasEighth), (row.Size.X, row.AnchoredPosition.X, level.Game.IsVisible("8/redBg")));
    }
}
