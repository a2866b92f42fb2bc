/*
 * Draws the weekly bar, its day and heart texts, and a mark for each reward. Show can be called
 * again with new data: it reuses marks by name and adds or removes ticks to match the statuses.
 * Fill is shared with the task rows, whose tracks also hold a "progressBar".
 */
namespace Plomby.Game.Activities.SaveFish;

/// <summary>The week's bar of hearts, with a mark for each reward on the way and the chest at its end.</summary>
internal sealed class SaveFishWeekPanel(Node node)
{
    private const string Tick = "collected";
    private const float MarkHeight = 50, CollectedAlpha = 0.5f;
    private const float MarkTickScale = 0.3f, ChestTickScale = 0.5f, TickSize = 160;
    private const float FillSeconds = 0.2f;

    public Node Chest { get; } = node.Child("chest");

    private Node Bar { get; } = node.Child("progressBorder");

    /// <summary>Fills the "progressBar" of a track.</summary>
    public static void Fill(Node track, float share, bool animate)
    {
        var bar = track.Get<Image>("progressBar");
        // A tween still running from an earlier call would go on changing the amount set below.
        bar.KillTweens();
        if (animate)
            bar.FillTo(Math.Min(share, 1), FillSeconds);
        else
            bar.FillAmount = Math.Min(share, 1);
    }

    public void Show(SaveFishUIData data, bool animate)
    {
        Fill(Bar, data.WeekTasksProgress, animate);
        node.Get<RichText>("weekTime").ShowDaysLeft(data.EndOfTheWeek);
        node.Get<RichText>("heartCount").SetLocalWithString(data.WeekTasksHeartProgress);

        // One world height, taken half the chest's size above its origin, serves the tips of all
        // marks.
        var tipHeight = Chest.ToWorld(new Vector2(0, Chest.Size.Y / 2)).Y;
        foreach (var (step, (position, rewards)) in data.WeekTasksRewards.Index())
        {
            var isLast = step == data.WeekTasksRewards.Count - 1;
            var isCollected = data.WeekTasksStatus.ElementAtOrDefault(step).IsRewarded();
            // The last reward is the chest already in the template; earlier ones get marks on the
            // bar.
            var mark = isLast ? Chest : MarkOf(step, position, rewards);
            // Tips need one progress text per reward, so they are skipped when the counts differ.
            if (data.WeekTasksShowProgress.Count == data.WeekTasksRewards.Count)
                mark.GetOrAdd<ItemTipInSaveFishWeekReward>().SetData(rewards, data.WeekTasksShowProgress[step], tipHeight);

            // The chest's template has no "Bg", so only the marks on the bar fade.
            mark.Find("Bg")?.Alpha = isCollected ? CollectedAlpha : 1;
            ShowTick(mark, isCollected, isLast ? ChestTickScale : MarkTickScale);
        }
    }

    /// <summary>
    /// Repeated calls with the same state change nothing: a tick is added only when absent.
    /// </summary>
    private static void ShowTick(Node mark, bool isCollected, float scale)
    {
        if (!isCollected)
            mark.Find(Tick)?.Destroy();
        else if (mark.Find(Tick) is null)
            mark.Containing(Ui.Icon(Tick, "Challenge_Settlement_Right", TickSize).Scaled(scale));
    }

    /// <summary>
    /// Position and picture are set only when the mark is made. The offset runs from the bar's
    /// middle: on a bar 410 wide, 0.25 gives -102.5.
    /// </summary>
    private Node MarkOf(int step, float position, List<RewardItemCfg> rewards)
    {
        var name = $"week_reward_{step}";
        if (Bar.Find(name) is { } existing)
            return existing;

        var mark = RewardAssets.Make("WeekRewardItem", Bar).Named(name).At(Bar.Size.X * (position - 0.5f), MarkHeight);
        if (rewards is [var only])
        {
            mark.Get<Image>("Bg").Show(RewardAssets.IconOf(only.GoodsId));
            mark.Child("Bg/prop").Active = false;
        }

        return mark;
    }
}
