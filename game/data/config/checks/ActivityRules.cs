/*
 * Checks the tables of the activities, the store and the challenge against each other and against
 * the code that names their entries. Each public rule takes a TableSet and returns one line for
 * every breach, so an empty result means that the rule holds. The rules are put together from the
 * helpers in Check, whose messages quote the conditions as written here. RowOf and PackagesWith do
 * the lookups that several rules share.
 */
using Plomby.Game.Lobby.PopTasks;

namespace Plomby.Game.Data.Config.Checks;

/// <summary>What the tables of the activities, the store and the challenge must hold.</summary>
public static class ActivityRules
{
    /// <summary>
    /// A leap year that begins on the last day of a week touches 54 weeks: 1 day, 52 full weeks and
    /// 1 day make 366.
    /// </summary>
    private const int WeeksInLongestYear = 54;

    private static readonly int[] GiftProps = [GoodsIDs.GourGlassId, GoodsIDs.MagicWandId, GoodsIDs.DiceId];

    /// <summary>
    /// The count and the search work together: a doubled row that takes the place of a missing one
    /// passes the count, but the missing name is then reported.
    /// </summary>
    public static IEnumerable<string> Every_activity_has_one_row_that_renews(TableSet tables) =>
    [
        .. Check.That(tables.Activities.Count == ActivityDataManager.ActivityNameDict.Count),
        .. ActivityDataManager.ActivityNameDict.Values.Each(key => tables.Activities.Exists(row => row.Activity == key)),
        .. tables.Activities.Each(row => row.Refresh >= 1 && row.ShowCondition <= row.UnlockCondition),
    ];

    /// <summary>
    /// The comparison is exact, so a name in another letter case or a number in place of a name is
    /// a breach.
    /// </summary>
    public static IEnumerable<string> Only_known_dialogs_have_a_priority(TableSet tables) =>
        tables.PopUps.Each(row => Enum.GetNames<EnumDialogName>().Contains(row.PopDialog));

    /// <summary>The dialog reads the ways by position, and has icons for three props only.</summary>
    public static IEnumerable<string> The_daily_bonus_renews_and_fits_its_dialog(TableSet tables) =>
    [
        .. Check.That(RowOf(tables, EnumActivityName.DailyBouns) is { LimitedTimes: >= 2 }),
        .. tables.DailyGifts.Select(gift => gift.Id).CountUpFrom(1),
        .. tables.DailyGifts.Each(gift => gift.RewardPool.Count is >= 1 and <= 3),
        .. tables.DailyGifts.Each(gift => gift.RewardPool.TrueForAll(entry => GiftProps.Contains(entry.GoodsId))),
        .. tables.DailyGifts.Each(gift => gift.GetWay is [1, >= 0] or [0, >= 1]),
    ];

    /// <summary>
    /// Cards must differ within one game, but two games may share a card. A missing activity row
    /// fails the pattern and is reported, without an exception.
    /// </summary>
    public static IEnumerable<string> The_card_flop_has_three_games_of_known_cards(TableSet tables) =>
    [
        .. Check.That(tables.FlopGames.Count == 3 && RowOf(tables, EnumActivityName.Fanfan) is { LimitedTimes: 3, LevelStep: > 0 }),
        .. tables.FlopGames.Select(game => game.Id).CountUpFrom(1),
        .. tables.FlopGames.Each(game => game.RewardNum > 0 && game.Cards.Count >= 3),
        .. tables.FlopGames.SelectMany(game => game.Cards.AreUnique()),
        .. tables.FlopGames.Each(game => game.Cards.TrueForAll(card => tables.TileDesigns.Exists(design => design.Id == card))),
    ];

