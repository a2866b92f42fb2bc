namespace Plomby.Game.Shell.Update;

/// <summary>The update check of the start. It reads the record that an earlier run stored, so it needs no network.</summary>
public sealed class CheckUpdateAppNew
{
    /// <summary>Runs once when a recommended update's prompt has been closed, and never after a forced one.</summary>
    public Action? ClickLater { get; set; }

    /// <summary>Whether an update prompt has been opened.</summary>
    public bool IsUpdate() => CheckAppUpdatePopup(StoredRecord());

    /// <inheritdoc cref="IsUpdate"/>
    public bool CheckAppUpdatePopup(string recordText)
    {
        var update = AppUpdateRule.Assess(recordText, App.Version);
        if (update == AppUpdate.Forced)
            Force();
        else if (update == AppUpdate.Recommended)
            Recommend().Forget();
        return update != AppUpdate.None;
    }

    private static string StoredRecord()
    {
        try
        {
            return UpdateAppLocalData.GetData();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The app-update record is unreadable: {error.Message}");
            return "";
        }
    }

    private static void Force()
    {
        LogEventHelper.LogEvent("update_force_popup");
        AppUpdateDialogs.Force(() =>
        {
            LogEventHelper.LogEvent("update_force");
            Utility.OpenAppStore();
        });
    }

    private async Task Recommend()
    {
        await AppUpdateDialogs.Recommend(hasCloseButton: false);
        ClickLater?.Invoke();
    }
}
