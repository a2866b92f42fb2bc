namespace Plomby.Game.Flow.Effects;

/// <summary>One coin of a shower: it spins, dips, and swoops to a target. Points are in world space.</summary>
public sealed class CoinBehaviour : Component
{
    public const float FlightScale = 0.15f;

    private const float Dip = 0.2f, DipSeconds = 0.2f, Swing = 0.5f, FlightSeconds = 0.7f;

    private Tween? _sequence;

    private Node Gold => Node.Child("NewGold");

    public void BeforeAniamtion() => (Node.Alpha, Node.Scale) = (0, Vector2.Zero);

    /// <summary>A flight that is still under way arrives at once.</summary>
    public Tween Open(Vector2 start, Vector2 target, Action? onArrival)
    {
        _sequence?.Kill(complete: true);
        (Node.Active, Node.WorldPosition, Node.Alpha, Gold.Tilt) = (true, start, 0, Vector2.Zero);
        Node.SetScale(FlightScale);
        Gold.TiltTo(new Vector2(0, 360), 1).Linear().Looped();

        var swoop = TweenPath.Bezier(start - new Vector2(Swing, 0), target - new Vector2(0, Swing), target);
        return _sequence = Node.Sequence()
            .Append(Node.MoveWorldYTo(start.Y - Dip, DipSeconds))
            .Join(Node.FadeTo(1, DipSeconds))
            .Append(Node.MoveWorldAlong(swoop, FlightSeconds).Eased(Ease.InCubic))
            .Call(() =>
            {
                onArrival?.Invoke();
                Node.SetScale(0);
                Gold.KillTweens();
            });
    }
}
