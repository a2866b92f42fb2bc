namespace Plomby.Engine.Tweens;

/// <summary>
/// Tweens on a shared timeline. A tween is configured before it is added; from then on the sequence plays it. A step whose own
/// node is destroyed drops out and the rest goes on.
/// </summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(double Start, Tween Tween)> _steps = [];
    private double _length;
    private double _lastAppendedAt;

    internal TweenSequence(Node? target) : base(target) { }

    private protected override double LoopSeconds => _length;

    /// <summary>Adds a step after everything so far.</summary>
    public TweenSequence Append(Tween tween) => Add(_lastAppendedAt = _length, tween);

    /// <summary>Adds a step that starts together with the one appended last.</summary>
    public TweenSequence Join(Tween tween) => Add(_lastAppendedAt, tween);

    /// <summary>Adds a step at a given time.</summary>
    public TweenSequence Insert(float atSeconds, Tween tween) => Add(Math.Max(0, atSeconds), tween);

    public TweenSequence Insert(float atSeconds, Action callback) => Insert(atSeconds, Delay(0, callback));

    /// <summary>Appends an interval.</summary>
    public TweenSequence Wait(float seconds) => Append(Delay(seconds));

    /// <summary>Appends a callback.</summary>
    public TweenSequence Call(Action callback) => Append(Delay(0, callback));

    /// <summary>Stops at every step's end on the way, so that callbacks keep their order however long the stride.</summary>
    private protected override void Play(double time)
    {
        for (var end = NextEndAfter(-1); end < time && IsAlive; end = NextEndAfter(end))
            PlaySteps(end);
        PlaySteps(time);
    }

    private protected override void Show(double time)
    {
        // Where steps share a property, the earliest of those still ahead and then the latest of those begun must have the say.
        for (var i = _steps.Count - 1; i >= 0 && _steps[i].Start > time; i--)
            _steps[i].Tween.ShowAt(time - _steps[i].Start);
        for (var i = 0; i < _steps.Count && _steps[i].Start <= time; i++)
            _steps[i].Tween.ShowAt(time - _steps[i].Start);
    }

    private protected override void Rewind()
    {
        foreach (var (_, tween) in _steps)
            tween.Rearm();
    }

    private protected override void OnEnded()
    {
        for (var i = 0; i < _steps.Count; i++)
            _steps[i].Tween.Kill();
    }

    private TweenSequence Add(double start, Tween tween)
    {
        if (tween.Loops == Forever)
            throw new ArgumentException("A step cannot loop for ever; loop the sequence, or play it apart.", nameof(tween));

        tween.Parent = this;
        _steps.Insert(_steps.FindLastIndex(step => step.Start <= start) + 1, (start, tween));
        _length = Math.Max(_length, start + tween.Span);
        if (!IsAlive)
            tween.Kill();
        return this;
    }

    private double NextEndAfter(double time)
    {
        var next = double.PositiveInfinity;
        foreach (var (start, tween) in _steps)
        {
            var end = start + tween.Span;
            if (end > time && tween.HasLoopsLeft)
                next = Math.Min(next, end);
        }

        return next;
    }

    private void PlaySteps(double time)
    {
        for (var i = 0; i < _steps.Count && IsAlive; i++)
            _steps[i].Tween.PlayTo(time - _steps[i].Start);
    }
}
