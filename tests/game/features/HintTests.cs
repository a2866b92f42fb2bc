/*
 * Tests when the game helps a player who is stuck or idle: shaking tiles, the light that pays for
 * them, the shaking prop and the pet's words. Each test but the shell's deals a known board over
 * an open level, so the letters decide which groups exist. It then takes tiles by number, lets
 * game time pass and reads which tiles or props are shaking.
 */
using Plomby.Game.Features.Hints;
using Plomby.Tests.Content;
using static Plomby.Tests.Game.Features.OpenLevel;

namespace Plomby.Tests.Game.Features;

public class HintTests
{
    private const int Light = GoodsIDs.LightId, FirstShellLevel = 26;
    /// <summary>
    /// Twelve tiles in a single layer, so none covers another. A deal on it needs twelve letters,
    /// and the place of a letter is the tile's number.
    /// </summary>
    private const string TwoRows = "layer\n[][][][][][]\n[][][][][][]";

    /// <summary>Longer than any pause that a hint waits for.</summary>
    private const float Idle = 20;

    [IsolatedFact]
    public void Early_levels_give_a_few_free_hints_and_show_no_button()
    {
        using var level = new OpenLevel(2);
        var owned = Owned(Light);
        level.Deal(TwoRows, "abcdabcdabcd");
        level.Game.Wait(Idle);
        Assert.Equal([0, 4, 8], level.Hinted);

        var free = GameMapDataManager.Instance.GetMapGameLevelConfig(2)!.ClickTipCount;
        // The hint before the first tap is not counted. After that each of the first ClickTipCount
        // taps is followed by a hint, and the one extra turn must stay without.
        foreach (var (turn, tile) in ((int[])[1, 5, 9, 0, 4, 8]).Take(free + 1).Index())
        {
            level.Take(tile);
            Assert.Empty(level.Hinted);
            level.Game.Wait(Idle);
            Assert.Equal(turn < free, level.Hinted.Any());
        }
        Assert.Equal((owned, false), (Owned(Light), level.Window.object_LightRoot.Active));
    }

    [IsolatedFact]
    public void The_light_spends_a_charge_for_each_hint_shown_while_it_is_on_and_an_ad_refills_it()
    {
        using var level = new OpenLevel(2);
        var game = level.Game;
        Stock(Light, 1);
        level.Enter(PlainFrom(11));
        // Taking tile 0 leaves 1 and 2 to complete the "a" group. No other letter occurs three
        // times, so once those are gone there is nothing left to hint at.
        level.Deal(TwoRows, "aaabcdefgbhi");
        level.Take(0);
        var darkBulb = game.Find("btnLight/off/icon").Get<Image>();
        // While the light is off, the bulb changes colour where a hint would come, and no charge
        // is spent.
        game.Until(() => darkBulb.Color != Color.White, seconds: Idle);
        Assert.Equal(("1", 1, 0), (game.TextOf("btnLight/off"), Owned(Light), level.Hinted.Count()));

        game.Tap("btnLight");
        Assert.Equal(Color.White, darkBulb.Color);
        // One hint costs one charge however long it goes on, here for three idle periods.
        game.Wait(3 * Idle);
        Assert.Equal([1, 2], level.Hinted);
        Assert.Equal(("+3", 0), (game.TextOf("btnLight/on"), Owned(Light)));

        game.Tap("btnLight");
        game.Until(() => Owned(Light) == 3);
        level.Take(1, 2);
        game.Wait(Idle);
        // With no group left no hint appears, so the three charges from the ad stay untouched.
        Assert.Equal(("3", 3, 0), (game.TextOf("btnLight/on"), Owned(Light), level.Hinted.Count()));
        Assert.False(game.IsVisible("GameObject_LightRoot/ADRoot"));
    }

