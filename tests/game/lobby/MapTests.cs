/*
 * Plays the lobby map from a chosen level and checks what it shows after a win, a finished
 * chapter, a rescue, a scroll or a replay. Each test opens its own game with LobbyRig, drives it
 * by node paths and takes the expected rewards, fish and chapters from the data managers. While
 * the node CantDrag is visible the map's opening is still running, so final looks are read once it
 * has gone or UntilMapRests has returned. Amounts, heights and fish images used for comparison are
 * taken before WinAndReturn, because the win changes the state they come from.
 */
using Plomby.Game.Lobby.Map.Cells;
using Plomby.Tests.Game.Flow;
using Plomby.Tools.Drive.Bot;

namespace Plomby.Tests.Game.Lobby;

public class MapTests
{
    private const string Badge = "ChapterCompleteFlag";

    [IsolatedFact]
    public void A_won_chest_opens_on_the_map_and_its_goods_are_granted_once()
    {
        using var game = LobbyRig.Open(5);
        var rewards = GameMapDataManager.Instance.GetMapGameLevelConfig(5)!.Rewards;
        // With 3 of a good owned and 2 to win this expects 5, and a second grant would give 7. It
        // holds as long as the level's rewards name different goods.
        var expected = rewards.ConvertAll(reward => Owned(reward) + reward.Num);
        var restingHeight = game.NodeOf(5).CanvasPosition.Y;

        game.WinAndReturn();
        game.Until("TreasureChest");
        Assert.False(game.CanTap("BtnStart"));
        game.TapUntil(() => !game.IsVisible("CantDrag"), "back");

        Assert.Equal(expected, rewards.ConvertAll(Owned));
        Assert.False(game.NodeOf(5).Find("chest")?.Active ?? false);
        Assert.Equal(("Main_LevelBg_003", "Level 6"), (game.LookOf(6), game.TextOf("BtnStart/text")));
        // Level 6's node must come to rest where level 5's node stood, give or take 25 units,
        // which shows that the map has moved on by one level.
        Assert.InRange(game.NodeOf(6).CanvasPosition.Y - restingHeight, -25, 25);

        static long Owned(RewardItemCfg reward) => UserAssetMgr.Instance.GetAssetQuantity(reward.GoodsId);
    }

    /// <summary>A chest that has lost its box cannot be taken off the map, which breaks off the opening.</summary>
    [IsolatedFact]
    public void A_map_opening_that_fails_leaves_the_map_to_the_player()
    {
        using var game = LobbyRig.Open(5);
        game.WinAndReturn();
        // The box is destroyed as soon as it exists, and the fault is announced before the game
        // runs on, so that the broken opening does not fail the test itself.
        game.Until("levels/level5/chest/chest_box").Destroy();
        game.ExpectFault("has no child 'chest_box'");

        game.UntilMapRests();
        Assert.False(game.IsVisible("CantDrag"));
        Assert.Equal("Main_LevelBg_003", game.LookOf(6));
        game.Tap("BtnStart");
        game.Until(() => BoardSight.Board?.gameData.IntLevelId == 6);
    }

    [IsolatedTheory]
    [InlineData(20, "bg_chapter_1_small", "Level 21", true)]
    [InlineData(200, "bg_chapter_10_small", "Coming soon", false)]
    public void A_finished_chapter_pins_its_badge_and_leaves_a_working_lobby(
        int level, string badge, string playCaption, bool hidesANextChapter)
    {
        using var game = LobbyRig.Open(level);
        Assert.Equal(hidesANextChapter, game.IsVisible("Cloudy/Lock"));

        game.WinAndReturn();
        game.TapUntil(() => game.IsVisible("ChapterComplete/black"), "back");
        // Ten seconds change nothing: the chapter screen keeps the map locked until the player
        // taps it.
        game.Wait(10);
        Assert.True(game.IsVisible("CantDrag"));
        game.Tap("ChapterComplete/black");
        game.UntilMapRests();

        // Single fails on a missing badge and also on one pinned twice.
        Assert.Equal(badge, game.NodeOf(level).Children.Single(child => child.Name == Badge).Get<Image>().Sprite!.Name);
        Assert.False(game.IsVisible("Cloudy/Lock"));
        Assert.Equal(playCaption, game.TextOf("BtnStart/text"));
        game.Restart(again =>
        {
            again.UntilMapRests();
            // A popup that comes up after the restart could cover the level's node and take the
            // tap.
            PopupMgr.Instance.CleanPopUps();
            again.Tap(again.NodeOf(level).Child("Image"));
            again.Until(() => BoardSight.Board?.gameData.IntLevelId == level);
        });
    }

