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
    public void Find(Node lobby, Node aside)
    {
        _found.Clear();
        _carriers.Clear();
        foreach (var list in lobby.GetInTree<RecyclingList>())
            _carriers.Add((list.Content, list.Content.CanvasPosition));

        var near = Screen.Bounds.Grown(Screen.Height);
        foreach (var node in lobby.Tree(includeHidden: false).Where(node => IsKeptClearOf(node) && !node.IsWithin(aside)))
        {
            if (node.CanvasRect is var rect && rect.Overlaps(near))
                _found.Add((rect, _carriers.FindIndex(carrier => node.IsWithin(carrier.Content))));
        }
    }

    /// <summary>How far a list has carried what it holds since they were found, which says how far to trust it.</summary>
    public float Carried()
    {
        var farthest = 0f;
        foreach (var (content, place) in _carriers)
            farthest = MathF.Max(farthest, Vector2.Distance(content.CanvasPosition, place));
        return farthest;
    }

    /// <summary>Where they are now in canvas units, those on the screen.</summary>
    public IEnumerable<Rect> OnScreen()
    {
        var moves = _carriers.ConvertAll(carrier => carrier.Content.CanvasPosition - carrier.Place);
        return _found.Select(found => found.Carrier < 0 ? found.Rect : Moved(found.Rect, moves[found.Carrier]))
            .Where(Screen.Bounds.Overlaps);
    }

    private static bool IsKeptClearOf(Node node) => node.GetComponent<Button>() is not null
        || node.GetComponent<RichText>() is { Enabled: true, Text.Length: > 0 }
        || node.Name == LevelNodeTemplates.ChestBox;

    private static Rect Moved(Rect rect, Vector2 by) => new(rect.Min + by, rect.Max + by);
}
