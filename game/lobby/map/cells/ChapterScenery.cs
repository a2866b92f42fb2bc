namespace Plomby.Game.Lobby.Map.Cells;

/// <summary>Gives a cell's body its chapter's ground, plants and swimmers, and closes the map at either end.</summary>
public sealed class ChapterScenery : Component
{
    public void Show(MapChapterData chapter, bool isTop)
    {
        var ground = Node.Get<Image>("Ground");
        ground.Sprite = SpriteOf(chapter.ChapterBackGroundAdditionImage ?? chapter.ChapterBackGroundImage);
        ground.SetNativeSize();
        Dress("Plants", $"{chapter.ChapterNormalImage}_plant");
        Dress("Swimmers", $"{chapter.ChapterNormalImage}_swimmer");
        Node.Child("Swimmers").Active = !chapter.IsGrey;
        Node.Child("Harbour").Active = chapter.LevelDatas is [{ LevelId: 1 }, ..];
        Node.Child("Surface").Active = isTop && chapter.IsUnlock;
    }

    private static Sprite SpriteOf(string? name) => AssetBundleCacheManager.Instance.LoadBackGroundImage(name ?? "");

    private void Dress(string group, string sprite)
    {
        foreach (var image in Node.Child(group).GetInTree<Image>(includeHidden: true))
            image.Sprite = SpriteOf(sprite);
    }
}
