namespace Plomby.Framework.UI.Tips;

/// <summary>Shows the tips that are posted on the event bus, in its child "Canvas/TmpTip".</summary>
public sealed class ToastBehaviour : Component
{
    private TextTipAnimation _textTipAnimation = null!;

    public void ShowTip(string key, float startY, float targetY) => _textTipAnimation.Open(key, startY, targetY);

    public void ShowWorldSpaceTip(string key, Vector2 worldPosition, float targetY) =>
        _textTipAnimation.OpenWithWorldSpacePosition(key, worldPosition, targetY);

    /// <summary>Does nothing: <see cref="ShowTip"/> takes keys already.</summary>
    public void ShowTipByKey(string key, float startY, float targetY)
    {
    }

    public void HideTip() => Node.Active = false;

    protected override void OnCreate() => _textTipAnimation = Node.Child("Canvas/TmpTip").GetOrAdd<TextTipAnimation>();

    protected override void OnStart()
    {
        this.Listen<string, float, float>(NvEventType.E_NOTIFY_TIP, ShowTip);
        this.Listen<string, float, float>(NvEventType.E_NOTIFY_TIP_KEY, ShowTip);
    }
}
