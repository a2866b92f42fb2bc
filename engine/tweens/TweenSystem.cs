namespace Plomby.Engine.Tweens;

/// <summary>Plays the stage's tweens, in the order in which they were made.</summary>
internal sealed class TweenSystem : IFrameSystem
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Advance()
    {
        // Tweens that callbacks make on the way wait for the next step.
        for (int i = 0, count = _tweens.Count; i < count; i++)
            Advance(_tweens[i]);
        _tweens.RemoveAll(static tween => tween.HasEnded);
    }

    public void KillAll(Predicate<Tween> match, bool complete)
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (match(_tweens[i]))
                _tweens[i].Kill(complete);
        }
    }

    private static void Advance(Tween tween)
    {
        try
        {
            var seconds = tween.IsUnscaled ? Time.RealDelta : Time.Delta;
            if (!tween.IsAlive)
                tween.Kill();
            else if (tween.Parent is null && !tween.IsPaused && seconds > 0)
                tween.Advance(seconds);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            TweenLog.Warn($"A tween was killed by its own error: {exception.Message}");
            tween.Kill();
        }
    }
}
