/*
 * Starts the game from a profile at a chosen level and asks the game's own managers whether the
 * earlier progress is in place. It runs in its own process because those managers are shared
 * process-wide.
 */
using Plomby.Tests.Content;

namespace Plomby.Tests.Tools;

public sealed class ProfileCommandTests
{
    [IsolatedFact]
    public void The_game_starts_from_a_profile_with_its_levels_won_its_pet_hatched_and_its_guides_seen()
    {
        var pet = Shipped.Pets[0];
        var level = pet.LevelForceBorn + 3;
        using var game = new TestGame(level);

        game.Until(() => GameMapDataManager.Instance.ChapterDatas.Count > 0);

        Assert.Equal((level, level - 1), (UserCacheMgr.Instance.GetCurrentLevel(), UserCacheMgr.Instance.GetLastFinishedLevel()));
        // None of the levels up to the current one may still have a reward waiting.
        Assert.DoesNotContain(Enumerable.Range(1, level), GameMapDataManager.Instance.CanTakeLevelReward);
        Assert.Equal((pet.PetId, -1), (PetDataManager.Instance.GetBattlePetId(), PetDataManager.Instance.HasPetEggShowOpen()));
        Assert.True(PreferencesHelper.GetBool(GamePreferenceKeys.KEY_GAME_GUIDE_LEVEL1, false));
        Assert.Equal(1, PreferencesHelper.GetInt(GamePreferenceKeys.KEY_GAME_GUIDE_PET, 0));
    }
}
