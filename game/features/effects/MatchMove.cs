using Plomby.Game.Features.Props;

namespace Plomby.Game.Features.Effects;

/// <summary>Carries the match prop's star to a tile.</summary>
public sealed class MatchMove : Component
{
    private Tween? _move;
    private Vector2 _end;

    /// <summary>Replaces any earlier move, whose action then never runs.</summary>
    public void Move(float seconds, Vector2 end, Action? arrived)
    {
        if (_move is { IsAlive: true })
            PropTrace.CutShort($"a new flight took over the wand's star on its way to {_end}");
        _move?.Kill();
        _end = end;
        _move = Node.MoveTo(end, seconds).Then(arrived);
    }

    protected override void OnDisable()
    {
        if (_move is { IsAlive: true })
            PropTrace.CutShort($"the wand's star was hidden or destroyed on its way to {_end}");
        _move?.Kill();
    }
}
