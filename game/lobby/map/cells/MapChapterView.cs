namespace Plomby.Game.Lobby.Map.Cells;

/// <summary>A cell of the map: up to ten levels on their route. Cells are recycled, so every drawing sets everything.</summary>
public class MapChapterView : ListCell
{
    private const float CloudSoundSeconds = 1;

    private MapChapterData? _chapterData;

    private Node Body => Node.Child("bg");

    private Node? Clouds => Node.Find("Cloudy");

    private RouteLine Route => new(Body.Get<Image>("lines/line1"), Body.Get<Image>("lines/routine_1"));

    /// <summary>The node of the cell's n-th level, from 1, or null when the chapter has none.</summary>
    public Node? LevelNode(int levelIndex) => Body.Find($"levels/level{levelIndex}") is { Active: true } node ? node : null;

    public void SetData(MapChapterData chapter, int dataIndex)
    {
        _chapterData = chapter;
        Body.GetComponent<ChapterScenery>()?.Show(chapter, isTop: dataIndex == 0);
        Route.Reset();
        for (var index = 1; index <= ChapterCellTemplates.LevelCount; index++)
            Body.Find($"levels/level{index}")?.Active = index <= chapter.LevelDatas.Count;

        foreach (var (position, level) in chapter.LevelDatas.Index())
        {
            UpdateLevelNode(
                level.LevelId, position + 1, level.LevelStatus, level.ChestStatus, level.GameType, level.FishImg,
                level.UnlockOtherFeature);
            var hasBadge = level is { IsEndLevel: true, IsUnlockNextChapter: true };
            ViewOf(position + 1)?.ShowBadge(hasBadge ? chapter.ChapterImage : null);
        }

        // The last chapter has no chapter beyond it to hide: the map ends in open water.
        var lastLevel = GameMapDataManager.Instance.MaxLevelId;
        SetCloudStatus(chapter.LevelDatas.Exists(level =>
            level is { IsEndLevel: true, IsUnlockNextChapter: false } && level.LevelId < lastLevel));
        SetStatus(!chapter.IsGrey);
    }

    public void UpdateLevelNode(
        int levelId, int levelIndex, MapLevelStatus status, MapLevelChestStatus chestStatus, EnumGameFeature gameType,
        string fishImg, string unlockFeature)
    {
        if (ViewOf(levelIndex) is not { } view)
            return;

        if (status == MapLevelStatus.FINISHED && ShareAfter(levelIndex) is { } share)
            Route.Show(share);

        var isRescue = gameType == EnumGameFeature.SaveFish;
        view.ShowButton(levelId, status, LevelNodeView.SpriteFor(status, chestStatus, gameType));
        view.OnTap(status == MapLevelStatus.LOCK ? null : () => OnTouchLevelToPlay(levelId, gameType));
        view.ShowUnlockTip(status == MapLevelStatus.FINISHED ? "" : unlockFeature);
        view.ShowFish(isRescue && status != MapLevelStatus.FINISHED ? fishImg : "");
        view.ShowChest(!isRescue && chestStatus == MapLevelChestStatus.UnToken);
    }

    public void PlayCurrentEntryAnimation(
        int levelId, int levelIndex, MapLevelStatus status, MapLevelChestStatus chestStatus, EnumGameFeature gameType,
        string fishImg) =>
        UpdateLevelNode(levelId, levelIndex, status, chestStatus, gameType, fishImg, unlockFeature: "");

    /// <summary>Grows the route from a level to the next.</summary>
    public async Task PlayUnlockLineAniamtion(int levelIndex)
    {
        if (LevelNode(levelIndex) is not { } node)
            return;

        var route = Route;
        route.Show(route.ShareAt(node));
        if (LevelNode(levelIndex + 1) is { } next)
            await route.GrowTo(route.ShareAt(next));
        else if (levelIndex == ChapterCellTemplates.LevelCount)
            await route.Complete();
    }

    /// <summary>Parts the clouds over the next chapter. The next <see cref="SetData"/> hides them.</summary>
    public async Task PlayUnlockNextChapterAniamtion()
    {
        if (Clouds is not { Active: true } clouds)
            return;

        clouds.Get<Animator>().Play(CloudTemplate.Spreading);
        await Wait.Seconds(CloudSoundSeconds, Node.Lifetime);
        GameAudioManager.Instance.PlaySound(GameSoundsLibSounds.unlock_map);
        await Wait.Seconds(CloudTemplate.SpreadingSeconds - CloudSoundSeconds, Node.Lifetime);
    }

    /// <summary>Makes sure that a level has a chest, and leaves it hidden.</summary>
    public void CheckChestNode(int levelIndex) => ViewOf(levelIndex)?.Chest.Active = false;

    /// <summary>Hands a level's chest over to another parent, ready to be opened.</summary>
    public Node? TakeChest(int levelIndex, Node? parent) => ViewOf(levelIndex)?.TakeChest(parent);

    public Task PlayTakenChestAnimation(int levelIndex)
    {
        LevelNode(levelIndex)?.Find($"Image/{LevelNodeTemplates.ChestBox}")?.Active = false;
        LevelNode(levelIndex)?.Find("Image/chest_light")?.Active = false;
        return Task.CompletedTask;
    }

    public void SetCloudStatus(bool isCloudy)
    {
        Clouds?.Active = isCloudy;
        if (isCloudy)
            Clouds?.Get<Animator>().Play(CloudTemplate.Drifting);
    }

    public void SetStatus(bool isUnlocked)
    {
        foreach (var image in Body.GetInTree<Image>(includeHidden: true))
            image.Grey = !isUnlocked;
    }

    public void OnTouchLevelToPlay(int levelId, EnumGameFeature gameFeature)
    {
        if (_chapterData is { IsCanTouch: true })
            OtherAliveNode.EnterLevel(levelId, gameFeature, EnumEntryGameLevel.LevelButton);
    }

    private LevelNodeView? ViewOf(int levelIndex) => LevelNode(levelIndex) is { } node ? new LevelNodeView(node) : null;

    /// <summary>How much of the route is passed once a level is won.</summary>
    private float? ShareAfter(int levelIndex) =>
        LevelNode(levelIndex + 1) is { } next ? Route.ShareAt(next) : levelIndex == ChapterCellTemplates.LevelCount ? 1 : null;
}
