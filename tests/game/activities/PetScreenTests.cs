/*
 * Plays the pet feature through the real screens: the egg on the map, the feeding dialog, the
 * treasure box and the choice of the pet that goes along. LobbyRig opens the lobby at a level,
 * PlayerBot plays levels, taps go to named nodes, and the outcome is read from the screen or from
 * PetDataManager. Some tests change the shared GameTables or the stock first, so that a known
 * number of feedings is enough or none is possible.
 */
using Plomby.Tests.Game.Flow;
using Plomby.Tests.Game.Lobby;
using Plomby.Tools.Drive.Bot;

namespace Plomby.Tests.Game.Activities;

public sealed class PetScreenTests
{
    private const int Clownfish = 7001, Turtle = 7002;
    private const int LevelWithTwoPets = 40;
    private const string Swimmer = "PetLayer/holder";

    private static PetDataManager Pets => PetDataManager.Instance;
    /// <summary>
    /// Counts for the pet that is chosen now, so the value changes its subject when another pet is
    /// selected; it throws when there is none.
    /// </summary>
    private static int Boxes => Pets.GetPetTreasureData(Pets.GetBattlePetId())!.CurrentClaimCount;
    private static int FoodInStock => Pets.GetAllFoodData().Sum(food => food.FoodOwn);

    [IsolatedFact]
    public void An_egg_is_won_hatches_swims_on_the_map_is_fed_to_its_box_and_gives_the_eighth_place()
    {
        using var game = LobbyRig.Open(level: 15);
        var bot = new PlayerBot(game);
        var row = GameTables.Pets[0];
        Assert.False(Pets.IsUnlock());

        // The egg shows at the level that forces its birth, and the pet exists only once that
        // level has been passed.
        bot.Advance(row.LevelForceBorn);
        Assert.True(game.IsVisible("PetEggRoot/PetEgg"));
        bot.Advance(row.LevelForceBorn + 1);
        Assert.Equal(Clownfish, Pets.GetBattlePetId());

        GoToScene.ToLobbyLevelScene(new ToLobbySceneData());
        game.TapWhenReady(Swimmer);
        FeedToBox(game);
        game.TapWhenReady("DialogFeedPet/Canvas/Dialog/CloseButton");

        // No special tile may give the place in the pet's stead.
        GameMapDataManager.Instance.GetMapGameLevelConfig(row.LevelForceBorn + 1)!.Events.Clear();
        bot.Advance(row.LevelForceBorn + 1);
        // The same board is read before and after the win: the place is not there at the start but
        // is added during play.
        Assert.Equal(7, LevelRig.OpenBoard.SlotRealNumber);
        bot.Win();
        Assert.Equal(8, LevelRig.OpenBoard.SlotRealNumber);
    }

    [IsolatedFact]
    public void Feeding_from_the_map_shows_a_box_that_leaves_the_bar_unchanged_and_stops_until_the_next_cycle()
    {
        using var game = LobbyRig.Open(LevelWithTwoPets);
        var treasure = Pets.GetPetTreasureData(Turtle)!;
        // One feeding now fills the whole bar, so each feeding earns one box and leaves no
        // remainder.
        GameTables.Foods.ForEach(food => food.LoveEnergy = (int)treasure.All);
        var stock = FoodInStock;

        game.TapWhenReady(Swimmer);
        for (var box = 0; box < treasure.MaxClaimCount; box++)
            FeedToBox(game);
        Assert.StartsWith("Hungry in", game.TextOf("btnFeed"));
        // The button can still be tapped while the pet is full, but it only brings a tip; the
        // stock check below proves that this tap used no food.
        game.TapWhenReady("btnFeed");
        game.Until("TextTipWithArrow");

        Assert.Equal(stock - treasure.MaxClaimCount, FoodInStock);

        game.TapUntil(() => !game.IsVisible("DialogFeedPet"), "DialogFeedPet/Canvas/Dialog/CloseButton");
        // Row 1 of the table is the second pet, the one chosen here, and its cycle is counted in
        // days.
        game.AdvanceClock(TimeSpan.FromDays(GameTables.Pets[1].TreasureBoxFlushTime));
        game.TapWhenReady(Swimmer);
        game.Until("HeartFeed");
        Assert.Equal(0, Boxes);
    }

    [IsolatedFact]
    public void The_box_chooses_the_pet_for_the_next_level_and_feeds_only_what_is_in_stock()
    {
        using var game = LobbyRig.Open(LevelWithTwoPets);
        GameTables.Foods.ForEach(food => UserAssetMgr.Instance.UpdateAssetQuantity(food.FoodId, 0));
        game.Tap("down/Pet");
        // With two pets hatched, the second is the chosen one until the player picks another.
        game.Until("petBack2/imgSelected");
        Assert.Equal($"Level {Pets.GetPetUnlockLevelId(8003)}", game.TextOf("petBack3/imgLock"));

        game.TapWhenReady("petBack1/imgSelect");
        game.Until("petBack1/imgSelected");
        Assert.True(game.IsVisible("petBack2/imgSelect"));
        Assert.Equal(("With you", "Bring"), (game.TextOf("petBack1/imgSelected"), game.TextOf("petBack2/imgSelect")));

        game.Tap("petBack1/imgPetBg");
        game.TapWhenReady("btnFeed");
        game.Until(() => game.Tree().Contains("None of that snack left", StringComparison.Ordinal));
        Assert.Equal(0, Pets.GetPetLoveEnergy(Clownfish));

        new PlayerBot(game).Advance(LevelWithTwoPets);
        Assert.True(game.IsVisible("havepet/PetPar/FishPrefab_1"));
    }

    /// <summary>Feeds until a box is earned, and taps through its opening.</summary>
    private static void FeedToBox(TestGame game)
    {
        // The limit turns a feeding that never earns a box into a failed assertion instead of an
        // endless loop.
        for (int before = Boxes, feedings = 0; Boxes == before; feedings++)
        {
            Assert.InRange(feedings, 0, 10);
            game.TapWhenReady("btnFeed");
            game.Wait(1.2f);
        }

        game.Until("treasureBack");
        game.TapUntil(() => !game.IsVisible("treasureBack"), "back");
    }
}
