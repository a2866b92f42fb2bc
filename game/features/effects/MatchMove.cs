namespace Plomby.Game.Features.Effects;

/// <summary>Carries the match prop's star to a tile.</summary>
public sealed class MatchMove : Component
{
    private Tween? _move;

    /// <summary>Replaces any earlier move, whose action then never runs.</summary>
    public void Move(float seconds, Vector2 end, Action? arrived)
    {
        _move?.Kill();
        _move = Node.MoveTo(end, seconds).Then(arrived);
    }

    protected override void OnDisable() => _move?.Kill();
}
