namespace Plomby.Game.Features.Effects;

/// <summary>Bobs an arrow until it is hidden.</summary>
public sealed class ArrowMoveAnimation : Component
{
    private Tween? _bob;

    /// <summary>Moves between where the node is now and <paramref name="offset"/> above, taking the seconds each way.</summary>
    public void LocalMoveY(float offset, float seconds)
    {
        _bob?.Kill();
        _bob = Node.MoveYTo(Node.LocalPosition.Y + offset, seconds).Linear().Yoyo();
    }

    protected override void OnDisable() => _bob?.Kill();
}
