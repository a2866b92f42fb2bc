namespace Plomby.Framework.UI.Popups;

/// <summary>
/// A dialog, on the root of a template with "Canvas" and "Canvas/ImageBg". It has no effects, stays visible when covered,
/// and closes when its background is tapped.
/// </summary>
public abstract class PopupBase : Component, IPopup
{
    /// <summary>A point of the background that no dialog's content and no banner covers.</summary>
    private static readonly Vector2 BareBackground = Screen.Bounds.Min + Vector2.One;

    protected Node _canvas = null!;
    protected Image? _imageBg;
    protected bool _isCloseing;

    public string Name { get; set; } = "";

    public IPopupData? Data { get; private set; }

    public PopupGrade PopupGrade { get; private set; } = PopupGrade.One;

    public int SortingOrder { get; private set; }

    /// <summary>Whether the player can close it. Set it before the base's creation hook to hide the close button.</summary>
    public virtual bool SupportClose { get; set; } = true;

    public virtual bool BackGroundSupportClose { get; set; } = true;

    /// <summary>Handed to <see cref="Close"/> when the player closes the dialog.</summary>
    public Action? OnCloseClickAndDestroyedAction { get; set; }

    /// <summary>Whether a tap on the background or the close button would close it right now, and so Escape may.</summary>
    public virtual bool IsDismissible => SupportClose && BackGroundSupportClose && CanTap(BackgroundButton, BareBackground);

    protected Button? BackgroundButton { get; private set; }

    /// <summary>Where its window stands on the canvas while it shows one; a bare dialog has none.</summary>
    public virtual Rect? Frame => null;

    public virtual void SetSortingOrder(int val) => _canvas.SetSorting(SortingOrder = val);

    public virtual void SetPopupData(IPopupData? data) => Data = data;

    public void SetPopupGrade(PopupGrade grade) => PopupGrade = grade;

    public virtual void Open(bool reOpen)
    {
        OnOpenStart(reOpen);
        OnOpenEnd(reOpen);
    }

    /// <summary>A dialog that can be waited for overrides this, usually with <see cref="WhenGone"/>.</summary>
    public virtual Task<IDialogResult?> WaitOpen() =>
        throw new NotSupportedException($"{GetType().Name} cannot be waited for.");

    /// <summary>Leaves the stack, plays the exit and destroys the node. Only the first call counts.</summary>
    public virtual void Close(Action? onDestroyedAction = null)
    {
        if (_isCloseing)
            return;

        _isCloseing = true;
        PopupMgr.Instance.Close(PopupGrade, this);
        PlayExit(() => PopupEffectExitEnd(onDestroyedAction));
    }

    public virtual void OnCloseClick()
    {
        if (SupportClose)
            Close(OnCloseClickAndDestroyedAction);
    }

    public void OnBackKeyEnter() => OnCloseClick();

    /// <summary>Another dialog of the same grade has opened above this one.</summary>
    public virtual void HideDialogContentBecauseCover()
    {
    }

    protected override void OnCreate()
    {
        _canvas = Node.Child("Canvas");
        _imageBg = _canvas.Find("ImageBg")?.GetComponent<Image>();
        if (BackGroundSupportClose && _imageBg is not null)
        {
            BackgroundButton = _imageBg.Node.GetOrAdd<Button>();
            BackgroundButton.Clicked += OnBackgroundClick;
        }
    }

    /// <summary>Fills the content. It runs again, with <paramref name="reOpen"/>, each time the dialog is uncovered.</summary>
    protected abstract void OnOpenStart(bool reOpen);

    /// <summary>Runs when the enter effect is over.</summary>
    protected virtual void OnOpenEnd(bool reOpen)
    {
    }

    /// <summary>Runs after a close has destroyed the node. Whether the action runs is up to the dialog.</summary>
    protected abstract void OnDestroyed(Action? onDestroyedAction);

    protected virtual void PopupEffectExitEnd(Action? onDestroyedAction)
    {
        Node.Destroy();
        OnDestroyed(onDestroyedAction);
    }

    /// <summary>Completes once the node is destroyed, by a close or otherwise, with the result as it is by then.</summary>
    protected async Task<IDialogResult?> WhenGone(Func<IDialogResult?>? result = null)
    {
        await Wait.Until(() => IsDestroyed);
        return result?.Invoke();
    }

    private protected virtual void PlayExit(Action onExit) => onExit();

    protected static bool CanTap(Button? button, Vector2 point) =>
        button is { Interactable: true }
        && Pointer.NearestWith<IPointerClickHandler>(Pointer.HitsAt(point).FirstOrDefault()) == button.Node;

    private void OnBackgroundClick()
    {
        if (BackGroundSupportClose)
            OnCloseClick();
    }
}
