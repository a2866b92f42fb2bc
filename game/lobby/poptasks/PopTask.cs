namespace Plomby.Game.Lobby.PopTasks;

/// <summary>Something that the lobby shows by itself when it is due, and waits for.</summary>
public abstract class PopTask : IQueueTask
{
    /// <summary>The <see cref="Const.OpenType"/> of a dialog that popped up.</summary>
    protected const int OpenedByLobby = 1;

    protected static ActivityDataManager Activities => ActivityDataManager.Instance;

    /// <summary>False when there is nothing to show it with, which drops the remaining tasks.</summary>
    protected virtual bool CanShow => PopupMgr.HasInstance;

    public void OnStart()
    {
    }

    public void OnFinish()
    {
    }

    public abstract bool CanDoTask();

    public async Task<EnumQueueTaskActionResult> DoAction(CancellationToken token) =>
        CanShow && await Present(token) ? EnumQueueTaskActionResult.Continue : EnumQueueTaskActionResult.Interupted;

    protected static bool IsUnlocked(EnumFeatureKey feature) => FeatureDataManager.Instance.IsFeatureUnlock(feature);

    protected static void Count(EnumDialogName dialog) => PopUIRecommendManager.Instance.IncreasePop(dialog.ToString());

    /// <summary>The dialog's result, or null when the lobby is left first.</summary>
    protected static async Task<IDialogResult?> Show<TDialog>(IPopupData? data, CancellationToken token) where TDialog : PopupBase
    {
        var result = PopupMgr.Instance.WaitOpen<TDialog>(data);
        await result.UnlessCancelled(token);
        return result.IsCompleted ? await result : null;
    }

    /// <summary>False when the player has left the lobby, which drops the remaining tasks.</summary>
    protected abstract Task<bool> Present(CancellationToken token);
}