    /// <summary>
    /// A prop is a move: the tiles that ask to be tapped must not start shaking just after the wand has taken its own, where
    /// they read as the wand's pick left behind.
    /// </summary>
    [IsolatedFact]
    public void The_no_tap_hint_waits_its_full_time_after_a_prop_used_before_any_tap()
    {
        using var level = new OpenLevel(PlainFrom(11));
        Stock(Match, 1);
        level.Deal(TwoRows, "aaabbbcdecde");
        var noTapSeconds = Shipped.Common.TipUserClickTime;
        // Using the prop takes 2.5 seconds, so the check below comes half a second before the full
        // time, counted from the prop. Counted from the deal, the hint would be long due.
        level.Game.Wait(noTapSeconds - 3);
        level.Use(Match);
        Assert.Equal((0L, 9), (Owned(Match), level.Board.levelRemianTile.Count));

        level.Game.Wait(noTapSeconds - 3);
        Assert.Empty(level.Hinted);
        level.Game.Wait(3 + 1);
        Assert.NotEmpty(level.Hinted);
    }

    [IsolatedFact]
    public void A_hint_keeps_clear_of_a_lit_shell_and_of_the_place_where_it_drops_its_tiles()
    {
        using var level = new OpenLevel(2);
        level.Enter(FirstShellLevel);
        var shell = level.Board.handleSpecialTileManager.shellItemList[0];
        // Uncovers this shell and drops the others, so that a single shell decides each answer.
        shell.upTileList.Clear();
        level.Board.handleSpecialTileManager.shellItemList.RemoveAll(other => other != shell);
        // The rows run in order on the same tile, and a cover once added stays, so uncovered
        // places must come first. An uncovered tile is clear of the shell from 90 on either axis;
        // one that the shell covers is usable only from -190 on Y, beyond the place of the drop.
        var tile = level.Board.LitTiles.First(other => EnumTileType.Normal.IsIn(other.tileType));

        (int X, int Y, bool IsCovered, bool IsUsable)[] places =
        [
            (89, 89, false, false), (90, 0, false, true), (0, -100, false, true), (0, -189, true, false), (0, -190, true, true),
        ];
        foreach (var (x, y, isCovered, isUsable) in places)
        {
            (tile.relativePos.X, tile.relativePos.Y) = (shell.relativePos.X + x, shell.relativePos.Y + y);
            if (isCovered)
                tile.AddUpListNumber(shell.tileNumber);
            Assert.Equal((x, y, isUsable), (x, y, HandleTileTipManager.Instance.CanUseTile(tile)));
        }
    }

    [IsolatedFact]
    public void A_filling_slot_shakes_a_prop_that_is_in_stock_and_lets_the_pet_speak_when_there_is_no_way_out()
    {
        using var level = new OpenLevel(2);
        level.Enter(PlainFrom(11), petId: Shipped.Pets[0].PetId);
        // Without stock for the other two props, the wand is the only one that can shake.
        Stock(GoodsIDs.GourGlassId, 0);
        Stock(GoodsIDs.DiceId, 0);
        var speeches = 0;
        NvEventCenter.Instance.AddListener<string, List<object>?>(NvEventType.E_NOTIFY_PET_DIALOGTIP, (_, _) => speeches++);
        level.Deal(TwoRows, "abcdeefghaaz");

        // The slot holds a, b, c, d and e. Tiles 9 and 10 would still complete "a" in the two
        // places left, so the pet keeps quiet.
        level.Take(0, 1, 2, 3, 4);
        Assert.Empty(Shaking());
        level.Game.Wait(Idle);
        Assert.Equal([GoodsIDs.MagicWandId], Shaking());
        Assert.Equal(0, speeches);

        HandleTileTipManager.Instance.StopPropTipAnimation();
        Assert.Empty(Shaking());
        // A second "e" fills the sixth place. "a" needs two more tiles and there is no third "e",
        // so no group can be finished; now the prop shakes without a wait.
        level.Take(5);
        Assert.Equal([GoodsIDs.MagicWandId], Shaking());
        level.Game.Wait(3 * Idle);
        Assert.Equal(Shipped.Common.PetTipUsePropCount, speeches);

        IEnumerable<int> Shaking() => level.Window.propList
            .Where(prop => prop.Node.Get<ClipPlayer>("UnLockRoot/prop").IsPlaying)
            .Select(prop => prop.int_dropId);
    }
}
