/*
 * Tests the guides that explain the game to a player: the first taps, gold tiles, rescue levels,
 * the light, the pet, new kinds of tile and the props. Most tests enter a level through OpenLevel,
 * wait for the guide's layer, dismiss it and then check what was put back or remembered. Whether a
 * guide is due depends on stored preferences and on the player's known items, so tests reset or
 * set these before they enter. The last test is apart from this and checks a request to the
 * difficulty service.
 */
using Plomby.Game.Board;
using Plomby.Game.Board.Novelty;
using Plomby.Game.Features.Guides;
using Plomby.Game.Features.Guides.Layers;
using Plomby.Tests.Content;

namespace Plomby.Tests.Game.Features;

public class GuideTests
{
    private const string Tap = GuideTemplates.PlayRoot, Tip = GuideTemplates.CommonRoot, NewTile = GuideTemplates.NewTileRoot;

    [IsolatedFact]
    public void A_new_player_is_shown_three_tiles_and_the_tap_that_ends_the_guide_counts()
    {
        using var game = new TestGame();
        game.TapWhenReady("SingleButton");
        var layer = game.Until(Tap);
        var board = TileItemManager.Instance;
        var tiles = board.AlevelPlay.Select(number => board.currentLevelTile[number].Node).ToList();
        // The guide shows its tiles by moving their nodes into its own layer, so the parent tells
        // which tiles are on show.
        Assert.All(tiles, tile => Assert.Same(layer, tile.Parent));

        // This tap falls into the guide's first second, so it must neither count as a click nor
        // end the guide.
        game.Tap(tiles[0].CanvasPosition);
        game.Wait(1.1f);
        Assert.Equal((0, true), (board.clickNumber, layer.Active));

        tiles.ForEach(game.Tap);
        game.Wait(1);
        // Three clicks and an empty slot mean that the three tiles matched and left, so the tap
        // that closed the guide was also played as a move.
        Assert.Equal((3, 0, false), (board.clickNumber, board.selectedTile.Count, layer.Active));
    }

    /// <summary>
    /// As a click in the window or a touch comes: the pointer arrives, presses and lets go within one frame. The guide's first
    /// second swallows it, as it does any touch; after that it takes the tile.
    /// </summary>
    [IsolatedFact]
    public void A_click_within_one_frame_takes_a_guided_tile_once_the_guide_has_been_up_a_second()
    {
        using var game = new TestGame();
        game.TapWhenReady("SingleButton");
        var layer = game.Until(Tap);
        var board = TileItemManager.Instance;
        var tile = board.currentLevelTile[board.AlevelPlay[0]];
        void Click()
        {
            // All three inputs are queued before any time passes, which puts them into the same
            // frame. The wait comes after them.
            var point = tile.Node.CanvasPosition;
            game.Stage.Input.Move(point);
            game.Stage.Input.Press(point);
            game.Stage.Input.Release(point);
            game.Wait(0.5f);
        }

        // The first click comes about 0.6 seconds into the guide and is swallowed. The wait inside
        // Click brings the second to about 1.1 seconds, just past the limit.
        game.Wait(0.6f);
        Click();
        Assert.Equal((0, true), (board.selectedTile.Count, layer.Active));

        Click();
        Assert.Equal([tile], board.selectedTile);
    }

    [IsolatedFact]
    public void The_tap_guide_returns_only_from_the_settings_and_does_not_complete_when_its_scene_goes()
    {
        using var level = new OpenLevel(2);
        level.Enter(1, fromWhere: "setting");
        var completed = false;
        // The handler stays on the first guide while the next line replaces its scene. Leaving
        // must not be reported as completion, and entering level 1 without "setting" must not
        // bring the guide back.
        level.Game.Until(Tap).Get<GamePlayGuide>().onGuideComplete += () => completed = true;

        level.Enter(1);
        level.Game.Wait(1);
        Assert.False(completed || level.Game.IsVisible(Tap));
    }

    [IsolatedFact]
    public void The_collect_guide_shows_the_gold_tiles_until_a_reward_was_collected()
    {
        var first = Shipped.LevelsA.First(row => row.CollectEvent > 0).LevelId;
        using var level = new OpenLevel(first, reached: first);
        // Makes sure that at least one uncovered tile is gold before the guide picks what to show.
        level.Board.LitTiles[0].goldStepCount = 1;
        var layer = level.Game.Until(Tip);
        Assert.All(level.Board.levelRemianTile, tile =>
            Assert.Equal(tile.goldStepCount > 0 && tile.IsLight(), tile.Node.Parent == layer));
        ReadAndDismiss(level, "gold_des");
        Assert.All(level.Board.levelRemianTile, tile => Assert.Same(level.Board.tra_tilePar, tile.Node.Parent));

        // Reading the guide does not settle it, so a second visit shows it again. Only the stored
        // key, set to 1 below, keeps it away.
        level.Enter(first);
        ReadAndDismiss(level, "gold_des");
        PreferencesHelper.SetInt(GamePreferenceKeys.KEY_GAME_GUIDE_COLLECT, 1);
        AssertNoTip(level, first);
    }

