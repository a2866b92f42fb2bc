/*
 * Checks the numbered operation records that play, ads, purchases and rewards leave behind. Tests
 * drive the game or call the recording methods directly, then read everything back through
 * Records, which flushes the log to its file and turns each entry into one line of text. The log
 * grows during a test, so several tests first count the records and later skip that many, leaving
 * only what their own steps caused. The assist server is switched off in the settings of all these
 * games.
 */
using Plomby.Game.Activities.RemoveAds;
using Plomby.Tests.Game.Ads;
using Plomby.Tests.Game.Features;
using Plomby.Tests.Game.Flow;
using Plomby.Tests.Game.Lobby;
using Plomby.Tests.Services;
using Plomby.Tools.Drive.Bot;
using Configs = Plomby.Game.Constants.AssetNames.Configs;

namespace Plomby.Tests.Game.Analytics;

public sealed class OperationRecordTests
{
    [IsolatedFact]
    public void Records_carry_their_fields_in_the_order_that_the_server_reads()
    {
        using var game = ServiceRig.Start("""{ "assistServer": "off" }""", level: 40);
        var points = GameBuryingPointManager.Instance;
        UserCacheMgr.Instance.IncreasePlayingTime(40);
        // The first three values of a start record: the playing count, the level and the playing
        // count of that level. They are read before the starts below, and both starts are expected
        // to carry them unchanged.
        var starts = $"{UserCacheMgr.Instance.GetPlayingTime()},40,{UserCacheMgr.Instance.GetPlayingTimeWithLevelId(40)}";
        Const.HotUpdateConfig = new(Version: "v7");
        PreferencesHelper.SetString("key_ai_setdata", """{ "diff": 0.1, "ability": 1, "level": 40 }""");
        (Const.PurchaseProduct, Const.OpenType) = (1, 2);
        var earlier = Records().Count;

        points.ZDGameStart(TileGameType.Normal, EnumGameFeature.None, 40, EnumEntryGameLevel.LevelButton);
        points.ZDGameStart(TileGameType.Normal, EnumGameFeature.None, 40, EnumEntryGameLevel.HappyFanFan);
        // A challenge start adds no record here: only the two normal starts appear in the list
        // below.
        points.ZDGameStart(TileGameType.Challenge, EnumGameFeature.None, 40, EnumEntryGameLevel.LevelButton);
        points.ZDFirstChallengeGameResultDo(TileGameType.Challenge, "3_1_2", 77, isQuit: false, isSuccess: true);
        // The same result is reported before and after this type is set, and the two calls leave
        // one 21003 record between them.
        points.gameOverZDType = GameZDOperateType.CHALLENGE_GAME_OVER_RESULT_RELIVE;
        points.ZDFirstChallengeGameResultDo(TileGameType.Challenge, "3_1_2", 77, isQuit: false, isSuccess: true);
        // Goods 3004 is listed twice, with 9 and then 2. The record ends up with 2, so the later
        // count replaces the earlier one and they are not added to 11. The 4 of goods 3005 goes
        // into the last field.
        points.ZDGetGameItem([Goods(3004, 9), Goods(3005, 4), Goods(3001, 1), Goods(3004, 2)], EnumEntryGetGameItem.Challenge);
        // The id is recorded as a short code and the flag as 1 or 0: 100001 gives 1, 10001 gives
        // 6, and 3005 gives 0.
        points.ZDRewardAdDo(100001, true);
        points.ZDRewardAdDo(10001, false);
        points.ZDRewardAdDo(3005, true);
        // The failed purchase takes its product and the way it was opened from the Const values
        // set above, and gives "40001 1 2 2".
        NvEventCenter.Instance.PostEvent(NvBaseEventType.E_NOTIFY_LOBBY_PURCHASE_FAILED, "any");

        Assert.Equal(
        [
            $"20001 0 {starts},2,v7,1",
            $"20001 0 {starts},6,v7,0",
            "21003 3_1_2,77,0,1,0,0,0,0",
            "30001 1,0,2 3 4",
            "50005 1 1",
            "50005 6 0",
            "50005 0 1",
            "40001 1 2 2",
        ], Records().Skip(earlier));
    }