    [IsolatedTheory]
    [InlineData(3, false)]
    [InlineData(21, true)]
    public void A_rescued_fish_leaves_the_map_and_its_cell_can_draw_it_again(int level, bool fliesToIcon)
    {
        using var game = LobbyRig.Open(level);
        var before = GameMapDataManager.Instance.ChapterDatas[game.Map().GetDataIndexFromLevelId(level)!.DataIndex];
        // The remainder is the level's place in its chapter of ten: 3 for level 3 and 1 for level
        // 21. A multiple of ten would give 0, although the last node of a chapter is named
        // level10.
        var (fishImg, index) = (before.LevelDatas.Single(node => node.LevelId == level).FishImg, level % 10);

        game.WinAndReturn();
        game.Until("AnimationLayer/fish");
        // This moment tells the two cases apart: 0.4 seconds after the fish appears, that of level
        // 21 is still in flight and that of level 3 has gone.
        game.Wait(0.4f);
        Assert.Equal(fliesToIcon, game.IsVisible("AnimationLayer/fish"));
        game.TapUntil(() => !game.IsVisible("CantDrag"), "back");
        Assert.Equal("Main_LevelBg_008", game.LookOf(level));

        var cell = game.NodeOf(level).GetInParents<MapChapterView>()!;
        // Cells are reused for other levels, so the node whose fish has just left is drawn as a
        // locked level with a fish, and the fish must be back.
        cell.UpdateLevelNode(level, index, MapLevelStatus.LOCK, MapLevelChestStatus.None, EnumGameFeature.SaveFish, fishImg, "");
        Assert.True(game.NodeOf(level).Child("Image/fish").Active);

        // Once its chest has been taken out and destroyed, the cell has to supply a new one at the
        // next update.
        cell.TakeChest(index, null)!.Destroy();
        cell.UpdateLevelNode(level, index, MapLevelStatus.LOCK, MapLevelChestStatus.UnToken, EnumGameFeature.None, "", "");
        Assert.True(game.NodeOf(level).Child("chest/chest_box").IsActiveInTree);
    }

    [IsolatedFact]
    public void The_end_of_the_map_is_open_sky_up_to_the_top_of_the_screen()
    {
        using var game = LobbyRig.Open(199);
        game.Map().scroller!.ScrollPosition = 0;
        game.Wait(0.5f);

        using var picture = game.Host.Capture();
        var sky = Enumerable.Range(0, 40).Select(row => picture.GetPixel(Screen.Width / 2, row)).ToList();
        Assert.All(sky, pixel => Assert.True(pixel.Blue > 200 && pixel.Green > 180, $"{pixel} is no sky"));
    }

    [IsolatedFact]
    public void The_map_scrolls_by_drag_and_wheel_and_recycled_cells_show_their_own_chapter()
    {
        using var game = LobbyRig.Open(85);
        var list = game.Map().scroller!;
        var start = list.ScrollPosition;
        game.Drag(new(0, -200), new(0, 100));
        Assert.InRange(list.ScrollPosition - start, 250, 2000);
        // The drag's momentum has to die away first, or it would mix with the distance measured
        // for the wheel.
        game.Wait(2);
        start = list.ScrollPosition;
        game.Wheel(2);
        game.Wait(2);
        Assert.InRange(start - list.ScrollPosition, 250, 350);

        var chapters = GameMapDataManager.Instance.ChapterDatas;
        // Going up and then down through the chapters fills reused cells from both directions, so
        // a badge, grey ground or line left over from another chapter shows up.
        foreach (var index in Enumerable.Range(0, chapters.Count).Concat(Enumerable.Range(0, chapters.Count).Reverse()))
        {
            list.JumpTo(index);
            var (cell, chapter) = (list.CellAt(index)!.Node, chapters[index]);
            var isComplete = chapter.LevelDatas[^1] is { IsEndLevel: true, LevelId: < 85 };
            var badge = cell.Find($"bg/levels/level10/{Badge}")?.Get<Image>().Sprite!.Name;
            Assert.Equal(isComplete ? chapter.ChapterImage : null, badge);
            Assert.Equal(chapter.IsGrey, cell.Get<Image>("bg/Ground").Grey);
            // Level 85 is the current one, so a chapter of levels 81 to 90 has 4 passed and its
            // line must be filled between 0.4 and 0.45.
            var passed = chapter.LevelDatas.Count(level => level.LevelId < 85);
            Assert.InRange(cell.Get<Image>("bg/lines/line1").FillAmount, passed / 10f, passed / 10f + 0.05f);
        }

        // After visits to all chapters the list still holds at most five children, which proves
        // that cells are reused and not piled up.
        Assert.InRange(list.Content.ChildCount, 2, 5);
    }

    [IsolatedFact]
    public void An_old_level_can_be_replayed_but_a_locked_one_not_entered()
    {
        using var game = LobbyRig.Open(2);
        game.Tap(game.NodeOf(4).Child("Image"));
        game.Wait(2);
        Assert.Equal("LobbyHome", Scenes.CurrentName);

        game.Tap(game.NodeOf(1).Child("Image"));
        game.Until(() => BoardSight.Board?.gameData.IntLevelId == 1);
        game.Wait(3);
        game.End(GameResult.Success);
        game.TapUntil(() => Scenes.CurrentName == "LobbyHome", "mapButton", "GoToMap");
        game.UntilMapRests();
        // Winning level 1 again leaves level 2 with the look of the current level, so a replay
        // does not advance the player.
        Assert.Equal(("Main_LevelBg_006", "Main_LevelBg_003"), (game.LookOf(1), game.LookOf(2)));
    }
}
