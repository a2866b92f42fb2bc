/*
 * Turns the chapter and level tables into map cells of up to ten levels each. Build walks the
 * chapters in order and opens their cells, while ShowProgress marks each node and notes the
 * chapter in which it meets the current level. That note, kept in a field, tells Build to stop at
 * the following chapter with a grey preview. The chapters must therefore be sorted by ascending
 * id, and a builder serves one Build, because the note is not reset.
 */
namespace Plomby.Game.Data;

/// <summary>Lays the chapters out as the cells of the map, for a player who has reached a level.</summary>
internal sealed class ChapterMapBuilder(List<MapChapterConfig> chapters, List<MapGameLevelConfig> levels, int currentLevel)
{
    private const int LevelsPerCell = 10;
    /// <summary>
    /// Must exceed every chapter id, so that chapters count as open until the current level is
    /// found.
    /// </summary>
    private const int NoChapterYet = 10000;

    private int _currentChapterId = NoChapterYet;

    /// <summary>The pet to rescue in a save-fish level: the player's own stands in, unless the level gives an egg.</summary>
    public static int? FishOf(MapGameLevelConfig level)
    {
        if (level.GameType != (int)EnumGameFeature.SaveFish
            || GameTables.SaveFishKeys.Find(key => key.LevelId == level.SaveFishLevelId) is not { } setUp)
        {
            return null;
        }

        var battlePetId = PetDataManager.Instance.GetBattlePetId();
        // An egg among the level's rewards keeps the configured fish, even when the player has a
        // battle pet.
        return battlePetId > 0 && level.Rewards.FindEggId() == null ? battlePetId : setUp.FishType;
    }

    /// <summary>The cells up to the preview of the next chapter, highest first.</summary>
    public List<MapChapterData> Build()
    {
        List<MapChapterData> cells = [];
        foreach (var chapter in chapters)
        {
            // With chapter 1 covering levels 1 to 20, chapter 2 starting at 21 and the player on
            // 15, chapter 1 gives two open cells and sets the current id to 1. Chapter 2 then
            // passes this test, adds its one preview and ends the walk.
            if (chapter.Id >= _currentChapterId)
            {
                cells.Add(PreviewCell(chapter));
                break;
            }

            for (var start = chapter.StartLevel; start <= chapter.EndLevel; start += LevelsPerCell)
                cells.Add(OpenCell(chapter, start));
        }

        // Drops cells that lie wholly beyond the level table. This must come before the grey cell
        // below is added, which has no levels and would be removed too.
        cells.RemoveAll(cell => cell.LevelDatas.Count == 0);
        // The last chapter has no successor to preview, so an empty grey cell takes that place.
        if (chapters is [.., var last] && last.Id == _currentChapterId)
            cells.Add(new MapChapterData { ChapterId = last.Id + 1, IsGrey = true });
        cells.Reverse();
        return cells;
    }

    private MapChapterData OpenCell(MapChapterConfig chapter, int start)
    {
        // In a chapter that ends at level 20, the cell starting at 11 ends it, as 11 + 10 - 1 =
        // 20.
        var cell = Cell(chapter, start, levels.Count, endsChapter: start + LevelsPerCell - 1 == chapter.EndLevel);
        cell.IsUnlock = true;
        cell.LevelDatas.ForEach(ShowProgress);
        return cell;
    }

    private MapChapterData PreviewCell(MapChapterConfig chapter)
    {
        var endsChapter = chapter.StartLevel + LevelsPerCell == chapter.EndLevel;
        var cell = Cell(chapter, chapter.StartLevel, levels.Count - 1, endsChapter);
        cell.IsGrey = true;
        return cell;
    }

    /// <summary>
    /// The bounds on the level id keep LockedNode's index inside the table; a cell past its end
    /// comes out with no nodes.
    /// </summary>
    private MapChapterData Cell(MapChapterConfig chapter, int start, int highestLevel, bool endsChapter) => new()
    {
        ChapterId = chapter.Id,
        ChapterImage = chapter.BG + "_small",
        ChapterNormalImage = chapter.BG,
        ChapterBackGroundImage = chapter.BG + "_001",
        ChapterBackGroundAdditionImage = endsChapter ? chapter.BG + "_002" : null,
        LevelDatas =
        [
            .. Enumerable.Range(start, LevelsPerCell)
                .Where(levelId => levelId > 0 && levelId <= highestLevel)
                .Select(levelId => LockedNode(chapter, levelId)),
        ],
    };

    private MapLevelData LockedNode(MapChapterConfig chapter, int levelId)
    {
        // Looks up by position, so the table must hold level n at index n - 1, without gaps.
        var level = levels[levelId - 1];
        var fishId = FishOf(level);
        return new MapLevelData
        {
            ChapterId = chapter.Id,
            LevelId = levelId,
            IsEndLevel = levelId == chapter.EndLevel,
            GameType = (EnumGameFeature)level.GameType,
            ChestStatus = level.Rewards.Count > 0 || RewardBank.HasUnshown(levelId)
                ? MapLevelChestStatus.UnToken : MapLevelChestStatus.None,
            FishId = fishId ?? 0,
            FishImg = fishId is { } id ? PetDataManager.Instance.GetPetImage(id) : "",
        };
    }

    private void ShowProgress(MapLevelData node)
    {
        if (node.LevelId < currentLevel)
        {
            node.LevelStatus = MapLevelStatus.FINISHED;
            node.IsUnlockNextChapter = node.IsEndLevel;
            // A won level's chest stays untaken while its banked reward has yet to be shown.
            if (node.ChestStatus == MapLevelChestStatus.UnToken && !RewardBank.HasUnshown(node.LevelId))
                node.ChestStatus = MapLevelChestStatus.Token;
            return;
        }

        if (UserCacheMgr.Instance.IsFinished(node.LevelId))
            node.ChestStatus = MapLevelChestStatus.Token;
        if (node.LevelId == currentLevel)
        {
            node.LevelStatus = MapLevelStatus.PLAYING;
            // Build reads this once the whole chapter is laid out, so the chapter's remaining
            // cells still open.
            _currentChapterId = node.ChapterId;
        }
    }
}
