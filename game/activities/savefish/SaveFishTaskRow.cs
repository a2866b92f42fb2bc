/*
 * Draws one task from the shared data and plays its goods when it is claimed. Show picks the
 * visible parts from the task's status, and Present later moves the goods and completes when they
 * have arrived. The row keeps no state outside its node, so the dialog can make a new instance for
 * each call.
 */
namespace Plomby.Game.Activities.SaveFish;

/// <summary>One daily task: a bar while it runs, a button once it is finished, a tick once it is claimed.</summary>
internal sealed class SaveFishTaskRow(Node node, int task)
{
    private Node Gift => node.Child("reward/Heart");

    public void Show(SaveFishUIData data, bool animate, Action claim)
    {
        // A task beyond the data hides its row, so empty data hides them all and the indexing
        // below stays in range.
        node.Active = task < data.DailyTasksStatus.Count;
        if (!node.Active)
            return;

        var canClaim = data.DailyTasksStatus[task] == EnumPlayingStatus.PlayingFinished;
        var isClaimed = data.DailyTasksStatus[task].IsRewarded();
        node.Child("btnClaim").OnTap(claim).Active = canClaim;
        node.Child("progressBorder").Active = node.Child("descTop").Active = !canClaim && !isClaimed;
        node.Child("desc").Active = node.Child("reward/finished").Active = isClaimed;
        ShowProgress(data.DailyTasksProgress[task], animate);
        // The fish list can be shorter than the tasks; the picture then stays as it is.
        // "FishPrefab_3" would become "DailyHelp_fish003".
        if (data.DailyTasksFish.ElementAtOrDefault(task) is { Length: > 0 } fish)
            node.Get<Image>("Image").Show(fish.Replace("FishPrefab_", "DailyHelp_fish00", StringComparison.Ordinal));

        Gift.Active = true;
        Gift.TakesHits = !isClaimed;
        Gift.Get<Image>().Show(isClaimed ? "DailyHelp_Heart" : "flop_box_002");
        Gift.GetOrAdd<FlopGiftItemCellView>().SetData(data.DailyTasksRewards[task]);
    }

    /// <summary>Flies the hearts to the week's bar and lets the other goods rise in place. It completes when all have.</summary>
    public async Task Present(IEnumerable<RewardItemCfg> rewards)
    {
        // Hearts are started without waiting and counted here, while other goods are awaited one
        // at a time. Two hearts raise the count to 2, and each arrival lowers it by one.
        var heartsInFlight = 0;
        foreach (var reward in rewards)
        {
            // Checked on each pass, since the row may be destroyed while an earlier good is
            // playing.
            node.Lifetime.ThrowIfCancellationRequested();
            if (reward.GoodsId == GoodsIDs.SaveFishActivityFlag)
            {
                heartsInFlight++;
                FlyHeart(() => heartsInFlight--);
            }
            else
            {
                Gift.Active = false;
                await AnimationZarroManager.Instance.PlayCollectionItemWithoutFlying(node.Child("reward"), [reward]);
            }
        }

        // With no hearts the condition holds at once. Ending the node's lifetime ends the wait if
        // an arrival never comes.
        await Wait.Until(() => heartsInFlight == 0, node.Lifetime);
    }

    private void ShowProgress((int Done, int Need) progress, bool animate)
    {
        var (done, need) = progress;
        Dictionary<string, object?> goal = new() { ["num"] = need };
        node.Get<RichText>("desc").BindLocal("help_fishes", goal);
        node.Get<RichText>("descTop").BindLocal("help_fishes", goal);
        node.Get<RichText>("progressBorder/text").SetLocalWithString(Figures.Progress(done, need));
        // The cast keeps the fraction, so 3 of 5 gives 0.6, and the floor of 1 avoids dividing by
        // a need of 0.
        SaveFishWeekPanel.Fill(node.Child("progressBorder"), (float)done / Math.Max(need, 1), animate);
    }

    private void FlyHeart(Action arrived)
    {
        var layer = AnimationZarroManager.Instance;
        // The heart belongs to the animation layer, not the row, and only starts at the gift's
        // position.
        var heart = RewardAssets.Make(RewardTipTemplates.GoodsItem, layer.Node);
        heart.WorldPosition = Gift.WorldPosition;
        heart.Get<Image>("Image").Show(Const.GamePropIcons[PropAdRewardEnum.SaveFishHeart]);
        heart.Child("bg").Active = false;
        layer.PlayCollectionItemAnimation(heart, goodsId: -1, EnumTransformName.SaveFishHeart, (_, _) => arrived());
    }
}
