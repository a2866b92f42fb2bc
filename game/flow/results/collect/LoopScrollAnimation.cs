namespace Plomby.Game.Flow.Results.Collect;

/// <summary>Rolls multipliers up through a window like a slot machine, and stops on one that was chosen beforehand.</summary>
/// <remarks>Its children are three or more texts that hang by their top edges from the window's bottom edge.</remarks>
public sealed class LoopScrollAnimation : Component
{
    private const float ParkedY = -2000;
    private const float SlowestSpeed = 50, Braking = 3, StopWindow = 4;

    private List<RichText> _texts = [];
    private float _textHeight, _speed;
    private int _lowest, _highest, _next, _target;
    private bool _isRolling;

    /// <summary>Set once a stop has been asked for.</summary>
    private Action? _endAction;

    /// <summary>The text that brings the target into the window.</summary>
    private Node? _winner;

    /// <summary>In units a second.</summary>
    public float float_setSpeed { get; set; } = 250;

    /// <summary>A text above this height has left the window; one at half of it is in the middle.</summary>
    private float Top => _textHeight + Node.Size.Y;

    public void PlayAni(int min, int max, int target)
    {
        (_lowest, _highest, _next, _target) = (min, max, min, target);
        (_speed, _winner, _isRolling) = (float_setSpeed, null, !_isRolling);
        foreach (var (index, text) in _texts.Index())
        {
            text.Node.AnchoredPosition = new Vector2(0, -index * _textHeight);
            TextContent(text);
        }
    }

    /// <summary>The roll goes on until the target has come up and slowed into the middle.</summary>
    public void StopAni(Action endAction) => _endAction = endAction;

    protected override void OnCreate()
    {
        _texts = [.. Node.Children.Select(child => child.Get<RichText>())];
        _textHeight = _texts[^1].Node.Size.Y;
        _texts.ForEach(text => text.Node.AnchoredPosition = new Vector2(0, ParkedY));
    }

    protected override void OnUpdate()
    {
        if (!_isRolling)
            return;

        Move(_speed * Time.Delta);
        if (_winner is null)
            return;

        _speed = Math.Max(SlowestSpeed, _speed - Time.Delta * float_setSpeed / _texts.Count * Braking);
        var left = Top / 2 - _winner.AnchoredPosition.Y;
        if (left < StopWindow)
            Stop(left);
    }

    private void Move(float distance)
    {
        foreach (var text in _texts)
        {
            var node = text.Node;
            node.SetAnchoredY(node.AnchoredPosition.Y + distance);
            if (node.AnchoredPosition.Y <= Top || node == _winner)
                continue;

            node.SetAnchoredY(node.AnchoredPosition.Y - _textHeight * _texts.Count);
            if (_endAction != null && _next == _target)
                _winner ??= node;
            TextContent(text);
        }
    }

    /// <summary>A long step may have carried the winner past the middle, so it is set there exactly.</summary>
    private void Stop(float left)
    {
        Move(left);
        var endAction = _endAction;
        (_isRolling, _endAction) = (false, null);
        endAction?.Invoke();
    }

    private void TextContent(RichText text)
    {
        text.Text = Figures.Count(_next);
        _next = _next < _highest ? _next + 1 : _lowest;
    }
}
