namespace Plomby.Engine.UI;

/// <summary>
/// A scrolling list that keeps only the cells in view. Its node is the window and holds the child "Content"; add a
/// <see cref="RectMask"/> to clip at the window. Cells may overhang one another; later ones are drawn on top.
/// </summary>
public sealed class RecyclingList : Component, IDragHandler, IWheelHandler, IPointerDownHandler
{
    /// <summary>The share of its speed that a gliding list keeps from one step to the next.</summary>
    private const float Glide = 0.94f;
    private const float WheelNotch = 150;
    private const float RestingSpeed = 0.1f;

    private readonly SortedList<int, ListCell> _shown = [];
    private readonly List<ListCell> _pool = [];

    /// <summary>Where each cell begins, and after them where one more would.</summary>
    private float[] _starts = [0];
    private float _position;
    private float _speed;
    private float _draggedThisStep;
    private bool _isDragging;
    private int _requestedIndex;

    public event Action<float>? Scrolled;

    public IListSource? Source { get; set; }

    public ListDirection Direction { get; set; }

    public float Spacing { get; set; }

    public float PaddingBefore { get; set; }

    public float PaddingAfter { get; set; }

    /// <summary>How far beyond the window cells are kept, for the sake of what overhangs them.</summary>
    public float LookAhead { get; set; }

    /// <summary>Whether the player may scroll; code always can.</summary>
    public bool ScrollingEnabled { get; set; } = true;

    /// <summary>Holds the cells. Its origin is the list's beginning.</summary>
    public Node Content => Node.Find("Content") ?? Node.Create("Content", Node);

    public int Count => _starts.Length - 1;

    public IList<ListCell> ShownCells => _shown.Values;

    public float WindowLength => Node.Size[AxisIndex];

    public float ContentLength => _starts[^1] - (Count > 0 ? Spacing : 0) + PaddingAfter;

    public float MaxScrollPosition => Math.Max(0, ContentLength - WindowLength);

    /// <summary>The window's distance from the list's beginning; setting it clamps it.</summary>
    public float ScrollPosition
    {
        get => _position;
        set
        {
            _speed = 0;
            ScrollTo(value);
        }
    }

    private int AxisIndex => Direction == ListDirection.Rightwards ? 0 : 1;

    private Vector2 Forward => Direction switch
    {
        ListDirection.Downwards => -Vector2.UnitY,
        ListDirection.Upwards => Vector2.UnitY,
        _ => Vector2.UnitX,
    };

    /// <summary>The middle of the edge at which the list begins, as an anchor.</summary>
    private Vector2 Beginning => (Vector2.One - Forward) / 2;

    /// <summary>Asks the source for everything again.</summary>
    /// <param name="share">The scroll position to show, from 0 at the beginning to 1 at the end.</param>
    public void Reload(float share = 0)
    {
        while (_shown.Count > 0)
            Recycle(_shown.Count - 1);

        _starts = new float[(Source?.GetNumberOfCells(this) ?? 0) + 1];
        _starts[0] = PaddingBefore;
        for (var i = 0; i < Count; i++)
            _starts[i + 1] = _starts[i] + Source!.GetCellViewSize(this, i) + Spacing;

        Stretch(Content, Beginning, ContentLength);
        ScrollPosition = MaxScrollPosition * share;
    }

    /// <summary>Puts a cell at the beginning of the window, as far as the list's end allows.</summary>
    public void JumpTo(int dataIndex) => ScrollPosition = StartOf(dataIndex);

    /// <summary>A cell's distance from the list's beginning; the index is clamped.</summary>
    public float StartOf(int dataIndex) => _starts[Math.Clamp(dataIndex, 0, Math.Max(0, Count - 1))];

    /// <summary>The cell shown for an index, or null when it is out of view.</summary>
    public ListCell? CellAt(int dataIndex) => _shown.GetValueOrDefault(dataIndex);

