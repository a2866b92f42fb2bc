/*
 * Fills the two cards that DialogNewGameWinTemplate lays out. Show gets the finished level
 * together with the milestone and measures both cards from it, one against the next chest or fish,
 * the other against the next special tile. A card with nothing to announce is switched off before
 * its parts are touched.
 */
using Plomby.Game.Board.Novelty;

namespace Plomby.Game.Flow.Results;

/// <summary>The win dialog's two bars: the way to the next chest or fish, and to the next special tile.</summary>
internal static class WinOutlook
{
    private const float FishScale = 0.6f, FishPace = 0.1f;
    private const int TiltedFishId = 3, FishTilt = 30;

    public static void Show(Node dialog, IGameSceneData entry)
    {
        GameMapDataManager.Instance.GetNextMilestone(entry.IntLevelId, out var finishedLevel, out var milestone);
        ShowMilestone(dialog.Child("nestFish"), milestone, isReached: milestone.EndLevel == finishedLevel, entry.PetId);
        ShowNextKind(dialog.Child("nextNew"), UserCacheMgr.Instance.IsALevel
            ? ShowNewDataHelper.CheckToNextSpecialData(finishedLevel)
            : ShowNewDataHelper.CheckToCreateNewData(finishedLevel));
    }

    private static void ShowMilestone(Node panel, MapLevelMileStone milestone, bool isReached, int carriedPet)
    {
        panel.Active = milestone.MilestoneType != MapLevelMileStone.NoneType;
        if (!panel.Active)
            return;

        var root = panel.Child("RewardRoot");
        // Counts the levels strictly between the finished one and the milestone's. With start 5,
        // finished 7 and end 10, toGo is 2 and done is 2, so the bar is half full. With finished
        // 9, toGo is 0: the bar is full and the text is level_event_0, though the milestone is not
        // yet reached.
        var toGo = isReached ? 0 : milestone.EndLevel - milestone.FinishedLevelId - 1;
        var done = milestone.FinishedLevelId - milestone.StartLevel;
        // Testing toGo first also avoids 0 / 0 when the finished level is the start itself.
        root.Get<Image>("milestoneProgress").FillAmount = toGo > 0 ? (float)done / (done + toGo) : 1;
        root.Get<RichText>("Caption").BindLocal(isReached ? "milestone_reached" : "next_milestone");
        root.Get<RichText>("textNo").BindLocal(isReached ? "congratulation" : toGo == 0 ? "level_event_0" : "level_event", toGo);

        var isFish = milestone.MilestoneType == MapLevelMileStone.SaveFishType;
        root.Child("fish").Active = isFish;
        root.Child("chest").Active = !isFish;
        if (isFish)
            ShowFish(root.Child("fish"), milestone, isReached, carriedPet);
    }

    /// <summary>The fish to save is the player's own pet, unless its level brings an egg.</summary>
    private static void ShowFish(Node place, MapLevelMileStone milestone, bool isReached, int carriedPet)
    {
        // A level without a config counts as one without rewards, so a carried pet is then shown.
        var rewards = GameMapDataManager.Instance.GetMapGameLevelConfig(milestone.EndLevel)?.Rewards ?? [];
        var isOwnPet = EnumGoodTypeRange.Pets.IsIn(carriedPet)
            && !rewards.Exists(reward => EnumGoodTypeRange.PetEggs.IsIn(reward.GoodsId));
        var address = PetDataManager.Instance.GetPetImage(isOwnPet ? carriedPet : milestone.FishId);
        // Without a template the place stays empty and the rest of the card is still valid.
        if (AssetBundleCacheManager.Instance.GetTemplateSync(address)?.Instantiate(place) is not { } fish)
            return;

        fish.At(0, 0).Scaled(FishScale).Rotated(milestone.FishId == TiltedFishId ? FishTilt : 0);
        fish.Find("TextPro")?.Active = !isReached;
        if (fish.GetInTree<Skeleton>().FirstOrDefault() is { } skeleton)
        {
            skeleton.Play("fish_relax", loop: true);
            skeleton.Speed = FishPace;
        }
    }

    private static void ShowNextKind(Node panel, NewUIData next)
    {
        panel.Active = !next.IsEmpty();
        if (!panel.Active)
            return;

        panel.Get<Image>("milestoneProgress").FillAmount = next.ShowProgress;
        panel.Get<RichText>("textNo").SetLocalWithString(next.ShowProgressLocalString);
        var picture = panel.Get<Image>("newItem");
        // The format pads to two digits: 7 gives level_notice_element07, while 2000 stays as it
        // is.
        picture.Sprite = AssetBundleCacheManager.Instance.GetSprite($"level_notice_element{next.NewTileData.Min:00}");
        // Has to follow the sprite, since the size is taken from the picture now set.
        picture.SetNativeSize();
    }
}
