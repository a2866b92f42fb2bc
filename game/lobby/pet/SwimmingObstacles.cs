using Plomby.Game.Lobby.Map.Cells;

namespace Plomby.Game.Lobby.Pet;

/// <summary>
/// What the map's pet keeps clear of: every control, text and chest of the lobby. Finding them takes a walk through the
/// lobby, so it is done seldom; in between, each one that a scrolling list carries is moved on with the list.
/// </summary>
public sealed class SwimmingObstacles
{
    private readonly List<(Rect Rect, int Carrier)> _found = [];
    private readonly List<(Node Content, Vector2 Place)> _carriers = [];
    private readonly List<Vector2> _lastPlaces = [];

    /// <summary>How far each list has carried what it holds, asked once for all that it holds.</summary>
    private readonly List<Vector2> _moves = [];

    /// <summary>What lies this near the screen may scroll onto it before the next look round.</summary>
    private static Rect Near => Screen.Bounds.Grown(Screen.Height);

    /// <summary>Whether a list has scrolled since the last question.</summary>
    /// <remarks>It is asked on every step, so it compares the places where they are kept rather than in a new list.</remarks>
    public bool HaveScrolled()
    {
        var scrolled = _carriers.Count != _lastPlaces.Count;
        if (scrolled)
            _lastPlaces.Clear();
        for (var i = 0; i < _carriers.Count; i++)
        {
            var place = _carriers[i].Content.CanvasPosition;
            if (i == _lastPlaces.Count)
                _lastPlaces.Add(place);
            else if (!_lastPlaces[i].Equals(place))
                (_lastPlaces[i], scrolled) = (place, true);
        }

        return scrolled;
    }

    /// <summary>Finds them all again, leaving out those within the pet's own layer.</summary>
    /// <remarks>Each node's canvas matrix is made from its parent's on the way down, rather than up to the root for each.</remarks>
    public void Find(Node lobby, Node aside)
    {
        _found.Clear();
        _carriers.Clear();
        Look(lobby, lobby.CanvasMatrix, carrier: -1, isAside: lobby.IsWithin(aside), aside);
    }

    /// <summary>How far a list has carried what it holds since they were found, which says how far to trust it.</summary>
    public float Carried()
    {
        var farthest = 0f;
        foreach (var (content, place) in _carriers)
            farthest = MathF.Max(farthest, Vector2.Distance(content.CanvasPosition, place));
        return farthest;
    }

    /// <summary>Puts where they are now, those on the screen, into a list, in the space that the matrix takes the canvas to.</summary>
    public void OnScreen(List<Rect> into, in Matrix3x2 fromCanvas)
    {
        into.Clear();
        _moves.Clear();
        foreach (var (content, place) in _carriers)
            _moves.Add(content.CanvasPosition - place);
        foreach (var (rect, carrier) in _found)
        {
            var now = carrier < 0 ? rect : Moved(rect, _moves[carrier]);
            if (Screen.Bounds.Overlaps(now))
                into.Add(now.Transformed(fromCanvas));
        }
    }

    /// <param name="carrier">The first list whose content holds the node, or -1 while none does.</param>
    private void Look(Node node, in Matrix3x2 canvasMatrix, int carrier, bool isAside, Node aside)
    {
        foreach (var component in node.Components)
        {
            if (component is RecyclingList list)
                _carriers.Add((list.Content, list.Content.CanvasPosition));
        }

        if (carrier < 0)
            carrier = CarrierWhoseContentIs(node);
        if (!isAside && IsKeptClearOf(node) && node.Rect.Transformed(canvasMatrix) is var rect && rect.Overlaps(Near))
            _found.Add((rect, carrier));

        foreach (var child in node.Children)
        {
            if (child.Active)
                Look(child, child.LocalMatrix * canvasMatrix, carrier, isAside || child == aside, aside);
        }
    }

    private int CarrierWhoseContentIs(Node node)
    {
        for (var i = 0; i < _carriers.Count; i++)
        {
            if (_carriers[i].Content == node)
                return i;
        }

        return -1;
    }

    private static bool IsKeptClearOf(Node node) => node.GetComponent<Button>() is not null
        || node.GetComponent<RichText>() is { Enabled: true, Text.Length: > 0 }
        || node.Name == LevelNodeTemplates.ChestBox;

    private static Rect Moved(Rect rect, Vector2 by) => new(rect.Min + by, rect.Max + by);
}