    /// <summary>For the source: a recycled cell of the identifier (by default the template's name), or a new one.</summary>
    public T Dequeue<T>(Template template, string? identifier = null) where T : ListCell, new()
    {
        identifier ??= template.Name;
        var cell = _pool.OfType<T>().FirstOrDefault(pooled => pooled.Identifier == identifier);
        if (cell is null)
            (cell = template.Instantiate(Content).GetOrAdd<T>()).Identifier = identifier;

        _pool.Remove(cell);
        cell.DataIndex = _requestedIndex;
        Stretch(cell.Node, new Vector2(0.5f), _starts[_requestedIndex + 1] - _starts[_requestedIndex] - Spacing);
        cell.Node.AnchoredPosition = Forward * (_starts[_requestedIndex] + cell.Node.Size[AxisIndex] / 2);
        cell.Node.Active = true;
        return cell;
    }

    public void OnPointerDown(PointerEvent pointer) => _speed = 0;

    public void OnBeginDrag(PointerEvent pointer) => (_isDragging, _speed) = (true, 0);

    public void OnDrag(PointerEvent pointer)
    {
        if (!ScrollingEnabled)
            return;

        var way = -Vector2.Dot(Node.FromCanvas(pointer.Position) - Node.FromCanvas(pointer.Position - pointer.Delta), Forward);
        _draggedThisStep += way;
        ScrollTo(_position + way);
    }

    public void OnEndDrag(PointerEvent pointer) => _isDragging = false;

    public void OnWheel(PointerEvent pointer)
    {
        var towardsEnd = Direction == ListDirection.Upwards ? pointer.Delta.Y : -pointer.Delta.Y;
        _speed += towardsEnd * WheelNotch * (1 - Glide);
    }

    protected override void OnCreate()
    {
        // The gaps between cells must take the pointer too.
        if (Node.GetComponent<Graphic>() is null)
            Node.Add(new Graphic { Color = Color.Clear });
    }

    protected override void OnDisable() => (_isDragging, _speed) = (false, 0);

    protected override void OnUpdate()
    {
        if (_isDragging)
        {
            _speed = float.Lerp(_speed, _draggedThisStep, 0.4f);
        }
        else if (ScrollingEnabled && Math.Abs(_speed) > RestingSpeed)
        {
            ScrollTo(_position + _speed);
            _speed *= Glide;
        }
        else
        {
            _speed = 0;
        }

        _draggedThisStep = 0;
    }

    private void ScrollTo(float position)
    {
        var moved = Change.Apply(ref _position, Math.Clamp(position, 0, MaxScrollPosition));
        Content.AnchoredPosition = -Forward * _position;
        ShowCells(IndexAt(_position - LookAhead), IndexAt(_position + WindowLength + LookAhead));
        if (moved)
            Scrolled?.Invoke(_position);
    }

    private void ShowCells(int first, int last)
    {
        for (var i = _shown.Count - 1; i >= 0; i--)
        {
            if (_shown.GetKeyAtIndex(i) < first || _shown.GetKeyAtIndex(i) > last)
                Recycle(i);
        }

        for (var index = first; index <= last && index < Count; index++)
        {
            if (_shown.ContainsKey(index))
                continue;

            _requestedIndex = index;
            _shown[index] = Source!.GetCellView(this, index);
            _shown[index].Node.SiblingIndex = _shown.IndexOfKey(index);
        }
    }

    private void Recycle(int place)
    {
        var cell = _shown.GetValueAtIndex(place);
        _shown.RemoveAt(place);
        cell.Node.Active = false;
        cell.Node.BringToFront();
        _pool.Add(cell);
    }

    private int IndexAt(float distance)
    {
        var found = Array.BinarySearch(_starts, distance);
        return Math.Clamp(found >= 0 ? found : ~found - 1, 0, Math.Max(0, Count - 1));
    }

    /// <summary>Pins a node to the list's beginning, as wide as the list and of a given length.</summary>
    private void Stretch(Node node, Vector2 pivot, float length)
    {
        var along = Vector2.Abs(Forward);
        node.AnchorMin = Beginning * along;
        node.AnchorMax = Beginning * along + Vector2.One - along;
        node.Pivot = pivot;
        node.SizeDelta = along * length;
    }
}
