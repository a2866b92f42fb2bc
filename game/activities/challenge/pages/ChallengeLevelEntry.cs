/*
 * Starts the challenge in ChallengeDataManager, reports the entry to both logs, and only then asks
 * for the scene change, with data drawn from the level's row and the player's map progress.
 */
namespace Plomby.Game.Activities.Challenge.Pages;

/// <summary>Counts the start of a fragment's level and enters it, before the backdrop of the player's own chapter.</summary>
internal static class ChallengeLevelEntry
{
    public static void Enter(string levelId, bool byAd)
    {
        ChallengeDataManager.Instance.StartChallenge(levelId);
        var row = ChallengeDataManager.Instance.GetChallengeGameLevelConfig(levelId);
        // The map level supplies IntLevelId and the backdrop, while levelId decides which level is
        // played. Without a chapter config the backdrop name is empty.
        GameMapDataManager.Instance.GetCurrentPlayingLevel(out var mapLevel);
        var entry = byAd ? EnumEntryChallengeGameLevel.AdToPlay : EnumEntryChallengeGameLevel.FreeToPlay;

        LogEventHelper.LogEvent(byAd ? "challenge_video_enter" : "challenge_free_enter");
        GameBuryingPointManager.Instance.ZDChallengeGameStart(TileGameType.Challenge, row.FillId, entry);
        GoToScene.ToChallengeGameScene(new ToChallengeGameSceneData
        {
            LevelId = levelId,
            GameFeature = (EnumGameFeature)row.GameType,
            IntLevelId = mapLevel,
            GameBackGround = GameMapDataManager.Instance.GetMapChapterConfig(mapLevel)?.BG ?? "",
            ExtraData = new EnterChallengeGameSceneExtraData(PlayAdWhenRetry: false, PlayAdWhenRevive: true),
            PetId = PetDataManager.Instance.GetBattlePetId(),
        });
    }
}