    [IsolatedFact]
    public void The_rescue_the_light_and_the_pet_are_explained_once_and_one_in_a_level()
    {
        int plain = OpenLevel.PlainFrom(Shipped.Common.LightUnlockLevel), pet = Shipped.Pets[0].PetId;
        var rescue = Shipped.LevelsA.First(row => row.GameType == 1 && row.LevelId > plain).LevelId;
        using var level = new OpenLevel(2, reached: 29);
        // Zero marks the three guides as not yet seen, so they are all due at once and the test
        // can see that each visit shows just one.
        PreferencesHelper.SetInt(GamePreferenceKeys.KEY_GAME_GUIDE_SAVEFISH, 0);
        PreferencesHelper.SetInt(GamePreferenceKeys.KEY_GAME_GUIDE_LIGHT, 0);
        PreferencesHelper.SetInt(GamePreferenceKeys.KEY_GAME_GUIDE_PET, 0);

        level.Enter(rescue, pet);
        level.Game.Until("TextPro_tipImage/key");
        Dismiss(level.Game, Tip);
        // The guide raises the part it explains by giving it a Sorting; null shows that this was
        // taken back when the guide closed.
        Assert.Null(level.Window.tra_BottomPos.Sorting);

        level.Enter(plain, pet);
        ReadAndDismiss(level, "tip_des");
        Assert.Null(level.Window.object_LightRoot.Sorting);
        level.Enter(plain, pet);
        ReadAndDismiss(level, "pet_des_2");
        AssertNoTip(level, plain, pet);
    }

    [IsolatedFact]
    public void Every_new_kind_of_tile_is_introduced_by_name_once()
    {
        using var level = new OpenLevel(2, reached: 80);
        // Forgets the known items, so that the kinds in these levels count as new again.
        UserCacheMgr.Instance.UnlockNewItemDatas.NewItems.Clear();
        var levels = GameMapDataManager.Instance.GetMapGameLevelConfig().Take(60).Select(row => row.LevelId);
        var introduced = 0;
        // The filter must stay lazy. Each level is checked when the loop reaches it, after earlier
        // levels have had their kinds introduced. A list made beforehand would still hold levels
        // whose kind is known by then, and Assert.Single would fail on them.
        foreach (var id in levels.Where(id => ShowNewDataHelper.IsHasNewGameTile(id).Count > 0))
        {
            var kind = Assert.Single(ShowNewDataHelper.IsHasNewGameTile(id));
            level.Enter(id);
            level.Game.Until("itemName");
            Assert.Equal(Localization.Get(kind.Name), level.Game.TextOf("itemName"));
            Dismiss(level.Game, NewTile);
            Assert.Empty(ShowNewDataHelper.IsHasNewGameTile(id));
            introduced++;
        }
        Assert.Equal(6, introduced);
    }

    [IsolatedFact]
    public void A_prop_guide_points_at_its_button()
    {
        using var level = new OpenLevel(2);
        var layer = GuideTemplates.PropLayer();
        layer.SetParent(level.Window.tra_GuideRoot);
        // propIndex counts from 1, so 3 stands for propList[2], the dice. It must be set before
        // GuidePropFunction, which takes the text and the arrow's place from it.
        level.Window.propIndex = 3;
        layer.Add<PropUndoGuide>().GuidePropFunction(level.Window);

        Assert.Contains(Localization.Get("prop_dice_des"), level.Game.TextOf("GuideTip"), StringComparison.Ordinal);
        Assert.Equal(level.Window.propList[2].Node.CanvasPosition.X, layer.Child("Arrow").CanvasPosition.X);
        Dismiss(level.Game, GuideTemplates.PropRoot);
    }

    [IsolatedFact]
    public void The_answer_of_a_developers_difficulty_service_is_stored()
    {
        using var server = new LoopbackHttpServer();
        server.Files["dynamic_dc"] = """{ "level": 7 }"""u8.ToArray();
        using var stage = new TestStage($$"""{ "difficultyServiceUrl": "{{server.Url}}" }""");

        var request = GameGuidemanager.PostRequest("""{"dc":{}}""");
        stage.SleepUntil(() => request.IsCompleted);
        Assert.Equal(7, AILearningClient.StoredAnswer?.Level);
        // The pattern ends right after the JSON, so the body must arrive unchanged and with
        // nothing behind it.
        Assert.Matches("""(?s)^POST /dynamic_dc .*application/json.*\{"dc":\{}}$""", Assert.Single(server.Requests));
    }

    /// <summary>
    /// Expects exactly one RichText under the content root and compares its whole text with the
    /// localized entry.
    /// </summary>
    private static void ReadAndDismiss(OpenLevel level, string key)
    {
        Assert.Equal(Localization.Get(key), level.Game.Until("contentRoot").GetInTree<RichText>().Single().Text);
        Dismiss(level.Game, Tip);
    }

    /// <summary>A touch in the first second does nothing; the next one ends the guide.</summary>
    private static void Dismiss(TestGame game, string guide)
    {
        // Call this as soon as the guide appears. If its first second were already over, this tap
        // would close it and the check for visibility below would fail.
        game.Tap(-350, 300);
        game.Wait(1.1f);
        Assert.True(game.IsVisible(guide));
        game.Tap(-350, 300);
        game.Wait(0.2f);
        Assert.False(game.IsVisible(guide));
    }

    private static void AssertNoTip(OpenLevel level, int id, int petId = 0)
    {
        level.Enter(id, petId);
        // Gives a guide that opens late the time to show itself before its absence is taken as
        // proof.
        level.Game.Wait(1);
        Assert.False(level.Game.IsVisible(Tip));
    }
}
