/*
 * Compares the cost of a scrolling frame on a short and a long campaign by rewriting the game's
 * own tables in memory. Each run refills the chapters and levels, enters the lobby anew, and moves
 * the list by a fixed step per frame. The tables have to be changed before the scene is entered,
 * so that the map is built from them.
 */
using Plomby.Framework.UI.Popups;
using Plomby.Game.Data;
using Plomby.Game.Data.Config;
using Plomby.Game.Lobby.Map;
using Plomby.Game.Shell.Handover;
using Plomby.Game.Shell.Navigation;
using Configs = Plomby.Game.Constants.AssetNames.Configs;

namespace Plomby.Tools.Bench;

/// <summary>The real lobby, drawn in software while its map scrolls: with 20 levels, and with 2,000.</summary>
public sealed class MapBenchmark : IBenchmark
{
    private const int LevelsPerChapter = 20;
    private const int WarmUpFrames = 300;
    private const int MeasuredFrames = 900;
    private const float UnitsPerFrame = 11.5f;

    /// <summary>How far both runs scroll down from the top: about all that 20 levels allow.</summary>
    private const float Stretch = 2800;

    public string Name => "map";

    public bool HasNativeTwin => true;

    public IEnumerable<(string Figure, double Value)> Measure()
    {
        using var game = new TimedGame(level: 2);
        game.Until("BtnStart");
        game.Wait(3);

        // The same icons show in both runs, so that only the map differs.
        GameTables.Activities.ForEach(row => row.ShowCondition = row.UnlockCondition = Math.Min(row.UnlockCondition, 20));
        GameTables.Rows<UIPopPriority>(Configs.UiPriority).Clear();
        // ConvertAll makes a list of its own, so the backdrops outlive the clearing of the
        // chapters in each run.
        var backdrops = GameTables.Chapters.ConvertAll(chapter => chapter.BG);

        // A run that is not reported lets the runtime finish optimising, which would weigh on the first figure alone.
        Scroll(game, 20, backdrops);
        return [("map_frame_ms", Scroll(game, 20, backdrops)), ("map_frame_2000_levels_ms", Scroll(game, 2000, backdrops))];
    }

    private static double Scroll(TimedGame game, int levelCount, List<string> backdrops)
    {
        ReachEndOfCampaign(levelCount, backdrops);
        GoToScene.ToLobbyLevelScene(new ToLobbySceneData());
        game.Wait(8);
        PopupMgr.Instance.CleanPopUps();

        var list = game.Find("MapContainer").Get<InitMapScroller>().scroller!;
        var frames = game.FramesOf(() =>
        {
            for (var (frame, step) = (0, UnitsPerFrame); frame < WarmUpFrames + MeasuredFrames; frame++)
            {
                // Turns round before leaving the stretch: from 0, 243 steps reach 2794.5, and as
                // the next would reach 2806, it goes back to 2783 instead.
                if (list.ScrollPosition + step < 0 || list.ScrollPosition + step > Stretch)
                    step = -step;
                list.ScrollPosition += step;
                game.Step();
            }
        });
        // The list already scrolls during the warm-up, so all 1,200 frames are recorded and the
        // first 300 dropped here.
        return frames.Skip(WarmUpFrames).Median();
    }

    private static void ReachEndOfCampaign(int levelCount, List<string> backdrops)
    {
        GameTables.Chapters.Clear();
        // 2,000 levels make 100 chapters, the second of which spans levels 21 to 40; the backdrops
        // repeat when they run out.
        GameTables.Chapters.AddRange(Enumerable.Range(0, levelCount / LevelsPerChapter).Select(index => new MapChapterConfig
        {
            Id = index + 1,
            StartLevel = index * LevelsPerChapter + 1,
            EndLevel = (index + 1) * LevelsPerChapter,
            BG = backdrops[index % backdrops.Count],
        }));

        var levels = GameMapDataManager.Instance.GetMapGameLevelConfig();
        // Cuts the list back to its first 20 levels, which serve as models for the rest. It needs
        // at least that many, as a negative count throws.
        levels.RemoveRange(LevelsPerChapter, levels.Count - LevelsPerChapter);
        while (levels.Count < levelCount)
        {
            // With 45 levels in the list, the next is level 46 and copies the one at index 5.
            var model = levels[levels.Count % LevelsPerChapter];
            levels.Add(new MapGameLevelConfig
            {
                LevelId = levels.Count + 1,
                GameType = model.GameType,
                SaveFishLevelId = model.SaveFishLevelId,
                Rewards = model.Rewards,
            });
        }

        UserCacheMgr.Instance.LevelCache.CurrentLevel = levelCount;
    }
}
