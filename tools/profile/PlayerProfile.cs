/*
 * Builds a save by replaying the game rather than writing its fields. Write checks the level,
 * clears the old saves, then plays each earlier row of the level table in turn: it marks the
 * guides and special tiles the player would have met, then wins the level. The state all lives in
 * the game's singleton managers, so each row builds on what the rows before it left there. Nothing
 * is saved until the last row is done.
 */
using Plomby.Desktop.Launch;
using Plomby.Framework.Storage;
using Plomby.Game.Activities.Pets;
using Plomby.Game.Constants;
using Plomby.Game.Constants.AssetNames;
using Plomby.Game.Data;
using Plomby.Game.Data.Config;
using Plomby.Game.Shell.Navigation;
using Range = Plomby.Game.Constants.Range;

namespace Plomby.Tools.Profile;

/// <summary>Plays through the game's own managers as a player who wins every level at once and spends nothing.</summary>
internal static class PlayerProfile
{
    private const int OpenedByLevel = 1;

    private static readonly Range[] SpecialTiles =
    [
        EnumTileType.ThreeInOne, EnumTileType.Shell, EnumTileType.Octopus,
        EnumTileType.Foam, EnumTileType.Squid, EnumTileType.Seaweed,
    ];

    private static UserCacheMgr Cache => UserCacheMgr.Instance;

    private static GameMapDataManager Map => GameMapDataManager.Instance;

    private static PetDataManager Pets => PetDataManager.Instance;

    /// <param name="level">The level to play next; the one after the last stands for a player who has won them all.</param>
    public static void Write(int level)
    {
        // Tested before anything is deleted, so a bad number leaves the old saves alone. Level 1
        // is valid and gives a fresh player with no wins.
        if (level < 1 || level > Map.MaxLevelId + 1)
            throw LaunchException.BadInput($"--level needs a number from 1 to {Map.MaxLevelId + 1}.");

        StartAfresh();
        // Take counts rows, not ids: for level 4 it plays the first three rows, so the table has
        // to be in playing order.
        foreach (var row in Map.GetMapGameLevelConfig().Take(level - 1))
        {
            // Guides are judged before the win, so they see the pets as the previous level left
            // them; an egg opened by Win counts only from the next row.
            SeeGuides(row);
            SeeSpecialTiles(row);
            Win(row.LevelId);
        }

        Pets.SetSeenNewPet();
        UserAssetMgr.Instance.SaveCache();
        Cache.MustSaveCache();
        Preferences.Save();
        if (!Cache.IsUserLocalDataExist())
            throw new LaunchException($"The saves could not be written to {App.DataFolder}.");
    }

    private static void StartAfresh()
    {
        // The old files go before the managers load, so that nothing of the earlier player is read
        // back in.
        LocalCacheHelper.Delete(Cache.GetCachePath(0));
        LocalCacheHelper.Delete(UserAssetMgr.Instance.GetCachePath(0));
        Preferences.DeleteAll();
        Cache.Initialize();
        UserAssetMgr.Instance.LoadCache(0);
    }

    private static void SeeGuides(MapGameLevelConfig level)
    {
        var isRescue = level.GameType == (int)EnumGameFeature.SaveFish;
        var hintLevel = GameTables.Rows<GameCommonConfig>(Configs.GameCommonconfig)[0].LightUnlockLevel;
        (string Key, bool IsShown)[] guides =
        [
            (GamePreferenceKeys.KEY_GAME_GUIDE_LEVEL1, true),
            (GamePreferenceKeys.KEY_GAME_GUIDE_SAVEFISH, isRescue),
            (GamePreferenceKeys.KEY_GAME_GUIDE_COLLECT, level.CollectEvent > 0),
            (GamePreferenceKeys.KEY_GAME_GUIDE_LIGHT, level.LevelId >= hintLevel),
            (GamePreferenceKeys.KEY_GAME_GUIDE_PET, Pets.GetBattlePetId() > 0 && !isRescue),
        ];
        // Only true is ever written, so a guide seen on one level stays seen when a later level
        // does not call for it.
        foreach (var guide in guides.Where(guide => guide.IsShown))
            PreferencesHelper.SetBool(guide.Key, true);
    }

    private static void SeeSpecialTiles(MapGameLevelConfig level)
    {
        var events = GameTables.Rows<TileGameEvent>(Configs.TilegamesEvents).FindAll(row => level.Events.Contains(row.EventId));
        // A kind is a range of ids, and one event whose SpecialId falls inside it is enough.
        foreach (var kind in SpecialTiles.Where(kind => events.Exists(row => kind.IsIn(row.SpecialId))))
        {
            // The range's Min stands for the whole kind, so it is recorded once, with the first
            // level that has it.
            if (Cache.UnlockNewItemDatas.NewItems.All(seen => seen.NewItemId != kind.Min))
                Cache.ShowNewItemDatasToPlayer(kind.Min, level.LevelId);
        }
    }

    private static void Win(int level)
    {
        Map.StartGameToRecord(level);
        Map.LevelPassed(level);
        if (Map.CanTakeLevelReward(level))
        {
            Map.GetLevelReward(level, out _);
            RewardBank.ShownAll(level);
        }

        // An egg with UnlockOpenLevel 5 stays shut in Win(4) and opens in Win(5); its hatching is
        // ended first, then it is opened.
        if (Pets.HasEggInHatching() is { } egg && level >= egg.UnlockOpenLevel)
        {
            Pets.ForceHatchingEggFinished();
            Pets.SetEggOpen(egg.EggId, OpenedByLevel);
        }
    }
}
