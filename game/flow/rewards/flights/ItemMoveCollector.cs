namespace Plomby.Game.Flow.Rewards.Flights;

/// <summary>Flies its node to a target, resizing it on the way.</summary>
public sealed class ItemMoveCollector : Component
{
    private const float Drop = 0.1f;

    private TweenSequence? _sequence;

    /// <summary>Starts a flight between two world points, in place of any earlier one. The caller may delay the result.</summary>
    public TweenSequence Open(float dropSeconds, float flightSeconds, Vector2 start, Vector2 end, Vector2 size, Action? onArrive)
    {
        Node.Active = true;
        _sequence?.Kill();
        return _sequence = Node.Sequence()
            .ThenSwoop(Node, Node.WorldPosition with { Y = start.Y - Drop }, end, dropSeconds, flightSeconds)
            .Join(Node.ResizeTo(size, flightSeconds))
            .Then(onArrive);
    }
}
