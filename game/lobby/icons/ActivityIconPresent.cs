namespace Plomby.Game.Lobby.Icons;

/// <summary>Shows an activity's state on its icon: the time left or the level needed, the lock and the red dot.</summary>
public class ActivityIconPresent : Component
{
    protected ActivityIconView View => new(Node);

    public virtual void SetPresentUIData(ActivityNodeUIData data)
    {
        if (!ShowMarks(data))
            return;

        if (data.IsUnlock)
            ShowTimeLeft(data.EndUpdateTime);
        else
            View.Label.SetLocalWithString(Localization.Get("level_num", data.RequireLevel));
    }

    protected virtual void ShowTimeLeft(long endUpdateTime) => View.Timer.UpdateTime(endUpdateTime);

    /// <summary>False when the activity is finished, which hides the icon.</summary>
    protected bool ShowMarks(ActivityNodeUIData data)
    {
        if (data.IsFinishedInLife)
            Node.Active = false;
        else
            View.ShowMarks(!data.IsUnlock, data.HasRedDot);
        return !data.IsFinishedInLife;
    }

    protected void RefreshOn(NvEventType change, EnumActivityName activity, Action<ActivityNodeUIData>? show = null) =>
        this.Listen(change, () =>
        {
            if (ActivityDataManager.Instance.GetActivityNodeData(activity) is { } data)
                (show ?? SetPresentUIData)(data);
        });
}
