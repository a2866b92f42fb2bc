/*
 * Shows the save-fish activity and registers its node as the target that other code can look up.
 */
namespace Plomby.Game.Lobby.Icons.Kinds;

/// <summary>The icon of the save-fish week, to which rescued fish swim from the map.</summary>
public sealed class ActivityIconSaveFish : WeeklyActivityIcon
{
    private const EnumTransformName Target = EnumTransformName.ActivitySaveFishTaskNode;

    public override void SetPresentUIData(ActivityNodeUIData data)
    {
        base.SetPresentUIData(data);
        View.Picture.Active = data.IsUnlock;
        // A finished icon is hidden and not destroyed, so OnDestroy would come too late to
        // withdraw the target.
        if (data.IsFinishedInLife)
            TransformAssetManager.Instance.ClearTransform(Target);
    }

    protected override void OnStart()
    {
        View.ShowPicture("Main_DailyHelp");
        // Undone in OnDestroy, so that the registry keeps no destroyed node.
        TransformAssetManager.Instance.SetTransform(Target, Node);
        RefreshOn(NvEventType.E_NOTIFY_SAVE_FISH_UI_DATA, EnumActivityName.SaveFish);
    }

    protected override void OnDestroy() => TransformAssetManager.Instance.ClearTransform(Target);
}
