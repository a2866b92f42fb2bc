/*
 * Attaches the congratulation effect to a node under the popup's canvas, reusing the component if
 * it is there already, and adds no opening or destroying steps of its own.
 */
namespace Plomby.Game.Flow.Effects;

/// <summary>A result dialog that holds nothing but the congratulation.</summary>
public sealed class DialogRewardResult : PopupBase
{
    protected override void OnCreate()
    {
        base.OnCreate();
        Node.Child("Canvas/Content/Congratulations").GetOrAdd<CongratulationAnimation>();
    }

    protected override void OnOpenStart(bool reOpen)
    {
    }

    protected override void OnDestroyed(Action? onDestroyedAction)
    {
    }

    public sealed record RewardData(List<UserAssetMgr.UserAssetItem> AssetItems);
}
