namespace Plomby.Game.Lobby.Map.Cells;

/// <summary>Gives a cell's body its chapter's ground, plants and swimmers, and closes the map at either end.</summary>
public sealed class ChapterScenery : Component
{
    public void Show(MapChapterData chapter, bool isTop)
    {
        var ground = Node.Get<Image>("Ground");
        ground.Sprite = SpriteOf(chapter.ChapterBackGroundAdditionImage ?? chapter.ChapterBackGroundImage);
        ground.SetNativeSize();

        // A cell gets its data well before it scrolls into view, which leaves time to parse its ground.
        Task.Run(ground.Sprite.Warm).Forget();

        foreach (var plant in Node.Child("Plants").GetInTree<Image>(includeHidden: true))
            plant.Sprite = SpriteOf($"{chapter.ChapterNormalImage}_plant");
        foreach (var swimmer in Node.GetInTree<MapSwimmer>(includeHidden: true))
            swimmer.Show(SpriteOf($"{chapter.ChapterNormalImage}_swimmer"));

        Node.Child("Swimmers").Active = !chapter.IsGrey;
        Node.Child("Harbour").Active = chapter.LevelDatas is [{ LevelId: 1 }, ..];
        Node.Child("Surface").Active = isTop && chapter.IsUnlock;
    }

    private static Sprite SpriteOf(string? name) => AssetBundleCacheManager.Instance.LoadBackGroundImage(name ?? "");
}
