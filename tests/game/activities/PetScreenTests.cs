using Plomby.Game.Activities.Pets;
using Plomby.Tests.Game.Flow;
using Plomby.Tests.Support;
using Plomby.Tools.Drive.Bot;

namespace Plomby.Tests.Game.Activities;

public sealed class PetScreenTests
{
    private const int Clownfish = 7001, Turtle = 7002;
    private const int LevelWithTwoPets = 40;

    private static PetDataManager Pets => PetDataManager.Instance;
    private static int Boxes => Pets.GetPetTreasureData(Pets.GetBattlePetId())!.CurrentClaimCount;
    private static int FoodInStock => Pets.GetAllFoodData().Sum(food => food.FoodOwn);

    [IsolatedFact]
    public void An_egg_is_won_hatches_swims_on_the_map_is_fed_to_its_box_and_gives_the_eighth_place()
    {
        using var game = InLobby(level: 15);
        var bot = new PlayerBot(game);
        var row = GameTables.Pets[0];
        Assert.False(Pets.IsUnlock());

        bot.Advance(row.LevelForceBorn);
        Assert.True(game.IsVisible("PetEggRoot/PetEgg"));
        bot.Advance(row.LevelForceBorn + 1);
        Assert.Equal(Clownfish, Pets.GetBattlePetId());

        GoToScene.ToLobbyLevelScene(new ToLobbySceneData());
        TapSwimmer(game);
        FeedToBox(game);
        game.TapWhenReady("DialogFeedPet/Canvas/Dialog/CloseButton");

        bot.Win();
        Assert.True(game.IsVisible("havepet/PetPar/FishPrefab_1"));
        Assert.Equal(8, LevelRig.OpenBoard.SlotRealNumber);
    }

    [IsolatedFact]
    public void Feeding_from_the_map_shows_a_box_that_leaves_the_bar_unchanged_and_stops_at_the_days_last_box()
    {
        using var game = InLobby(LevelWithTwoPets);
        var treasure = Pets.GetPetTreasureData(Turtle)!;
        GameTables.Foods.ForEach(food => food.LoveEnergy = (int)treasure.All);
        int stock = FoodInStock;

        TapSwimmer(game);
        for (int box = 0; box < treasure.MaxClaimCount; box++)
            FeedToBox(game);
        Assert.StartsWith("Hungry in", game.TextOf("btnFeed"));
        game.TapWhenReady("btnFeed");
        game.Until("TextTipWithArrow");

        Assert.Equal(stock - treasure.MaxClaimCount, FoodInStock);
    }

    [IsolatedFact]
    public void The_box_chooses_the_pet_for_the_next_level_and_feeds_only_what_is_in_stock()
    {
        using var game = InLobby(LevelWithTwoPets);
        GameTables.Foods.ForEach(food => UserAssetMgr.Instance.UpdateAssetQuantity(food.FoodId, 0));
        TapPastPopUps(game, "Pet");
        game.Until("petBack2/imgSelected");
        Assert.Equal($"Level {Pets.GetPetUnlockLevelId(8003)}", game.TextOf("petBack3/imgLock"));

        game.TapWhenReady("petBack1/imgSelect");
        game.Until("petBack1/imgSelected");
        Assert.True(game.IsVisible("petBack2/imgSelect"));

        game.Tap("petBack1/imgPetBg");
        game.TapWhenReady("btnFeed");
        game.Until(() => game.Tree().Contains("None of that snack left", StringComparison.Ordinal));
        Assert.Equal(0, Pets.GetPetLoveEnergy(Clownfish));

        new PlayerBot(game).Advance(LevelWithTwoPets);
        Assert.True(game.IsVisible("havepet/PetPar/FishPrefab_1"));
    }

    private static TestGame InLobby(int level)
    {
        var game = new TestGame(level);
        game.Until("LobbyHome");
        return game;
    }

    private static void TapSwimmer(TestGame game)
    {
        game.Until("swimingPet");
        TapPastPopUps(game, "PetLayer/holder");
    }

    /// <summary>Closes whatever the lobby offers as it opens.</summary>
    private static void TapPastPopUps(TestGame game, string path)
    {
        for (int second = 0; second < 10; second++)
        {
            game.Wait(1);
            game.Escape();
        }

        game.TapWhenReady(path);
    }

    /// <summary>Feeds until a box is earned, and taps through its opening.</summary>
    private static void FeedToBox(TestGame game)
    {
        for (int before = Boxes, feedings = 0; Boxes == before; feedings++)
        {
            Assert.InRange(feedings, 0, 10);
            game.TapWhenReady("btnFeed");
            game.Wait(1.2f);
        }

        game.Until("treasureBack");
        for (int taps = 0; taps < 10 && game.IsVisible("treasureBack"); taps++)
        {
            game.Wait(1.5f);
            game.Tap(0, 200);
        }

        game.UntilGone("treasureBack");
    }
}
