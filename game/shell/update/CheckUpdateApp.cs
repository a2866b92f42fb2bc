/*
 * Finds an update record, assesses it and opens the matching prompt. Initialize takes the remote
 * value first, then the stored one, and otherwise listens for the fetch for three seconds. These
 * routes meet in Check, which ends the waiting before it opens anything. Initialize itself returns
 * a completed task, so the initialiser phase is not held up by a prompt or by the wait.
 */
using System.Text.Json;

namespace Plomby.Game.Shell.Update;

/// <summary>An update check that prefers this run's remote value, and waits briefly for it if no record is stored.</summary>
public sealed class CheckUpdateApp : Component, IStartInitializer
{
    private const float FetchWaitSeconds = 3;

    private Tween? _waitTween;

    private static string RemoteRecord => RemoteConfigMgr.Instance.RemoteUpdateConfig();

    public Task Initialize()
    {
        // Empty text means no remote value, and must not overwrite the stored record.
        if (RemoteRecord != "")
            UpdateAppLocalData.SaveData(RemoteRecord);

        var record = RemoteRecord != "" ? RemoteRecord : UpdateAppLocalData.GetData();
        if (record != "")
            Check(record);
        else
            WaitForFetch();
        return Task.CompletedTask;
    }

    /// <summary>Completes when the start may go on: never after a forced update. An unreadable record cancels it.</summary>
    public Task CheckAppUpdatePopup(string recordText)
    {
        try
        {
            switch (AppUpdateRule.Assess(recordText, App.Version, UpdateAppLocalData.CompareVersion))
            {
                case AppUpdate.Forced:
                    AppUpdateDialogs.Force(Utility.OpenAppStore);
                    // Nothing completes this task, so a caller that awaits it stays behind the
                    // forced prompt.
                    return new TaskCompletionSource().Task;
                case AppUpdate.Recommended:
                    return AppUpdateDialogs.Recommend(hasCloseButton: true);
                default:
                    return Task.CompletedTask;
            }
        }
        catch (JsonException)
        {
            return Task.FromCanceled(new CancellationToken(canceled: true));
        }
    }

    protected override void OnDestroy() => StopWaiting();

    private void WaitForFetch()
    {
        NvEventCenter.Instance.AddListener(NvBaseEventType.E_REMOTE_CONFIG_FETCH_SUCCEED, OnFetched);
        // Once the time is up the listener is gone, so a later fetch opens no prompt through this
        // component.
        _waitTween = Node.DelayDo(FetchWaitSeconds, StopWaiting);
    }

    private void OnFetched() => Check(RemoteRecord);

    private void Check(string record)
    {
        // Stopping first keeps a second fetch event from opening a second prompt.
        StopWaiting();
        CheckAppUpdatePopup(record).Forget();
    }

    private void StopWaiting()
    {
        _waitTween?.Kill();
        NvEventCenter.Instance.RemoveListener(NvBaseEventType.E_REMOTE_CONFIG_FETCH_SUCCEED, OnFetched);
    }
}
