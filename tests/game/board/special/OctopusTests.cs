/*
 * Checks octopus tiles, which trade colours among themselves, and where specials appear when first
 * met. The tests set the kinds with Give, deal a layered drawing and look at the tile types. The
 * list of octopuses is taken once, so the same places in it can be compared after some tiles have
 * gone to the slot.
 */
using Plomby.Game.Board.Tiles;
using static Plomby.Tests.Game.Board.Special.SpecialLevel;

namespace Plomby.Tests.Game.Board.Special;

public class OctopusTests
{
    private const string TwoLayers = "layer\n[][][][][][]\n[][][][][][]\nlayer\n[][][][][][]\n[][][][][][]";

    [IsolatedFact]
    public void Octopuses_trade_colours_after_a_tap_but_not_after_a_prop_and_never_in_the_slot()
    {
        using var level = Open();
        Give(Octopuses(2, 2, 1, 1, 1, 0, 4));
        level.Deal(TwoLayers, "");
        var octopuses = level.Board.levelRemianTile.FindAll(IsOctopus);
        var dealt = Types(octopuses);
        Assert.Equal([3, 3, 3, 6, 6], dealt.CountBy(type => type).Select(colour => colour.Value).Order());

        octopuses[^1].TileOnClick(isProp: true);
        level.Game.Step(2);
        Assert.Equal(dealt, Types(octopuses));

        octopuses[^5..^1].ForEach(tile => tile.TileOnClick(isProp: false));
        level.Game.Step(2);
        // The last five octopuses are in the slot by now and keep their types. The others swap, so
        // the sorted types stay the same.
        Assert.NotEqual(dealt, Types(octopuses));
        Assert.Equal(dealt[^5..], Types(octopuses)[^5..]);
        Assert.Equal(dealt.Order(), Types(octopuses).Order());

        // Gives the change time to finish, so that each tile is left with one picture.
        level.Game.Wait(0.6f);
        Assert.All(octopuses, tile => Assert.Equal(
            $"battle_icon_s_t{tile.tileType}", Assert.Single(tile.FillNode.Children).Get<Image>("Body").Sprite!.Name));
    }

    [IsolatedFact]
    public void A_first_meeting_brings_a_group_of_octopuses_to_the_top_and_shells_right_under_it()
    {
        using var level = Open();
        // Forgets the kinds already met, so that the deals below bring first meetings.
        UserCacheMgr.Instance.UnlockNewItemDatas.NewItems.Clear();
        for (var deal = 0; deal < 10; deal++)
        {
            Give(Octopuses(1, 1));
            level.Deal(TwoLayers + "\n" + TwoLayers, "");
            Assert.Contains(level.Board.LitTiles.Where(IsOctopus).CountBy(tile => tile.tileType), colour => colour.Value == 3);

            Give(Shells(3, 3));
            level.Deal(TwoLayers + "\n" + TwoLayers, "");
            // Order 1 is one layer below the top.
            Assert.Equal([1, 1], Specials.shellItemList.Select(shell => shell.order));
        }
    }

    private static bool IsOctopus(TileItemHandle tile) => EnumTileType.Octopus.IsIn(tile.tileType);

    private static int[] Types(IEnumerable<TileItemHandle> tiles) => [.. tiles.Select(tile => tile.tileType)];
}
