namespace Plomby.Game.Activities;

/// <summary>Counts how often the lobby has popped each recommended dialog up today.</summary>
public sealed class PopUIRecommendManager : Singleton<PopUIRecommendManager>
{
    private PopUIRecommendManager()
    {
    }

    private static UserCacheMgr Cache => UserCacheMgr.Instance;

    /// <summary>Starts the counters afresh on the first call of a new day.</summary>
    public void Init()
    {
        if (!IsRestartNewDay(Cache.RecommendPopUIData.CurrentTime, 1))
            return;

        Cache.RecommendPopUIData = new PPopUIData { CurrentTime = SavedTime.Now };
        Cache.SaveCache();
    }

    public bool IsRestartNewDay(long stamp, int stepDay) => ActivityCalendar.IsActivityRestartNewDay(stamp, stepDay);

    /// <summary>A dialog that has not popped today passes any limit.</summary>
    public bool CanPop(string dialogName, int maxTime) => Find(dialogName) is not { } dialog || dialog.PopTime < maxTime;

    public void IncreasePop(string dialogName)
    {
        if (Find(dialogName) is { } dialog)
            dialog.PopTime++;
        else
            Cache.RecommendPopUIData.Dialogs.Add(new PPopUIDialogData { PopDialogName = dialogName, PopTime = 1 });
        Cache.SaveCache();
    }

    /// <summary>Whether a dialog that has popped today may offer its paid item once more.</summary>
    public bool NeedPopForPayItem(string dialogName, int count) => Find(dialogName)?.PopForPay < count;

    public void UpdatePopForPayItem(string dialogName)
    {
        if (Find(dialogName) is not { } dialog)
            return;

        dialog.PopForPay++;
        Cache.SaveCache();
    }

    private static PPopUIDialogData? Find(string dialogName) =>
        Cache.RecommendPopUIData.Dialogs.FirstOrDefault(dialog => dialog.PopDialogName == dialogName);
}