    [IsolatedFact]
    public void A_new_player_passes_every_step_of_the_funnel_and_each_level_is_recorded()
    {
        using var game = new TestGame(settings: """{ "assistServer": "off" }""");

        var events = game.EventsOf(() => new PlayerBot(game).Advance(7));
        game.Quit();

        var steps = events.Where(name => name.StartsWith("step_", StringComparison.Ordinal));
        // Comparing with all enum values in ascending order fails on a missing, repeated or
        // misplaced step, in the events here and in the records below.
        Assert.Equal(Enum.GetValues<GameStepEnum>().Select(step => $"step_{(int)step}"), steps);
        var funnel = Records().Where(record => record.StartsWith($"{GameZDOperateType.GAME_STEP} ", StringComparison.Ordinal));
        Assert.Equal(Enum.GetValues<GameStepEnum>().Select(step => $"{GameZDOperateType.GAME_STEP} {(int)step}"), funnel);
        // The end of level 5 is followed by a start and an end for levels 6 and 7. The start
        // "5,6,0,1,,0" reads: playing count 5, level 6, not played before, entry 1, and an empty
        // version because none was set.
        Assert.Equal(
        [
            "20002 0 5,5,1,100,0,0,0,0,,0,0 0",
            "20001 0 5,6,0,1,,0",
            "20002 0 6,6,1,100,0,0,0,0,,0,0 0",
            "20001 0 6,7,0,3,,0",
            "20002 0 7,7,1,0,1,0,0,0,,0,0 0",
        ], Records().Where(record => record.StartsWith('2')).TakeLast(5));
    }

    [IsolatedFact]
    public void Ads_are_recorded_with_what_they_were_watched_for_and_whether_they_showed()
    {
        using var level = new OpenLevel(2, settings: """{ "assistServer": "off" }""");
        var game = level.Game;
        const int refresh = GoodsIDs.DiceId;
        UserAssetMgr.Instance.ForceUnlockAsset(refresh);
        // With the item unlocked but none in stock, its button offers an ad, which the next line
        // waits for.
        OpenLevel.Stock(refresh, 0);
        game.Until($"{refresh}/UnLockRoot/ADRoot/useAd");
        var earlier = Records().Count;

        var events = game.EventsOf(() =>
        {
            game.Tap($"{refresh}/UnLockRoot");
            game.Until($"{refresh}/UnLockRoot/unFree");
        });
        Assert.Contains("ads_free_Refresh", events);
        // The ad pays for the refresh, so it must not also be reported as the use of an owned
        // item.
        Assert.DoesNotContain($"use_{refresh}", events);

        Assert.Equal([false], InterstitialAndBannerTests.Attempt(game));
        InterstitialAdBusinessData.Instance.AddWeight(InterstitialAdBusinessData.WeightPerAd);
        Assert.Equal([true], InterstitialAndBannerTests.Attempt(game));
        // This call comes straight after an ad that was shown, and is refused.
        Assert.False(AdMgr.Instance.ShowInterstitialAd(AdMobUnit.DefaultInterstitial, AdInterstitialShowScenes.None, "", false, null));

        // The watched ad first records one gained item and its showing. Then come the three
        // interstitial tries in order: a refusal with 1, the 50004 of the one that showed, and a
        // refusal with 2.
        Assert.Equal(["30001 0,0,1 2 0", "50005 4 1", "50001 0 1", "50004", "50001 0 2"], Records().Skip(earlier));
    }

