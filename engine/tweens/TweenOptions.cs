namespace Plomby.Engine.Tweens;

/// <summary>The fluent settings of a tween. Callbacks add up: a second one does not replace the first.</summary>
public static class TweenOptions
{
    public static Motion Eased(this Motion motion, Ease ease)
    {
        motion.Ease = ease;
        return motion;
    }

    public static Motion Linear(this Motion motion) => motion.Eased(Ease.Linear);

    /// <summary>Waits before the first loop. Start values are read after the wait.</summary>
    public static T Delayed<T>(this T tween, float seconds) where T : Tween
    {
        tween.DelaySeconds = Math.Max(0, seconds);
        return tween;
    }

    /// <summary>Plays from the start again and again; <paramref name="times"/> counts the first time too.</summary>
    public static T Looped<T>(this T tween, int times = Tween.Forever) where T : Tween
    {
        tween.Loops = times < 0 ? Tween.Forever : Math.Max(1, times);
        return tween;
    }

    /// <summary>Plays there and back; each way counts as one of the <paramref name="times"/>.</summary>
    public static T Yoyo<T>(this T tween, int times = Tween.Forever) where T : Tween
    {
        tween.IsYoyo = true;
        return tween.Looped(times);
    }

    /// <summary>Runs on real time, so it goes on while game time stands still.</summary>
    public static T Unscaled<T>(this T tween) where T : Tween
    {
        tween.IsUnscaled = true;
        return tween;
    }

    /// <summary>Dies, without completing, when the node is destroyed. A tween always dies with the node that it moves.</summary>
    public static T LinkTo<T>(this T tween, Node node) where T : Tween
    {
        tween.Owner = node;
        return tween;
    }

    public static T LinkTo<T>(this T tween, Component component) where T : Tween => tween.LinkTo(component.Node);

    /// <summary>Runs once, when the delay is over.</summary>
    public static T OnStart<T>(this T tween, Action callback) where T : Tween
    {
        tween.Started += callback;
        return tween;
    }

    /// <summary>Runs after every change.</summary>
    public static T OnUpdate<T>(this T tween, Action callback) where T : Tween
    {
        tween.Updated += callback;
        return tween;
    }

    /// <summary>Runs on completion, and not when the tween is killed on the way.</summary>
    public static T Then<T>(this T tween, Action? callback) where T : Tween
    {
        tween.Completed += callback;
        return tween;
    }
}
