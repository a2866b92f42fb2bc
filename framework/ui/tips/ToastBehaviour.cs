using Plomby.Framework.UI.Popups;

namespace Plomby.Framework.UI.Tips;

/// <summary>
/// Shows the tips that are posted on the event bus, in its child "Canvas/TmpTip", beside the top dialog's window. A dialog
/// that opens later hides the tip, which spoke of what was on the screen before.
/// </summary>
public sealed class ToastBehaviour : Component
{
    private TextTipAnimation _textTipAnimation = null!;

    /// <summary>The dialogs that it listens to, from the first tip on; they may come after the toast.</summary>
    private PopupMgr? _dialogs;

    public void ShowTip(string key, float startY, float targetY)
    {
        var dialogs = PopupMgr.HasInstance ? PopupMgr.Instance : null;
        if (dialogs is not null && _dialogs != dialogs)
        {
            _dialogs = dialogs;
            dialogs.Opened += OnDialogOpened;
        }

        var (start, target) = ToastPlace.Beside(dialogs?.Top?.Frame, startY, targetY);
        _textTipAnimation.Open(key, start, target);
    }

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

    protected override void OnDestroy() => _dialogs?.Opened -= OnDialogOpened;

    private void OnDialogOpened(PopupBase dialog) => _textTipAnimation.Hide();
}