    /// <summary>
    /// The week's chests must be reachable from the fixed rewards of the daily tasks alone. With
    /// tasks worth 2, 3 and 5 hearts, seven days give 70, so a last chest at 70 passes and one at
    /// 71 is a breach.
    /// </summary>
    public static IEnumerable<string> The_save_fish_week_pays_hearts_that_reach_its_last_chest(TableSet tables)
    {
        var tasks = tables.SaveFishTasks.FindAll(row => row.TaskType == 1);
        // The row order is kept and not sorted, because the rule also demands that the thresholds
        // rise from row to row. Thresholds 10, 30, 60 become the pairs (0, 10), (10, 30) and (30,
        // 60), so the first must also be above 0.
        var thresholds = tables.SaveFishTasks.Where(row => row.TaskType == 2).Select(chest => chest.NeedCondition).ToList();
        return
        [
            .. Check.That(tasks.Count == 3 && thresholds.Count > 0),
            .. tasks.Select(task => task.Id).CountUpFrom(1),
            .. tasks.Each(task => Hearts(task) > 0),
            .. thresholds.Prepend(0).Zip(thresholds).Each(pair => pair.First < pair.Second),
            .. Check.That(thresholds.LastOrDefault() <= 7 * tasks.Sum(Hearts)),
        ];

        // Only the fixed rewards count; hearts in the pool depend on the draw and cannot be relied
        // on.
        static int Hearts(DailySaveFishTaskCfg task) =>
            task.RigidReward.Where(reward => reward.GoodsId == GoodsIDs.SaveFishActivityFlag).Sum(reward => reward.Num);
    }

    /// <summary>
    /// The list patterns make an empty table a reported breach, where indexing would throw. The
    /// promotions must be exactly one row, while the shop may go on after its first.
    /// </summary>
    public static IEnumerable<string> The_first_product_is_the_promoted_remove_ads_pack(TableSet tables) =>
    [
        .. Check.That(tables.Shop is [{ Id: 1, Iapid: "plomby.removeadspack231117" }, ..]),
        .. Check.That(tables.Promotions is [{ Id: 1, Limit: GoodsIDs.NoAd }]),
        .. Check.That(tables.Shop is [var first, ..] && PackagesWith(tables, GoodsIDs.NoAd).Contains(first.Product)),
        .. tables.Shop.Select(product => product.Iapid).AreUnique(),
    ];

    /// <summary>A purchase grants the product's package and the offer then grants its own, so the two must differ.</summary>
    public static IEnumerable<string> A_paid_offer_leads_to_exactly_one_product(TableSet tables) =>
    [
        .. tables.JungleSteps.Select(step => step.Id).CountUpFrom(1),
        .. tables.JungleSteps.Concat(tables.Promotions).Where(offer => offer.Limit > 0).Each(offer =>
            PackagesWith(tables, offer.Limit) is [var package]
            && package != offer.DropId
            && tables.Shop.Count(product => product.Product == package) == 1),
    ];

    public static IEnumerable<string> Every_week_has_three_pictures_of_three_fragments_that_end_in_a_chest(TableSet tables)
    {
        // Yields 54 * 3 * 3 = 486 ids, from "1_1_1", "1_1_2" up to "54_3_3", with the fragment
        // changing fastest. The table must match in order and length as well as content.
        var expected = from week in Enumerable.Range(1, WeeksInLongestYear)
                       from picture in Enumerable.Range(1, 3)
                       from fragment in Enumerable.Range(1, 3)
                       select $"{week}_{picture}_{fragment}";
        // The comparison with 0 binds before the equality, so the second check works both ways: a
        // third fragment without rewards is a breach, and so is a reward on fragment 1 or 2.
        return
        [
            .. Check.That(tables.ChallengeLevels.Select(level => level.LevelId).SequenceEqual(expected)),
            .. tables.ChallengeLevels.Each(level => level.Rewards.Count > 0 == level.LevelId.EndsWith('3')),
        ];
    }

    /// <summary>
    /// Gives null when the table lacks the row, but throws when the name itself is not in
    /// ActivityNameDict.
    /// </summary>
    private static ActivityMainCfgItem? RowOf(TableSet tables, EnumActivityName name) =>
        tables.Activities.Find(row => row.Activity == ActivityDataManager.ActivityNameDict[name]);

    /// <summary>
    /// Gives the ids of the packages that hold the good, one per package even if it lists the good
    /// twice. Callers rely on the length, since a single element means that the good leads to one
    /// package.
    /// </summary>
    private static List<int> PackagesWith(TableSet tables, int goodsId) => tables.DropPackages
        .FindAll(package => package.Rewards.Exists(reward => reward.GoodsId == goodsId))
        .ConvertAll(package => package.RewardId);
}
