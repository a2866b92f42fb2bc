namespace Plomby.Framework.UI.Popups;

/// <summary>Opens, stacks and closes dialogs. They are children of its persistent node, so they outlive scenes.</summary>
[KeepAlive(NodeName = "Pop", Order = 1)]
public sealed class PopupMgr : SingletonBehaviour<PopupMgr>, IEscapeTarget
{
    private const int OrdersPerGrade = 100;
    private const int BlockingOrder = 1000;
    private const string BlockingLayerPath = "Canvas/blockTouching";

    private readonly Dictionary<PopupGrade, List<PopupBase>> _dictPopups = [];
    private readonly Dictionary<Type, string> _popupAssetNameDic = [];
    private IDisposable? _escape;

    /// <summary>Runs when a dialog has opened, above those that were open before.</summary>
    public event Action<PopupBase>? Opened;

    /// <summary>The dialog that is drawn above all others.</summary>
    public PopupBase? Top => _dictPopups.Keys.Order().SelectMany(StackOf).LastOrDefault();

    /// <summary>The blocking layer while it is up, which Escape cannot close, else the top dialog.</summary>
    public int? ShownOrder => IsBlocked ? BlockingOrder : Top?.SortingOrder;

    public bool IsDismissible => !IsBlocked && Top is { IsDismissible: true };

    private bool IsBlocked => Node.Child(BlockingLayerPath).Active;

    /// <summary>Names the template of a dialog class, ahead of the program's registry. The first call for a class wins.</summary>
    public void AddDialogs<T>(string assetName) where T : PopupBase => _popupAssetNameDic.TryAdd(typeof(T), assetName);

    public void Open<T>(PopupGrade popupGrade) where T : PopupBase => Open<T>(null, popupGrade);

    /// <summary>Opens a dialog, unless one of that name is open in the grade. The name defaults to the template's.</summary>
    public void Open<T>(IPopupData? data = null, PopupGrade popupGrade = PopupGrade.One, string dialogName = "")
        where T : PopupBase => Show<T>(data, "", dialogName, popupGrade);

    /// <summary>Opens a dialog from a template other than the registered one.</summary>
    public void Open<T>(IPopupData? data, string dialogPath, string dialogName, PopupGrade popupGrade = PopupGrade.One)
        where T : PopupBase => Show<T>(data, dialogPath, dialogName, popupGrade);

    /// <summary>Opens a dialog and waits for its result. One that is refused gives null at once.</summary>
    public async Task<IDialogResult?> WaitOpen<T>(
        IPopupData? data = null, string dialogName = "", string dialogPath = "", PopupGrade popupGrade = PopupGrade.One)
        where T : PopupBase =>
        Show<T>(data, dialogPath, dialogName, popupGrade) is { } dialog ? await dialog.WaitOpen() : null;

    /// <summary>Takes a dialog (by default the top one) off its stack; if it was on top, the next one is uncovered.</summary>
    public void Close(PopupGrade popupGrade, PopupBase? closing = null)
    {
        var stack = StackOf(popupGrade);
        var top = stack.LastOrDefault();
        closing ??= top;
        if (closing is not null && stack.Remove(closing) && closing == top)
            ReopenPreviousPopup(popupGrade);
    }

    /// <summary>Destroys every dialog without closing it: no exit effect plays and none is uncovered.</summary>
    public void CleanPopUps()
    {
        var dialogs = _dictPopups.Values.SelectMany(stack => stack).ToList();
        _dictPopups.Clear();
        foreach (var dialog in dialogs)
            dialog.Node.Destroy();
    }

    /// <summary>Swallows every touch until <see cref="DisactiveBlockingLayer"/>.</summary>
    public void ActiveBlockingLayer() => Node.Child(BlockingLayerPath).Active = true;

    public void DisactiveBlockingLayer() => Node.Child(BlockingLayerPath).Active = false;

    protected override void OnCreate()
    {
        Node.Containing(Ui.Node("Canvas", Ui.Fill("blockTouching", Color.Clear).Hidden())
            .Sized(Screen.Width, Screen.Height)
            .Sorted(BlockingOrder, SortingLayer.PopLayer));
        _escape = EscapeRule.Current.Watch(this);
    }

    protected override void OnDestroy() => _escape?.Dispose();

    public void CloseByEscape() => Top?.OnBackKeyEnter();

    private T? Show<T>(IPopupData? data, string dialogPath, string dialogName, PopupGrade grade) where T : PopupBase
    {
        var path = string.IsNullOrEmpty(dialogPath) ? GetDialogPathFromType(typeof(T)) : dialogPath;
        var name = string.IsNullOrEmpty(dialogName) ? path : dialogName;
        if (StackOf(grade).Exists(open => open.Name == name))
            return null;

        var template = AssetBundleCacheManager.Instance.GetTemplateSync(path)
            ?? throw new InvalidOperationException($"The dialog {typeof(T).Name} has no template '{path}'.");
        HidePreviousPopup(grade);
        var node = template.Instantiate(Node);
        var dialog = node.GetComponent<T>() ?? (T)node.Add(typeof(T));
        dialog.Name = name;
        dialog.SetSortingOrder(NextSortingOrder(grade));
        dialog.SetPopupGrade(grade);

        // It is on the stack before its own code runs, since that code may close it or open another dialog above it.
        StackOf(grade).Add(dialog);
        dialog.SetPopupData(data);
        if (dialog.IsAlive())
            dialog.Open(reOpen: false);
        Opened?.Invoke(dialog);
        return dialog;
    }

    private string GetDialogPathFromType(Type type) =>
        _popupAssetNameDic.GetValueOrDefault(type) ?? PopupConfig.DialogToAsset.GetValueOrDefault(type, "");

    private int NextSortingOrder(PopupGrade grade) =>
        (StackOf(grade).LastOrDefault()?.SortingOrder ?? (int)grade * OrdersPerGrade) + 1;

    private void HidePreviousPopup(PopupGrade grade) => StackOf(grade).LastOrDefault()?.HideDialogContentBecauseCover();

    private void ReopenPreviousPopup(PopupGrade grade) => StackOf(grade).LastOrDefault()?.Open(reOpen: true);

    /// <summary>The grade's dialogs from bottom to top, less any whose node was destroyed without closing.</summary>
    private List<PopupBase> StackOf(PopupGrade grade)
    {
        if (!_dictPopups.TryGetValue(grade, out var stack))
            _dictPopups[grade] = stack = [];
        stack.RemoveAll(dialog => dialog.IsDestroyed);
        return stack;
    }
}
