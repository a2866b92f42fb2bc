using Plomby.Game.Constants.AssetNames;

namespace Plomby.Game.Lobby.PopTasks;

/// <summary>Lines up what is due on this visit to the lobby: a hatched egg, the activities by priority, the rating.</summary>
public static class LobbyPopQueue
{
    public static ExecuteTaskQueue Build()
    {
        var counters = PopUIRecommendManager.Instance;
        counters.Init();

        var queue = new ExecuteTaskQueue();
        queue.PushToQueue(new CheckPetEggOpenTask());
        foreach (var row in InOrder(GameTables.Rows<UIPopPriority>(Configs.UiPriority)))
        {
            if (counters.CanPop(row.PopDialog, row.MaxTime) && TaskFor(Enum.Parse<EnumDialogName>(row.PopDialog)) is { } task)
                queue.PushToQueue(task);
        }

        queue.PushToQueue(new RateAppPopTask());
        return queue;
    }

    /// <summary>The rows that may pop, highest priority first; equal ones keep the table's order.</summary>
    public static IEnumerable<UIPopPriority> InOrder(IEnumerable<UIPopPriority> rows) =>
        rows.Where(row => row.Priority > 0).OrderByDescending(row => row.Priority);

    private static PopTask? TaskFor(EnumDialogName dialog) => dialog switch
    {
        EnumDialogName.SaveFish => new CheckSaveFishToPopTask(),
        EnumDialogName.DiaryBonus => new CheckDiaryBonusToPopTask(),
        EnumDialogName.Flop => new CheckFlopToPopTask(),
        EnumDialogName.Challenge => new CheckChallengeToPopTask(),
        EnumDialogName.RemoveAd => new CheckPromotedAdTask(),
        EnumDialogName.JungleTreasure => new CheckJungleTreasureToPopTask(),
        _ => null,
    };
}
