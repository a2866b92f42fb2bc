namespace Plomby.Game.Flow.Results;

/// <summary>A level's chapter as the result dialogs show it: its picture, and the level's place in it.</summary>
internal static class ChapterPostcard
{
    public static void Show(int level, Image picture, RichText place)
    {
        if (GameMapDataManager.Instance.GetMapChapterConfig(level) is not { } chapter)
            return;

        place.BindLocal("level_num", Figures.Progress(level - chapter.StartLevel + 1, chapter.EndLevel - chapter.StartLevel + 1));
        picture.Sprite = AssetBundleCacheManager.Instance.LoadBackGroundImage($"{chapter.BG}_small");
    }
}
