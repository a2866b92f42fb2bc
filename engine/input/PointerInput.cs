/*
 * Queues the host's calls as closures, which Dispatch runs in order of arrival. Pointer input goes
 * first through MoveTo, which finds the node hit, updates the hover and carries on a drag, then
 * hands its event to the press, release or wheel step. A press picks the nodes that take the
 * click, drag and release, which last until a drag or release ends them, and the typing target,
 * which lasts until the next press.
 */
namespace Plomby.Engine.Input;

/// <summary>Takes the host's input in canvas units, and hands it to components at the start of the next step.</summary>
public sealed class PointerInput
{
    /// <summary>
    /// In canvas units from the press: after a press at (100, 100), a move to (106, 100) leaves the
    /// click standing, and one to (112, 100) begins a drag with a delta of 12.
    /// </summary>
    private const float DragThreshold = 10;

    private readonly Stage _stage;
    private readonly DrawList _drawList = new();
    private readonly Queue<Action> _pending = new();
    private List<Node> _hovered = [];
    private Node? _pressed;
    private Node? _clickable;
    private Node? _draggable;
    private Node? _typingTarget;
    /// <summary>
    /// The press position until a drag begins, then that of the last drag event.
    /// </summary>
    private Vector2 _dragFrom;
    private bool _isDown;
    private bool _isDragging;

    internal PointerInput(Stage stage) => _stage = stage;

    internal event Action? BackPressed;

    /// <summary>The node that has the keyboard; a host need only deliver text while there is one.</summary>
    public Node? TypingTarget => _typingTarget is { IsActiveInTree: true } ? _typingTarget : null;

    /// <summary>
    /// Starts far off any screen, so a wheel turn before the first move hits nothing.
    /// </summary>
    internal Vector2 Position { get; private set; } = new(float.MaxValue);

    internal bool WasPressed { get; private set; }

    internal bool IsHeld => _isDown || WasPressed;

    public void Move(Vector2 point) => _pending.Enqueue(() => MoveTo(point));

    public void Press(Vector2 point) => _pending.Enqueue(() => OnPress(MoveTo(point)));

    public void Release(Vector2 point) => _pending.Enqueue(() => OnRelease(MoveTo(point)));

    /// <summary>Turns the wheel; notches away from the player are positive.</summary>
    public void Wheel(float notches) =>
        _pending.Enqueue(() => OnWheel(MoveTo(Position) with { Delta = new Vector2(0, notches) }));

    public void Escape() => _pending.Enqueue(() => BackPressed?.Invoke());

    /// <summary>
    /// The target is looked up when the input runs, so a press queued earlier already decides who
    /// gets the text.
    /// </summary>
    public void Type(string text) => _pending.Enqueue(() => Pointer.Send<ITypingHandler>(TypingTarget, to => to.OnType(text)));

    public void Backspace() => _pending.Enqueue(() => Pointer.Send<ITypingHandler>(TypingTarget, to => to.OnBackspace()));

    /// <summary>The node that a press at a canvas point would land on.</summary>
    public Node? HitTest(Vector2 point) => HitsAt(point).FirstOrDefault();

    internal List<Node> HitsAt(Vector2 point)
    {
        var hits = new List<Node>();
        if (!Screen.Bounds.Contains(point))
            return hits;

        _stage.ResolveLayout();
        var items = _drawList.Build(_stage.Root, Matrix3x2.Identity);
        // Walked from the last drawn to the first, which puts the topmost hit first.
        for (var i = items.Length - 1; i >= 0; i--)
        {
            if (items[i].Source is Graphic { TakesHits: true } graphic && graphic.Node.Contains(point, items[i].Matrix)
                && graphic.IsHit(point) && IsReachable(graphic.Node, point))
                hits.Add(graphic.Node);
        }

        return hits;
    }

    internal void Dispatch()
    {
        // Cleared before the queue runs: a press and release in one batch leave it true until the
        // next dispatch.
        WasPressed = false;
        while (_pending.TryDequeue(out var input))
            Log.Guard(input);
    }

