using Plomby.Game.Lobby.Map.Cells;

namespace Plomby.Game.Lobby.Map;

/// <summary>Brings the map to the current level, replaying on the way what the player has won since it was last seen.</summary>
internal sealed class MapOpening(InitMapScroller map, RecyclingList list)
{
    private const string ChestName = "TreasureChest";
    private const float ScrollSecondsPerLevel = 0.9f;
    private const float CellPatienceSeconds = 2;
    private const float FishSeconds = 0.2f;

    private readonly int _current = UserCacheMgr.Instance.GetCurrentLevel();
    private Tween? _moveTween;

    /// <summary>The current level, or the last one when every level is won.</summary>
    private int Destination => Math.Min(_current, GameMapDataManager.Instance.MaxLevelId);

    private static Node? Layer => TransformAssetManager.Instance.GetTransform(EnumTransformName.AnimationLayer);

    public async Task PlayRouteLineAndUnlockAniamtion()
    {
        var entered = EnteredLevel();
        if (entered <= 0)
        {
            list.ScrollPosition = await Measure(Destination, settleSeconds: 0.1f);
            AnnounceScene();
            return;
        }

        var end = await Measure(Destination, settleSeconds: 0.5f);
        list.ScrollPosition = await Measure(entered, settleSeconds: 0.3f);
        await Pause(0.2f);
        AnnounceScene();
        ScrollTo(end, (_current - entered) * ScrollSecondsPerLevel);
        for (var levelId = entered; levelId <= _current; levelId++)
        {
            if (!await Replay(levelId))
                break;
        }

        _moveTween?.Kill();
    }

    /// <summary>Where the replay starts: the first level entered since the map was seen, or a win whose rewards were never shown.</summary>
    private int EnteredLevel()
    {
        var entered = GameMapDataManager.Instance.EnterLevelId;
        return entered > 0 ? entered : Math.Min(RewardBank.FirstUnshownLevel() ?? 0, _current);
    }

    private static void AnnounceScene() => NvEventCenter.Instance.PostEventAsync(NvEventType.E_NOTIFY_SCENE_STARTED);

    /// <summary>A level's scroll position can be read only while its cell is in view.</summary>
    private async Task<float> Measure(int levelId, float settleSeconds)
    {
        list.JumpTo(map.GetDataIndexFromLevelId(levelId)?.DataIndex ?? list.Count);
        await Pause(settleSeconds);
        return map.GetScollPositionFromLevelId(levelId);
    }

    private void ScrollTo(float end, float seconds)
    {
        if (seconds > 0)
            _moveTween = Tween.Number(list.ScrollPosition, end, seconds, position => list.ScrollPosition = position).LinkTo(map);
    }

    /// <summary>False when the level is not to be seen, which ends the replay.</summary>
    private async Task<bool> Replay(int levelId)
    {
        if (map.GetDataIndexFromLevelId(levelId) is not { Level: var level } place
            || await CellInView(place) is not { } cell
            || cell.LevelNode(place.LevelIndex) is not { } node)
        {
            return false;
        }

        var chestStatus = place.IsPassed ? await PresentChest(cell, place) : level.ChestStatus;
        if (place.IsPassed && level.GameType == EnumGameFeature.SaveFish)
            await FreeFish(node);

        if (place.IsPassed && level.IsEndLevel)
        {
            await CelebrateChapter(place, node);
            if (map.CellOf(place) != cell)
                return false;
        }

        _moveTween?.Resume();
        var status = place.IsCurrent ? MapLevelStatus.PLAYING : MapLevelStatus.FINISHED;
        cell.PlayCurrentEntryAnimation(levelId, place.LevelIndex, status, chestStatus, level.GameType, level.FishImg);
        if (place.IsPassed)
            await cell.PlayUnlockLineAniamtion(place.LevelIndex);
        return true;
    }

    private async Task<MapChapterView?> CellInView(LevelPlace place)
    {
        for (var waited = 0f; map.CellOf(place) is null && waited < CellPatienceSeconds; waited += Time.Delta)
            await Wait.NextFrame(map.Node.Lifetime);
        return map.CellOf(place);
    }

    /// <summary>
    /// Opens the level's chest if its win banked rewards that are still to be shown, in this run or an earlier one, and tells
    /// the chest's new status.
    /// </summary>
    private async Task<MapLevelChestStatus> PresentChest(MapChapterView cell, LevelPlace place)
    {
        var levelId = place.Level.LevelId;
        if (place.Level.ChestStatus != MapLevelChestStatus.UnToken
            || RewardBank.UnshownOf(levelId) is not [_, ..] rewards
            || cell.TakeChest(place.LevelIndex, Layer) is not { } chest)
        {
            return place.Level.ChestStatus;
        }

        TransformAssetManager.Instance.SetTransform(ChestName, chest.Named(ChestName));
        _moveTween?.Pause();
        await AnimationZarroManager.Instance.OnCollectionGoodsFromEvent(Presentation(rewards)).WaitAsync(map.Node.Lifetime);
        RewardBank.ShownAll(levelId);
        return MapLevelChestStatus.Token;
    }

    /// <summary>What the level handed over, if it came straight from there, with all that its win still has to show.</summary>
    private static EventDataCollectionUserAsset Presentation(List<RewardItemCfg> rewards) =>
        SceneDataTunnel.Instance.PullData(EnumSceneName.LobbyHome) is ToLobbySceneData { SuccessData.LevelRewards: not null } arrival
            ? arrival.SuccessData with { LevelRewards = rewards }
            : GameOverBase.LevelChest(rewards);

    /// <summary>The rescued fish swims to the save-fish icon, or fades where it is when the lobby has none.</summary>
    private async Task FreeFish(Node levelNode)
    {
        if (levelNode.Find(LevelNodeView.FishPath) is not { } fish)
            return;

        fish.SetParent(Layer);
        var registry = TransformAssetManager.Instance;
        if (registry.GetTransform(EnumTransformName.ActivitySaveFishTaskNode) is null)
        {
            _ = fish.FadeTo(0, FishSeconds).Then(fish.Destroy);
            return;
        }

        var hasArrived = false;
        registry.SetTransform(LevelNodeView.FishPath, fish);
        AnimationZarroManager.Instance.PlayCollectionItemAnimation(
            fish, GoodsIDs.InvalidId, EnumTransformName.ActivitySaveFishTaskNode, (_, _) => hasArrived = true, FishSeconds);
        _moveTween?.Pause();
        await Wait.Until(() => hasArrived, map.Node.Lifetime);
        fish.Destroy();
    }

    private async Task CelebrateChapter(LevelPlace place, Node levelNode)
    {
        _moveTween?.Pause();
        await ChapterCompletion.Play(Layer, levelNode, place.ChapterImage).WaitAsync(map.Node.Lifetime);
        _moveTween?.Resume();

        // After many wins in a row the rest of the way would carry this chapter out of view, so the replay goes on at once.
        if (_moveTween is not null && place.Level.LevelId + 1 == _current)
            await _moveTween;

        await Pause(0.1f);
        if (map.CellOf(place) is { } cell)
            await cell.PlayUnlockNextChapterAniamtion();
    }

    private Task Pause(float seconds) => Wait.Seconds(seconds, map.Node.Lifetime);
}