    [IsolatedFact]
    public void A_purchase_is_recorded_with_its_product_its_outcome_and_how_the_offer_was_opened()
    {
        using var game = ServiceRig.Start("""{ "assistServer": "off" }""");
        var earlier = Records().Count;
        Const.OpenType = 2;
        PopupMgr.Instance.Open<DialogPromotedRemoveAd>();
        game.Until("DialogPromotedRemoveAd/Canvas/Dialog/btnBuy");
        game.Wait(1);

        var events = game.EventsOf(() =>
        {
            game.Tap("DialogPromotedRemoveAd/Canvas/Dialog/btnBuy");
            game.Answer("StoreSheet", "Confirm");
        });

        Assert.Contains("pay_removead", events);
        var records = Records().Skip(earlier).ToList();
        // The middle 1 is the outcome: the failed purchase in the first test has 2 there, with the
        // same product and OpenType.
        Assert.Equal("40001 1 1 2", records[0]);
        // Single also proves that nothing but the goods record follows the purchase. The amounts
        // are left open, while the entry must be 12.
        Assert.Matches(@"^30001 \d+,\d+,\d+ 12 \d+$", Assert.Single(records.Skip(1)));
    }

    [IsolatedFact]
    public void A_challenge_play_records_each_start_with_its_entry_and_each_end_with_its_revive()
    {
        using var game = new TestGame(30, """{ "assistServer": "off", "remote": { "rate_popup": 0 } }""");
        game.Until("BtnStart");
        // Emptied once the map is up, so that this table can put no popup over the Challenge
        // button tapped below.
        GameTables.Rows<UIPopPriority>(Configs.UiPriority).Clear();
        game.UntilMapRests();
        game.Tap("down/Challenge");
        game.Until(() => game.CanTap("BackBtn"));
        var fill = ChallengeDataManager.Instance.GetChallengeGameLevelConfig("10_1_1").FillId;
        var earlier = Records().Count;

        game.Tap("StartChallengeBtn");
        game.LoseAChallengeEveryWay();
        game.Until(() => game.CanTap("BackBtn"));

        var challenge = Records().Skip(earlier).Where(record => record.StartsWith("21", StringComparison.Ordinal)).ToList();
        Assert.Equal([$"21001 1 {fill}", $"21001 3 {fill}"], challenge.Where(record => record.StartsWith("21001", StringComparison.Ordinal)));
        // The first play is lost (21002), revived by an ad and lost again (21003). The retry then
        // starts with entry 3 and ends with another 21002.
        Assert.Equal(["21001", "21002", "21003", "21001", "21002"], challenge.Select(record => record[..5]));
        Assert.All(challenge.Where(record => !record.StartsWith("21001", StringComparison.Ordinal)),
            result => Assert.StartsWith($"{result[..5]} 10_1_1,{fill},", result));
        Assert.Contains("50005 1 1", Records().Skip(earlier));
    }

    [IsolatedTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_play_closed_on_its_result_is_recorded_once(bool won)
    {
        using var game = LevelRig.Open(4, settings: """{ "assistServer": "off", "ads": "nofill" }""");
        var bot = new PlayerBot(game);
        if (won)
            bot.Win();
        else
            bot.Lose();
        game.Until(won ? "DialogNewGameWin" : "DialogGameRevive");
        game.Wait(1);

        // The game is restarted while the result dialog is still open, so a result written both on
        // showing it and on the next start would appear twice.
        game.Restart(again =>
        {
            again.UntilStarted();
            // In "20002 0 5,5,1" the first comma follows the playing count, so index 1 of the
            // split is the level.
            Assert.Single(Records(), record => record.StartsWith("20002 0 ") && record.Split(',')[1] == "4");
        });
    }

    private static RewardItemCfg Goods(int id, int count) => new() { GoodsId = id, Num = count };

    /// <summary>
    /// Gives all records in the log file as "number field1 field2 field3". Trailing empty fields
    /// are trimmed, which is why 50004 stands alone.
    /// </summary>
    internal static List<string> Records()
    {
        var log = ZDOperationManager.Instance;
        // The flush must come first, because only the file is read. A missing file counts as zero
        // bytes, which protobuf parses to an empty batch, so the result is an empty list.
        log.SaveCacheToFile();
        var bytes = File.Exists(log.UploadCachePath) ? File.ReadAllBytes(log.UploadCachePath) : [];
        var batch = UploadActionLogReq.Parser.ParseFrom(bytes);
        return [.. batch.LogInfo.Select(info => $"{info.LogNumber} {info.Field1} {info.Field2} {info.Field3}".TrimEnd())];
    }
}
