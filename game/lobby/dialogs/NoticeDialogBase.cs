namespace Plomby.Game.Lobby.Dialogs;

/// <summary>What the dialogs on the notice's template share: its texts, its close button and its three button slots.</summary>
public abstract class NoticeDialogBase : Popup3Base
{
    protected const string LeftSlot = "LeftButton";
    protected const string RightSlot = "RightButton";
    protected const string SingleSlot = "SingleButton";

    protected RichText Title => Content.Get<RichText>("Title");

    protected RichText Message => Content.Get<RichText>("Image/contentMsg");

    protected CommonPopupData Notice =>
        Data as CommonPopupData ?? throw new NotSupportedException($"{GetType().Name} needs a {nameof(CommonPopupData)}.");

    public override void SetPopupData(IPopupData? data)
    {
        base.SetPopupData(data);
        _closeButton?.Node.Active = Notice.HasCloseBtn;
    }

    /// <summary>Shows a slot, makes <paramref name="onTap"/> its only handler, and returns its caption.</summary>
    protected RichText ShowButton(string slot, Action onTap)
    {
        var node = Content.Child(slot).OnTap(onTap);
        node.Active = true;
        return node.Get<RichText>("text");
    }
}
