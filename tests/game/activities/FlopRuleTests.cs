/*
 * Checks the card game's rules without opening a screen: how FlopHand fills its tray and deals by
 * odds, which state FlopVisit offers for a day's hearts, and where FlopGiftScroller places its
 * gifts. Cards and days are written as short strings of letters, which the tests turn into the
 * data these types take. Random draws are either pinned by AlwaysFirst or repeated from a fixed
 * seed.
 */
using Plomby.Game.Activities.Flop.Cards;
using static Plomby.Game.Activities.Flop.EnumFlopGameState;

namespace Plomby.Tests.Game.Activities;

public sealed class FlopRuleTests
{
    /// <summary>
    /// Three of a kind leave the tray: in AABA the third A clears the As and B remains. ABCB makes
    /// no set, so its fourth card fills the tray and loses. AABABCBCC clears all three sets and is
    /// decided without a loss.
    /// </summary>
    [Theory]
    [InlineData("ABA", "AAB", false, false)]
    [InlineData("AABA", "B", false, false)]
    [InlineData("AABB", "AABB", true, true)]
    [InlineData("ABCB", "ABBC", true, true)]
    [InlineData("AABABCBCC", "", true, false)]
    public void Turned_cards_join_their_kind_and_a_fourth_in_the_tray_loses(string turned, string tray, bool decided, bool lost)
    {
        // Padding with Z makes up nine cards. Percent -1 together with AlwaysFirst keeps the
        // written order, which the loop confirms card by card.
        List<int> types = [.. turned.PadRight(9, 'Z').Select(letter => (int)letter)];
        var hand = new FlopHand(new([.. Enumerable.Range(0, 9)], types, Percent: -1), new AlwaysFirst());
        foreach (var letter in turned)
            Assert.Equal(letter, hand.Turn().CardType);

        Assert.Equal(tray, string.Concat(hand.Tray.Select(id => (char)types[id])));
        Assert.Equal((decided, lost), (hand.IsDecided, hand.IsLost));
    }

    [Fact]
    public void A_deal_holds_three_sets_and_its_percent_sets_the_odds()
    {
        var random = new Random(1);
        // Only two kinds are given, so the third set is filled with kind 1.
        Assert.Equal([1, 1, 1, 7, 7, 7, 8, 8, 8], FlopHand.Deal([7, 8], 0, random).CardTypeId.Order());
        Assert.Equal(500, Wins(100));
        Assert.InRange(Wins(70), 200, 450);
        // Zero percent still lets a few hands win by chance. All the counts draw from one seeded
        // Random, so changing their order changes the numbers.
        Assert.InRange(Wins(0), 1, 100);

        int Wins(float percent) => Enumerable.Range(0, 500).Count(_ =>
        {
            var hand = new FlopHand(FlopHand.Deal([1, 2, 3, 4], percent, random), random);
            while (!hand.IsDecided)
                hand.Turn();
            return !hand.IsLost;
        });
    }

    /// <param name="day">A letter for each heart earned: won, lost or unused.</param>
    [Theory]
    [InlineData("", GoToPlayLevel, null, null)]
    [InlineData("wu", Playing, Playing, null)]
    [InlineData("lu", Playing, FailedToUseHeart, FailedToUseHeart)]
    [InlineData("wl", GoToPlayLevel, UseAdOrGoLevelToPlay, GoToPlayLevel)]
    [InlineData("lll", OverToComeBack, UseAdOrComBackToPlay, OverToComeBack)]
    [InlineData("www", OverToComeBack, OverToComeBack, null)]
    public void The_table_offers_what_the_hearts_allow_and_one_ad_try_in_a_visit(
        string day, EnumFlopGameState opening, EnumFlopGameState? afterGame, EnumFlopGameState? afterNextLoss)
    {
        var data = new FanFanUIData
        {
            IsUnlock = true,
            Quality = day.Length,
            HeartCount = day.Length,
            LimitedQuality = 3,
            PlayTime = day.Count('w'),
            RewardIds = [[], [], []],
            RewardStatus = [.. day.PadRight(3).Select(StatusOf)],
        };
        // One visit serves both calls below, because it remembers the ad try: "wl" is first
        // offered the ad, and after another loss only a level.
        var visit = new FlopVisit();
        Assert.Equal(opening, FlopVisit.StateAtOpening(data));
        Assert.Equal(EnumFlopGameState.Lock, FlopVisit.StateAtOpening(data with { IsUnlock = false }));
        // The last used heart tells how the game ended: "wu" gives w. An empty day has no such
        // letter and must pass null here.
        if (afterGame is not null)
            Assert.Equal(afterGame, visit.StateAfterGame(data, gameWin: day.TrimEnd('u')[^1] == 'w'));
        if (afterNextLoss is not null)
            Assert.Equal(afterNextLoss, visit.StateAfterGame(data, gameWin: false));
    }

    /// <summary>The gift played for is wider; the row's width leaves out the gaps between the gifts.</summary>
    [Theory]
    [InlineData(0, -173.6f, 67.2f, 270.8f)]
    [InlineData(1, -210.8f, 30f, 270.8f)]
    [InlineData(3, -173.6f, 30f, 233.6f)]
    public void The_ladder_lays_its_gifts_side_by_side_round_the_one_played_for(int current, params float[] expected)
    {
        // Ordinary neighbours are 203.6 apart, and 240.8 next to the wide gift. Index 3 lies past
        // the last gift, so none is wide and both steps are 203.6.
        var ladder = new FlopGiftScroller { CurrentGiftIndex = current };
        Assert.All(expected.Index(), cell => Assert.Equal(cell.Item, ladder.GetFlopGiftPositionX(cell.Index), 0.01f));
    }

    /// <summary>
    /// Unused hearts and the spaces that pad a short day both fall to the default.
    /// </summary>
    private static EnumPlayingStatus StatusOf(char heart) => heart switch
    {
        'w' => EnumPlayingStatus.PlayingRewarded,
        'l' => EnumPlayingStatus.PlayingFinished,
        _ => EnumPlayingStatus.PlayingUnstart,
    };

    private sealed class AlwaysFirst : Random
    {
        public override int Next(int minValue, int maxValue) => minValue;
    }
}
