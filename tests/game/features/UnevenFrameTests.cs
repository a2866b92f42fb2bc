/*
 * Repeats prop use, group clearing and whole levels with seeded uneven frame lengths, where one
 * long frame can run several steps of an animation at once. The tests deal a known board, act at
 * chosen moments and compare the stock, the tiles left and the slot with exact numbers. The seed
 * goes to the game when it is created, so a failing run can be repeated.
 */
using Plomby.Game.Board;
using Plomby.Game.Features.Hints;
using Plomby.Tools.Drive.Bot;
using static Plomby.Tests.Game.Features.OpenLevel;

namespace Plomby.Tests.Game.Features;

/// <summary>A window's frames are of any length, and a long one runs several steps at once: the board must not care.</summary>
public class UnevenFrameTests
{
    [IsolatedTheory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_prop_does_the_work_of_the_charge_it_spends(int seed)
    {
        using var level = new OpenLevel(PlainFrom(11), settings: NoAds, unevenFrames: seed);
        Array.ForEach([Undo, Match, Refresh], prop => Stock(prop, 5));
        level.Deal("layer\n[][][][][][]\n[][][][][][]", "abcdabcdabcd");
        var board = level.Board;

        // With an empty slot the wand takes a whole group from the board, so 12 tiles become 9 and
        // nothing stays in the slot.
        level.Use(Match);
        Assert.Equal((4, 9, ""), (Owned(Match), board.levelRemianTile.Count, level.Slot));

        // The new deal has 12 + 5 = 17 tiles. One is taken and brought back by the undo, so 17
        // must be there again.
        level.Deal("layer\n[][][][][][]\n[][][][][][]\nlayer\n [][][][][]", "abcdabcdabcdefefe");
        level.Take(0);
        level.Game.Wait(1);
        level.Use(Undo);
        Assert.Equal((4, 17, ""), (Owned(Undo), board.levelRemianTile.Count, level.Slot));

        level.Use(Refresh);
        Assert.Equal(4, Owned(Refresh));
        Assert.All(board.levelRemianTile, tile =>
            Assert.InRange(Vector2.Distance(tile.showPos, tile.Node.LocalPosition), 0, 0.5f));
    }

    /// <summary>The wand is tapped as the tiles still fall in, or later; the hint shakes its tiles before, or as a star lands.</summary>
    [IsolatedTheory]
    [InlineData(0f, WandHint.None, null)]
    [InlineData(0.3f, WandHint.Before, null)]
    [InlineData(2f, WandHint.AsStarsLand, null)]
    [InlineData(0f, WandHint.None, 11)]
    [InlineData(0.3f, WandHint.Before, 12)]
    [InlineData(2f, WandHint.Before, 13)]
    [InlineData(0.2f, WandHint.AsStarsLand, 15)]
    [InlineData(2f, WandHint.AsStarsLand, 14)]
    public void The_wand_fetches_its_tiles_whenever_it_is_tapped(float after, WandHint hint, int? seed)
    {
        using var level = new OpenLevel(PlainFrom(11), settings: NoAds, unevenFrames: seed);
        Stock(Match, 5);
        var board = level.Board;
        var rows = string.Join("\n", Enumerable.Repeat("[][][][][][]", 6));
        // Without settling, the tiles are still falling when the deal returns, and the wait below
        // decides how far they get before the wand is tapped.
        level.Deal($"layer\n{rows}", string.Concat(Enumerable.Repeat("abcd", 9)), settle: false);
        level.Game.Wait(after);

        if (hint == WandHint.Before)
            Shake(board);
        level.Game.Tap($"{Match}/UnLockRoot");
        if (hint == WandHint.AsStarsLand)
        {
            // The shake begins 0.4 seconds after the tap and is stopped 0.3 seconds later, while
            // the wand is at work, so two animations compete for the same tiles.
            level.Game.Wait(0.4f);
            Shake(board);
            level.Game.Wait(0.3f);
            HandleTileTipManager.Instance.StopPropTipAnimation();
        }
        level.Game.Wait(4);

        // One charge of five is spent and one group of the 36 tiles is gone, which leaves 33.
        Assert.Equal((4, 33, ""), (Owned(Match), board.levelRemianTile.Count, level.Slot));

        static void Shake(TileItemManager board) => board.levelRemianTile.ForEach(tile => tile.PlayTileTipAni(isAutoStop: true));
    }

    [IsolatedTheory]
    [InlineData(4)]
    [InlineData(5)]
    public void A_group_clears_whichever_frames_its_taps_fall_in(int seed)
    {
        using var level = new OpenLevel(PlainFrom(11), unevenFrames: seed);
        level.Deal("layer\n[][][][][][]", "abacab");

        // The taps pick a, b, a, a. The three a's clear around the b, which stays in the slot,
        // while c and the other b stay on the board.
        level.Take(0, 1, 2, 4);
        level.Game.Wait(2);
        Assert.Equal(("b", 2), (level.Slot, level.Board.levelRemianTile.Count));
        Assert.False(level.Board.bool_isGameOver);
        Assert.All(level.Board.levelRemianTile, tile => Assert.True(tile.TileIsCanClick(click: false)));
    }

    [IsolatedTheory]
    [InlineData(6)]
    [InlineData(7)]
    public void A_level_is_won_and_the_next_lost(int seed)
    {
        using var game = new TestGame(level: 20, unevenFrames: seed);
        var bot = new PlayerBot(game);
        bot.Win();
        // The next level may be played only after the win has been counted.
        game.Until(() => UserCacheMgr.Instance.GetCurrentLevel() == 21);

        bot.Lose();
        game.Until("DialogGameFailAgain");
    }

    /// <summary>
    /// Public because a public test method takes it as a parameter.
    /// </summary>
    public enum WandHint
    {
        None,
        Before,
        AsStarsLand,
    }
}
