/*
 * Tests the pet's part in a level: charging its skill, the extra place it grants, the tip where no
 * pet can help, and the page on which an egg opens. Match feeds the pet's progress by posting the
 * event directly, so no tiles have to be played. The results are read from the board's place
 * counts and from the visible nodes.
 */
using Plomby.Game.Features.Pet;
using Plomby.Tests.Game.Flow;

namespace Plomby.Tests.Game.Features;

public sealed class PetInLevelTests
{
    private const int Clownfish = 7001;

    [IsolatedFact]
    public void A_charged_pet_grants_the_place_at_once_and_keeps_what_is_matched_during_its_skill()
    {
        using var level = new OpenLevel(OpenLevel.PlainFrom(20));
        level.Enter(OpenLevel.PlainFrom(20), Clownfish);
        var need = PetDataManager.Instance.GetPetSkill(Clownfish)!.SkillNeed;

        Match(need - 1);
        Assert.Equal(7, level.Board.SlotRealNumber);
        Match(1);
        Assert.Equal(8, level.Board.SlotRealNumber);
        // The place counts from the very match that fills the charge, while its label is still to
        // come.
        Assert.False(level.Game.IsVisible("additionalCount"));

        // These two matches fall into the running skill. They must be kept for the next charge, so
        // the bar then stands at 2 / need.
        Match(2);
        level.Game.Wait(3);
        Assert.Equal("1", level.Game.TextOf("additionalCount"));
        Assert.Equal(2f / need, level.Game.Find("PetProgressImage").Get<Image>().FillAmount, 0.001f);
        Assert.Equal(PetClips.Relax, level.Game.Find("FishPrefab_1").Get<Skeleton>().Current);
        Assert.False(level.Game.IsVisible("PetPLus1"));

        // After the game is over even a full charge grants nothing, and the count stays at 1.
        level.Board.bool_isGameOver = true;
        Match(need);
        Assert.Equal(1, level.Board.additionalNumberSlots);
    }

    [IsolatedFact]
    public void Where_no_pet_helps_the_panel_says_why()
    {
        const int saveFishLevel = 21;
        using var level = new OpenLevel(OpenLevel.PlainFrom(20));
        var game = level.Game;

        game.Tap("NoPet/Icon");
        Assert.Contains($"level {GameTables.Pets[0].LevelForceBorn}", game.TextOf("PetDialog"));
        // A second tap on the icon closes the tip.
        game.Tap("NoPet/Icon");
        Assert.False(game.IsVisible("PetDialog"));

        level.Enter(saveFishLevel, Clownfish);
        game.TapWhenReady("NoPet/Icon");
        Assert.Equal("I need your help this time!", game.TextOf("PetDialog"));
        // Here the tip goes by itself, without a tap.
        game.UntilGone("PetDialog", seconds: 3.1f);
        // Thirty matches must not earn a place in a rescue level, though a pet was chosen.
        Match(30);
        Assert.Equal(0, level.Board.additionalNumberSlots);
    }

    [IsolatedFact]
    public void The_pets_tip_goes_when_a_dialog_opens_over_the_level()
    {
        using var level = new OpenLevel(OpenLevel.PlainFrom(20));
        var game = level.Game;
        game.Tap("NoPet/Icon");
        Assert.True(game.IsVisible("PetDialog"));

        game.End(GameResult.Failed);
        game.Until(() => PopupMgr.Instance.Top is not null);
        Assert.False(game.IsVisible("PetDialog"));
    }

    [IsolatedFact]
    public void The_egg_page_can_be_hurried_and_completes_with_no_pet_entry_to_fly_to()
    {
        using var level = new OpenLevel(OpenLevel.PlainFrom(20));
        var game = level.Game;
        var claims = 0;
        var page = AnimationZarroManager.Instance.PlayPetEggOpen(new HatchingEggData(8002, 0, 0, 7002), default, () => claims++);

        game.Step();
        // Tapping the egg hurries the page, so its close button has to come within 1.5 seconds.
        game.Tap("ClickEgg");
        game.Until("PetEggOpen/Close", seconds: 1.5f);
        Assert.Equal("Say hello to Moss!", game.TextOf("Hello"));
        game.Tap("PetEggOpen/Close");
        // The page's task must finish although it got a default value for the entry to fly to, and
        // the claim must have run exactly once.
        game.Await(page, seconds: 1);

        Assert.Equal(1, claims);
        Assert.False(game.IsVisible("FishPrefab_2"));
    }

    private static void Match(int groups)
    {
        for (var group = 0; group < groups; group++)
            NvEventCenter.Instance.PostEvent(NvEventType.E_NOTIFY_PET_UPDATEPROGRESS);
    }
}
