namespace Plomby.Framework.UI.Popups;

/// <summary>
/// A dialog whose content, "Canvas/Dialog", comes and goes with an effect and hides while it is covered.
/// "Canvas/Dialog/CloseButton" closes it, where the template has one.
/// </summary>
public abstract class FramedPopupBase : PopupBase
{
    protected NvCustomButton? _closeButton;
    protected PopupEffectBase _popupEffectBase = null!;

    public override bool IsDismissible =>
        base.IsDismissible || (SupportClose && _closeButton is { } button && CanTap(button, button.Node.CanvasRect.Center));

    public override Rect? Frame => Content.Active ? Content.CanvasRect : null;

    /// <summary>The node "Canvas/Dialog".</summary>
    protected Node Content { get; private set; } = null!;

    public override void Open(bool reOpen)
    {
        SetVisible(true);
        OnOpenStart(reOpen);
        if (!_isCloseing)
            PlayEnter(() => OnOpenEnd(reOpen));
    }

    public override void HideDialogContentBecauseCover() => SetVisible(false);

    protected override void OnCreate()
    {
        base.OnCreate();
        Content = _canvas.Child("Dialog");
        if (Content.Find("CloseButton") is { } close)
        {
            close.GetComponent<Image>()?.SetNativeSize();
            _closeButton = close.GetOrAdd<NvCustomButton>();
            _closeButton.Clicked += OnCloseButtonClick;
        }

        InitDialogEffect();
    }

    /// <summary>Chooses the effect, by calling <see cref="UseEffect{T}"/>.</summary>
    protected abstract void InitDialogEffect();

    /// <summary>Takes the node's effect of a class, adding one if the template has none.</summary>
    protected void UseEffect<T>() where T : PopupEffectBase, new()
    {
        _popupEffectBase = Node.GetOrAdd<T>();
        _popupEffectBase.Init(_imageBg, Content, _canvas);
    }

    private protected virtual void OnCloseButtonClick() => OnCloseClick();

    private protected virtual void PlayEnter(Action onEnter) => _popupEffectBase.Enter(onEnter);

    private protected override void PlayExit(Action onExit) => _popupEffectBase.Exit(onExit);

    private void SetVisible(bool visible)
    {
        _imageBg?.Node.Active = visible;
        Content.Active = visible;
    }
}
