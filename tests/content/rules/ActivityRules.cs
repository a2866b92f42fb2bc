using Plomby.Game.Lobby.PopTasks;

namespace Plomby.Tests.Content;

/// <summary>Rules for the tables of the activities, the store and the challenge.</summary>
public static class ActivityRules
{
    private const int WeeksInLongestYear = 54;

    private static readonly int[] GiftProps = [GoodsIDs.GourGlassId, GoodsIDs.MagicWandId, GoodsIDs.DiceId];
    private static readonly long In2038 = new DateTimeOffset(2038, 1, 1, 0, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds();

    [ContentRule]
    public static IEnumerable<string> Every_activity_has_one_row_that_is_alive_until_2038() =>
    [
        .. Check.That(Shipped.Activities.Count == ActivityDataManager.ActivityNameDict.Count),
        .. ActivityDataManager.ActivityNameDict.Values.Each(key => Shipped.Activities.Exists(row => row.Activity == key)),
        .. Shipped.Activities.Each(row => row.Life.StartDate == 0 && row.Life.EndDate >= In2038),
        .. Shipped.Activities.Each(row => row.Refresh >= 1 && row.ShowCondition <= row.UnlockCondition),
    ];

    [ContentRule]
    public static IEnumerable<string> Only_known_dialogs_have_a_priority() =>
        Shipped.PopUps.Each(row => Enum.GetNames<EnumDialogName>().Contains(row.PopDialog));

    /// <summary>The dialog reads the ways by position, and has icons for three props only.</summary>
    [ContentRule]
    public static IEnumerable<string> The_daily_bonus_renews_and_fits_its_dialog() =>
    [
        .. Check.That(RowOf(EnumActivityName.DailyBouns).LimitedTimes >= 2),
        .. Shipped.DailyGifts.Select(gift => gift.Id).CountUpFrom(1),
        .. Shipped.DailyGifts.Each(gift => gift.RewardPool.Count is >= 1 and <= 3),
        .. Shipped.DailyGifts.Each(gift => gift.RewardPool.TrueForAll(entry => GiftProps.Contains(entry.GoodsId))),
        .. Shipped.DailyGifts.Each(gift => gift.GetWay is [1, >= 0] or [0, >= 1]),
    ];

    [ContentRule]
    public static IEnumerable<string> The_card_flop_has_three_games_of_known_cards() =>
    [
        .. Check.That(Shipped.FlopGames.Count == 3 && RowOf(EnumActivityName.Fanfan) is { LimitedTimes: 3, LevelStep: > 0 }),
        .. Shipped.FlopGames.Select(game => game.Id).CountUpFrom(1),
        .. Shipped.FlopGames.Each(game => game.RewardNum > 0 && game.Cards.Count >= 3),
        .. Shipped.FlopGames.SelectMany(game => game.Cards.AreUnique()),
        .. Shipped.FlopGames.Each(game => game.Cards.TrueForAll(card => Shipped.TileDesigns.Exists(design => design.Id == card))),
    ];

    [ContentRule]
    public static IEnumerable<string> The_save_fish_week_pays_hearts_that_reach_its_last_chest()
    {
        var tasks = Shipped.SaveFishTasks.FindAll(row => row.TaskType == 1);
        var thresholds = Shipped.SaveFishTasks.Where(row => row.TaskType == 2).Select(chest => chest.NeedCondition).ToList();
        return
        [
            .. Check.That(tasks.Count == 3 && thresholds.Count > 0),
            .. tasks.Select(task => task.Id).CountUpFrom(1),
            .. tasks.Each(task => Hearts(task) > 0),
            .. thresholds.Prepend(0).Zip(thresholds).Each(pair => pair.First < pair.Second),
            .. Check.That(thresholds.LastOrDefault() <= 7 * tasks.Sum(Hearts)),
        ];

        static int Hearts(DailySaveFishTaskCfg task) =>
            task.RigidReward.Where(reward => reward.GoodsId == GoodsIDs.SaveFishActivityFlag).Sum(reward => reward.Num);
    }

    [ContentRule]
    public static IEnumerable<string> The_first_product_is_the_promoted_remove_ads_pack() =>
    [
        .. Check.That(Shipped.Shop[0] is { Id: 1, Iapid: "plomby.removeadspack231117" }),
        .. Check.That(Shipped.Promotions is [{ Id: 1, Limit: GoodsIDs.NoAd }]),
        .. Check.That(PackagesWith(GoodsIDs.NoAd).Contains(Shipped.Shop[0].Product)),
        .. Shipped.Shop.Select(product => product.Iapid).AreUnique(),
    ];

    /// <summary>A purchase grants the product's package and the offer then grants its own, so the two must differ.</summary>
    [ContentRule]
    public static IEnumerable<string> A_paid_offer_leads_to_exactly_one_product() =>
    [
        .. Shipped.JungleSteps.Select(step => step.Id).CountUpFrom(1),
        .. Shipped.JungleSteps.Concat(Shipped.Promotions).Where(offer => offer.Limit > 0).Each(offer =>
            PackagesWith(offer.Limit) is [var package]
            && package != offer.DropId
            && Shipped.Shop.Count(product => product.Product == package) == 1),
    ];

    [ContentRule]
    public static IEnumerable<string> Every_week_has_three_pictures_of_three_fragments_that_end_in_a_chest()
    {
        var expected = from week in Enumerable.Range(1, WeeksInLongestYear)
                       from picture in Enumerable.Range(1, 3)
                       from fragment in Enumerable.Range(1, 3)
                       select $"{week}_{picture}_{fragment}";
        return
        [
            .. Check.That(Shipped.ChallengeLevels.Select(level => level.LevelId).SequenceEqual(expected)),
            .. Shipped.ChallengeLevels.Each(level => level.Rewards.Count > 0 == level.LevelId.EndsWith('3')),
        ];
    }

    [ContentRule]
    public static IEnumerable<string> Every_week_has_a_title_of_its_own()
    {
        var texts = Shipped.Texts("en");
        var titles = Enumerable.Range(1, WeeksInLongestYear)
            .Select(week => texts.GetValueOrDefault($"theme_title_{week}", ""))
            .ToList();
        return [.. titles.Each(title => title.Length > 0), .. titles.AreUnique()];
    }

    private static ActivityMainCfgItem RowOf(EnumActivityName name) =>
        Shipped.Activities.Single(row => row.Activity == ActivityDataManager.ActivityNameDict[name]);

    private static List<int> PackagesWith(int goodsId) => Shipped.DropPackages
        .FindAll(package => package.Rewards.Exists(reward => reward.GoodsId == goodsId))
        .ConvertAll(package => package.RewardId);
}
