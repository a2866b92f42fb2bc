namespace Plomby.Game.Board.Tiles;

/// <summary>Hands the pointer events of a node to callbacks.</summary>
public sealed class EventTriggerListener : Component,
    IPointerClickHandler, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    private const float LongPressSeconds = 1, RepeatSeconds = 0.02f;

    private float _pressedAt, _untilRepeat;
    private bool _isSelected;

    /// <summary>While false, only <see cref="onPress"/> is called.</summary>
    public bool isCanClick { get; set; } = true;

    public bool isPointerDown { get; private set; }
    public Action<Node>? onClick { get; set; }
    public Action<Node>? onDown { get; set; }
    public Action<Node>? onUp { get; set; }
    public Action<Node>? onEnter { get; set; }
    public Action<Node>? onExit { get; set; }

    /// <summary>Repeats while the pointer is held, after the first second.</summary>
    public Action<Node>? onPress { get; set; }

    /// <summary>A press selects the node, until the next one lands elsewhere.</summary>
    public Action<Node>? onSelect { get; set; }

    /// <summary>Called every frame while the node is selected.</summary>
    public Action<Node>? onUpdateSelect { get; set; }

    public Action<Node>? my_DragBegin { get; set => field = WatchDrags(value); }
    public Action<Node>? my_Drag { get; set => field = WatchDrags(value); }
    public Action<Node>? my_DragEnd { get; set => field = WatchDrags(value); }

    public static EventTriggerListener Get(Node node) => node.GetOrAdd<EventTriggerListener>();

    public void OnPointerClick(PointerEvent pointer) => Call(onClick);

    public void OnPointerEnter(PointerEvent pointer) => Call(onEnter);

    public void OnPointerExit(PointerEvent pointer) => Call(onExit);

    public void OnPointerDown(PointerEvent pointer)
    {
        (isPointerDown, _pressedAt) = (true, Time.Now);
        Call(onDown);
        if (!_isSelected)
            Call(onSelect);
        _isSelected = true;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        isPointerDown = false;
        Call(onUp);
    }

    protected override void OnUpdate()
    {
        if (Pointer.WasPressedThisFrame && _pressedAt < Time.Now)
            _isSelected = false;
        if (_isSelected)
            Call(onUpdateSelect);
        RepeatLongPress();
    }

    private void RepeatLongPress()
    {
        if (!isPointerDown || onPress is null || Time.Now - _pressedAt <= LongPressSeconds)
            return;

        _untilRepeat -= Time.Delta;
        if (_untilRepeat >= 0)
            return;
        _untilRepeat = RepeatSeconds;
        onPress(Node);
    }

    private void Call(Action<Node>? callback)
    {
        if (isCanClick)
            callback?.Invoke(Node);
    }

    /// <summary>A drag cancels the click, so a node that wants no drags must not notice a hasty hand's slip as one.</summary>
    private Action<Node>? WatchDrags(Action<Node>? callback)
    {
        Node.GetOrAdd<DragRelay>();
        return callback;
    }

    // Internal, not private: a clone makes each component from the table that the build writes, which must name it.
    internal sealed class DragRelay : Component, IDragHandler
    {
        private EventTriggerListener Listener => Get(Node);

        public void OnBeginDrag(PointerEvent pointer) => Listener.Call(Listener.my_DragBegin);

        public void OnDrag(PointerEvent pointer) => Listener.Call(Listener.my_Drag);

        public void OnEndDrag(PointerEvent pointer) => Listener.Call(Listener.my_DragEnd);
    }
}