    private static bool IsReachable(Node hit, Vector2 point)
    {
        var masked = true;
        for (var node = hit; node is not null; node = node.Parent)
        {
            var clips = masked && node != hit && node.GetComponent<RectMask>() is { Enabled: true };
            if (!node.TakesHits || (clips && !node.ContainsCanvasPoint(point)))
                return false;
            // A node with its own sorting escapes the masks above it, though its own mask still
            // counts.
            masked &= node.Sorting is null;
        }

        return true;
    }

    private PointerEvent MoveTo(Vector2 point)
    {
        Position = point;
        var pointer = new PointerEvent(point, default, HitTest(point));
        Hover(pointer);
        if (_isDown && _draggable is not null && point != _dragFrom)
            Drag(pointer with { Delta = point - _dragFrom });
        return pointer;
    }

    private void Hover(PointerEvent pointer)
    {
        var before = _hovered;
        _hovered = [];
        for (var node = pointer.Hit; node is not null; node = node.Parent)
            _hovered.Add(node);

        // Nodes in both chains hear nothing, such as the shared parent when the pointer passes
        // from one child to another.
        foreach (var left in before.Except(_hovered))
            Pointer.Send<IPointerExitHandler>(left, handler => handler.OnPointerExit(pointer));
        foreach (var entered in _hovered.Except(before))
            Pointer.Send<IPointerEnterHandler>(entered, handler => handler.OnPointerEnter(pointer));
    }

    private void OnPress(PointerEvent pointer)
    {
        // Where a press went is the first question when one seems lost in the window.
        Log.Debug($"A press at {pointer.Position} lands on {pointer.Hit?.Path ?? "nothing"}");
        if (_isDown)
            return;

        (_isDown, WasPressed, _dragFrom) = (true, true, pointer.Position);
        _clickable = Pointer.NearestWith<IPointerClickHandler>(pointer.Hit);
        _typingTarget = Pointer.NearestWith<ITypingHandler>(pointer.Hit);
        _draggable = Pointer.NearestWith<IDragHandler>(pointer.Hit);
        // Without a down handler the click's node is kept, so that its up handler still hears the
        // release.
        _pressed = Pointer.NearestWith<IPointerDownHandler>(pointer.Hit) ?? _clickable;
        Pointer.Send<IPointerDownHandler>(_pressed, handler => handler.OnPointerDown(pointer));
    }

    private void Drag(PointerEvent pointer)
    {
        if (!_isDragging)
        {
            if (pointer.Delta.Length() < DragThreshold)
                return;

            (_isDragging, _clickable) = (true, null);
            // Another node's press ends as the drag begins; a node that takes both stays pressed
            // until the release.
            if (_pressed != _draggable)
                EndPress(pointer);
            Pointer.Send<IDragHandler>(_draggable, handler => handler.OnBeginDrag(pointer));
        }

        _dragFrom = pointer.Position;
        Pointer.Send<IDragHandler>(_draggable, handler => handler.OnDrag(pointer));
    }

    private void OnRelease(PointerEvent pointer)
    {
        // A click needs the release to find the same nearest click handler as the press; a drag
        // has already cleared it.
        var clicked = _clickable == Pointer.NearestWith<IPointerClickHandler>(pointer.Hit) ? _clickable : null;
        // Kept aside, as the fields are reset before any handler runs.
        var dragged = _isDragging ? _draggable : null;
        (_isDown, _isDragging, _clickable, _draggable) = (false, false, null, null);
        EndPress(pointer);
        Pointer.Send<IPointerClickHandler>(clicked, handler => handler.OnPointerClick(pointer));
        if (dragged is null)
            return;

        // The drop is told before the drag's end.
        Pointer.Send<IDropHandler>(Pointer.NearestWith<IDropHandler>(pointer.Hit), handler => handler.OnDrop(pointer));
        Pointer.Send<IDragHandler>(dragged, handler => handler.OnEndDrag(pointer));
    }

    private void EndPress(PointerEvent pointer)
    {
        Pointer.Send<IPointerUpHandler>(_pressed, handler => handler.OnPointerUp(pointer));
        // Forgotten here, so a release after a drag sends no second up.
        _pressed = null;
    }

    private static void OnWheel(PointerEvent pointer) =>
        Pointer.Send<IWheelHandler>(Pointer.NearestWith<IWheelHandler>(pointer.Hit), handler => handler.OnWheel(pointer));
}
