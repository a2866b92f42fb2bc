namespace Plomby.Game.Lobby.Pet;

/// <summary>
/// Where the middle of the map's pet may be: far enough inside the waters for the whole pet to show, and far enough from
/// each thing that the player reads or taps for the pet to lie over none of them.
/// </summary>
public sealed class SwimmingRoom
{
    /// <summary>Kept between the pet and what it swims past; it also covers a level's hop and a beat of scrolling.</summary>
    public const float Gap = 14;

    private readonly List<Rect> _closed = [];
    private readonly List<float> _xs = [], _ys = [];
    private readonly Comparison<float> _nearestFirst;
    private Rect _open;
    private float _from;

    /// <summary>The sort is handed one comparison for the room's life: given an object's, it would make one on every call.</summary>
    public SwimmingRoom() => _nearestFirst = (one, other) => Math.Abs(one - _from).CompareTo(Math.Abs(other - _from));

    /// <summary>Takes a fresh look at the waters and at what lies in them, in one space.</summary>
    /// <param name="waters">The rectangle that the whole pet stays in.</param>
    /// <param name="body">The rectangle that the pet covers, about its middle.</param>
    /// <param name="kept">The rectangles that the pet keeps clear of.</param>
    public void Survey(Rect waters, Rect body, List<Rect> kept)
    {
        _open = new Rect(waters.Min - body.Min, Vector2.Max(waters.Max - body.Max, waters.Min - body.Min));
        _closed.Clear();
        foreach (var rect in kept)
            _closed.Add(new Rect(rect.Min - body.Max - new Vector2(Gap), rect.Max - body.Min + new Vector2(Gap)));
    }

    /// <remarks>The pet asks it several times a step, so it captures nothing.</remarks>
    public bool IsClear(Vector2 middle)
    {
        if (!_open.Contains(middle))
            return false;

        foreach (var rect in _closed)
        {
            if (IsInside(middle, rect))
                return false;
        }

        return true;
    }

    /// <summary>
    /// The clear place nearest to a point, or null when there is none. The nearest lies on the edge of a closed rectangle or
    /// of the open one, so only the corners and the straight ways out of those edges need trying, nearest first.
    /// </summary>
    public Vector2? NearestClear(Vector2 from)
    {
        if (IsClear(from))
            return from;

        var xs = Ways(_xs, from.X, _open.Min.X, _open.Max.X, across: true);
        var ys = Ways(_ys, from.Y, _open.Min.Y, _open.Max.Y, across: false);
        Vector2? best = null;
        var bestDistance = float.MaxValue;
        foreach (var x in xs)
        {
            var across = (x - from.X) * (x - from.X);
            if (across >= bestDistance)
                break;

            foreach (var y in ys)
            {
                var distance = across + (y - from.Y) * (y - from.Y);
                if (distance >= bestDistance)
                    break;

                if (IsClear(new Vector2(x, y)))
                    (best, bestDistance) = (new Vector2(x, y), distance);
            }
        }

        return best;
    }

    /// <summary>The places along one axis worth trying, nearest to the point first.</summary>
    /// <remarks>The pet asks on every beat on which it is in the way, so the lists are kept from one question to the next.</remarks>
    private List<float> Ways(List<float> ways, float from, float low, float high, bool across)
    {
        ways.Clear();
        ways.Add(Math.Clamp(from, low, high));
        ways.Add(low);
        ways.Add(high);
        foreach (var rect in _closed)
        {
            var (closedLow, closedHigh) = across ? (rect.Min.X, rect.Max.X) : (rect.Min.Y, rect.Max.Y);
            if (closedLow >= low && closedLow <= high)
                ways.Add(closedLow);
            if (closedHigh >= low && closedHigh <= high)
                ways.Add(closedHigh);
        }

        _from = from;
        ways.Sort(_nearestFirst);
        return ways;
    }

    /// <summary>A place on the edge of a closed rectangle is clear.</summary>
    private static bool IsInside(Vector2 point, Rect rect) =>
        point.X > rect.Min.X && point.X < rect.Max.X && point.Y > rect.Min.Y && point.Y < rect.Max.Y;
}
